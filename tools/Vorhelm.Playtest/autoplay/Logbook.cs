namespace Vorhelm.Playtest;

/// <summary>Times the bot's missions in game minutes, and prints a line for each and for each world.</summary>
internal sealed class Logbook(Playthrough game)
{
    private readonly List<Leg> finished = [];
    private long legBegan;

    public Leg Current { get; private set; } = new(Leg.Prologue, "the launch", 0);

    /// <summary>The game minutes of the finished missions, which leaves the prologue out.</summary>
    public float MinutesPlayed => finished.Where(leg => leg.Mission != Leg.Prologue).Sum(leg => leg.Minutes);

    public bool IsLegOver => Current.Mission != MissionNow;

    private static int MissionNow =>
        MissionManager.IsQuickChapBlockingMissionFlow() ? Leg.Prologue : MissionManager.Instance.MissionID;

    public void BeginLeg()
    {
        if (Current.Minutes > 0)
            Print(Current);

        var name = MissionNow == Leg.Prologue ? "prologue" : MissionManager.Instance.CurrentMarker?.missionID;
        Current = new Leg(MissionNow, name ?? "end", SettingData.Instance.lastWorldMap);
        legBegan = game.FramesPlayed;
    }

    public void Observe(Player hero)
    {
        Current.Minutes = (game.FramesPlayed - legBegan) * Runtime.FrameTime / 60;
        Current.LowestHealth = Math.Min(Current.LowestHealth, hero.currentHealth / hero.maxHealth);
    }

    public void ObserveDuel(float seconds, float health, float wound)
    {
        if (seconds < Current.BossSeconds)
            (Current.BossLowestHealth, Current.BossWounds) = (1, 0);
        Current.BossSeconds = seconds;
        Current.BossLowestHealth = Math.Min(Current.BossLowestHealth, health);
        Current.BossWounds += wound;
    }

    public void PrintRun(string name, bool isWon, float seconds) =>
        Console.WriteLine(
            $"    {name} {(isWon ? "won" : "lost")} in {seconds:0} s at Lv.{CharacterLevelsManager.Instance.level + 1}"
        );

    public void Summarise(Outcome outcome)
    {
        List<Leg> legs = [.. finished, Current];
        foreach (var part in legs.GroupBy(leg => leg.Mission == Leg.Prologue ? "prologue" : $"world{leg.World + 1}"))
        {
            outcome.Figures[part.Key] = new
            {
                minutes = Math.Round(part.Sum(leg => leg.Minutes), 1),
                deaths = part.Sum(leg => leg.Deaths),
            };
        }

        if (legs.Select(leg => Math.Round(leg.BossSeconds)).Where(seconds => seconds > 0).ToList() is [_, ..] duels)
            outcome.Figures["bossSeconds"] = new { shortest = duels.Min(), longest = duels.Max() };

        var longest = legs.MaxBy(leg => leg.Minutes)!;
        outcome.Figures["longestMission"] = new { name = longest.Name, minutes = Math.Round(longest.Minutes, 1) };
        outcome.Figures["mission"] = Current.Mission;
        if (GameplayManager.Present is not { isInit: true })
            return;

        var dungeons = DungeonDataManager.Instance;
        outcome.Figures["dungeons"] = RewardDungeonManager.Instance.firstTimeRewards.Count(row =>
            dungeons.CheckDungeonCleared(row.tier)
        );
        outcome.Figures["core"] = $"orb {LinearCoreData.Instance.levelOrb}, level {LinearCoreData.Instance.level}";
        outcome.Figures["nightFallStars"] = NightFallData.Instance.GetTotalStars();
    }

    private void Print(Leg leg)
    {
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
