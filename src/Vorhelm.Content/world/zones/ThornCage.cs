namespace Vorhelm.Content;

/// <summary>The cage that holds a captive, with the faces that show how the captive feels.</summary>
public static class ThornCage
{
    private const float EmoteHeight = 3.6f;

    private static readonly Mesh Bars = MeshBuilder.Make(mesh =>
        mesh.Group(bar => Barriers.ThornVine(bar, 3.8f, -1.7f, hasRose: false)).Scale(0.7f).At(1.3f, 0, 0).Around(6)
    );

    public static ThornPrison Build()
    {
        var bars = Fixtures.Model("Bars", Bars);
        var spores = Effect.Playing("Spores", Fx.Motes(Hue.Shadow, 1.3f, rate: 5)).Owner;
        var (cry, smile) = (Emote("Cry", "exclamation"), Emote("Smile", "heart").Inactive());
        return new SceneObject("ThornPrison")
            .With(bars.Owner, spores, cry, smile)
            .Add(
                new ThornPrison
                {
                    _meshrender = bars,
                    fx = spores,
                    cryEmote = cry,
                    smileEmote = smile,
                }
            );
    }

    private static SceneObject Emote(string name, string icon) =>
        Fixtures
            .Spot(name, y: EmoteHeight)
            .With(new SpriteRenderer { Sprite = Icons.Of(icon) }, new Hover { degreesPerSecond = 0 });
}
