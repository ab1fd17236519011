namespace Vorhelm.Game;

/// <summary>A treasure's picture. A template names its shape; a copy on the board knows the cells it lies under.</summary>
public sealed class TreasurePrefab : Component
{
    public TreasureType treasureType;

    /// <summary>The picture, which the found treasure punches.</summary>
    public required Image picture;

    [SetInPlay]
    public List<HexTile> hexTiles = [];

    /// <summary>Fully dug out. A treasure under no cell counts as found.</summary>
    public bool CheckTreasure() => hexTiles.TrueForAll(tile => !tile.IsCovered);
}
