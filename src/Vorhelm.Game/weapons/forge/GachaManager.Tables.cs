namespace Vorhelm.Game;

public sealed partial class GachaManager : BaseDataManager<GachaManager, GachaCsvSet>
{
    /// <summary>A row per rarity and, after the first, a column per forge level: the chance as a fraction of 1.</summary>
    public required Table baseGachaLevel;

    /// <summary>A row per forge level: the fuses, Coin and five ores that leaving it takes.</summary>
    public required Table baseGachaLevelUpgrade;
    public List<List<float>> baseData = [];
    public List<List<float>> baseDataLevelUp = [];

    public int maxLevel => baseData[0].Count - 1;

    public int FusesNeeded => (int)baseDataLevelUp[level][0];

    protected override GachaCsvSet TablesInUse
    {
        get => new(baseGachaLevel, baseGachaLevelUpgrade);
        set
        {
            baseGachaLevel = value.baseGachaLevel ?? baseGachaLevel;
            baseGachaLevelUpgrade = value.baseGachaLevelUpgrade ?? baseGachaLevelUpgrade;
        }
    }

    public List<float> GetListRarity() => GetListRarity(level);

    public List<float> GetListRarity(int targetlevel) =>
        baseData.ConvertAll(chances => chances[Math.Min(targetlevel, maxLevel)]);

    public List<float> GetListCurrencyRequirement() => [.. baseDataLevelUp[level]];

    protected override bool HasFirstTable(GachaCsvSet set) => set.baseGachaLevel != null;

    private static List<float> ValuesOf(TableRow row) =>
        [.. Enumerable.Range(1, row.Count - 1).Select(column => row.Text(column) == "" ? 0 : row.Float(column))];

    private void ReadTables()
    {
        baseData = baseGachaLevel.Read(ValuesOf);
        baseDataLevelUp = baseGachaLevelUpgrade.Read(ValuesOf);
    }
}
