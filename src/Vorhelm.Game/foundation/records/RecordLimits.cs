using System.Collections.Concurrent;
using System.Globalization;
using System.Text.Json;

namespace Vorhelm.Game;

/// <summary>
/// The balance tables whose lengths bound what the records hold: a level never passes the last row of its table. The
/// scenes load the same tables by these names.
/// </summary>
public static class RecordLimits
{
    /// <summary>Put before a hero table's name, it names the lunar challenge's table of the same kind.</summary>
    public const string ChallengePrefix = "challenge_";

    public const string HeroLevels = "hero_levels";
    public const string SlotUpgrades = "slot_upgrades";
    public const string ForgeLevels = "forge_levels";
    public const string LunarCalendar = "LunarLoginReward";
    public const string RaidDifficulties = "raid/config";
    public const string DailyMissions = "daily_missions";
    public const string AscendModifiers = "ascend_modifiers";
    public const string Exchange = "exchange";
    public const string WeaponKinds = "weapon_kinds";
    public const string WeaponRarities = "weapon_rarities";
    public const string AscendStages = "ascend_stages";
    public const string AscendUpgrades = "ascend_upgrades";
    public const string NightFallStages = "nightfall_stages";
    public const string WeeklyMissions = "weekly_missions";
    public const string WeeklyMilestones = "weekly_milestones";

    /// <summary>
    /// No clock that the game reads shows a moment before this: a stored moment from earlier is none that play made, such
    /// as 2147483647 milliseconds, a day of January 1970.
    /// </summary>
    public static readonly DateTime EarliestPlay = new(2000, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    /// <summary>Every world lies well within this distance of the origin, on each axis.</summary>
    public const float FarthestPlace = 100_000;

    /// <summary>
    /// The most runs that one week of NightFall can hold: one a second, which no run is short enough to reach. The
    /// weekly score is the stage's best score times this at most.
    /// </summary>
    public const int MostRunsInAWeek = 7 * 24 * 60 * 60;

    /// <summary>
    /// The most times that play can do one thing, such as a kill, a pull, a purchase or a step of a mission: one a second
    /// for thirty years. Half of the largest 32-bit number, so that adding two such counts cannot overflow.
    /// </summary>
    public const int MostTimes = 1_000_000_000;

    /// <summary>The most that a stored health can be: many thousand times what every row of the health table adds.</summary>
    public const float MostHealth = 1e9f;

    /// <summary>
    /// The most that a weapon's power, with everything that multiplies or adds to it, can be: a thousand times the
    /// strongest roll there is, an ascended legendary's.
    /// </summary>
    public const float MostWeaponPower = 1e7f;

    /// <summary>
    /// The bounds of one bonus stat of a weapon, as a fraction. The best rolls, the stats that ascending adds and the
    /// largest modifier come to about 6 (600 %); a modifier takes away at most 1 (100 %).
    /// </summary>
    public const float LeastBonusStat = -1;

    public const float MostBonusStat = 10;

    /// <summary>The stat upgrade tables, in the order of the upgrade records' fields.</summary>
    public static readonly IReadOnlyList<string> StatTables =
    [
        "stat_health",
        "stat_attack",
        "stat_cargo",
        "stat_recovery",
        "stat_critical",
        "stat_move_speed",
        "stat_attack_speed",
        "stat_double_attack",
        "stat_triple_attack",
    ];

    /// <summary>The three orbs of the core track, first to last.</summary>
    public static readonly IReadOnlyList<string> CoreOrbs = ["core_orb1", "core_orb2", "core_orb3"];

    private const int RaidHealthColumn = 3;

    // Tables ship with the game and never change while it runs.
    private static readonly ConcurrentDictionary<string, Table?> Tables = new();

    /// <summary>The hero level table of the world or of the lunar challenge.</summary>
    public static string HeroTable(string table, bool challenge) => challenge ? ChallengePrefix + table : table;

    /// <summary>The number of data rows; with the table missing, no bound.</summary>
    public static int Rows(string table) => TableOf(table)?.Rows.Count ?? int.MaxValue;

    /// <summary>The highest level that a slot can be raised to: the last level of its table.</summary>
    public static int HighestSlotLevel =>
        TableOf(SlotUpgrades) is { } table
            ? table
                .Rows.Select(row => int.TryParse(row.Text(0), CultureInfo.InvariantCulture, out var level) ? level : 0)
                .DefaultIfEmpty(0)
                .Max()
            : int.MaxValue;

    /// <summary>The missions of the main line, of every world; an index equal to it is a finished line.</summary>
    public static int MainMissions =>
        mainMissions ??= AssetFiles.Exists(MainLine) ? CountMainMissions(AssetFiles.ReadText(MainLine)) : int.MaxValue;

    /// <summary>The exchange's items that a coin buys, whose indices are the items' ids.</summary>
    public static int ExchangeItems(CurrencyType coin) =>
        TableOf(Exchange)?.Rows.Count(row => row.Text(0) == coin.ToString()) ?? int.MaxValue;

    /// <summary>The rows of the core track's longest orb.</summary>
    public static int LongestCoreOrb => CoreOrbs.Max(Rows);

    /// <summary>The health of the raid boss at its hardest difficulty.</summary>
    public static float HighestRaidHealth => Highest(RaidDifficulties, RaidHealthColumn);

    /// <summary>The longest that a boss of the world stays away before it returns.</summary>
    public static float LongestBossRespawn => Highest(Bosses, BossRespawnColumn);

    /// <summary>The largest of each value that the raid's table gives a difficulty: its lotus, first-win Vorhelmium and damage.</summary>
    public static (float Lotus, float Vorhelmium, float Damage) HighestRaidValues =>
        (
            Highest(RaidDifficulties, RaidLotusColumn),
            Highest(RaidDifficulties, RaidVorhelmiumColumn),
            Highest(RaidDifficulties, RaidDamageColumn)
        );

    /// <summary>One row of a hero level table: the experience the level needs and what it adds; none past the table's end.</summary>
    public static CharacterLevels? LevelRow(string table, int level) =>
        TableOf(table)?.Rows.ElementAtOrDefault(level) is { } row
            ? new CharacterLevels
            {
                max = row.Float(0),
                bonus_HP = row.Float(1),
                bonus_Atk = row.Float(2),
            }
            : null;

    /// <summary>The full price of the pay-to-unlock spot with this <c>dataID</c>; with no such spot, no bound.</summary>
    public static float PayPrice(int dataID) => Prices.Spots.GetValueOrDefault(dataID, float.MaxValue);

    /// <summary>The full price of freeing the character with this id; with no such spot, no bound.</summary>
    public static float RescuePrice(string npc) => Prices.Rescues.GetValueOrDefault(npc, float.MaxValue);

    /// <summary>The target of a weekly mission by its id; for an id that the table lacks, the largest target there is.</summary>
    public static float WeeklyTarget(string uid) =>
        WeeklyTargets is { } targets
            ? targets.GetValueOrDefault(uid, targets.Values.DefaultIfEmpty(0).Max())
            : float.MaxValue;

    /// <summary>A NightFall stage's best score for one run and its length in seconds; none for a stage that the table lacks.</summary>
    public static (float MostScore, float Length)? NightFallStage(int stage) =>
        TableOf(NightFallStages)?.Rows.ElementAtOrDefault(stage) is { } row ? (row.Float(1), row.Float(2)) : null;

    /// <summary>The values that the weapon table gives a kind; none for a kind that it lacks or with the table missing.</summary>
    public static Weapon? WeaponKind(int idType) => WeaponKindValues?.ElementAtOrDefault(idType);

    /// <summary>The largest value of each column of the weapon table, over every kind; none with the table missing.</summary>
    public static Weapon? WeaponKindTops =>
        WeaponKindValues is { Count: > 0 } kinds
            ? new Weapon
            {
                knockback = kinds.Max(kind => kind.knockback),
                range = kinds.Max(kind => kind.range),
                attackspeed = kinds.Max(kind => kind.attackspeed),
                pellet = kinds.Max(kind => kind.pellet),
                damage = kinds.Max(kind => kind.damage),
                crit_chance = kinds.Max(kind => kind.crit_chance),
                crit_rate = kinds.Max(kind => kind.crit_rate),
                hitBoxRadius = kinds.Max(kind => kind.hitBoxRadius),
            }
            : null;

    /// <summary>What the forge rolls for a weapon of a rarity: its power and each bonus stat; none for a rarity that it lacks.</summary>
    public static WeaponRoll? WeaponRollOf(int idRarity) =>
        TableOf(WeaponRarities)?.Rows.ElementAtOrDefault(idRarity) is { } row
            ? new WeaponRoll(row.Int(1), row.Int(2), row.Float(4), row.Float(5))
            : null;

    /// <summary>The highest power that the first ascension can roll.</summary>
    public static float HighestAscendRoll => Highest(AscendStages, AscendRollColumn);

    /// <summary>The most that full bars carry into later stages: every stage's boost.</summary>
    public static float MostCarriedBoost =>
        TableOf(AscendUpgrades)?.Rows.Sum(row => row.Float(AscendBoostColumn)) ?? float.MaxValue;

    /// <summary>The power multiplier of a slot at its last level: every level's share added.</summary>
    public static float HighestSlotMultiplier =>
        TableOf(SlotUpgrades) is { } table
            ? 1 + table.Rows.Sum(row => row.Float(SlotPowerColumn)) / 100
            : float.MaxValue;

    private const string Bosses = "bosses";
    private const int BossRespawnColumn = 8;
    private const int RaidLotusColumn = 1;
    private const int RaidVorhelmiumColumn = 2;
    private const int RaidDamageColumn = 4;
    private const int AscendRollColumn = 5;
    private const int AscendBoostColumn = 1;
    private const int SlotPowerColumn = 1;

    private static List<Weapon>? weaponKinds;

    private static List<Weapon>? WeaponKindValues =>
        weaponKinds ??= TableOf(WeaponKinds) is { } table ? [.. table.Rows.Select(WeaponManager.ReadKind)] : null;

    private static float Highest(string name, int column) =>
        TableOf(name) is { } table
            ? table
                .Rows.Select(row =>
                    float.TryParse(row.Text(column), CultureInfo.InvariantCulture, out var value) ? value : 0
                )
                .DefaultIfEmpty(0)
                .Max()
            : float.MaxValue;

    private const string MainLine = "missions/main.json";
    private const string PaySpot = "paySpot";
    private const string RescueSpot = "rescueSpot";

    private static readonly JsonDocumentOptions WithComments = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    private static (Dictionary<int, float> Spots, Dictionary<string, float> Rescues)? prices;

    private static Dictionary<string, float>? weeklyTargets;

    private static Dictionary<string, float>? WeeklyTargets =>
        weeklyTargets ??= TableOf(WeeklyMissions) is { } table
            ? WeeklyMissionManager
                .ReadMissions(table)
                .ToDictionary(mission => mission.uid, mission => mission.maxProgress)
            : null;

    // The prices that the worlds' pay spots and rescue spots ask, by their ids.
    private static (Dictionary<int, float> Spots, Dictionary<string, float> Rescues) Prices => prices ??= ReadPrices();

    private static (Dictionary<int, float>, Dictionary<string, float>) ReadPrices()
    {
        var (spots, rescues) = (new Dictionary<int, float>(), new Dictionary<string, float>());
        for (var world = 0; world < ContentIds.WorldCount; world++)
        {
            var file = $"worlds/world{world}.json";
            if (!AssetFiles.Exists(file))
                continue;
            using var map = JsonDocument.Parse(AssetFiles.ReadText(file), WithComments);
            foreach (var thing in Things(map.RootElement))
            {
                var kind = thing.GetProperty("kind").GetString();
                if (kind == PaySpot && thing.TryGetProperty("dataID", out var id))
                    spots[id.GetInt32()] = thing.GetProperty("price").GetSingle();
                else if (kind == RescueSpot && thing.TryGetProperty("npc", out var npc))
                    rescues[npc.GetString() ?? ""] = thing.GetProperty("price").GetSingle();
            }
        }

        return (spots, rescues);
    }

    // Every object of a world's map that names its kind and a price, however deep it lies.
    private static IEnumerable<JsonElement> Things(JsonElement node) =>
        node.ValueKind switch
        {
            JsonValueKind.Object when node.TryGetProperty("kind", out _) && node.TryGetProperty("price", out _) =>
            [
                node,
            ],
            JsonValueKind.Object => node.EnumerateObject().SelectMany(member => Things(member.Value)),
            JsonValueKind.Array => node.EnumerateArray().SelectMany(Things),
            _ => [],
        };

    private static int? mainMissions;

    // A list of worlds, each a list of missions.
    private static int CountMainMissions(string text)
    {
        using var line = JsonDocument.Parse(text, WithComments);
        return line.RootElement.EnumerateArray().Sum(world => world.GetArrayLength());
    }

    private static Table? TableOf(string name) =>
        Tables.GetOrAdd(name, file => AssetFiles.Exists($"tables/{file}.csv") ? Table.Load(file) : null);
}

/// <summary>The forge's roll for one rarity: power from <c>LowestPower</c> to <c>PowerBound</c>, and each bonus stat between two fractions.</summary>
public readonly record struct WeaponRoll(int LowestPower, int PowerBound, float LowestBonus, float HighestBonus);
