namespace Vorhelm.Game;

/// <summary>The stat upgrades.</summary>
[Pending]
public class CharacterUpgradeManager : Manager<CharacterUpgradeManager>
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
    public List<UpgradeInfor> infor_Atk = [];
    public List<UpgradeInfor> infor_LimitCargo = [];

    public void Init() { }

    public virtual bool CanUpgradeStatCheck() => false;

    public bool CanAffordUpgrade(UpgradeInfor infor) => false;

    public void Upgrade(CharacterUpgradeType type) { }
}
