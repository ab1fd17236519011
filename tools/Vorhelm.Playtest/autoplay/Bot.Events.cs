namespace Vorhelm.Playtest;

// The seasonal events, which a player who pays nothing plays a little of every day while their windows are open.
internal sealed partial class Bot
{
    /// <summary>Game minutes a day: a session while the main line lasts, and the dailies' worth after it.</summary>
    private const float SessionMinutes = 40;
    private const float DailiesMinutes = 12;
    private const float LongestWalkHome = 120;

    private long dayBegan;

    public int Day { get; private set; } = 1;

    private float DayMinutes => (game.FramesPlayed - dayBegan) * Runtime.FrameTime / 60;

    /// <summary>What the events ask of the bot after the main line, in the order in which it sees to them.</summary>
    public static IEnumerable<(string Name, Func<bool> IsDone)> EventLegs()
    {
        yield return ("raid", () => IsRaidOver);
        yield return ("challenge", () => IsChallengeOver);
        yield return ("christmas", () => IsChristmasOver);
    }

    public static bool AreEventsDone => EventLegs().All(leg => leg.IsDone());

    /// <summary>Fails unless the events have given the bot what their windows allow.</summary>
    public static void CheckEventsPlayed()
    {
        var won = Raid.raidbossDifficultyDatas.Take(RaidDifficulties).Count(difficulty => difficulty.isClear);
        if (won < RaidDifficulties)
            throw new PlaytestException($"The raid ended with {won} of its first {RaidDifficulties} difficulties won.");
        CheckChallengePlayed();
        if (PassOwes)
            throw new PlaytestException("The Christmas pass still holds rewards that the bot has opened.");
        if (XmasPassManager.Instance.IsPassActive() && Pickaxes >= 1 && !IsChristmasOver)
            throw new PlaytestException($"{Pickaxes} pickaxes are left while Christmas runs.");
    }

    /// <summary>At a break in the play, once the day's session is long enough.</summary>
    public bool IsDayOver(bool isMainLineDone) =>
        DayMinutes >= (isMainLineDone ? DailiesMinutes : SessionMinutes)
        && !LunarRealmManager.IsInside
        && ChallengeMode is null
        && !isBoundForChallenge
        && !IsInRaid
        && !IsInRun
        && BossesGemManager.Instance.currentBossGem == null;

    /// <summary>What a player does before putting the game away: the day's chests, and the pickaxes they bring.</summary>
    public void EndDay()
    {
        for (var tries = 0; tries < 10 && !CanSteer; tries++)
            SeeToScreen();

        GoHome();
        PlayChristmas();
        logbook.PrintDay(Day);
    }

    /// <summary>To the nearest base, where nothing attacks a hero who looks at a screen.</summary>
    private void GoHome()
    {
        var home = BaseManager.Instance.FindClosestActiveBase(Hero.Position)!;
        for (var began = Now; Now - began < LongestWalkHome && DistanceTo(home.Position) > BaseReach; )
        {
            if (!CanSteer)
                LeaveScreen();
            else
                Approach(home.Position, BaseReach);
        }

        game.ReleaseStick();
    }

    /// <summary>Whether the launch of each new morning must give back what the game kept (<c>--relaunch</c>).</summary>
    public bool ChecksRelaunches { get; init; }

    /// <summary>
    /// Puts the game away until the next morning, and starts it again: with <see cref="ChecksRelaunches"/>, holding the
    /// new day's launch to what the game kept.
    /// </summary>
    public void SleepTillMorning()
    {
        var untilMorning = Clock.UtcNow.Date.AddDays(1).AddHours(9) - Clock.UtcNow;
        if (ChecksRelaunches)
        {
            game.RelaunchKeepingSaves(untilMorning);
        }
        else
        {
            game.Quit();
            game.SkipTime(untilMorning);
            game.Launch();
        }
        Day++;
        dayBegan = game.FramesPlayed;
    }

    private bool HandlesEventScreen() => TakesChristmasGift() || HandlesLunarScreen();

    /// <summary>Where the hero is, for the figures of each mode.</summary>
    private static string? Mode =>
        ChallengeMode is not null ? "challenge"
        : NightFallMode.Instance.isInNightFall ? "nightFall"
        : !DungeonManager.Instance.IsIdle ? "dungeon"
        : IsInRaid ? "raid"
        : LunarRealmManager.IsInside ? "lunarRealm"
        : IsBoardOpen ? "christmasDig"
        : null;
}
