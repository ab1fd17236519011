/*
 * Works out a weapon's state from its progress at each read and stores nothing.
 */
namespace Vorhelm.Game;

/// <summary>Where a weapon stands on its ascend track.</summary>
public static class AscendTrack
{
    public static string StageName(int stage) => $"Ascend {FunctionManager.Instance.IntToRoman(stage)}";

    extension(WeaponAscendProgress progress)
    {
        public bool IsFillingBar =>
            progress is { cs: > 0 and <= WeaponAscendManager.LastStage, up: < UpgradeStageConfig.FullBar };

        // Also true when cs is 0, because IsFillingBar then fails on its lower bound. At LastStage
        // it is false, whatever up holds.
        public bool AwaitsAscension => progress.cs < WeaponAscendManager.LastStage && !progress.IsFillingBar;

        public float BarShare => progress.up / UpgradeStageConfig.FullBar;
    }
}
