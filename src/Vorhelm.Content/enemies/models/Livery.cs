/*
 * Defines the colour sets for boss variants and draws the ornament that goes with each. Adorn is
 * the way in: it gives the face a callback that places five copies of the ornament in a fan, and
 * DrawOrnament picks the shape for each copy. The ornaments take some colours from the livery and
 * others from constants, so two liveries with the same ornament can still look different.
 */
using static Vorhelm.Content.MonsterParts;

namespace Vorhelm.Content;

/// <summary>What grows round the head of a boss's variant.</summary>
public enum Ornament
{
    None,
    Crystals,
    Flames,
    Flowers,
    Toadstools,
    Leaves,
    Thorns,
    Sunburst,
}

/// <summary>The colours and the ornament that a boss is drawn in: its hide, its belly or wings, its horns and its glow.</summary>
public sealed record Livery(Color Main, Color Second, Color Trim, Color Light, Ornament Ornament = Ornament.None)
{
    /// <summary>
    /// The colours come in the order main, second, trim, light. Frost and Amethyst both wear
    /// crystals, and Light is what tells these apart: cyan here, violet there.
    /// </summary>
    public static readonly Livery Frost = new("#7ab4e8", "#eef6ff", "#c8f4ff", "#4ae0ff", Ornament.Crystals);
    public static readonly Livery Ember = new("#54343e", "#ff7a2a", "#ffd070", "#ffa01e", Ornament.Flames);
    public static readonly Livery Briar = new("#7a2a52", "#4aa850", "#f0dca8", "#ff4a8a", Ornament.Thorns);
    public static readonly Livery Jungle = new("#2f9a58", "#d8e878", "#f0dca8", "#ff6a9a", Ornament.Flowers);
    public static readonly Livery Autumn = new("#c8502a", "#ffc85a", "#f4e2c0", "#ffb02a", Ornament.Leaves);
    public static readonly Livery Spore = new("#3a6a8a", "#8af0d0", "#e8e0f8", "#4affd0", Ornament.Toadstools);
    public static readonly Livery Bog = new("#66763a", "#c8c888", "#d8d0b0", "#c0f03a", Ornament.Toadstools);
    public static readonly Livery Amethyst = new("#54409a", "#d8b0ff", "#f0e4ff", "#e05aff", Ornament.Crystals);
    public static readonly Livery Gilded = new("#f0e6d0", "#3ab0c8", Gold, "#ffe25a", Ornament.Sunburst);

    /// <summary>Draws the ornament as a fan behind the crown of a head.</summary>
    public void Adorn(Face face)
    {
        if (Ornament == Ornament.None)
            return;
        face.Wear(head =>
        {
            // The middle copy is the largest and highest, and the fan falls off evenly to both
            // sides. For i = 0 the scale is 1.15 at (0, 0.8); for i = 1 it is 1 at about (0.48,
            // 0.69); for i = 2 it is 0.85 at about (0.83, 0.39).
            for (var i = -2; i <= 2; i++)
                head.Group(DrawOrnament)
                    .Scale(1.15f - Math.Abs(i) * 0.15f)
                    .Aim(i * 0.5f, 1, -0.4f)
                    .At(float.SinPi(i * 0.17f) * 0.95f, float.CosPi(i * 0.17f) * 0.8f, -0.45f);
        });
    }

    /// <summary>
    /// The builder is changed in place, so the switch's value is discarded. The last arm draws the
    /// sunburst and also catches any value without an arm of its own, so a new ornament needs one;
    /// None never gets here because Adorn returns first.
    /// </summary>
    private void DrawOrnament(MeshBuilder mesh) =>
        _ = Ornament switch
        {
            Ornament.Crystals => mesh.Crystal(Light, 0.26f, 1.4f).Fade(Color.White).Glow(0.6f),
            Ornament.Flames => mesh.Flame("#ff4a1e", "#ffe25a", 1.5f),
            Ornament.Flowers => mesh.Blossom(Light, Gold, 0.6f).Turn(45).At(0, 0.5f, 0),
            Ornament.Toadstools => mesh.Cone(Bone, 0.14f, 0.8f, 0.1f, 4)
                .Dome(Light, 0.85f, 0.38f, 0.85f, 6)
                .At(0, 0.7f, 0)
                .Glow(0.6f),
            Ornament.Leaves => mesh.Leaf("#e0301e", 0.75f, 1.5f, 0.3f).Fade(Light),
            Ornament.Thorns => mesh.Horn(Second, 1.4f).Ball(Light, 0.4f, 5).At(0, 0.3f, 0.2f),
            _ => mesh.Leaf(Gold, 0.35f, 1.7f).Fade(Light).Glow(0.7f),
        };
}
