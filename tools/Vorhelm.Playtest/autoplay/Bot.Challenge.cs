namespace Vorhelm.Playtest;

// The lunar challenge: into the mode through the lunar realm, its ten stages in order, and home again, where the world's
// own records must be as they were.
internal sealed partial class Bot
{
    private const float StageReach = 0.5f;
    private const float SeekSight = 12;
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

    /// <summary>For "--until challenge": the bot goes into the lunar challenge and clears its ten stages.</summary>
    public bool PlaysChallenge { get; init; }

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

    /// <summary>Spends the beat on the challenge when the goal asks for it; false leaves the beat to the main line.</summary>
    private bool PlaysChallengeBeat()
    {
        if (!PlaysChallenge || HasClearedChallenge)
            return false;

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

        if (NextStage != 0)
            throw new PlaytestException($"The bot left the lunar challenge before clearing stage {NextStage}.");

        var changed = ReadWorldRecords().Where(record => record.Value != worldRecords![record.Key]).ToList();
        if (changed.Count > 0)
            throw new PlaytestException(
                $"The lunar challenge changed the world's {string.Join(", ", changed.Select(record => record.Key))}."
            );
        HasClearedChallenge = true;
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
            Click(NextStage == 0 ? mode.leave : mode.close2);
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
        logbook.PrintRun($"challenge stage {stageTried}", isWon: true, Now - stageBegan);
        Click(ModeUi.LNYWinStagePanel.btnClaim);
    }

    private void Lose(LNYLoseStage screen)
    {
        Note("lose the stage");
        // The revive's offer runs out by itself; giving up then keeps the energy for a stronger try.
        if (screen.btnQuitThisLevel.Owner.ActiveInHierarchy)
        {
            logbook.PrintRun($"challenge stage {stageTried}", isWon: false, Now - stageBegan);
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

        (stageTried, stageBegan) = (NextStage, Now);
        if (Click(screen.listLevelUIs[NextStage].button))
            Click(screen.btnFight);
    }

    private void PlayHub(LNYChallengeManager mode)
    {
        var energy = LunarEnergyManager.Instance;
        if (NextStage == 0)
        {
            Note("leave the lunar challenge");
            Approach(World.Owner.FindInChildren<LNYSceneTrigger>()!.Position, StageReach);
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
        var packs = map.spawners.OfType<LNYEnemySpawner>().ToList();
        var boss = packs.Find(pack => pack.Boss);
        var prey = NearestOf(packs.Where(pack => !pack.Boss));
        if (prey != null && (DistanceTo(prey.Position) < SeekSight || IsFighting))
        {
            Note("fight a pack");
            Engage(prey.Position);
        }
        else if (boss != null && NearestOf([boss]) is { } lord)
        {
            Note($"fight the boss of stage {mode.currentLevel}");
            Engage(lord.Position);
        }
        else if (Loots(Hero.Position)) { }
        else if (
            map.Owner.FindAll<LNYChest>(includeInactive: false).Find(chest => chest.circleProgress.Owner.ActiveSelf) is
            { } chest
        )
        {
            Note($"open {chest.Owner.Name}");
            Approach(chest.Position, StageReach);
        }
        else if (map.endPoint.ActiveInHierarchy)
        {
            Note("walk to the exit");
            Approach(map.endPoint.Position, StageReach);
        }
        else if (prey != null)
            Engage(prey.Position);
        else
            Rest();
    }
}
