namespace Vorhelm.Game;

/// <summary>The bonus and price of one stat level.</summary>
[Pending]
public class UpgradeInfor
{
    public float bonusStat;
    public float costCoin;
    public float costRunes;
    public float costOpal;
    public float costEmerald;
    public float costSapphire;
    public float costRuby;
}
