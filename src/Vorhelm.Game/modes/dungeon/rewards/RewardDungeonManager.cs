/*
 * Loads what each tier pays and rolls the weapons that go with it. ReadCSV applies the variant's
 * tables first and then turns their rows into the two reward lists, which the tier lookups search.
 * Weapon entries sit in two further lists that the CSV rows do not touch. The Generate methods
 * take a tier's entries from there, repeat each by its amount and roll a rarity and a type for
 * every weapon.
 */
namespace Vorhelm.Game;

/// <summary>What each dungeon tier pays for its first clear and for every later one.</summary>
public class RewardDungeonManager : BaseDataManager<RewardDungeonManager, DungeonRewardCsvSet>
{
    /// <summary>
    /// An entry that accepts any type draws from these, so a spear comes only from an entry that
    /// names it in idTypeWp.
    /// </summary>
    private static readonly int[] RandomTypes =
    [
        .. ContentIds.WeaponKinds.All.Where(kind => kind != ContentIds.WeaponKinds.Spear),
    ];

    public Table? csvFirstTimeReward;
    public Table? csvReplayableReward;
    public List<DungeonReward> firstTimeRewards = [];
    public List<DungeonReward> replayableRewards = [];
    public List<DungeonRewardWeaponCustom> listDungeonRewardWeaponsFirstTime = [];
    public List<DungeonRewardWeaponCustom> listDungeonRewardWeaponsReplay = [];

    protected override DungeonRewardCsvSet TablesInUse
    {
        get => new(csvFirstTimeReward, csvReplayableReward);
        set
        {
            // A table that the set lacks leaves the current one in place, so a variant may replace
            // just one of the two.
            csvFirstTimeReward = value.csvFirstTimeReward ?? csvFirstTimeReward;
            csvReplayableReward = value.csvReplayableReward ?? csvReplayableReward;
        }
    }

    public void InitData() => ReadCSV();

    public void ReadCSV()
    {
        ApplyBaseDataByVariant();
        // The replay table has no vorhelmium column, so its coin, soul and core start at column 2
        // instead of 3.
        foreach (var row in csvFirstTimeReward?.Rows ?? [])
            firstTimeRewards.Add(Read(row, vorhelmium: row.Int(2), coinColumn: 3));
        foreach (var row in csvReplayableReward?.Rows ?? [])
            replayableRewards.Add(Read(row, vorhelmium: 0, coinColumn: 2));
    }

    /// <summary>
    /// Null when no row has this tier.
    /// </summary>
    public DungeonReward? GetFirstTimeReward(int tier) => firstTimeRewards.Find(row => row.tier == tier);

    public DungeonReward? GetReplayableReward(int tier) => replayableRewards.Find(row => row.tier == tier);

    public List<DungeonRewardWeaponCustom> GetDungeonRewardWeaponFisrtTime(int tier) =>
        listDungeonRewardWeaponsFirstTime.FindAll(entry => entry.tier == tier);

    public List<DungeonRewardWeaponCustom> GetDungeonRewardWeaponReplay(int tier) =>
        listDungeonRewardWeaponsReplay.FindAll(entry => entry.tier == tier);

    public List<Weapon> GenerateRewardWeaponsFirstTime(int tier) => Roll(GetDungeonRewardWeaponFisrtTime(tier));

    public List<Weapon> GenerateRewardWeaponsReplay(int tier) => Roll(GetDungeonRewardWeaponReplay(tier));

    protected override bool HasFirstTable(DungeonRewardCsvSet set) => set.csvFirstTimeReward != null;

    protected override void OnStarted() => ReadCSV();

    private static DungeonReward Read(TableRow row, int vorhelmium, int coinColumn) =>
        new()
        {
            tier = row.Int(0),
            level = row.Int(1),
            vorhelmium = vorhelmium,
            coin = row.Int(coinColumn),
            soul = row.Int(coinColumn + 1),
            core = row.Int(coinColumn + 2),
        };

    /// <summary>
    /// An amount of 3 gives three separate rolls. A negative amount counts as 0, because
    /// Enumerable.Repeat throws on one.
    /// </summary>
    private static List<Weapon> Roll(List<DungeonRewardWeaponCustom> entries) =>
        [.. entries.SelectMany(entry => Enumerable.Repeat(entry, Math.Max(entry.amout, 0))).Select(RollOne)];

    private static Weapon RollOne(DungeonRewardWeaponCustom entry)
    {
        // With rates of 70 and 30, a roll of 70 still gives the first rarity and 71 the second.
        var rarity = entry.RarityFor(Rng.Range(0f, 100f));
        var type = entry.idTypeWp == DungeonRewardWeaponCustom.AnyType ? Rng.Pick(RandomTypes) : entry.idTypeWp;
        return WeaponManager.Instance.InitWeapon(type, rarity, canRandomStat: true, eventType: 0);
    }
}

/// <summary>The reward tables of one A/B test group.</summary>
public sealed record DungeonRewardCsvSet(Table? csvFirstTimeReward, Table? csvReplayableReward);
