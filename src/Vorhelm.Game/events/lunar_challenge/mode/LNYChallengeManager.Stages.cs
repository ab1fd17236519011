/*
 * Carries the hero through one stage at a time, with currentLevel as the thread: StartLevel sets
 * it once the lock and energy checks pass, and every later step reads it. EndStage shows what is
 * due, StageReward pays it and raises the finish count, and Return banks the cargo and moves the
 * hero to the hub behind a screen wipe. RetryCurrentStage rebuilds the same map without going
 * through the hub. Reward lists pass from the two tables through Data into each stage's levelData,
 * and it is those lists that are paid.
 */
namespace Vorhelm.Game;

// The stage flow: starting, finishing, claiming, returning, retrying and leaving.
public partial class LNYChallengeManager
{
    /// <summary>
    /// The name and icon path below are separate literals, so a change of skin means changing all
    /// three.
    /// </summary>
    public const int FinalRewardSkin = 13;
    public const string FinalRewardHeroName = "Nuvra";
    public const string FinalRewardIcon = "HeroIcon/13";

    private const float PopupFade = 0.25f;
    private const float CloseTime = 0.25f;
    /// <summary>
    /// Counted from the moment the screen is covered: the hub stays hidden for 1.5 s, then takes
    /// 0.5 s to appear.
    /// </summary>
    private const float OpenDelay = 1.5f;
    private const float OpenTime = 0.5f;
    private const float RetryReviveDelay = 0.25f;
    private const float CargoCounterDelay = 0.75f;
    private const float FacingHub = 180;

    public Dictionary<int, List<LNYChallengeReward>> listFirstTimeRewards = LNYStageRewards.BuiltInFirstClear();
    public Dictionary<int, List<LNYChallengeReward>> listNormalRewards = LNYStageRewards.BuiltInRepeat();

    /// <summary>The data of the stage started last.</summary>
    public LNYMapLevelData levelData => levels[Math.Max(currentLevel, 1) - 1].levelData;

    private static LNYChallengeData Record => LNYChallengeData.Instance;
    /// <summary>
    /// A hard cast, so these methods need the mode's own UI manager to be the current one.
    /// </summary>
    private static LNYUIManager Screens => (LNYUIManager)UIManager.Instance;
    private static Player Hero => GameplayManager.Instance.CurrentPlayer;

    /// <summary>The list that the next finish of the current stage grants: the first-clear one until it has been claimed once.</summary>
    public List<LNYChallengeReward> DueRewards =>
        Record.FinishCount(currentLevel) < 1 ? levelData.firstClearRewards : levelData.repeatingRewards;

    public void SelectLevel(int stage) => Screens.SelectStagePanel.SelectLevel(stage);

    public void StartLevel(int stage)
    {
        // Only a stored Locked status refuses; a stage with no entry in the record passes.
        if (Record.levelStatus.TryGetValue(stage, out var status) && status == LNYChallengeLevelStatus.Locked)
            return;

        var energy = LunarEnergyManager.Instance;
        // Energy equal to the cost is enough. Nothing has changed yet at this point, so a refused
        // start leaves currentLevel and the energy as they were.
        if (energy.GetCurrentEnergy() < energy.costForLevel)
        {
            Screens.SelectStagePanel.OpenBuyStaminaPopup();
            Log.Info("Không đủ năng lượng");
            return;
        }

        energy.ConsumeEnergy(energy.costForLevel);
        Log.Info("Kichs hoat level: " + stage);
        currentLevel = stage;
        FirebaseManager.Instance.LogEventWithOneParam($"Ft_Lunar_Challenge_Start_{stage}");
        Screens.SelectStagePanel.Close();
        levels[stage - 1].Init();
    }

    public void OpenEndStageConfirmation() => ShowPopup(endStagePopup);

    public void EndStage()
    {
        ClosePopup();
        FirebaseManager.Instance.LogEventWithOneParam($"Ft_Lunar_Challenge_Win_{currentLevel}");
        // A stage without an entry in the finish counts closes the popup but opens no win panel.
        // Nothing is paid here; that is left to StageReward.
        if (Record.levelCount_FinishStage.ContainsKey(currentLevel))
            Screens.LNYWinStagePanel.Open(DueRewards);
    }

    /// <summary>
    /// With the built-in tables, the first finish of stage 3 pays 250 Lantern, 50 Crystal and 10000
    /// + 2 * 5000 = 20000 Coin; later ones pay 40 Lantern, 10 WeaponSoul and 5000 Coin.
    /// </summary>
    public void StageReward()
    {
        var record = Record;
        foreach (var reward in DueRewards)
            CurrencyManager.Instance.AddCurrency(reward.currency, reward.count);
        // Raised only after the payment, because DueRewards reads this count: raised earlier, a
        // first finish would pay the repeat list.
        record.levelCount_FinishStage[currentLevel] = record.FinishCount(currentLevel) + 1;
        // Finishing stage 3 unlocks stage 4; the last stage has no successor to unlock.
        if (currentLevel <= LNYChallengeData.StageCount - 1)
            record.levelStatus[currentLevel + 1] = LNYChallengeLevelStatus.Unlocked;
        Return();
        record.Save();
    }

    /// <summary>Covers the screen, banks the cargo, and uncovers it with the hero back at the hub.</summary>
    public void Return()
    {
        var camera = CameraController.Instance;
        // The hero is moved only once the wipe has covered the screen. The lines after this one do
        // not wait for it, so the cargo is banked and inBase is set while the hero still stands in
        // the stage.
        camera.Wipe(1, 0, CloseTime).OnComplete(ArriveAtHub);
        SaveCargo();
        Hero.Regen();
        Hero.Healing(1);
        inBase = true;

        void ArriveAtHub()
        {
            // Gravity is off and the body kinematic from here until the screen is uncovered, so
            // the hero cannot fall or be pushed while hidden.
            var hero = Hero;
            (hero.rb.UseGravity, hero.rb.IsKinematic) = (false, true);
            hero.rb.Teleport(GameplayManager.Instance.currentWorld.HQ.Position);
            hero.Healing(1);
            hero.Rotation = Quaternion.Euler(0, FacingHub, 0);
            // currentLevel is 0 before any start, and then there is no map to switch off.
            if (currentLevel >= 1)
                levels[currentLevel - 1].SetActive(false);
            camera
                .Wipe(0, 1, OpenTime)
                .SetEase(Ease.InExpo)
                .SetDelay(OpenDelay)
                .OnComplete(() =>
                {
                    (Hero.rb.UseGravity, Hero.rb.IsKinematic) = (true, false);
                    // Sent last, about 2.25 s after Return was called (0.25 + 1.5 + 0.5).
                    ResetStage();
                });
        }
    }

    /// <summary>Pays out everything the hero carries and empties the cargo of it.</summary>
    public void SaveCargo()
    {
        var cargo = CargoManager.Instance;
        var carried = cargo.GetCollectedCurrencies();
        Observer.Instance.Notify(EventName.Mission_BringCurrencyBackToBase, carried);
        // Copied to a list before anything is cleared, so removing entries from the cargo cannot
        // disturb the loops.
        var credited = carried.Where(entry => entry.number > 0).ToList();
        foreach (var entry in credited)
            CurrencyManager.Instance.AddCurrencyWithDelayUI(entry.id, entry.number, CargoCounterDelay);
        // Whatever was paid out leaves the cargo, so that the next banking does not pay it again.
        foreach (var entry in credited)
            cargo.ClearSpecificCurrency((CurrencyType)entry.id);
        // Tokens go even when their amount was not above zero and the loop passed them over.
        cargo.ClearSpecificCurrency(CurrencyType.ChallengeToken);
        cargo.UpdateUI();
        UIManager.Instance.GameplayPanel.upgradeBtn.ShowNoticeExtra(
            CharacterUpgradeManager.Instance.CanUpgradeStatCheck()
        );
    }

    public void ResetStage() => Observer.Instance.Notify(LNYEnemy.ResetStageTopic);

    public void RetryStage() => StartRoutine(RetryCurrentStage());

    /// <summary>Restarts the current stage after a defeat; the lose screen has taken the energy.</summary>
    public IEnumerator<Wait> RetryCurrentStage()
    {
        ResetStage();
        // Banked before the map is rebuilt, so a defeat does not cost the hero the load.
        SaveCargo();
        levels[currentLevel - 1].Init();
        yield return Wait.Seconds(RetryReviveDelay);
        if (Hero is LNYPlayer hero)
            hero.ReviveImmediately();
        Hero.Rotation = Quaternion.Euler(0, FacingHub, 0);
    }

    public void ClaimFinalReward()
    {
        var record = Record;
        // A single stored count of 0 is enough to refuse the claim.
        if (record.levelCount_FinishStage.Values.Any(count => count == 0))
            return;

        if (record.isGetFinalReward)
        {
            Log.Info("Đã nhận phần thưởng rồi");
            return;
        }

        // The flag is saved before the skin is unlocked, so a repeated call stops at the check
        // above.
        record.isGetFinalReward = true;
        record.Save();
        Screens.SelectStagePanel.UpdateLevelStatus();
        var rewards = UiRewardPanelShop.Current;
        rewards.InitRwHero(Sprites.Load(FinalRewardIcon), FinalRewardHeroName);
        rewards.Open();
        SkinManager.Instance.UnlockSkin(FinalRewardSkin);
    }

    public void OpenLeaveConfirmation()
    {
        leaveMazePopup.SetActive(true);
        FirebaseManager.Instance.LogEventWithOneParam("Ft_Lunar_Challenge_Exit_Popup");
        leaveMazePopup.FadeTo(1, PopupFade);
    }

    public void LeaveMode()
    {
        ClosePopup();
        FirebaseManager.Instance.LogEventWithOneParam("Ft_Lunar_Challenge_Exit_Confirm");
        LunarEnergyManager.Instance.BackToMainMenu();
    }

    public void ClosePopup()
    {
        foreach (var popup in (Group[])[endStagePopup, leaveMazePopup])
        {
            // A fade still running would raise the alpha again after it is set to 0. Starting from
            // 0 also lets the next opening fade in fully.
            popup.CancelTweens();
            popup.Alpha = 0;
            popup.SetActive(false);
        }
    }

    /// <summary>Starts loading the two stage-reward tables, which replace the built-in ones when they arrive.</summary>
    public void LoadFromCSV()
    {
        try
        {
            AddressableLoader.Load<Table>(LNYStageRewards.FirstTimeClearTable, table =>
                Replace(table, rewards => listFirstTimeRewards = rewards)
            );
            AddressableLoader.Load<Table>(LNYStageRewards.NormalClearTable, table =>
                Replace(table, rewards => listNormalRewards = rewards)
            );
        }
        catch (Exception error)
        {
            Log.Error("Lỗi load LNY Challenge từ CSV: " + error.Message);
        }

        static void Replace(Table? table, Action<Dictionary<int, List<LNYChallengeReward>>> store)
        {
            // A null table leaves the built-in rewards in place; otherwise the whole dictionary is
            // exchanged, not merged stage by stage.
            if (table is not null)
                store(LoadCSV_StageReward(table.Text));
        }
    }

    public static Dictionary<int, List<LNYChallengeReward>> LoadCSV_StageReward(string text) =>
        LNYStageRewards.Parse(text);

    public static int GetRarity(int currency) => LNYStageRewards.RarityOf((CurrencyType)currency);

    /// <summary>Fills every stage's data from the manager's tables.</summary>
    public void Data()
    {
        for (var stage = 1; stage <= levels.Count; stage++)
        {
            levels[stage - 1].levelData.firstClearRewards = listFirstTimeRewards.GetValueOrDefault(stage, []);
            levels[stage - 1].levelData.repeatingRewards = listNormalRewards.GetValueOrDefault(stage, []);
        }
    }

    private static void ShowPopup(Group popup)
    {
        popup.SetActive(true);
        popup.FadeTo(1, PopupFade);
    }
}
