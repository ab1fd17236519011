namespace Vorhelm.Game;

/// <summary>One bonus stat of a weapon.</summary>
[Pending]
public class UI_BonusStatsItem : Component
{
    public void Init(StatType bonus) { }
}
