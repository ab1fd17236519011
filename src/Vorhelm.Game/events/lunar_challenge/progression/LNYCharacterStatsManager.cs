namespace Vorhelm.Game;

/// <summary>
/// The hero's numbers in the lunar challenge, from the mode's own stat upgrades alone: no hero level, no core track, and
/// room enough in the cargo that it never fills.
/// </summary>
public class LNYCharacterStatsManager : CharacterStatsManager
{
    private const float CriticalDamage = 1.5f;

    /// <summary>2 to the 30th.</summary>
    private const float CargoRoom = 1_073_741_824;

    private static CharacterUpgradeManager Upgrades => CharacterUpgradeManager.Instance;

    /// <summary>Makes a new one the current stats manager; it stays so until the world's start-up replaces it.</summary>
    public static LNYCharacterStatsManager Install()
    {
        var manager = new LNYCharacterStatsManager();
        Instance = manager;
        return manager;
    }

    public override float GetHP() => Upgrades.GetHP() + BaseHealth;

    public override float GetSpeed() => Upgrades.GetMoveSpeed() * BaseSpeed + BaseSpeed;

    public override float GetWeaponSoulLimit() => Upgrades.GetWeaponSoulLimit();

    public override float GetCargoLimit() => Upgrades.GetLimitCargo() + CargoRoom;

    public override float GetCharacterPower()
    {
        var hit = WeaponPower() + GetAttack();
        var rate = GetAttackSpeed_BonusPercent() * (GetCriticalChance() * GetCriticalDamage() + 1);
        return (1 + SkillPercent() / 100)
            * (OffenceWeight * hit * rate + HealthWeight * GetHP() + RecoveryWeight * GetHPRecovery());
    }

    public override float GetAttack() => Upgrades.GetAtk() + BaseAttack;

    public override float GetCriticalChance() => Upgrades.GetCriticalChance();

    public override float GetCriticalDamage() => CriticalDamage;

    public override float GetAttackSpeed_BonusPercent() => Upgrades.GetAttackSpeed() + 1;

    public override float GetHPRecovery() => Upgrades.GetHPRecovery();

    public override float GetDoubleAttackChance() => Upgrades.GetDoubleAttackChane();

    public override float GetTrippleAttackChance() => Upgrades.GetTrippleAttackChane();
}
