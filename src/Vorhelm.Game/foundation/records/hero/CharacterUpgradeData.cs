namespace Vorhelm.Game;

/// <summary>The upgrade level of each hero stat.</summary>
public sealed class CharacterUpgradeData() : SaveRecord<CharacterUpgradeData>(SaveKey.CharacterUpgradeData)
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
