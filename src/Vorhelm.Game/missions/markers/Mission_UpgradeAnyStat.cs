/*
 * Leaves the worth of an event to the base class and adds a test for when no upgrade remains to
 * buy.
 */
namespace Vorhelm.Game;

/// <summary>Buy a level of any stat.</summary>
public sealed class Mission_UpgradeAnyStat() : MissionMB(MissionType.UpgradeAnyStat, EventName.Misson_UpgradeAnyStat)
{
    private static readonly CharacterUpgradeType[] BasicStats =
    [
        CharacterUpgradeType.HP,
        CharacterUpgradeType.Atk,
        CharacterUpgradeType.AttackSpeed,
        CharacterUpgradeType.HPRecovery,
        CharacterUpgradeType.LimitCargo,
        CharacterUpgradeType.MoveSpeed,
    ];

    /// <summary>
    /// All six stats must be at their last level; one below it keeps the mission doable.
    /// </summary>
    public override bool HasNothingLeftToDo => BasicStats.All(CharacterUpgradeManager.Instance.IsAtLastLevel);
}
