/*
 * Assembles a captive's cage as one scene object: a ring of thorn bars, drifting spores and two
 * emotes above, all handed to the ThornPrison component that keeps hold of them.
 */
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
        // Both emotes hang at the same height, so showing them together would overlap them; the
        // cage starts with the cry on and the smile off.
        var (cry, smile) = (
            Fixtures.Emote("Cry", "exclamation", EmoteHeight),
            Fixtures.Emote("Smile", "heart", EmoteHeight).Inactive()
        );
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
}
