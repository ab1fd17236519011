using System.Globalization;

namespace Vorhelm.Game;

/// <summary>
/// Where a cell lies on the hex board. Odd columns sit half a cell lower than even ones, and y counts hex rows from
/// the bottom.
/// </summary>
public struct HexCell(int x, int y) : IEquatable<HexCell>
{
    public int x = x;
    public int y = y;

    private readonly bool IsOdd => (x & 1) == 1;

    public readonly HexCell North => new(x, y + 1);

    public readonly HexCell NorthEast => IsOdd ? new(x + 1, y) : new(x + 1, y + 1);

    public readonly HexCell SouthEast => IsOdd ? new(x + 1, y - 1) : new(x + 1, y);

    public readonly bool Equals(HexCell other) => x == other.x && y == other.y;

    public override readonly bool Equals(object? other) => other is HexCell cell && Equals(cell);

    public override readonly int GetHashCode() => HashCode.Combine(x, y);

    public override readonly string ToString() => string.Format(CultureInfo.InvariantCulture, "[{0},{1}]", x, y);

    public static bool operator ==(HexCell a, HexCell b) => a.Equals(b);

    public static bool operator !=(HexCell a, HexCell b) => !a.Equals(b);
}
