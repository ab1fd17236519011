namespace Vorhelm.Game;

/// <summary>The steps by which a weapon fills its bar while it is at one ascend stage.</summary>
public sealed class UpgradeStageConfig
{
    public const float FullBar = 100;

    public int stage;

    /// <summary>What a full bar adds to the power multiplier: 0.1 is 10 %.</summary>
    public float totalPowerBoostPercent;

    /// <summary>The share of the bar that one step fills.</summary>
    public float progressPerUpgrade;
    public int coreCostPerUpgrade;
    public int coinCostPerUpgrade;
    public int totalCoreNeeded;
    public int legendaryWeaponPerUpgrade = 1;
    public int totalLegendaryRequired;
    public float weeksRequired;

    public float PointsPerStep => progressPerUpgrade * FullBar;

    public static UpgradeStageConfig Read(Dictionary<string, string> row) =>
        new()
        {
            stage = CSVReader.GetInt(row, "Stage"),
            totalPowerBoostPercent = CSVReader.GetFloat(row, "TotalPowerBoostPercent"),
            progressPerUpgrade = CSVReader.GetFloat(row, "ProgressPerUpgrade"),
            coreCostPerUpgrade = CSVReader.GetInt(row, "CoreCostPerUpgrade"),
            coinCostPerUpgrade = CSVReader.GetInt(row, "CoinCostPerUpgrade"),
            totalCoreNeeded = CSVReader.GetInt(row, "TotalCoreNeeded"),
            legendaryWeaponPerUpgrade = CSVReader.GetInt(row, "LegendaryWeaponPerUpgrade", 1),
            totalLegendaryRequired = CSVReader.GetInt(row, "TotalLegendaryRequired"),
            weeksRequired = CSVReader.GetFloat(row, "WeeksRequired"),
        };

    public float BarAfterStep(float bar) => MathF.Min(bar + PointsPerStep, FullBar);
}
