/*
 * Carries a variant's tables to CharacterUpgradeManager.TablesInUse, where a table left null keeps
 * the one in use, so a variant may replace just some.
 */
namespace Vorhelm.Game;

/// <summary>The stat tables of one A/B variant.</summary>
public sealed class CharacterUpgradeCsvSet
{
    public Table? csvDataHP;
    public Table? csvDataAtk;
    public Table? csvDataLimitCargo;
    public Table? csvDataHPRecovery;
    public Table? csvDataCriticalChance;
    public Table? csvDataMoveSpeed;
    public Table? csvDataAttackSpeed;
    public Table? csvDataDoubleAttackChane;
    public Table? csvDataTrippleAttackChane;
}
