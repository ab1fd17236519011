namespace Vorhelm.Playtest;

// Dungeon tiers and NightFall stages, each played until its first win.
internal sealed partial class Bot
{
    private const int LevelsBetweenTries = 2;
    private const float PanelPatience = 4;

    private readonly DungeonPilot pilot = new(game);
    private readonly EtherHauler hauler = new(game);
    private int nextDungeonLevel;
    private int nextNightLevel;
    private int nightTried;
    private string? run;
    private float runBegan;

    private static int Level => CharacterLevelsManager.Instance.level + 1;

    private static bool IsInRun => !DungeonManager.Instance.IsIdle || NightFallMode.Instance.isInNightFall;

    private static bool CanBeginRun => Shows(Hud.btnDungeon) && TeleportGate.Hindrance is null && Health >= FitForBoss;

    private static DungeonReward? NextDungeon =>
        RewardDungeonManager.Instance.firstTimeRewards.Find(row =>
            !DungeonManager.Instance.CheckDungeonCleared(row.tier)
        );

    private static int NextNight => NightFallData.Instance.nightFallStageData.FindIndex(stage => stage.stars == 0);

    private bool WantsDungeon() =>
        CanBeginRun && NextDungeon is { tier: > 0 } next && Level >= Math.Max(next.level, nextDungeonLevel);

    private bool WantsNight() =>
        CanBeginRun && NightFallData.Instance.isCompleteNightFallTutor && NextNight >= 0 && Level >= nextNightLevel;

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

        Note(isNight ? "haul ether" : "fight through the dungeon");
        dangers.Look();
        if (CanSteer && dangers.Threaten(Hero.Position))
        {
            Approach(Hero.closestEnemy?.Position ?? Hero.Position, 0);
            return;
        }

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

        nextDungeonLevel = Level + LevelsBetweenTries;
        if (!Click(Hud.btnDungeon) || !Click("DungeonTab"))
            return;

        game.Wait(PanelPatience);
        while (panel.dungeonTier != next.tier && Click(panel.dungeonTier < next.tier ? panel.btnNext : panel.btnBack))
        { }
        (run, runBegan) = ($"dungeon tier {next.tier}", Now);
        Click(panel.btnStart);
    }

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
