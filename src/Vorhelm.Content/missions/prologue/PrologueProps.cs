/*
 * Builds the two set pieces of the prologue's map from a Placement, whose name and radius they
 * take. HealBase joins a trigger, a zone, an effect and the two meshes, which are made once and
 * shared. Storm is made of effects alone, and returns the object that carries them.
 */
namespace Vorhelm.Content;

/// <summary>The things that only the prologue's map has.</summary>
internal static class PrologueProps
{
    private const float CrossHeight = 3.4f;
    private const int StormBolts = 7;
    private static readonly Color Marble = "#fffaf0";
    private static readonly Color Life = "#35e060";

    private static readonly Mesh Shrine = MeshBuilder.Make(mesh =>
    {
        mesh.Box(Marble, 1.2f, 0.24f, 0.55f, 0.07f).At(0, 0.05f, 3.7f).Around(16);
        mesh.Box(Life, 3, 0.08f, 1, 0.03f).Glow(0.6f).At(0, 0.08f, 0).Around(4);
        mesh.Group(post =>
            {
                post.Box(Marble, 0.8f, 1.9f, 0.8f, taper: 0.7f).At(0, 0.95f, 0);
                post.Torus(LootModels.Gold, 0.42f, 0.12f, 8).At(0, 1.9f, 0);
                post.Crystal(Life, 0.3f, 1).Fade(Color.White).Glow(0.8f).At(0, 2, 0);
            })
            .At(2.9f, 0, 2.9f)
            .Around(4);
    });

    private static readonly Mesh Cross = MeshBuilder.Make(mesh =>
    {
        mesh.Box(Life, 1.9f, 0.65f, 0.6f).Glow(0.5f);
        // Slightly deeper than the other bar, 0.62 against 0.6, so that their faces do not share a
        // plane and flicker where they cross.
        mesh.Box(Life, 0.65f, 1.9f, 0.62f).Glow(0.5f);
        mesh.Torus(LootModels.Gold, 1.3f, 0.1f, 14).Turn(90);
    });

    public static SceneObject HealBase(Placement thing)
    {
        var heal = Effect.OnCue(
            "Heal",
            Fx.Shockwave(Hue.Nature, thing.Radius),
            Fx.Pillar(Hue.Nature, thing.Radius * 0.6f),
            Fx.Confetti(Hue.Nature, ParticleShape.Plus, thing.Radius, 16).Raised(1)
        );
        // The zone and the object get the same heal effect, so what the zone cues is what stands
        // in the scene.
        return new SceneObject(thing.Name).With(
            Fixtures.Trigger(thing.Radius),
            new QuickChapHealBaseZone { healFX = heal },
            heal,
            Fixtures.Model("Shrine", Shrine),
            Fixtures.Floating("Cross", Cross, 0, CrossHeight, 0),
            Effect.Playing(
                "Light",
                Fx.Circle(Hue.Nature, thing.Radius),
                Fx.Motes(Hue.Nature, thing.Radius, ParticleShape.Plus)
            )
        );
    }

    /// <summary>Embers over a circle, and lightning along its far rim.</summary>
    public static SceneObject Storm(Placement thing)
    {
        var bolts = Enumerable
            .Range(0, StormBolts)
            .SelectMany(bolt =>
            {
                // Dividing by the count less one spreads the bolts from end to end: bolt 0 at 110
                // degrees, 3 at 180, 6 at 250.
                var spot = Vector3.Heading(110 + 140f * bolt / (StormBolts - 1)) * thing.Radius;
                // The remainder scatters the periods among neighbours: bolts 0 to 4 get 1.7, 3.05,
                // 2.15, 3.5 and 2.6.
                return Fx.Lightning(Hue.Arcane, 22).At(spot.X, 0, spot.Z).Every(1.7f + bolt * 3 % 5 * 0.45f);
            });
        return Effect.Playing(thing.Name, [.. bolts], Fx.Motes(Hue.Fire, thing.Radius, rate: 40)).Owner;
    }
}
