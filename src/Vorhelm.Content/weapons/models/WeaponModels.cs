using System.Collections.Concurrent;
using Kinds = Vorhelm.Game.ContentIds.WeaponKinds;

namespace Vorhelm.Content;

/// <summary>
/// The model of every weapon, life-size for a hero. The grip is at the origin, the blade or barrel points along +z,
/// and sights, edges and a bow's limbs lie along y.
/// </summary>
public static partial class WeaponModels
{
    // Blades are drawn upright and everything that shoots from the side, pointing right.
    private static readonly Quaternion FromUpright = Quaternion.Euler(0, -90, -90);
    private static readonly Quaternion FromSide = Quaternion.Euler(0, -90, 0);

    private static readonly Dictionary<int, Design> Designs = new()
    {
        [Kinds.Crossbow] = new(Crossbow, FromSide, new(0, 0.2f, 1.1f)),
        [Kinds.Revolver] = new(Revolver, FromSide, new(0, 0.24f, 0.8f)),
        [Kinds.Shotgun] = new(Shotgun, FromSide, new(0, 0.2f, 1.25f)),
        [Kinds.Greatsword] = new(Greatsword, FromUpright, new(0, 0, 2.1f)),
        [Kinds.Sword] = new(Sword, FromUpright, new(0, 0, 1.5f)),
        [Kinds.Daggers] = new(Dagger, FromUpright, new(0, 0, 0.95f)),
        [Kinds.Axe] = new(Axe, FromUpright, new(0, 0, 1.6f)),
        [Kinds.Rifle] = new(Rifle, FromSide, new(0, 0.22f, 1.4f)),
        [Kinds.Bow] = new(Bow, FromSide, new(0, 0, 0.5f)),
        [Kinds.Spear] = new(Spear, FromUpright, new(0, 0, 2.1f)),
    };

    private static readonly ConcurrentDictionary<WeaponLook, Mesh> Meshes = [];
    private static readonly ConcurrentDictionary<(WeaponLook, float), Mesh> ContouredMeshes = [];

    // A revolver's barrel and a dagger's blade are small but are the weapon; only studs and gems go without.
    private const float SmallestContoured = 0.2f;

    /// <summary>One piece; a dual weapon is two of them.</summary>
    public static SceneObject Build(WeaponLook look) =>
        new SceneObject("Model").With(new MeshRenderer(Meshes.GetOrAdd(look, MakeMesh)));

    /// <summary>
    /// One piece with a dark contour, twice as wide as a creature's at the given scale since a weapon is thin, for a
    /// weapon that fights on its own in the field: the plain metal of the lower rarities would otherwise melt into pale
    /// ground.
    /// </summary>
    public static SceneObject BuildContoured(WeaponLook look, float scale) =>
        new SceneObject("Model").With(
            new MeshRenderer(
                ContouredMeshes.GetOrAdd((look, scale), key =>
                    Contour.Around(
                        Meshes.GetOrAdd(key.Item1, MakeMesh),
                        2 * Contour.Width / key.Item2,
                        SmallestContoured
                    )
                )
            )
        );

    /// <summary>Makes these looks' meshes now, on any thread, so that the first model built of each finds it made.</summary>
    public static void DrawAhead(IEnumerable<WeaponLook> looks)
    {
        foreach (var look in looks)
            _ = Meshes.GetOrAdd(look, MakeMesh).Data;
    }

    public static bool IsDual(int kind) => kind is Kinds.Daggers or Kinds.Revolver;

    /// <summary>The muzzle, or the point of the blade.</summary>
    public static Vector3 Tip(WeaponLook look) => Designs[look.Kind].Tip * WeaponStyle.Of(look).Size;

    public static string KindName(int kind) => Designs[kind].Draw.Method.Name;

    private static Mesh MakeMesh(WeaponLook look) =>
        MeshBuilder.Make(mesh =>
        {
            var (design, style) = (Designs[look.Kind], WeaponStyle.Of(look));
            mesh.Group(weapon => design.Draw(weapon, style)).Scale(style.Size).Turn(design.IntoHand);
        });

    private sealed record Design(Action<MeshBuilder, WeaponStyle> Draw, Quaternion IntoHand, Vector3 Tip);
}
