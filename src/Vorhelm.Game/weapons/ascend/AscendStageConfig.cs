/*
 * Holds one row of the ascend stage table as typed fields. Read builds an instance by looking up
 * each column by its name and does no checks of its own on the values.
 */
namespace Vorhelm.Game;

/// <summary>What it costs to reach an ascend stage, and what the stage unlocks.</summary>
public sealed class AscendStageConfig
{
    public int stage;
    public int catalystCost;
    public int coinCost;
    public string stageName = "";
    public float powerBoostMin;
    public float powerBoostMax;
    public string unlockDescription = "";
    public bool hasStatUnlock;
    public bool hasModifierUnlock;
    public bool hasPassiveUnlock;
    public bool hasUpgradeStatUnlock;

    /// <summary>
    /// The keys have to match the table's column headers. They are plain strings, so the compiler
    /// won't notice when a column is renamed on one side.
    /// </summary>
    public static AscendStageConfig Read(Dictionary<string, string> row) =>
        new()
        {
            stage = CSVReader.GetInt(row, "Stage"),
            catalystCost = CSVReader.GetInt(row, "CatalystCost"),
            coinCost = CSVReader.GetInt(row, "CoinCost"),
            stageName = CSVReader.GetString(row, "StageName"),
            powerBoostMin = CSVReader.GetFloat(row, "PowerBoostMin"),
            powerBoostMax = CSVReader.GetFloat(row, "PowerBoostMax"),
            unlockDescription = CSVReader.GetString(row, "UnlockDescription"),
            hasStatUnlock = CSVReader.GetBool(row, "HasStatUnlock"),
            hasModifierUnlock = CSVReader.GetBool(row, "HasModifierUnlock"),
            hasPassiveUnlock = CSVReader.GetBool(row, "HasPassiveUnlock"),
            hasUpgradeStatUnlock = CSVReader.GetBool(row, "HasUpgradeStatUnlock"),
        };
}
