/*
 * Shows one collection reward and lets the player claim it. The popup sets rarity and amount and
 * calls UpdateUi, which asks the collection manager for the state and clears the marks; only then
 * does the popup light or annotate the items it picks. A click claims the reward, presents it and
 * redraws the popup.
 */
namespace Vorhelm.Game;

/// <summary>One reward of a rarity's collection.</summary>
public sealed class ItemRewardWpCollection : Component
{
    public required SceneObject tick;
    public required Text amout;
    public required SceneObject vfx;
    public required SceneObject claimNoti;

    /// <summary>Says how many more kinds are needed. It is shown through its parent.</summary>
    public required Text noti;
    public int rewardAmount;
    public int idRarity;

    /// <summary>The kinds that it takes, or <see cref="WeaponCollectionManager.FullSet"/>.</summary>
    public int value;
    /// <summary>
    /// Holds the answer of the last UpdateUi, so OnClick asks again whether the reward has been
    /// taken.
    /// </summary>
    public bool canGet;

    public bool isBiggestReward => value == WeaponCollectionManager.FullSet;

    private static WeaponCollectionManager Collection => WeaponCollectionManager.Instance;
    /// <summary>
    /// Built from the current fields, so idRarity must be set before UpdateUi asks about it.
    /// </summary>
    private RewardWeaponCollection Reward => new(idRarity, value);

    public void UpdateUi()
    {
        canGet = Collection.CanClaim(Reward);
        amout.Value = $"{rewardAmount}";
        tick.SetActive(Collection.CheckContainsRewardWp(Reward));
        noti.Owner.Parent!.SetActive(false);
        Highlight(false);
    }

    public void Highlight(bool isLit)
    {
        vfx.SetActive(isLit);
        claimNoti.SetActive(isLit);
    }

    public void ShowMissing(int count)
    {
        noti.Value = $"<color=green>{count}</color> more";
        noti.Owner.Parent!.SetActive(true);
    }

    public void OnClick()
    {
        if (!canGet || Collection.CheckContainsRewardWp(Reward))
            return;

        Collection.GetReward(Reward);
        var presenter = UiRewardPanelShop.Current;
        presenter.InitRwVorhelmium(rewardAmount);
        presenter.Open();
        // Redraws the whole popup, since a claim also changes its bar and which item is lit.
        UIManager.Instance.uiPanelWeaponCollection.popupWpCollectionReward.UpdateUi();

        var step = isBiggestReward ? "reward_final" : $"{value}";
        FirebaseManager.Instance.LogEventWithOneParam($"Feature_weapon_collection_Rarity_{idRarity}_{step}");
    }

    protected override void OnStarted() => Get<Button>().OnClick.Set(OnClick);
}
