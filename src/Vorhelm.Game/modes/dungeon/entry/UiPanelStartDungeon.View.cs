/*
 * Fills the panel for the tier in dungeonTier. UpdateUi redraws it and has to run after the tier
 * changes, while Tick refreshes just the countdown and the attempts. Whether the tier is cleared
 * decides between two views: the first-clear rewards before, the daily attempts and the sweep
 * button after. The tier's access decides whether the start button works or the lock covers it.
 */
namespace Vorhelm.Game;

// What the panel shows of a tier.
public partial class UiPanelStartDungeon
{
    private static readonly string[] BossNames = ["Killer Bee", "Mole King", "Horror", "Eyeball Creep", "Soul Mage"];
    /// <summary>
    /// Indexed by tier; the value indexes both BossNames and listIconBoss3D. Tier 5 gives 1, the
    /// Mole King. A tier added beyond these twelve needs an entry here, or the lookup throws.
    /// </summary>
    private static readonly int[] BossOfTier = [0, 0, 0, 0, 0, 1, 2, 1, 2, 3, 4, 3];

    public required Text txtLevelUnlock;
    public required Text nameBoss;
    public required Text txtTier;
    public required Text txtdailyAttempt;
    public required Text txtRwVorhelmium;
    public required Text txtRwCoin;
    public required Text txtRwSoul;
    public required Text txtRwCore;
    public required Text txtTimeLeft;
    public required Text txtCountSweepTicket;
    public required SceneObject firstClear;
    public required SceneObject premiumReward;
    public required SceneObject attempts;
    public required SceneObject layerLock;
    public required Text txtLock;
    public required List<SceneObject> listIconBoss3D;

    /// <summary>
    /// No clamped count can equal -1, so the first tick draws.
    /// </summary>
    private int shownSecondsLeft = -1;

    public void UpdateUi()
    {
        btnBack.SetActive(dungeonTier > 0);
        btnNext.SetActive(dungeonTier < ContentIds.DungeonTierCount - 1);
        // Tiers count from 0 but are shown from 1, so tier 0 reads as I.
        txtTier.Value = FunctionManager.Instance.IntToRoman(dungeonTier + 1);
        txtLevelUnlock.Value = $"Lv. {Rewards.replayableRewards[dungeonTier].level}";
        SetActiveIcon3DBoss(dungeonTier);
        // The tier must have a reward by now: ShowReward reads it without a null check.
        ShowReward(Reward!);
        ShowAttempts();
        ShowAccess(DungeonDataManager.Instance.CheckDungeonUnlock(dungeonTier));
    }

    public void SetActiveIcon3DBoss(int tier)
    {
        nameBoss.Value = BossNames[BossOfTier[tier]];
        // Goes through all the icons, so the boss shown before is switched off as well.
        for (var boss = 0; boss < listIconBoss3D.Count; boss++)
            listIconBoss3D[boss].SetActive(boss == BossOfTier[tier]);
    }

    /// <summary>Counts down to the server's daily reset, which refills the attempts.</summary>
    public void UpdateTimeleft()
    {
        // Cut to whole seconds and never below 0: 59.9 becomes 59. Ticks within the same second
        // then return early and leave the texts alone.
        var seconds = (int)Math.Max(Timer.Instance.currentGameTime.daySecondsRemaining, 0);
        if (seconds == shownSecondsLeft)
            return;

        var left = TimeSpan.FromSeconds(shownSecondsLeft = seconds);
        txtTimeLeft.Value = Countdowns.WithinDay(left);
        // Redrawn with each new second, so refilled attempts or a changed ticket balance show up
        // without a call to UpdateUi.
        ShowAttempts();
    }

    protected override void Tick() => UpdateTimeleft();

    private void ShowReward(DungeonReward reward)
    {
        // Both marks belong to the first clear and go once the tier is cleared, just when
        // ShowAttempts brings in the attempts and the sweep button.
        firstClear.SetActive(!IsCleared);
        premiumReward.SetActive(!IsCleared);
        txtRwVorhelmium.Value = $"{reward.vorhelmium}";
        txtRwCoin.Value = FunctionManager.Instance.FormatCurrency(reward.coin);
        (txtRwSoul.Value, txtRwCore.Value) = ($"{reward.soul}", $"{reward.core}");
    }

    private void ShowAttempts()
    {
        attempts.SetActive(IsCleared);
        btnSweep.SetActive(IsCleared);
        txtdailyAttempt.Value = $"{Dungeon_Data.Instance.dailyAttempt}/{Dungeon_Data.AttemptsPerDay}";
        txtdailyAttempt.Color = HasAttempt ? new Color(0, 1, 0) : new Color(1, 0, 0);
        txtCountSweepTicket.Value = ShortNumber.Whole(Wallet.Balance(CurrencyType.SweepTicket));
    }

    private void ShowAccess(DungeonAccess access)
    {
        btnStart.Interactable = access == DungeonAccess.Open;
        layerLock.SetActive(access != DungeonAccess.Open);
        // Only Locked gets the localized text, whose key ends in the tier's entry in
        // descriptionUnlockZone. Any other access gets the second text, even Open, for which the
        // lock layer is off.
        txtLock.Value =
            access == DungeonAccess.Locked
                ? LocalizeManager.Instance.GetStringSync(
                    "desUnlockDungeon." + DungeonDataManager.Instance.descriptionUnlockZone[dungeonTier]
                )
                : "Unlock previous dungeon to unlock this dungeon";
    }
}
