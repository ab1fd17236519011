/*
 * Drives the panel where the player browses dungeon tiers and starts, sweeps or buys an attempt
 * for the one shown. The shared state is dungeonTier: opening and browsing set it, and the reward,
 * the cleared check and the actions read it. OnCreated ties the buttons to their handlers, and the
 * start button goes through StartOrOfferAttempt, which may show the purchase notice instead of
 * starting a run. Handlers that change what is shown call UpdateUi after the change.
 */
namespace Vorhelm.Game;

/// <summary>Shows a dungeon tier with its boss and rewards, and starts or sweeps it.</summary>
public partial class UiPanelStartDungeon : UIPanel
{
    public const int AttemptPrice = 100;

    private const float ToastSeconds = 1.5f;
    private const float NoticeFadeSeconds = 0.2f;

    public int dungeonTier;
    public required Button btnClose;
    public required Button btnStart;
    public required Button btnNext;
    public required Button btnBack;
    public required Button btnSweep;
    public required Group noticeBuy;

    /// <summary>Where the lesson's hand points.</summary>
    public required SceneObject posBtnStart;

    private static RewardDungeonManager Rewards => RewardDungeonManager.Instance;
    private static CurrencyManager Wallet => CurrencyManager.Instance;
    private static bool HasAttempt => Dungeon_Data.Instance.dailyAttempt > 0;

    private bool IsCleared => DungeonManager.Instance.CheckDungeonCleared(dungeonTier);

    /// <summary>
    /// Worked out on every read, so it follows dungeonTier and turns from the first-time reward
    /// into the replayable one once the tier counts as cleared.
    /// </summary>
    private DungeonReward? Reward =>
        IsCleared ? Rewards.GetReplayableReward(dungeonTier) : Rewards.GetFirstTimeReward(dungeonTier);

    /// <summary>Opens on the tier that is next to be cleared, or else on the one last shown.</summary>
    public override void Open()
    {
        // With tiers 0 to 2 cleared and tier 3 open, this picks 3. If no tier is both open and
        // uncleared, dungeonTier is passed back unchanged.
        var tiers = DungeonDataManager.Instance;
        OpenUnlockDungeon(
            Enumerable
                .Range(0, ContentIds.DungeonTierCount)
                .FirstOrDefault(
                    tier => tiers.CheckDungeonUnlock(tier) == DungeonAccess.Open && !tiers.CheckDungeonCleared(tier),
                    dungeonTier
                )
        );
    }

    public void OpenUnlockDungeon(int tier)
    {
        base.Open();
        dungeonTier = tier;
        CloseNoticeBuy();
        PlaySequence();
        UpdateUi();
    }

    public void OnClickNext() => Browse(1);

    public void OnClickBack() => Browse(-1);

    public void OnClickStartDungeon()
    {
        TutorialManager.Instance.SolveDungeonTutor(1);
        Close();
        // The reward events go out only after a successful load; on failure the panel is already
        // closed and nothing is announced.
        if (!DungeonManager.Instance.LoadDungeonByID(dungeonTier))
            return;

        Observer.Instance.Notify(EventName.RewardDungeon, Reward);
        Observer.Instance.Notify(
            EventName.RewardDungeonWeapon,
            IsCleared
                ? Rewards.GenerateRewardWeaponsReplay(dungeonTier)
                : Rewards.GenerateRewardWeaponsFirstTime(dungeonTier)
        );
        DungeonManager.Report($"Start_Dungeon_Tier_{dungeonTier}");
    }

    public void SweepDungeon()
    {
        DungeonManager.Report("Sweep_Dungeon_Click");
        // The ticket is checked before the attempt, so a player who lacks both sees the toast and
        // not the offer to buy.
        if (!Wallet.CanAfford(CurrencyType.SweepTicket, 1))
        {
            UIManager.Instance.announcementPopup.ShowAnnouncement("Not enough Sweep Ticket!", ToastSeconds);
        }
        else if (!HasAttempt)
        {
            OpenNoticeBuy();
        }
        else
        {
            Wallet.SubCurrency(CurrencyType.SweepTicket, 1);
            DungeonManager.Instance.SweepDungeonByID(dungeonTier);
            UpdateUi();
        }
    }

    public void BuyDailyAttempt()
    {
        if (!Wallet.CanAfford(CurrencyType.Crystal, AttemptPrice))
            return;

        Dungeon_Data.Instance.dailyAttempt++;
        Dungeon_Data.Instance.Save();
        Wallet.SubCurrency(CurrencyType.Crystal, AttemptPrice);
        DungeonManager.Report("Buy_Dungeon_Attempt");
        CloseNoticeBuy();
        UpdateUi();
    }

    public void CloseNoticeBuy()
    {
        // A fade still running would raise the alpha again after it is set to 0, so it is
        // cancelled first.
        noticeBuy.CancelTweens();
        noticeBuy.Alpha = 0;
        noticeBuy.SetActive(false);
    }

    public void TestAddTicket() => Wallet.AddCurrency(CurrencyType.SweepTicket, 5);

    protected override void OnCreated()
    {
        btnNext.OnClick.Add(OnClickNext);
        btnBack.OnClick.Add(OnClickBack);
        btnClose.OnClick.Add(Close);
        btnSweep.OnClick.Add(SweepDungeon);
        btnStart.OnClick.Add(StartOrOfferAttempt);
    }

    private void StartOrOfferAttempt()
    {
        // Only a replay needs a daily attempt; a tier not yet cleared starts even with none left.
        if (IsCleared && !HasAttempt)
            OpenNoticeBuy();
        else
            OnClickStartDungeon();
    }

    private void OpenNoticeBuy()
    {
        // The group must be active to be seen, and it fades in from the alpha of 0 that
        // CloseNoticeBuy leaves.
        noticeBuy.SetActive(true);
        noticeBuy.FadeTo(1, NoticeFadeSeconds);
    }

    private void Browse(int step)
    {
        dungeonTier += step;
        UpdateUi();
        PopRewards();
    }
}
