namespace Vorhelm.Game;

/// <summary>The cover of a cell: the digs it still takes, less one. It is also the index of its picture.</summary>
public enum BlockType
{
    Null = -1,
    Snow = 0,
    Ice = 1,
    Permafrost = 2,
}
