/*
 * Fills the reward popup for the rarity in idRarity, which must be set before Open: it refreshes
 * the items first, then marks what can be claimed and what comes next.
 */
namespace Vorhelm.Game;

/// <summary>The six rewards for collecting one rarity.</summary>
public sealed class PopupWpCollectionReward : UIPanel
{
    private const int StepReward = 30;
    private const int StepRewardPerRarity = 10;
    private const int SetReward = 150;
    private const int SetRewardPerRarity = 50;

    public required List<ItemRewardWpCollection> itemRewards;
    public required ItemRewardWpCollection itemBiggestReward;
    public required Text txtRarity;
    public required Text countWpCollect;
    public required Image circleBar;
    public int idRarity;

    public override void Open()
    {
        UpdateUi();
        base.Open();
    }

    public void UpdateUi()
    {
        var collection = WeaponCollectionManager.Instance;
        var found = collection.GetNumberOfWeaponUnlocked(idRarity);
        txtRarity.Value = WeaponManager.Instance.GetWeaponRarityName(idRarity) ?? "";
        countWpCollect.Value = $"{found}/{ContentIds.WeaponKinds.All.Count}";
        // The cast avoids whole-number division: 3 claims over 5 items fill 0.6. The clamp holds
        // the bar at 1 should claims outnumber the list.
        circleBar.FillAmount = Maths.Clamp01((float)collection.CountClaims(idRarity) / itemRewards.Count);

        // At rarity 2 a step gives 30 + 10 * 2 = 50. Show has to run before the marking below,
        // because it clears the highlights and refreshes canGet.
        itemRewards.ForEach(item => Show(item, StepReward + StepRewardPerRarity * idRarity));
        Show(itemBiggestReward, SetReward + SetRewardPerRarity * idRarity);
        itemBiggestReward.Highlight(itemBiggestReward.canGet);
        itemRewards.Find(item => item.canGet)?.Highlight(true);
        // Takes the first in list order above the count: with 7 found and a value of 10, it says 3
        // more.
        if (itemRewards.Find(item => item.value > found) is { } next)
            next.ShowMissing(next.value - found);
    }

    private void Show(ItemRewardWpCollection item, int amount)
    {
        (item.idRarity, item.rewardAmount) = (idRarity, amount);
        item.UpdateUi();
    }
}
