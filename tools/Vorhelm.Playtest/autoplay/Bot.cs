namespace Vorhelm.Playtest;

/// <summary>Plays like a decent player who pays nothing. It reads the game to decide, and acts only by stick and clicks.</summary>
internal sealed partial class Bot(Playthrough game, Logbook logbook)
{
    /// <summary>The time between two decisions, which is also its reaction time.</summary>
    private const float Beat = 0.2f;

    private const float LongestStandstill = 180;
    private const int RememberedActions = 25;

    private readonly Queue<string> trail = [];
    private string lastAction = "";
    private bool wasDead;
    private (int, float, float, bool, float, float, float) lastProgress;
    private float lastProgressAt;

    private static Player Hero => GameplayManager.Instance.CurrentPlayer;

    private static ZoneManager World => GameplayManager.Instance.currentWorld;

    private static MissionManager Missions => MissionManager.Instance;

    private static UIManager Ui => UIManager.Instance;

    private static GameplayPanel Hud => Ui.GameplayPanel;

    private float Now => game.FramesPlayed * Runtime.FrameTime;

    /// <summary>Does the next thing: a beat of steering, a click, or a visit to one screen.</summary>
    public void Act()
    {
        TakeStock();
        if (DialogManager.Instance.isInDialog)
            game.ReadDialog();
        else if (FollowsHand())
            game.Wait(Beat);
        else if (PlaysChallengeBeat()) { }
        else if (IsInRaid)
            FightRaid();
        else if (IsInRun)
            PlayRun();
        else if (!CanSteer)
            SeeToScreen();
        else if (LunarRealmManager.IsInside)
            WalkTheRealm();
        else if (MissionManager.IsQuickChapBlockingMissionFlow())
            PlayPrologue();
        else if (!DoesChore())
            Pursue(Missions.CurrentMarker);
    }

    public string DescribeLastActions() =>
        $"The last actions:\n  {string.Join("\n  ", trail)}"
        + (
            GameplayManager.Present is { isInit: true }
                ? $"\nThe hero is at {ValuePath.Format(Hero.Position)}, bound for {ValuePath.Format(destination)} .{game.DescribeScreen()}"
                : ""
        );

    private static float Balance(CurrencyType currency) => CurrencyManager.Instance.Balance(currency);

    private static float DistanceTo(Vector3 point) => (point - Hero.Position).Flat.Length();

    private void TakeStock()
    {
        // Between two scenes there is no hero to look at.
        if (GameplayManager.Present?.CurrentPlayer is null)
            return;

        logbook.Observe(Hero);
        var dies = Hero.isDead && !wasDead && !MissionManager.IsQuickChapBlockingMissionFlow();
        var mode = Mode;
        logbook.ObserveMode(mode, dies);
        // A lost raid fight or challenge stage says nothing about how ready the hero is for the world's next mission.
        if (dies && !Logbook.IsEventMode(mode))
            LearnFromDeath();
        wasDead = Hero.isDead;

        var cargo = CargoManager.Instance.GetTotalCurrencyAmount();
        var progress = (
            Missions.MissionID,
            Balance(CurrencyType.Coin),
            cargo,
            IsFighting,
            logbook.Current.BossSeconds,
            RaidbossManager.Instance.currentTime,
            // Draws paid with tickets, which a late save holds by the thousand.
            Balance(CurrencyType.GachaTicket)
        );
        if (progress != lastProgress)
            (lastProgress, lastProgressAt) = (progress, Now);
        else if (Now - lastProgressAt > LongestStandstill)
            throw new PlaytestException($"Nothing has been fought, found or paid for {LongestStandstill} s.");
    }

    private void Note(string action)
    {
        if (action == lastAction)
            return;

        lastAction = action;
        if (trail.Count == RememberedActions)
            trail.Dequeue();
        trail.Enqueue($"[{Now:0.0}] {action}");
        if (game.Options.EchoLog)
            Console.WriteLine($"[{Now:0.0}] Bot: {action}");
    }
}
