/*
 * Decides when a dungeon tier or NightFall stage is worth a try, enters it through the dungeon
 * panel and plays it. EnterDungeon and EnterNight record the run's name and start, which PlayRun
 * needs at the end to log the result. After each try the hero must gain two levels before that
 * mode is wanted again.
 */
namespace Vorhelm.Playtest;

// Dungeon tiers and NightFall stages, each played until its first win.
internal sealed partial class Bot
{
    /// <summary>
    /// Integer division turns a tier into a world ID: tiers 3 to 5 belong to world 1.
    /// </summary>
    private const int TiersPerWorld = 3;
    private const int LevelsBetweenTries = 2;
    private const float PanelPatience = 2;

    private readonly DungeonPilot pilot = new(game);
    private readonly EtherHauler hauler = new(game);
    private int nextDungeonLevel;
    private int nextNightLevel;
    /// <summary>
    /// The stage index at entry. A win gives that stage stars, so NextNight has moved on by the
    /// time the run is logged.
    /// </summary>
    private int nightTried;
    /// <summary>
    /// Null once the result is logged, so an end screen that takes several calls to leave prints it
    /// only once.
    /// </summary>
    private string? run;
    private float runBegan;

    private static int Level => CharacterLevelsManager.Instance.level + 1;

    private static bool IsInRun => !DungeonManager.Instance.IsIdle || NightFallMode.Instance.isInNightFall;

    private static bool CanBeginRun => Shows(Hud.btnDungeon) && TeleportGate.Hindrance is null;

    /// <summary>
    /// The first uncleared tier in the order of the reward list, or null when all are cleared.
    /// </summary>
    public static DungeonReward? NextDungeon =>
        RewardDungeonManager.Instance.firstTimeRewards.Find(row =>
            !DungeonManager.Instance.CheckDungeonCleared(row.tier)
        );

    /// <summary>
    /// Is -1 once every stage has stars, which WantsNight must rule out.
    /// </summary>
    private static int NextNight => NightFallData.Instance.nightFallStageData.FindIndex(stage => stage.stars == 0);

    /// <summary>
    /// The tier's advised level is waived once the missions are finished, but the wait between
    /// tries is not. No dungeon is begun while boss time is on record.
    /// </summary>
    private bool WantsDungeon() =>
        CanBeginRun
        && NextDungeon is { tier: > 0 } next
        && Level >= nextDungeonLevel
        && (Level >= next.level || Missions.Mission_Max)
        && MapSelect.IsUnlocked(next.tier / TiersPerWorld)
        && logbook.Current.BossSeconds == 0;

    private bool WantsNight() =>
        CanBeginRun
        && Health >= FitForBoss
        && NightFallData.Instance.isCompleteNightFallTutor
        && NextNight >= 0
        && Level >= nextNightLevel;

    private void PlayRun()
    {
        var isNight = NightFallMode.Instance.isInNightFall;
        if (isNight ? EtherHauler.IsRunOver : DungeonPilot.IsRunOver)
        {
            if (run != null)
                logbook.PrintRun(run, isWon: isNight ? NextNight != nightTried : !Hero.isDead, Now - runBegan);
            run = null;
            LeaveScreen();
            return;
        }

        if (!CanSteer && LeaveScreen())
            return;

        Note(isNight ? "haul ether" : "fight through the dungeon");
        dangers.Look(Now);
        // Marked ground overrides the pilots: Approach looks for the way out, using the nearest
        // foe only as a direction.
        if (dangers.Threaten(Hero.Position))
        {
            Approach(Hero.closestEnemy?.Position ?? Hero.Position, 0);
            return;
        }

        // Steering is renewed every frame, for one beat in all.
        for (var began = Now; Now - began < Beat; game.Step())
        {
            if (isNight)
                hauler.Steer();
            else
                pilot.Steer();
        }
    }

    private void EnterDungeon()
    {
        var panel = Ui.dungeonPopup;
        if (Hauls(Health < FitForBoss) || NextDungeon is not { } next)
            return;

        // A world's gates stay shut until the tiers of the worlds before it are cleared.
        if (World.ID != next.tier / TiersPerWorld)
        {
            Travel(next.tier / TiersPerWorld);
            return;
        }

        // Set before the clicks, so an entry that fails also waits: a try at level 10 allows the
        // next at 12.
        nextDungeonLevel = Level + LevelsBetweenTries;
        if (!Click(Hud.btnDungeon) || !Click("DungeonTab"))
            return;

        game.Wait(PanelPatience);
        // Turns one page at a time towards the tier, and stops there or when a click fails.
        while (panel.dungeonTier != next.tier && Click(panel.dungeonTier < next.tier ? panel.btnNext : panel.btnBack))
        { }
        (run, runBegan) = ($"dungeon tier {next.tier}", Now);
        Click(panel.btnStart);
    }

    /// <summary>
    /// Call only when WantsNight holds, because NextNight is used here as an index into the stage
    /// buttons.
    /// </summary>
    private void EnterNight()
    {
        var screen = Ui.nightFallMode;
        nextNightLevel = Level + LevelsBetweenTries;
        if (!Click(Hud.btnDungeon) || !Click("NightFallTab"))
            return;

        SitThrough(screen.gotoMapButton);
        (run, runBegan, nightTried) = ($"NightFall stage {NextNight}", Now, NextNight);
        if (Click(screen.gotoMapButton) && Click(screen.nightFallMode_StageSelects[NextNight]))
            Click(screen.nightFallMode_StageInfo.loadMapButton);
    }
}
