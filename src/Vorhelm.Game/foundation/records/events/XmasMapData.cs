namespace Vorhelm.Game;

/// <summary>The dig stage on the board, kept so that a closed game shows the same board again.</summary>
public sealed class XmasMapData() : SaveRecord<XmasMapData>(SaveKey.XmasMapData)
{
    public List<TileState> tiles = [];

    /// <summary>The stage was already won.</summary>
    public bool cleared;

    protected override bool MayWrite => isLoaded;

    // The board replaces a saved stage that does not fit it, an unknown cover or shape included, by a new one.
    protected override bool IsSwept => false;

    /// <summary>A slot that holds the word NULL in any case reads as empty, like a blank one.</summary>
    public override void Load()
    {
        var text = ReadSlot();
        Install(IsNull(text) ? null : Parse<XmasMapData>(text));
    }

    public override bool CanRead(string text) => IsNull(text) || base.CanRead(text);

    private static bool IsNull(string text) => text.Trim().Equals("NULL", StringComparison.OrdinalIgnoreCase);

    protected override void StateDomains(RecordDomain domain) => domain.Keep(tiles, tile => tile is not null);
}

/// <summary>One cell of a saved dig stage.</summary>
public sealed class TileState
{
    public HexCell position;
    public BlockType blockType = BlockType.Null;
    public bool treasure;
    public TreasureType treasureType = TreasureType.Null;
}
