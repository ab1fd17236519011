/*
 * Compares the stat's present level with the target instead of counting upgrades.
 */
namespace Vorhelm.Game;

/// <summary>Raise one stat to a level.</summary>
public sealed class Mission_UpgradeStatToLevel()
    : MissionMB(MissionType.UpgradeStatToLevel, EventName.Misson_UpgradeStatToLevel)
{
    public CharacterUpgradeType statType;
    public int level;

    public override bool HasNothingLeftToDo => HasReached(CharacterUpgradeManager.Instance.LevelOf(statType), level);

    /// <summary>
    /// An upgrade of another stat is worth nothing, even when this one is already high enough.
    /// </summary>
    public override int WorthOf(object? data) => OneIf(data as CharacterUpgradeType? == statType && HasNothingLeftToDo);
}
