/*
 * Counts upgrades of one stat towards number, with nothing left to do once that stat is at its
 * last level.
 */
namespace Vorhelm.Game;

/// <summary>Buy a number of levels of one stat.</summary>
public sealed class Mission_UpgradeStatTimes()
    : MissionMB(MissionType.UpgradeStatTimes, EventName.Misson_UpgradeStatTimes)
{
    public CharacterUpgradeType statType;
    public int number;

    public override int Max => number;

    public override bool HasNothingLeftToDo => CharacterUpgradeManager.Instance.IsAtLastLevel(statType);

    /// <summary>
    /// Null or data of another type becomes null, which equals no stat.
    /// </summary>
    public override int WorthOf(object? data) => OneIf(data as CharacterUpgradeType? == statType);
}
