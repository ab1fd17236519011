/*
 * Loads the tables for ascend stages, upgrade steps and random modifiers into lists when the
 * manager is created, and answers lookups by stage. Each list goes through Load, which turns to
 * built-in text when a table yields no rows. ValidateConfigData only logs problems and leaves the
 * rows as they are.
 */
namespace Vorhelm.Game;

/// <summary>The three ascend tables and the price of a modifier reroll.</summary>
public sealed partial class WeaponAscendConfig : Manager<WeaponAscendConfig>
{
    private const string Prefix = "[WeaponAscendConfig]";

    public Table? ascendStagesCSV;
    public Table? upgradeStagesCSV;
    public Table? randomModifiersCSV;
    public List<AscendStageConfig> ascendStages = [];
    public List<UpgradeStageConfig> upgradeStages = [];
    public List<ModifierSkill> randomModifiers = [];
    public int modifierRerollCatalystCost = 3;
    public int maxModifierRerollCount = 5;

    /// <summary>Whether built-in rows replace a table that has none.</summary>
    public bool useHardcodedFallback = true;

    protected override bool SurvivesLoads => true;

    /// <summary>
    /// Replaces the three lists outright, so a row object kept from before a reload is no longer
    /// the one that lookups return.
    /// </summary>
    public void LoadConfigsFromCSV()
    {
        LoadAscendStages();
        LoadUpgradeStages();
        LoadRandomModifiers();
        Log.Info(
            $"{Prefix} Loaded {ascendStages.Count} ascend stages, {upgradeStages.Count} upgrade stages, {randomModifiers.Count} modifiers from CSV"
        );
    }

    /// <summary>
    /// Null when no row has this stage, as for stage 0 with the built-in rows. If a stage is listed
    /// twice, the first row wins.
    /// </summary>
    public AscendStageConfig? GetAscendStageConfig(int stage) => ascendStages.Find(row => row.stage == stage);

    public UpgradeStageConfig? GetUpgradeStageConfig(int stage) => upgradeStages.Find(row => row.stage == stage);

    /// <summary>Logs what is wrong with the loaded rows.</summary>
    public void ValidateConfigData()
    {
        foreach (var row in ascendStages)
        {
            WarnIf(row.catalystCost < 0 || row.coinCost < 0, $"Stage {row.stage} has invalid costs!");
            WarnIf(row is { stage: 1, powerBoostMax: <= 0 }, "Stage 1 has no power boost!");
        }
        foreach (var row in upgradeStages)
        {
            var step = row.progressPerUpgrade;
            // A step is a share of the bar: 1 fills it in one go and is accepted, while 0 would
            // never fill it.
            WarnIf(step is <= 0 or > 1, $"Stage {row.stage} has invalid progressPerUpgrade: {step}");
            WarnIf(row.totalPowerBoostPercent < 0, $"Stage {row.stage} has negative power boost!");
            WarnIf(row.legendaryWeaponPerUpgrade < 0, $"Stage {row.stage} has invalid legendary cost!");
        }

        if (randomModifiers.Count == 0)
            Log.Error($"{Prefix} No modifiers loaded! Stage III ascend will fail!");
        // Names each repeated id once: ids 1, 2, 2, 3 give "2".
        var doubled = randomModifiers.CountBy(row => row.id).Where(id => id.Value > 1).Select(id => id.Key).ToList();
        WarnIf(doubled.Count > 0, $"Duplicate modifier IDs found: {string.Join(", ", doubled)}");
    }

    protected override void OnCreated() => LoadConfigsFromCSV();

    private static void WarnIf(bool isWrong, string problem)
    {
        if (isWrong)
            Log.Warning($"{Prefix} {problem}");
    }

    private void LoadAscendStages() =>
        ascendStages = Load(ascendStagesCSV, DefaultAscendStages, AscendStageConfig.Read);

    private void LoadUpgradeStages() =>
        upgradeStages = Load(upgradeStagesCSV, DefaultUpgradeStages, UpgradeStageConfig.Read);

    private void LoadRandomModifiers() =>
        randomModifiers = Load(randomModifiersCSV, DefaultRandomModifiers, ModifierSkill.Read);

    /// <summary>
    /// Keeps the order of the rows. With useHardcodedFallback off, a table without rows gives an
    /// empty list, and stage lookups then return null.
    /// </summary>
    private List<T> Load<T>(Table? table, string builtIn, Converter<Dictionary<string, string>, T> read)
    {
        var rows = CSVReader.ReadCSV(table);
        if (rows.Count == 0)
        {
            // The table may be null here. The file name is then null too and prints as nothing.
            Log.Warning($"Cannot load {Path.GetFileNameWithoutExtension(table?.File)}.csv, using hardcoded fallback");
            if (useHardcodedFallback)
                rows = CSVReader.ReadCSV(new Table("built-in", builtIn));
        }
        return rows.ConvertAll(read);
    }
}
