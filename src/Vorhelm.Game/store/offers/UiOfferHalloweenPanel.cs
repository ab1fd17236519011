namespace Vorhelm.Game;

/// <summary>The Halloween hero offer.</summary>
[Pending]
public class UiOfferHalloweenPanel : UIPanel
{
    public void RewardReiPack() { }

    public void RewardNyxPack() { }

    public void RewardBothPack() { }
}
