namespace Vorhelm.Game;

/// <summary>The price of raising a weapon slot to one level, and the percentage points of power that the level adds.</summary>
public sealed record SlotUpgradeData(
    int level,
    float powerPercentIncrease,
    int coinRequired,
    int runeRequired,
    int opalRequired,
    int emeraldRequired,
    int sapphireRequired,
    int rubyRequired
)
{
    private const int Columns = 8;

    public UpgradeCost Cost =>
        new(coinRequired, runeRequired, opalRequired, emeraldRequired, sapphireRequired, rubyRequired);

    public static bool IsComplete(TableRow row) => row.Count >= Columns && row.Text(0) != "";

    public static SlotUpgradeData Parse(TableRow row) =>
        new(row.Int(0), row.Float(1), row.Int(2), row.Int(3), row.Int(4), row.Int(5), row.Int(6), row.Int(7));
}
