namespace Vorhelm.Game;

/// <summary>One cell of the dig board: its place, its cover, and whether a treasure lies under it.</summary>
public sealed class HexTile : Component
{
    public required Text text;
    public required Image image;
    public required Button button;

    /// <summary>Shows or hides the whole cell.</summary>
    public required Group group;

    /// <summary>The dug-out ground under the cover, drawn below the treasures.</summary>
    public required Group ground;

    [SetInPlay]
    public HexCell cellPos;

    public BlockType b = BlockType.Null;
    public bool treasure;

    /// <summary>The shape anchored here; only an anchor holds one other than <see cref="TreasureType.Null"/>.</summary>
    public TreasureType? treasureType;

    public bool IsCovered => b >= BlockType.Snow;

    public HexCell North() => cellPos.North;

    public HexCell NorthEast() => cellPos.NorthEast;

    public HexCell SouthEast() => cellPos.SouthEast;

    /// <summary>Shows the cell on the board, or takes it out of sight.</summary>
    public void Show(bool shown)
    {
        group.Alpha = shown ? 1 : 0;
        ground.Alpha = group.Alpha;
    }

    /// <summary>Shows the cover's picture, or none once the cell is dug out.</summary>
    public void ShowCover(IReadOnlyList<Sprite> sprites) => ShowCover(b, sprites);

    public void ShowCover(BlockType look, IReadOnlyList<Sprite> sprites)
    {
        image.Enabled = look >= BlockType.Snow;
        if (image.Enabled)
            image.Sprite = sprites[(int)look];
    }
}
