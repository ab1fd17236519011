namespace Vorhelm.Game;

/// <summary>Shows rewarded ads, or spends a ticket in their place.</summary>
[Pending]
public class AdsManager : Manager<AdsManager>
{
    public void ShowReward(Action? reward) { }

    public bool IsRewardAvailable() => false;

    public bool IsAvailableNework() => true;
}
