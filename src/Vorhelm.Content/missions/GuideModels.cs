/*
 * Builds guidance models from two meshes that are made once and shared by the objects that show
 * them. Arrow combines the pointer with a ring on the ground and comes back switched off, while
 * Soul puts a glowing spirit inside a thorn cage and comes back active. Both return an object
 * without a parent, which the caller adds to a world.
 */
namespace Vorhelm.Content;

/// <summary>What the missions put into the world: the arrow over a goal, and the captive soul.</summary>
internal static class GuideModels
{
    private const float ArrowHeight = 5.4f;
    private const float SoulHeight = 2;

    /// <summary>From the middle of its keeper's lair to the far rim.</summary>
    private static readonly Vector3 SoulOffset = new(0, 0, 8);

    /// <summary>
    /// A flat arrow with its tip at y -1.1. The rim follows the same seven corners a little further
    /// out, so its dark slab shows as an outline; a change to one shape needs the matching change
    /// to the other.
    /// </summary>
    private static readonly Mesh Pointer = MeshBuilder.Make(mesh =>
    {
        (float, float)[] shape =
        [
            (0, -1.1f),
            (1, 0.1f),
            (0.4f, 0.1f),
            (0.4f, 1),
            (-0.4f, 1),
            (-0.4f, 0.1f),
            (-1, 0.1f),
        ];
        (float, float)[] rim =
        [
            (0, -1.32f),
            (1.3f, 0.24f),
            (0.54f, 0.24f),
            (0.54f, 1.14f),
            (-0.54f, 1.14f),
            (-0.54f, 0.24f),
            (-1.3f, 0.24f),
        ];
        // Both slabs are turned by the camera's pitch, so that the arrow faces the view and its
        // outline stays behind it.
        mesh.Slab("#ff9d1f", 0.3f, shape).Fade("#ffe650").Glow(0.9f).Turn(CameraController.Pitch);
        mesh.Slab(Theme.Ink, 0.1f, rim).Turn(CameraController.Pitch);
    });

    private static readonly Mesh Spirit = MeshBuilder.Make(mesh =>
    {
        mesh.Lathe("#6fe3ff", [(0, -0.55f), (0.42f, -0.38f), (0.56f, 0), (0.4f, 0.42f), (0.14f, 0.75f), (0, 1.15f)])
            .Fade(Color.White)
            .Glow(0.7f);
        mesh.Box(Theme.Ink, 0.12f, 0.2f, 0.1f).At(0.18f, 0.15f, -0.48f).Mirror();
    });

    /// <summary>
    /// The bobbing model hangs at ArrowHeight while the ring stays at the object's own position. It
    /// starts inactive, so it shows once something activates it.
    /// </summary>
    public static SceneObject Arrow(string name, Vector3 place = default) =>
        new SceneObject(name) { LocalPosition = place }
            .With(
                Fixtures
                    .Model("Pointer", Pointer, y: ArrowHeight)
                    .Owner.With(
                        new Hover
                        {
                            height = 0.45f,
                            secondsPerBob = 0.9f,
                            degreesPerSecond = 0,
                        }
                    ),
                Fixtures.Decal(DecalShape.Ring, 1.7f, Theme.Gold, fill: 1, width: 0.18f).Owner
            )
            .Inactive();

    /// <summary>
    /// The offset is added to the lair's position: a lair at (10, 0, 20) puts the soul at (10, 0,
    /// 28). Spirit and glow share SoulHeight, so they must be raised together.
    /// </summary>
    public static SceneObject Soul(Vector3 lair) =>
        new SceneObject("SmallSoul") { LocalPosition = lair + SoulOffset }.With(
            Fixtures.Floating("Spirit", Spirit, 0, SoulHeight, 0, degreesPerSecond: 0),
            Effect.Playing("Aura", Fx.Glow(Hue.Ice, 1.4f).Raised(SoulHeight), Fx.Motes(Hue.Ice, 1, rate: 5)).Owner,
            ThornCage.Build().Owner
        );
}
