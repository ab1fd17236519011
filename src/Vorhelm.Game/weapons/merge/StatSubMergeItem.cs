using System.Globalization;

namespace Vorhelm.Game;

/// <summary>One bonus stat of a merge result, before and after.</summary>
public sealed class StatSubMergeItem : Component
{
    public const string OpenTrigger = "Open";

    public required Text txtBasePower;
    public required Text txtTargetPower;

    /// <summary>Over the whole line. Its animator fades it in.</summary>
    public required Group group;
    public required Animator animator;

    /// <summary>Whether the shown weapon has this stat.</summary>
    public bool active;

    public void InitStat(float basePower, float targetPower)
    {
        txtBasePower.Value = Percent(basePower);
        txtTargetPower.Value = Percent(targetPower);
    }

    public void ResetStatus() => group.Alpha = 0;

    private static string Percent(float share) => (share * 100).ToString("F1", CultureInfo.InvariantCulture) + "%";
}
