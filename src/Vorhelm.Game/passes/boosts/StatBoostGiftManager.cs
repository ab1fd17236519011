namespace Vorhelm.Game;

/// <summary>The gifts that boost the hero's stats for a while.</summary>
[Pending]
public class StatBoostGiftManager : Manager<StatBoostGiftManager>
{
    public void Init() { }
}
