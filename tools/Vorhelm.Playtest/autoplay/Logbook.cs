/*
 * Keeps one open leg, the current mission, and builds its figures up from what callers report
 * while playing. Observe, ObserveMode and ObserveDuel write into that leg, and BeginLeg closes it,
 * prints it and opens the next once IsLegOver says that the mission has changed. Both clocks are
 * differences of the playthrough's frame count, so they measure game time and not the time on the
 * wall. Event time is booked on the leg apart and taken off its minutes. Summarise finally turns
 * the closed legs, the open one and the totals per mode into the outcome's figures.
 */
namespace Vorhelm.Playtest;

/// <summary>Times the bot's missions in game minutes, and prints a line for each and for each world.</summary>
internal sealed class Logbook(Playthrough game)
{
    /// <summary>
    /// Filled only by Print, so the open leg is not in it; a total that needs both must add
    /// Current.
    /// </summary>
    private readonly List<Leg> finished = [];
    private readonly SortedDictionary<string, (float Minutes, int Deaths)> modes = [];
    private readonly List<string> raidFights = [];
    private long legBegan;
    /// <summary>
    /// Frame count at the last ObserveMode. It moves on in every call, whatever the mode, so that
    /// each stretch of time is counted once.
    /// </summary>
    private long modeObserved;

    /// <summary>
    /// Time in these modes is taken off the mission's minutes; time in any other mode stays part of
    /// them, though ObserveMode totals it under that mode too.
    /// </summary>
    private static readonly HashSet<string> EventModes = ["challenge", "raid", "lunarRealm", "christmasDig"];

    public static bool IsEventMode(string? mode) => mode is not null && EventModes.Contains(mode);

    public Leg Current { get; private set; } = new(Leg.Prologue, "the launch", 0);

    /// <summary>The game minutes of the finished missions, which leaves the prologue out.</summary>
    public float MinutesPlayed => finished.Where(leg => leg.Mission != Leg.Prologue).Sum(leg => leg.Minutes);

    public bool IsLegOver => Current.Mission != MissionNow;

    /// <summary>
    /// While the opening chapter holds the mission flow back, the mission number is ignored and the
    /// leg counts as the prologue, -1.
    /// </summary>
    private static int MissionNow =>
        MissionManager.IsQuickChapBlockingMissionFlow() ? Leg.Prologue : MissionManager.Instance.MissionID;

    public void BeginLeg()
    {
        // A leg that Observe never gave any time, such as the placeholder from before the first
        // mission, is dropped here and reaches neither the console nor the finished legs.
        if (Current.Minutes > 0)
            Print(Current);

        var name = MissionNow == Leg.Prologue ? "prologue" : MissionManager.Instance.CurrentMarker?.missionID;
        // Without a current marker the leg is named "end". The new leg starts with zero event
        // minutes, which must go together with the new starting frame below.
        Current = new Leg(MissionNow, name ?? "end", SettingData.Instance.lastWorldMap);
        legBegan = game.FramesPlayed;
    }

    public void Observe(Player hero)
    {
        // Worked out afresh from the leg's first frame each time, not added up, so event minutes
        // booked later are still taken off at the next call. With frames of 1/60 s, 7200 frames
        // and half an event minute give 2 - 0.5 = 1.5 minutes.
        Current.Minutes = (game.FramesPlayed - legBegan) * Runtime.FrameTime / 60 - Current.EventMinutes;
        Current.LowestHealth = Math.Min(Current.LowestHealth, hero.currentHealth / hero.maxHealth);
    }

    /// <summary>Counts the game time since the last look, and a death, to the mode that the hero is in.</summary>
    public void ObserveMode(string? mode, bool dies)
    {
        var minutes = (game.FramesPlayed - modeObserved) * Runtime.FrameTime / 60;
        // Set before the early return, or the time spent in no mode would be charged to the next
        // mode entered.
        modeObserved = game.FramesPlayed;
        if (mode is null)
            return;

        // A day's raid fight or challenge stages do not make the mission that waits meanwhile any longer.
        if (IsEventMode(mode))
            Current.EventMinutes += minutes;

        // A mode seen for the first time yields the default pair, zero minutes and zero deaths.
        var (sum, deaths) = modes.GetValueOrDefault(mode);
        modes[mode] = (sum + minutes, deaths + (dies ? 1 : 0));
    }

    public void PrintRaid(int difficulty, float score, bool heroDied, float seconds)
    {
        // Difficulty is a zero-based index and must lie within 0 to 3, or the lookup throws.
        string[] numerals = ["I", "II", "III", "IV"];
        raidFights.Add(
            $"raid {numerals[difficulty]} {(heroDied ? "lost" : "won")} in {seconds:0} s, score {score:0}"
                + $" at Lv.{CharacterLevelsManager.Instance.level + 1}"
        );
        Console.WriteLine($"    {raidFights[^1]}");
    }

    public void PrintChristmas(int stages, float pickaxes, int cleared) =>
        Console.WriteLine($"    Christmas: {stages} stages for {pickaxes:0} pickaxes, {cleared} cleared in all");

    public void PrintDay(int day) =>
        Console.WriteLine(
            $"    day {day} over: raid {string.Concat(RaidbossData.Instance.raidbossDifficultyDatas.Select(d => d.isClear ? "+" : "-"))}"
                + $", Christmas milestones {XmasPassData.Instance.milestones.Count(m => m.isUnlocked)}"
        );

    public void ObserveDuel(float seconds, float health, float wound)
    {
        // Time within a fight only grows, so a smaller value means that a new one has begun: after
        // 42 s, a report of 0.1 s clears the lowest health and the wounds, and only the latest
        // fight is kept.
        if (seconds < Current.BossSeconds)
            (Current.BossLowestHealth, Current.BossWounds) = (1, 0);
        Current.BossSeconds = seconds;
        Current.BossLowestHealth = Math.Min(Current.BossLowestHealth, health);
        // Each call passes just the share lost since the one before; the sum can exceed 1 if the
        // hero heals during the fight.
        Current.BossWounds += wound;
    }

    public void PrintRun(string name, bool isWon, float seconds) =>
        Console.WriteLine(
            $"    {name} {(isWon ? "won" : "lost")} in {seconds:0} s at Lv.{CharacterLevelsManager.Instance.level + 1}"
        );

    public void Summarise(Outcome outcome)
    {
        // BeginLeg has not closed the current leg yet, so it is added by hand. This also keeps the
        // list from being empty, which the search for the longest leg relies on.
        List<Leg> legs = [.. finished, Current];
        foreach (var part in legs.GroupBy(leg => leg.Mission == Leg.Prologue ? "prologue" : $"world{leg.World + 1}"))
        {
            outcome.Figures[part.Key] = new
            {
                minutes = Math.Round(part.Sum(leg => leg.Minutes), 1),
                deaths = part.Sum(leg => leg.Deaths),
            };
        }

        // Legs without a boss fight have zero seconds and are left out, as is a fight that rounds
        // to zero; with none left, the figure is not written at all.
        if (legs.Select(leg => Math.Round(leg.BossSeconds)).Where(seconds => seconds > 0).ToList() is [_, ..] duels)
            outcome.Figures["bossSeconds"] = new { shortest = duels.Min(), longest = duels.Max() };

        var longest = legs.MaxBy(leg => leg.Minutes)!;
        outcome.Figures["longestMission"] = new { name = longest.Name, minutes = Math.Round(longest.Minutes, 1) };
        outcome.Figures["mission"] = Current.Mission;
        outcome.Figures["modes"] = modes.ToDictionary(
            mode => mode.Key,
            mode => new { minutes = Math.Round(mode.Value.Minutes, 1), deaths = mode.Value.Deaths }
        );
        // The figures below read the game's own data, so they are left out if the run ended with
        // no gameplay scene ready.
        if (GameplayManager.Present is not { isInit: true })
            return;

        var dungeons = DungeonDataManager.Instance;
        outcome.Figures["dungeons"] = RewardDungeonManager.Instance.firstTimeRewards.Count(row =>
            dungeons.CheckDungeonCleared(row.tier)
        );
        outcome.Figures["core"] = $"orb {LinearCoreData.Instance.levelOrb}, level {LinearCoreData.Instance.level}";
        outcome.Figures["nightFallStars"] = NightFallData.Instance.GetTotalStars();
        outcome.Figures["raid"] = new
        {
            cleared = RaidbossData.Instance.raidbossDifficultyDatas.Count(difficulty => difficulty.isClear),
            fights = raidFights.Count,
            totalScore = Math.Round(RaidbossData.Instance.totalScore),
        };
        outcome.Figures["lunar"] = new
        {
            calendarDays = LunarLoginSaveData.Instance.claimedDay,
            freeEnvelopes = new[]
            {
                LunarLixiSaveData.Instance.hasClaimedFreeDay1,
                LunarLixiSaveData.Instance.hasClaimedFreeDay2,
                LunarLixiSaveData.Instance.hasClaimedFreeDay3,
            }.Count(claimed => claimed),
        };
        outcome.Figures["christmas"] = new
        {
            giftsInCycle = SettingData.Instance.loginday_ce,
            stages = XmasPassData.Instance.stagesCleared,
            milestones = XmasPassData.Instance.milestones.Count(milestone => milestone.isUnlocked),
            claimed = XmasPassData.Instance.milestones.Count(milestone => milestone.normalClaimed),
            pickaxesLeft = CurrencyManager.Instance.Balance(CurrencyType.PickAxe),
        };
    }

    private void Print(Leg leg)
    {
        // Must come before the line is written, since MinutesPlayed sums the finished legs and the
        // printed total is to include this one.
        finished.Add(leg);

        var hero = GameplayManager.Instance.CurrentPlayer;
        var held = hero.HeldWeapon?.weaponData;
        var duel = $"  boss {leg.BossSeconds:0} s, {leg.BossWounds:P0} lost, down to {leg.BossLowestHealth:P0}";
        Console.WriteLine(
            $"{leg.Mission, 3} {leg.Name, -28}{leg.Minutes, 5:0.0} min {MinutesPlayed, 6:0.0} in all  {leg.Deaths} deaths  health {leg.LowestHealth, 5:P0}"
                + $"  Lv.{CharacterLevelsManager.Instance.level + 1} attack {hero.attack:0} max {hero.maxHealth:0}"
                + $" forge {GachaManager.Instance.level + 1} {(WeaponRarity?)held?.idRarity}"
                + (leg.BossSeconds > 0 ? duel : "")
        );
    }
}
