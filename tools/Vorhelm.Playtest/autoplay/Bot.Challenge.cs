namespace Vorhelm.Playtest;

// The lunar challenge: into the mode through the lunar realm, its ten stages in order, and home again, where the world's
// own records must be as they were.
internal sealed partial class Bot
{
    private const float StageReach = 0.5f;
    private const float ChestReach = 1.5f;
    private const float FightReach = 6;

    /// <summary>How much a step of each row of the mode's stat screen is worth to the bot: health, attack, recovery, speed.</summary>
    private static readonly float[] StatLiking = [1, 1.2f, 0.3f, 0.6f];
    private const float EnergyRecoverySeconds = 600;

    /// <summary>The world's progression, which the mode must hand back untouched.</summary>
    private static readonly SaveKey[] WorldRecords =
    [
        SaveKey.WeaponData,
        SaveKey.SkillData,
        SaveKey.SlotWeaponData,
        SaveKey.CharacterLevelsData,
        SaveKey.LinearCoreData,
        SaveKey.WeaponAscendData,
        SaveKey.CharacterUpgradeData,
    ];

    private Dictionary<SaveKey, string>? worldRecords;
    private bool hasBeenInChallenge;
    private int stageTried;
    private float stageBegan;
    private float stageLowestHealth = 1;

    /// <summary>For "--until challenge" and "end": the bot goes into the lunar challenge and clears its ten stages.</summary>
    public bool PlaysChallenge { get; init; }

    /// <summary>
    /// For "end": the bot goes in once a day, while the lunar realm is open, plays the stages that its energy pays for, and
    /// comes back the next day, instead of waiting inside for the energy to recover.
    /// </summary>
    public bool PlaysChallengeDaily { get; init; }

    private bool isBoundForChallenge;
    private DateTime challengeRested;

    /// <summary>All ten stages are cleared, the mode is left, and the world's records were found as they were.</summary>
    public static bool HasClearedChallenge { get; private set; }

    private static LNYChallengeManager? ChallengeMode => LNYChallengeManager.Present;

    private static LNYUIManager ModeUi => (LNYUIManager)Ui;

    private static int NextStage =>
        LNYChallengeData
            .Instance.levelCount_FinishStage.Where(stage => stage.Value == 0)
            .Select(stage => stage.Key)
            .DefaultIfEmpty(0)
            .Min();

    /// <summary>The ten stages are cleared, or the lunar realm has closed with them.</summary>
    public static bool IsChallengeOver => HasClearedChallenge || HasRaidEnded;

    private static bool HasChallengeEnergy =>
        LNYChallengeData.Instance.isFistTime
        || LunarEnergyManager.Instance.GetCurrentEnergy() >= LunarEnergyManager.Instance.costForLevel;

    // A day's visit begins from a quiet moment in the world, or in the lunar realm.
    private bool WantsChallenge() =>
        !PlaysChallengeDaily
        || isBoundForChallenge
        || (
            !IsChallengeOver
            && challengeRested != ServerDay
            && HasChallengeEnergy
            && GameplayManager.Instance.isInit
            && (Shows(Hud.btnLunarRealm) || LunarRealmManager.IsInside)
            && CanSteer
            && !IsInRaid
            && !IsInRun
            && BossesGemManager.Instance.currentBossGem == null
            && SpecialEnemyManager.Instance.currentSpecialEnemy == null
            && Health >= FitForBoss
        );

    /// <summary>Spends the beat on the challenge when the goal asks for it; false leaves the beat to the rest of the game.</summary>
    private bool PlaysChallengeBeat()
    {
        if (!PlaysChallenge || HasClearedChallenge)
            return false;

        if (ChallengeMode is null && !hasBeenInChallenge && !WantsChallenge())
            return false;

        isBoundForChallenge = true;

        if (ChallengeMode is { } mode)
        {
            hasBeenInChallenge = true;
            if (mode.isInit && GameplayManager.Instance.isInit)
                PlayChallenge(mode);
            else
                Rest();
        }
        else if (hasBeenInChallenge)
            ComeHome();
        else
            GoToChallenge();
        return true;
    }

    // From the world to the lunar realm, and into its challenge zone.
    private void GoToChallenge()
    {
        if (!GameplayManager.Instance.isInit)
        {
            Rest();
            return;
        }

        if (!LunarRealmManager.Instance.isInLunarRealm)
        {
            if (!CanSteer)
                LeaveScreen();
            else if (Click(Hud.btnLunarRealm))
                Click(Ui.uiPanelIntroLunarEvent.btnStart, IntroPatience);
            return;
        }

        if (!CanSteer || IsShown("LunarTutor/Next"))
        {
            if (!Click("LunarTutor/Next"))
                LeaveScreen();
            return;
        }

        var zone = Scenes
            .FindAll<TriggerOpenEventUI>()
            .Single(trigger => trigger.eventType == TriggerOpenEventUI.EventType.LNY);
        Note("walk into the lunar challenge");
        worldRecords ??= ReadWorldRecords();
        Approach(zone.Position, StageReach);
    }

    private void ComeHome()
    {
        if (!GameplayManager.Instance.isInit)
        {
            Rest();
            return;
        }

        if (NextStage != 0 && challengeRested != ServerDay)
            throw new PlaytestException($"The bot left the lunar challenge before clearing stage {NextStage}.");

        var changed = ReadWorldRecords().Where(record => record.Value != worldRecords![record.Key]).ToList();
        if (changed.Count > 0)
            throw new PlaytestException(
                $"The lunar challenge changed the world's {string.Join(", ", changed.Select(record => record.Key))}."
            );
        HasClearedChallenge = NextStage == 0;
        (hasBeenInChallenge, isBoundForChallenge, worldRecords) = (false, false, null);
    }

    /// <summary>Fails unless the ten stages were cleared while the lunar realm was open.</summary>
    public static void CheckChallengePlayed()
    {
        if (!HasClearedChallenge)
            throw new PlaytestException($"The lunar realm closed with challenge stage {NextStage} not cleared.");
    }

    private static bool IsShown(string name) =>
        Ui.Owner.Subtree().Any(one => one.ActiveInHierarchy && SceneSearch.IsNamed(one, name));

    private static Dictionary<SaveKey, string> ReadWorldRecords() =>
        WorldRecords.ToDictionary(
            key => key,
            key => DataManager.CheckDataLocal(key) ? DataManager.LoadData(key, decipher: true) : ""
        );

    private void PlayChallenge(LNYChallengeManager mode)
    {
        if (mode.endStagePopup.Owner.ActiveInHierarchy)
            Click(mode.endStage);
        else if (mode.leaveMazePopup.Owner.ActiveInHierarchy)
            Click(NextStage == 0 || challengeRested == ServerDay ? mode.leave : mode.close2);
        else if (ModeUi.LNYWinStagePanel.Owner.ActiveInHierarchy)
            Claim();
        else if (ModeUi.LNYLoseStagePanel.Owner.ActiveInHierarchy)
            Lose(ModeUi.LNYLoseStagePanel);
        else if (ModeUi.SelectStagePanel.Owner.ActiveInHierarchy)
            ChooseStage(ModeUi.SelectStagePanel);
        else if (!CanSteer)
            LeaveScreen();
        else if (mode.inBase)
            PlayHub(mode);
        else
            PlayStage(mode);
    }

    private void Claim()
    {
        if (stageTried != 0)
            PrintStage(isWon: true);
        Click(ModeUi.LNYWinStagePanel.btnClaim);
    }

    private void PrintStage(bool isWon)
    {
        Console.WriteLine(
            $"    challenge stage {stageTried} {(isWon ? "won" : "lost")} in {Now - stageBegan:0} s, lowest health "
                + $"{stageLowestHealth:P0}, {CurrencyManager.Instance.Balance(CurrencyType.ChallengeToken):0} tokens, "
                + $"{LunarEnergyManager.Instance.GetCurrentEnergy()} energy"
        );
        stageTried = 0;
    }

    private void Lose(LNYLoseStage screen)
    {
        Note("lose the stage");
        // The revive's offer runs out by itself; giving up then keeps the energy for a stronger try.
        if (screen.btnQuitThisLevel.Owner.ActiveInHierarchy)
        {
            if (stageTried != 0)
                PrintStage(isWon: false);
            Click(screen.btnQuitThisLevel);
        }
        else
            Rest();
    }

    private void ChooseStage(LNYSelectStagePanel screen)
    {
        var energy = LunarEnergyManager.Instance;
        if (NextStage == 0 || energy.GetCurrentEnergy() < energy.costForLevel)
        {
            Click(screen.listBtnClose[0]);
            return;
        }

        (stageTried, stageBegan, stageLowestHealth) = (NextStage, Now, 1);
        if (Click(screen.listLevelUIs[NextStage].button))
            Click(screen.btnFight);
    }

    private void PlayHub(LNYChallengeManager mode)
    {
        var energy = LunarEnergyManager.Instance;
        if (NextStage == 0 || challengeRested == ServerDay)
        {
            Note("leave the lunar challenge");
            Approach(World.Owner.FindInChildren<LNYSceneTrigger>()!.Position, StageReach);
        }
        else if (Shows(Hud.btnOpenCharacterUpgrade) && CharacterUpgradeManager.Instance.CanUpgradeStatCheck())
            BuyChallengeStats();
        else if (Shows(Hud.btnOpenSelectWeapon) && Armoury.hasStrongerWp)
            VisitArmoury();
        else if (energy.GetCurrentEnergy() < energy.costForLevel && PlaysChallengeDaily)
        {
            // Out of energy for the day: home, and back tomorrow.
            Note("leave the lunar challenge until tomorrow");
            challengeRested = ServerDay;
        }
        else if (energy.GetCurrentEnergy() < energy.costForLevel)
        {
            // A player who pays nothing comes back once the energy has recovered.
            var missing = energy.costForLevel - energy.GetCurrentEnergy();
            Note($"come back for {missing} energy");
            game.Minimise(TimeSpan.FromSeconds(missing * EnergyRecoverySeconds));
        }
        else
        {
            Note($"pick stage {NextStage}");
            var select = mode.lNYSelectStage.Position;
            // The screen opens on the way in; one who stands in the ring already steps out first.
            if (DistanceTo(select) < StageReach * 2)
                game.Stick(Vector2.UnitY, 1);
            else
                Approach(select, StageReach);
        }
    }

    private void PlayStage(LNYChallengeManager mode)
    {
        var map = mode.levels[mode.currentLevel - 1];
        stageLowestHealth = Math.Min(stageLowestHealth, Health);
        var boss = map.spawners.OfType<LNYEnemySpawner>().FirstOrDefault(pack => pack.Boss);
        var chest = map.Owner.FindAll<LNYChest>(includeInactive: false).Find(chest => !chest.opened);
        if (Hero.closestEnemy is { } foe && DistanceTo(foe.Position) < FightReach)
        {
            Note("fight");
            Engage(foe.Position);
        }
        else if (boss != null && boss.enhancedEnemies.Exists(lord => !lord.isDead))
        {
            // Its court sleeps until the hero comes near; the packs on the way are fought as they come.
            Note($"go for the boss of stage {mode.currentLevel}");
            if (NearestOf([boss]) is { } lord)
                Engage(lord.Position);
            else
                Approach(boss.Position, StageReach);
        }
        else if (Loots(Hero.Position)) { }
        else if (chest != null)
        {
            // A chest opens to a hero who stands still in its ring.
            Note($"open {chest.Owner.Name}");
            if (DistanceTo(chest.Position) > ChestReach)
                Approach(chest.Position, ChestReach);
            else
                Rest();
        }
        else if (map.endPoint.ActiveInHierarchy)
        {
            Note("walk to the exit");
            Approach(map.endPoint.Position, StageReach);
        }
        else
            Rest();
    }

    /// <summary>Spends the tokens on the mode's stats, the cheapest useful step first.</summary>
    private void BuyChallengeStats()
    {
        var stats = (LNYCharacterUpgradeManager)CharacterUpgradeManager.Instance;
        var screen = Ui.CharacterUpgradePanel;
        if (!Click(Hud.btnOpenCharacterUpgrade))
            return;

        while (
            Enumerable
                .Range(0, LNYCharacterUpgradeManager.ScreenStats.Count)
                .Where(row => stats.GetUpgradeInfoByIndex(row) is { } step && stats.CanAffordUpgrade(step))
                .OrderBy(row => stats.GetUpgradeInfoByIndex(row)!.costCoin / StatLiking[row])
                .Cast<int?>()
                .FirstOrDefault()
                is { } cheapest
            && Click(screen.listCharacterUpgradeItem[cheapest].btnUpgrade)
        ) { }

        Click(screen.btnClose);
    }
}
