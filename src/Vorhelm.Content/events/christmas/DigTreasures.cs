/*
 * Makes the inactive treasure templates, sorted into three lists for the dig. Template works out
 * from a shape's cells where the picture lies, how large it is and how it is turned; Templates
 * runs it over the table of looks and cuts the result by position.
 */
namespace Vorhelm.Content;

/// <summary>
/// The nine buried treasures, one per shape. A treasure stands on its anchor cell, and its picture lies across all
/// of its cells, turned along them.
/// </summary>
internal static class DigTreasures
{
    // A picture reaches a little short of the outer edges of its end cells.
    private const float Reach = 0.92f;

    /// <summary>
    /// The order matters, because Templates slices by index: entry 0 forms list A, entries 1 to 3
    /// list B and the five from 4 on list C. A new shape must go inside its own range, and the
    /// slices must then move with it.
    /// </summary>
    private static readonly (TreasureType Shape, string Look)[] Looks =
    [
        (TreasureType.Single, "gift"),
        (TreasureType.DoubleSEDiagonal, "candy_cane"),
        (TreasureType.DoubleNEDiagonal, "cracker"),
        (TreasureType.DoubleVertical, "stocking"),
        (TreasureType.TripleSEDiagonal, "sled"),
        (TreasureType.TripleNEDiagonal, "star_wand"),
        (TreasureType.TripleVertical, "golden_key"),
        (TreasureType.Triangle, "treasure_chest"),
        (TreasureType.TriangleMirror, "crown"),
    ];

    public static (List<TreasurePrefab> A, List<TreasurePrefab> B, List<TreasurePrefab> C) Templates(Kit kit)
    {
        var all = Looks.Select(entry => Template(kit, entry.Shape, entry.Look)).ToList();
        return (all[..1], all[1..4], all[4..]);
    }

    private static TreasurePrefab Template(Kit kit, TreasureType shape, string look)
    {
        var anchor = new HexCell(2, 2);
        var places = TreasureShapes.Places(shape, anchor)!.Prepend(anchor).Select(DigBoard.CentreOf).ToList();
        // The mean of the cell centres, measured from the anchor; for two cells that is halfway
        // between them. Only differences count, so the sample anchor's own position drops out.
        var centre = places.Aggregate(Vector2.Zero, (sum, place) => sum + place) / places.Count - places[0];
        var along = places[^1] - places[0];
        float cell = DigBoard.CellHeight * Reach;
        bool isRound = shape is TreasureType.Single or TreasureType.Triangle or TreasureType.TriangleMirror;
        var sprite = Icons.Of($"christmas/{look}");
        // Neighbouring centres are about 145 apart and a cell counts as about 134, so a picture
        // over two cells is some 279 long and 127 high. Single and triangular shapes get a square
        // icon instead and are not turned.
        var picture = isRound
            ? kit.Icon(sprite, shape == TreasureType.Single ? cell : cell * 1.7f)
            : kit.Image(sprite).Sized(along.Length() + cell, cell * (places.Count == 2 ? 0.95f : 0.8f));
        picture.At(Align.Center, centre.X, centre.Y).Named("Picture");
        if (!isRound)
            picture.Turned(MathF.Atan2(along.Y, along.X) * 180 / MathF.PI);
        return kit.Stack(picture)
            .Sized(0)
            .At(Align.Center)
            .Named(look)
            .Inactive()
            .Add(new TreasurePrefab { treasureType = shape, picture = picture });
    }
}
