/*
 * Loads the stat tables and turns a level into a total bonus. ReadCSV parses the source tables
 * into the infor lists, which the level properties, the prices and the bonus getters share. A
 * getter without a parameter passes the saved level to its overload, which ends in BonusAt. Before
 * ReadCSV has run the lists are empty, so the bonuses are 0 and the maximum levels are -1.
 */
namespace Vorhelm.Game;

// The nine tables and the bonuses that they sum to.
public partial class CharacterUpgradeManager
{
    /// <summary>
    /// Source tables. Assigning TablesInUse swaps them, but the bonuses change after ReadCSV has
    /// parsed them again.
    /// </summary>
    public required Table csvDataHP;
    public required Table csvDataAtk;
    public required Table csvDataLimitCargo;
    public required Table csvDataHPRecovery;
    public required Table csvDataCriticalChance;
    public required Table csvDataMoveSpeed;
    public required Table csvDataAttackSpeed;
    public required Table csvDataDoubleAttackChane;
    public required Table csvDataTrippleAttackChane;

    /// <summary>
    /// Parsed rows, indexed by level. ReadCSV replaces the list objects and does not refill them,
    /// so do not hold one across a reload.
    /// </summary>
    public List<UpgradeInfor> infor_HP = [];
    public List<UpgradeInfor> infor_Atk = [];
    public List<UpgradeInfor> infor_LimitCargo = [];
    public List<UpgradeInfor> infor_HPRecovery = [];
    public List<UpgradeInfor> infor_CriticalChance = [];
    public List<UpgradeInfor> infor_MoveSpeed = [];
    public List<UpgradeInfor> infor_AttackSpeed = [];
    public List<UpgradeInfor> infor_DoubleAttackChane = [];
    public List<UpgradeInfor> infor_TrippleAttackChane = [];

    protected override string DefaultTablesName => "base data default";

    protected override CharacterUpgradeCsvSet TablesInUse
    {
        // Builds a new set on each read, so changing a field of the result leaves the manager
        // alone; assign the set back to apply it.
        get =>
            new()
            {
                csvDataHP = csvDataHP,
                csvDataAtk = csvDataAtk,
                csvDataLimitCargo = csvDataLimitCargo,
                csvDataHPRecovery = csvDataHPRecovery,
                csvDataCriticalChance = csvDataCriticalChance,
                csvDataMoveSpeed = csvDataMoveSpeed,
                csvDataAttackSpeed = csvDataAttackSpeed,
                csvDataDoubleAttackChane = csvDataDoubleAttackChane,
                csvDataTrippleAttackChane = csvDataTrippleAttackChane,
            };
        set
        {
            // A null table keeps the current one: a set with just csvDataAtk changes attack and
            // leaves the other eight, and no required table is lost.
            csvDataHP = value.csvDataHP ?? csvDataHP;
            csvDataAtk = value.csvDataAtk ?? csvDataAtk;
            csvDataLimitCargo = value.csvDataLimitCargo ?? csvDataLimitCargo;
            csvDataHPRecovery = value.csvDataHPRecovery ?? csvDataHPRecovery;
            csvDataCriticalChance = value.csvDataCriticalChance ?? csvDataCriticalChance;
            csvDataMoveSpeed = value.csvDataMoveSpeed ?? csvDataMoveSpeed;
            csvDataAttackSpeed = value.csvDataAttackSpeed ?? csvDataAttackSpeed;
            csvDataDoubleAttackChane = value.csvDataDoubleAttackChane ?? csvDataDoubleAttackChane;
            csvDataTrippleAttackChane = value.csvDataTrippleAttackChane ?? csvDataTrippleAttackChane;
        }
    }

    public float GetHP() => GetHP(levelHP);

    /// <summary>
    /// Answers for any level without looking at the saved one; BonusAt copes with levels outside
    /// the table.
    /// </summary>
    public float GetHP(int level) => BonusAt(infor_HP, level);

    public float GetAtk() => GetAtk(levelAtk);

    public float GetAtk(int level) => BonusAt(infor_Atk, level);

    public float GetLimitCargo() => GetLimitCargo(levelLimitCargo);

    public float GetLimitCargo(int level) => BonusAt(infor_LimitCargo, level);

    public float GetHPRecovery() => GetHPRecovery(levelHPRecovery);

    public float GetHPRecovery(int level) => BonusAt(infor_HPRecovery, level);

    /// <summary>
    /// The power formula uses this as a fraction: 0.1 with a critical damage of 1.5 makes 1.15.
    /// </summary>
    public float GetCriticalChance() => GetCriticalChance(levelCriticalChance);

    public float GetCriticalChance(int level) => BonusAt(infor_CriticalChance, level);

    public float GetMoveSpeed() => GetMoveSpeed(levelMoveSpeed);

    public float GetMoveSpeed(int level) => BonusAt(infor_MoveSpeed, level);

    /// <summary>
    /// CharacterStatsManager adds 1 to this, so 0.2 means a factor of 1.2.
    /// </summary>
    public float GetAttackSpeed() => GetAttackSpeed(levelAttackSpeed);

    public float GetAttackSpeed(int level) => BonusAt(infor_AttackSpeed, level);

    public float GetDoubleAttackChane() => GetDoubleAttackChane(levelDoubleAttackChane);

    public float GetDoubleAttackChane(int level) => BonusAt(infor_DoubleAttackChane, level);

    public float GetTrippleAttackChane() => GetTrippleAttackChane(levelTrippleAttackChane);

    public float GetTrippleAttackChane(int level) => BonusAt(infor_TrippleAttackChane, level);

    /// <summary>The row at the saved level of the stat with this number.</summary>
    public UpgradeInfor? GetUpgradeInfoByIndex(int index) =>
        Enum.IsDefined((CharacterUpgradeType)index) ? StatOf((CharacterUpgradeType)index).Row : null;

    /// <summary>
    /// The HP table alone answers for the set: one that has the other eight but not this one gives
    /// false.
    /// </summary>
    protected override bool HasFirstTable(CharacterUpgradeCsvSet set) => set.csvDataHP != null;

    // Summed as doubles, as a running total of many small steps should be. Read every frame of a fight (the cargo's
    // limit), so it walks the table itself.
    protected static float BonusAt(List<UpgradeInfor> table, int level)
    {
        var sum = 0d;
        // Counts row 0 and the level's own row: bonuses 0, 5, 5 at level 2 give 10. A level past
        // the end sums the whole table, and a negative one gives 0.
        for (var i = 0; i < Math.Min(level + 1, table.Count); i++)
            sum += table[i].bonusStat;
        return (float)sum;
    }

    private void ReadCSV()
    {
        // Has to come first, because the reads below parse whatever tables the fields hold at that
        // moment.
        ApplyBaseDataByVariant();
        infor_HP = csvDataHP.Read(UpgradeInfor.Parse);
        infor_Atk = csvDataAtk.Read(UpgradeInfor.Parse);
        infor_LimitCargo = csvDataLimitCargo.Read(UpgradeInfor.Parse);
        infor_HPRecovery = csvDataHPRecovery.Read(UpgradeInfor.Parse);
        infor_CriticalChance = csvDataCriticalChance.Read(UpgradeInfor.Parse);
        infor_MoveSpeed = csvDataMoveSpeed.Read(UpgradeInfor.Parse);
        infor_AttackSpeed = csvDataAttackSpeed.Read(UpgradeInfor.Parse);
        infor_DoubleAttackChane = csvDataDoubleAttackChane.Read(UpgradeInfor.Parse);
        infor_TrippleAttackChane = csvDataTrippleAttackChane.Read(UpgradeInfor.Parse);
    }
}
