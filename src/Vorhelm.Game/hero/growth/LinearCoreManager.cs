/*
 * Tracks progress through the orbs and sums what they grant. Saved holds the orb in use and the
 * number of levels bought in it; the orbs before it count as finished. InitData must run before
 * prices or bonuses are asked for, as it sets the first orb and reads the tables. Lookups go
 * through RowsOf, and LevelUp changes the saved pair, which GetBonus reads afresh on each call.
 * CharacterStatsManager takes the bonuses as percentage points.
 */
namespace Vorhelm.Game;

/// <summary>The core track: three orbs of percentage bonuses, bought in order with Core Energy.</summary>
public sealed class LinearCoreManager : BaseDataManager<LinearCoreManager, LinearCoreCsvSet>
{
    public const int LastOrb = 3;
    public const int EvolveCost = 100;

    public required Table csvLinearCoreData1;
    public required Table csvLinearCoreData2;
    public required Table csvLinearCoreData3;
    public List<LinearCore> linearCoreBase1 = [];
    public List<LinearCore> linearCoreBase2 = [];
    public List<LinearCore> linearCoresBase3 = [];

    /// <summary>
    /// A full orb 1 or 2 does not count as complete, because it can still evolve.
    /// </summary>
    public bool IsComplete => Saved.levelOrb == LastOrb && GetLinearCore(Saved.level + 1, LastOrb) is null;

    protected override LinearCoreCsvSet TablesInUse
    {
        get => new(csvLinearCoreData1, csvLinearCoreData2, csvLinearCoreData3);
        set
        {
            // A null table keeps the current one, so a variant may replace a single orb.
            csvLinearCoreData1 = value.csvLinearCoreData1 ?? csvLinearCoreData1;
            csvLinearCoreData2 = value.csvLinearCoreData2 ?? csvLinearCoreData2;
            csvLinearCoreData3 = value.csvLinearCoreData3 ?? csvLinearCoreData3;
        }
    }

    private static LinearCoreData Saved => LinearCoreData.Instance;

    public void InitData()
    {
        // Orbs count from 1, so a saved 0 means that none has been started; GetBonus gives nothing
        // for it.
        if (Saved.levelOrb == 0)
        {
            Saved.levelOrb = 1;
            Saved.Save();
        }

        ReadCSV();
    }

    public void ReadCSV()
    {
        // Comes before the reads, which parse the tables that the fields hold at that moment.
        ApplyBaseDataByVariant();
        linearCoreBase1 = csvLinearCoreData1.Read(LinearCore.Parse);
        linearCoreBase2 = csvLinearCoreData2.Read(LinearCore.Parse);
        linearCoresBase3 = csvLinearCoreData3.Read(LinearCore.Parse);
    }

    /// <summary>
    /// Matches the level column and not the position in the list. A missing level or an unknown orb
    /// gives null.
    /// </summary>
    public LinearCore? GetLinearCore(int level, int levelOrb) => RowsOf(levelOrb).Find(row => row.level == level);

    /// <summary>
    /// The row count serves as the top level, so an orb's levels must run from 1 without gaps.
    /// </summary>
    public int GetMaxLevelLinearCore(int levelOrb) => RowsOf(levelOrb).Count;

    /// <summary>
    /// A level without a row costs 100 on orbs 1 and 2, the price of evolving, and 0 on orb 3.
    /// </summary>
    public int GetCostLinearCore(int level, int levelOrb) =>
        GetLinearCore(level, levelOrb)?.cost ?? (Evolves(levelOrb) ? EvolveCost : 0);

    public string GetLinearCoreName(int level, int levelOrb) =>
        LocalizeManager.Instance.GetStringSync(
            GetLinearCore(level, levelOrb) is { } row ? NameKeyOf(row.typeStat)
            : Evolves(levelOrb) ? "READY TO EVOLVE"
            : "MAX LEVEL"
        );

    /// <summary>
    /// These are text keys for display. LinearCore.Parse expects "HP Recovery" where this gives "HP
    /// Regen", so the two lists cannot be swapped.
    /// </summary>
    public static string NameKeyOf(LinearCoreType kind) =>
        kind switch
        {
            LinearCoreType.WEAPONDMG => "Weapon DMG",
            LinearCoreType.SKILDMG => "Skill DMG",
            LinearCoreType.HPREGEN => "HP Regen",
            _ => "Max HP",
        };

    public LinearCoreValueChange GetValueLinearCoreChange(int level, int levelOrb)
    {
        if (GetLinearCore(level, levelOrb) is not { } row)
            return LinearCoreValueChange.None;

        // The total for the stat over the orbs so far: 4 points now and a row of 2 give 4 and 6.
        // Ask for a level not yet bought, since a bought one is already in current.
        var current = GetBonus(row.typeStat);
        return new(current, current + row.bonusStat);
    }

    public float GetHpBonus() => GetBonus(LinearCoreType.MAXHP);

    public float GetWeaponBonusDmg() => GetBonus(LinearCoreType.WEAPONDMG);

    public float GetSkillBonusDmg() => GetBonus(LinearCoreType.SKILDMG);

    public float GetHpRegenBonus() => GetBonus(LinearCoreType.HPREGEN);

    /// <summary>Percentage points from the finished orbs and the bought levels of the current one.</summary>
    public float GetBonus(LinearCoreType kind)
    {
        // Orb 0 would give Enumerable.Range a count of -1 below, which throws.
        if (Saved.levelOrb is < 1 or > LastOrb)
            return 0;

        // On orb 2 at level 3 this yields all of orb 1, and the next line adds levels 1 to 3 of
        // orb 2. On orb 1 the range is empty.
        var finished = Enumerable.Range(1, Saved.levelOrb - 1).SelectMany(RowsOf);
        var bought = RowsOf(Saved.levelOrb).Where(row => row.level <= Saved.level);
        return finished.Concat(bought).Where(row => row.typeStat == kind).Sum(row => row.bonusStat);
    }

    /// <summary>Buys the next level, or evolves a full orb. The caller tests the wallet, and charges for an evolution.</summary>
    public void LevelUp()
    {
        var orb = Saved.levelOrb;
        var goesToCloud = true;
        if (Saved.level < GetMaxLevelLinearCore(orb))
        {
            // Raised first, so the price looked up below is that of the level being bought.
            Saved.level++;
            CurrencyManager.Instance.SubCurrency(CurrencyType.CoreEnergy, GetCostLinearCore(Saved.level, orb));
        }
        else
        {
            // Evolving from orb 1 is uploaded, as bought levels are; a press on a full orb 2 or 3
            // is saved locally.
            goesToCloud = orb == 1;
            Evolve();
        }

        // Uses the orb after the change: evolving from orb 1 logs tier 2.
        FirebaseManager.Instance.LogEventWithOneParam($"Feature_Core_Upgrade_Tier_{Saved.levelOrb}");

        // The cloud bundle is read from the files, so the new level has to be in them first.
        Saved.Save();
        if (goesToCloud)
            DataManager.SaveAllDataToCloud().Forget();
        GameplayManager.Instance.CurrentPlayer.InitPlayerData();
    }

    protected override bool HasFirstTable(LinearCoreCsvSet set) => set.csvLinearCoreData1 != null;

    private static bool Evolves(int orb) => orb is >= 1 and < LastOrb;

    private static void Evolve()
    {
        // The level restarts at 0, yet the total bonus stays the same, because GetBonus now counts
        // the old orb as finished.
        if (Evolves(Saved.levelOrb))
            (Saved.levelOrb, Saved.level) = (Saved.levelOrb + 1, 0);
        else if (Saved.levelOrb == LastOrb)
            Log.Info("Max level reached for orb 3");
    }

    /// <summary>
    /// An unknown orb gets an empty list, so lookups give null and the count is 0 instead of an
    /// exception.
    /// </summary>
    private List<LinearCore> RowsOf(int orb) =>
        orb switch
        {
            1 => linearCoreBase1,
            2 => linearCoreBase2,
            3 => linearCoresBase3,
            _ => [],
        };
}
