namespace Vorhelm.Game;

/// <summary>The hub as a template holds it: where the hero arrives, and the notices over its zones.</summary>
public sealed class LunarRealm : Component
{
    /// <summary>Where the hero arrives from the world.</summary>
    public required SceneObject playerPos;

    /// <summary>Where the hero arrives back from the raid's arena.</summary>
    public required SceneObject returnPos;

    public required SceneObject noticeRaid;

    /// <summary>Lit while the shop has something that can be taken now.</summary>
    public required SceneObject noticeShop;
    public required SceneObject noticeChallenge;
    public required SceneObject noticeDaily;
    public required Text raidAttempTxt;
    public required Text challengeTxt;

    private static int RaidAttempts => RaidbossData.Instance.dailyAttempt;

    private static int Energy => LunarEnergyManager.Present?.GetCurrentEnergy() ?? 0;

    private static bool CanClaimToday => LunarLoginManager.Present?.CanClaimToday() == true;

    private static bool HasShopOffer => LunarShopManager.Present?.HasPurchaseableItems() == true;

    /// <summary>Whether any of the hub's notices would be lit, for the HUD's button that leads there.</summary>
    public static bool AnyNoticeLit => RaidAttempts > 0 || Energy > 0 || CanClaimToday || HasShopOffer;

    /// <summary>Refreshes the calendar's and the shop's notices when a reward is claimed or an item bought.</summary>
    public void UpdateNotice(UpdateLunarHUbNotice _)
    {
        noticeDaily.SetActive(CanClaimToday);
        noticeShop.SetActive(HasShopOffer);
    }

    protected override void OnEnabled()
    {
        raidAttempTxt.Value = $"{RaidAttempts}/1";
        noticeRaid.SetActive(RaidAttempts > 0);
        challengeTxt.Value = $"{Energy}/5";
        noticeChallenge.SetActive(Energy > 0);

        UpdateNotice(default);
        EventManager.AddListener<UpdateLunarHUbNotice>(UpdateNotice);
    }

    protected override void OnDisabled() => EventManager.RemoveListener<UpdateLunarHUbNotice>(UpdateNotice);
}
