/*
 * Turns a weapon's look into the colours, motif, size and thresholds that the drawing code reads.
 * Of picks one palette from three tables, then returns a copy stamped with the look's tier, stage
 * and edition, so the shared table entries keep their zeros. Size, Shine and Reaches are worked
 * out from the tier, so they mean something only on a style that came from Of.
 */
namespace Vorhelm.Content;

/// <summary>The theme that a weapon's blade and ornaments follow.</summary>
internal enum Motif
{
    Plain,
    Leaf,
    Fin,
    Horn,
    Wing,
    Flame,
    Crystal,
    Seraph,
}

/// <summary>What all ten kinds of one rarity, stage or edition share. <c>Tier</c> is the rarity plus the stage.</summary>
internal sealed record WeaponStyle(Motif Motif, Color Metal, Color Edge, Color Trim, Color Wood, Color Wrap, Hue Hue)
{
    private const float GrowthPerTier = 0.03f;

    /// <summary>
    /// Indexed by the look's rarity, so the order of entries must follow the rarity numbers.
    /// </summary>
    private static readonly WeaponStyle[] Rarities =
    [
        new(Motif.Plain, "#8b95a8", "#d5dce8", "#666d80", "#a06a3c", "#5f3d24", Hue.Steel),
        new(Motif.Leaf, "#9db5b4", "#ecf7f2", "#d99545", "#86552f", "#4faa3c", Hue.Nature),
        new(Motif.Fin, "#4f93e6", "#e6f6ff", "#d3e0f2", "#35508f", "#22305e", Hue.Ice),
        new(Motif.Horn, "#6a3fc0", "#e2ccff", "#c9c4e6", "#3d2a66", "#b04fe0", Hue.Arcane),
        new(Motif.Wing, "#ffc533", "#fffbe8", "#f5a623", "#f3ead6", "#2f62d0", Hue.Holy),
        new(Motif.Flame, "#3a2634", "#ff5a2a", "#c22a35", "#33222e", "#f0a03a", Hue.Fire),
        new(Motif.Crystal, "#123f4a", "#3df5cf", "#f0bb45", "#b07a28", "#123f4a", Hue.Of("#35f0cf")),
        new(Motif.Seraph, "#fff2fa", "#ff4fae", "#ffcb3d", "#5b2a9c", "#c8378a", Hue.Of("#ff5fb4")),
    ];

    /// <summary>
    /// Indexed by stage minus one, since stage 0 means no stage.
    /// </summary>
    private static readonly WeaponStyle[] Stages =
    [
        new(Motif.Seraph, "#274bc4", "#8ff0ff", "#f0f6ff", "#1f2f80", "#ffd45a", Hue.Storm),
        new(Motif.Flame, "#1f1440", "#c76bff", "#ffcf55", "#281a52", "#8a4dff", Hue.Arcane),
        new(Motif.Seraph, "#fffdf0", "#ffc21f", "#ffae1f", "#fff8e0", "#ff5a2e", Hue.Holy),
    ];

    // An edition keeps its rarity's shape, in the colours of midwinter, the new year, or the moonlit hunt.
    private static readonly WeaponStyle[] Editions =
    [
        new(Motif.Plain, "#8fdcff", "#ffffff", "#e23b44", "#f4f8ff", "#21934f", Hue.Ice),
        new(Motif.Plain, "#d92632", "#ffe07a", "#ffc233", "#a3172a", "#1fae84", Hue.Fire),
        new(Motif.Plain, "#2a2350", "#b8ff5c", "#ff8a24", "#352a5e", "#8a52e0", Hue.Poison),
    ];

    public int Tier { get; private init; }

    public int Stage { get; private init; }

    public int Edition { get; private init; }

    /// <summary>
    /// Tier 5, for example, gives 1.15 times the base size.
    /// </summary>
    public float Size => 1 + GrowthPerTier * Tier;

    public Color Gem => Hue.Body;

    /// <summary>How brightly cutting edges shine.</summary>
    public float Shine => Reaches(WeaponRarity.Mythic) ? 0.7f : 0;

    /// <summary>
    /// An edition outranks a stage, which outranks the plain rarity. A look of rarity 2, stage 0
    /// and edition 1 takes the first edition's colours, the Fin motif and tier 2. A stage under an
    /// edition loses its palette but still raises the tier. A number beyond its table throws.
    /// </summary>
    public static WeaponStyle Of(WeaponLook look) =>
        (
            look.Edition > 0 ? Editions[look.Edition - 1] with { Motif = Rarities[look.Rarity].Motif }
            : look.Stage > 0 ? Stages[look.Stage - 1]
            : Rarities[look.Rarity]
        ) with
        {
            Tier = look.Rarity + look.Stage,
            Stage = look.Stage,
            Edition = look.Edition,
        };

    public bool Reaches(WeaponRarity rarity) => Tier >= (int)rarity;
}
