/*
 * Lists the kinds of goal that a MissionMB carries in its type; values count from 0, so inserting
 * one renumbers those after it.
 */
namespace Vorhelm.Game;

/// <summary>What a mission asks for.</summary>
public enum MissionType
{
    BossHunt,
    BossKill,
    BuildObject,
    FuseWeapon,
    Hunt,
    NewFeature,
    ReachLevel,
    ReachObject,
    UpgradeAnyStat,
    UpgradeStatTimes,
    UpgradeStatToLevel,
    GachaSkillTime,
    ClearDungeonTier,
    RecuseNPC,
    UpgradeWeaponSlotToLevel,
    BringCurrencyBackToBase,
    HuntAnyEnemy,
    UnlockShortcut,
    BringGemToBase,
}
