/*
 * Shows one chest as closed, claimable or claimed, and pays out its contents. UpdateUi derives the
 * look from the day's points and the saved flag. OpenChest relies on that look, saves the flag,
 * gives the reward through the panel's reward presenter and then refreshes the chest and the menu
 * badge.
 */
namespace Vorhelm.Game;

/// <summary>One of the chests that the day's points open.</summary>
public sealed class UiDailyMissionItemChest : Component
{
    /// <summary>By chest. The pickaxes come only during the Christmas event.</summary>
    private static readonly ((CurrencyType Currency, int Amount)[] Always, int PickAxes)[] Contents =
    [
        ([(CurrencyType.Crystal, 5), (CurrencyType.Coin, 1000)], 15),
        ([(CurrencyType.Crystal, 5), (CurrencyType.Coin, 2000)], 15),
        ([(CurrencyType.Crystal, 5), (CurrencyType.WeaponSoul, 5)], 25),
        ([(CurrencyType.Crystal, 45), (CurrencyType.WeaponSoul, 10), (CurrencyType.SweepTicket, 1)], 25),
    ];

    public required SceneObject chestClose;

    /// <summary>The look of a chest that can be claimed.</summary>
    public required SceneObject chestOpen;
    public required SceneObject chestClaimed;

    /// <summary>From 1.</summary>
    public int idChest;

    private static bool IsChristmas => XmasPassManager.Instance.IsPassActive();

    /// <summary>
    /// The saved flags and the contents count from 0, and so do the analytics names: chest 1 is
    /// logged as 0.
    /// </summary>
    private int Index => idChest - 1;

    public void UpdateUi()
    {
        var (isEarned, isClaimed) = (
            DailyMissionManager.Instance.HasPointsFor(idChest),
            DailyMissionData.Instance.chests[Index]
        );
        // Exactly one of the three looks is active. Chest 3 stays closed up to 29 points and can
        // be claimed from 30.
        chestClose.SetActive(!isEarned);
        chestOpen.SetActive(isEarned && !isClaimed);
        chestClaimed.SetActive(isEarned && isClaimed);
    }

    public void OpenChest()
    {
        // The visible look serves as the permission, so UpdateUi must have run before. Its call at
        // the end of this method hides the look and stops a second claim.
        if (!chestOpen.ActiveSelf)
            return;

        FirebaseManager.Instance.LogEventWithOneParam($"Feature_dailymisssion_claim_reward_{Index}");
        if (IsChristmas)
            FirebaseManager.Instance.LogEventWithOneParam($"Ft_Xmas_Daily_Claim_{Index}");
        DailyMissionData.Instance.chests[Index] = true;
        DailyMissionData.Instance.Save();
        ShowReward(idChest);
        UpdateUi();
        LoginManager.Instance.CheckDailyMissionNoti();
    }

    public void ShowReward(int id)
    {
        if (id >= 1 && id <= Contents.Length)
        {
            var presenter = UIManager.Instance.uiDailyMissionPanel.panelRw;
            // Id 3 reads entry 2: 5 crystals and 5 weapon souls, with 25 pickaxes on top during
            // the event.
            var (always, pickAxes) = Contents[id - 1];
            foreach (var (currency, amount) in always)
                presenter.InitRwCurrency(currency, amount);
            if (IsChristmas)
                presenter.InitPickAxe(pickAxes);
            presenter.Open();
        }

        DataManager.SaveAllDataToCloud(false).Forget();
    }
}
