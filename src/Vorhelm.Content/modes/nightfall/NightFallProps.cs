/*
 * Models the challenge mirror and the ether well, and offers each as a scene object and as a
 * picture. The meshes are static and shared: Mirror and Well add colliders, triggers, effects and
 * behaviour to them, while MirrorPicture and WellPicture use the bare models. Positions of
 * triggers and spots are chosen to match what the meshes draw, so a change to one usually needs
 * the same change to the other.
 */
namespace Vorhelm.Content;

/// <summary>The challenge mirror of the worlds, and the ether well that is a stage's base.</summary>
public static class NightFallProps
{
    /// <summary>
    /// Radius of the well's ground disc, from which the ring and the trigger are also derived: 3.4
    /// gives a ring at 3.05 and a trigger of 3.0. Changing it moves the visible edge and the
    /// working area together.
    /// </summary>
    private const float WellReach = 3.4f;

    private static readonly Color Stone = "#8d88b8";
    private static readonly Color Violet = "#a45cff";
    private static readonly Color Moonlight = "#fff3c4";

    private static readonly Mesh LookingGlass = MeshBuilder.Make(mesh =>
    {
        mesh.Cone(Stone.Darker(0.4f), 2.2f, 0.12f, 2.1f, 10).Flat();
        // This glowing ring marks where to stand. Its centre, z 0.5, is also that of the trigger
        // in Mirror.
        mesh.Torus(Violet, 1.25f, 0.06f, 14).Glow().At(0, 0.13f, 0.5f);
        mesh.Box(Stone, 2.6f, 0.5f, 0.9f).At(0, 0.3f, -1.2f);
        mesh.Group(Frame).Turn(-20).At(0, 2.4f, -1.8f);
        mesh.Crystal(Violet, 0.26f, 1.5f).Fade(Color.White).Glow(0.6f).Turn(0, 0, -14).At(1.6f, 0, -0.9f).Mirror();
    });

    private static readonly Mesh Basin = MeshBuilder.Make(mesh =>
    {
        mesh.Cone(Stone.Darker(0.25f), WellReach, 0.12f, WellReach - 0.1f, 12).Flat();
        mesh.Torus(Violet, WellReach - 0.35f, 0.08f, 20).Glow().At(0, 0.13f, 0);
        mesh.Lathe(Stone, [(1.3f, 0), (0.9f, 0.4f), (1.45f, 1), (1.45f, 1.2f), (1.15f, 1.2f)]).Fade(Color.White).Flat();
        mesh.Torus(LootModels.Gold, 1.4f, 0.1f, 8).Glow(0.4f).At(0, 1.2f, 0);
        mesh.Cylinder(Violet, 1.2f, 0.06f).Glow().At(0, 1.2f, 0);
        // One curved arm, from the foot outwards and back in over the basin, repeated three times
        // around the centre. The arms leave the middle free for the floating heart.
        mesh.Tube(Stone, 0.26f, 0.05f, [(0, 0.5f, 1.3f), (0, 1.5f, 1.8f), (0, 2.5f, 1.6f), (0, 3.1f, 1.1f)])
            .Fade(Moonlight)
            .Glow(0.3f)
            .Around(3);
    });

    private static readonly Mesh Heart = MeshBuilder.Make(mesh =>
        mesh.Gem(Violet, 1.1f, 1.9f, 5).Fade(Color.White).Flat().Glow(0.85f)
    );

    internal static Sprite MirrorPicture => Picture("Mirror", () => Fixtures.Model("Mirror", LookingGlass).Owner);

    /// <summary>
    /// Adds the heart by hand, at the same height of 2.6 as in Well, because the picture does not
    /// go through Well and its triggers and effects.
    /// </summary>
    internal static Sprite WellPicture =>
        Picture("Well", () => Fixtures.Model("Well", Basin).Owner.With(Fixtures.Model("Heart", Heart, y: 2.6f).Owner));

    /// <summary>
    /// The obstacle stands back at z -1.5, under the glass and its plinth, so the step in front
    /// stays walkable. The interaction sits on the step and not on the mirror itself.
    /// </summary>
    public static SceneObject Mirror() =>
        Fixtures
            .Model("ChallengeMirror", LookingGlass)
            .Owner.With(
                Fixtures.Obstacle(0.7f, z: -1.5f),
                Fixtures.Spot("MirrorStep", z: 0.5f).With(Fixtures.Trigger(1.2f), new ChallengeModeInteractive()),
                Effect.Playing("Shimmer", Fx.Motes(Hue.Arcane, 1.6f, ParticleShape.Star, 6)).Owner
            );

    /// <summary>
    /// The mouth is created first because it is used twice: as a child of the well and as the drop
    /// position of NightFall_HQ. At 1.3 it lies just above the glowing surface, which is at 1.2.
    /// </summary>
    public static SceneObject Well()
    {
        var mouth = Fixtures.Spot("Mouth", y: 1.3f);
        return Fixtures
            .Model("EtherWell", Basin)
            .Owner.With(
                mouth,
                Fixtures.Floating("Heart", Heart, 0, 2.6f, 0),
                Fixtures.Obstacle(1.3f),
                Fixtures.Trigger(WellReach - 0.4f),
                new NightFall_HQ { dropPos = mouth },
                Effect
                    .Playing("Rising", Fx.Aura(Hue.Arcane, 1.2f, 5), Fx.Motes(Hue.Arcane, 3, ParticleShape.Star, 8))
                    .Owner
            );
    }

    /// <summary>
    /// The name is both the cache key and the picture's name, so two props must not share one.
    /// </summary>
    private static ModelPicture Picture(string name, Func<SceneObject> build) =>
        Templates.Shared($"NightFall/{name}", () => new ModelPicture($"NightFall/{name}", build) { Pitch = 22 });

    /// <summary>An upright oval with the night sky in it.</summary>
    private static void Frame(MeshBuilder frame)
    {
        // Stretches the gold ring and the sky by the same factor, so the sky still fills the ring:
        // 2.6 wide and 3.64 high. The ring is turned upright inside its group first, since the
        // scale along y would otherwise thicken it instead of making it taller.
        const float Tall = 1.4f;
        frame.Group(ring => ring.Torus(LootModels.Gold, 1.3f, 0.19f, 14).Turn(90)).Scale(1, Tall, 1);
        frame.Ball("#2a1478", 2.6f, 2.6f * Tall, 0.16f, 14).Fade("#b070ff", (0, -1, 0)).Glow();
        frame.Ball(Moonlight, 0.9f, 0.9f, 0.1f, 12).Glow().At(0.25f, 0.65f, 0.1f);
        foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(-0.6f, 0.4f), (0.55f, -0.4f), (-0.3f, -0.85f)])
            frame.Star(Color.White, 0.2f, 0.04f, 4, 0.35f).Glow().At(x, y, 0.12f);
        frame.Gem(Violet, 0.55f, 0.9f, 4).Fade(Color.White).Flat().Glow(0.7f).At(0, 2.15f, 0.05f);
        frame.Tube(LootModels.DeepGold, 0.2f, 0.03f, [(1.2f, 0.5f, 0), (1.75f, 1.1f, 0), (1.6f, 2, 0)]).Mirror();
    }
}
