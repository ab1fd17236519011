namespace Vorhelm.Game;

/// <summary>
/// The shape of a buried treasure. Shapes reach only north and east of their anchor, which is therefore their
/// south-west cell. Singles are group A, doubles group B, triples group C.
/// </summary>
public enum TreasureType
{
    Null = -1,
    Single = 0,
    DoubleSEDiagonal = 1,
    DoubleNEDiagonal = 2,
    DoubleVertical = 3,
    TripleSEDiagonal = 4,
    TripleNEDiagonal = 5,
    TripleVertical = 6,
    Triangle = 7,
    TriangleMirror = 8,
}
