namespace Vorhelm.Game;

/// <summary>The lunar challenge's own stat-upgrade levels, apart from the world's.</summary>
public sealed class LNYCharacterUpgradeData() : SaveRecord<LNYCharacterUpgradeData>(SaveKey.LNYCharacterUpgradeData)
{
    public int levelHP;
    public int levelAtk;
    public int levelLimitCargo;
    public int levelHPRecovery;
    public int levelCriticalChance;
    public int levelMoveSpeed;
    public int levelAttackSpeed;
    public int levelDoubleAttackChane;
    public int levelTrippleAttackChane;
}
