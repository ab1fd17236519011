/*
 * Derives the hero's combat figures on demand from the level stats, the bought upgrades, the
 * weapons and skills in use and the core bonuses. GetCharacterPower calls the other getters and
 * folds their results into one score, so an override of GetHP or GetAttack also moves the power.
 * Bonuses arrive on two scales: the upgrade tables give fractions for the speeds, while the core
 * and the skills give percentage points that must pass through Factor.
 */
namespace Vorhelm.Game;

/// <summary>Sums the level and the upgrades into the hero's numbers, and everything into the hero's power. Keeps no state.</summary>
public class CharacterStatsManager : Manager<CharacterStatsManager>
{
    protected const float BaseHealth = 50;
    protected const float BaseAttack = 4;
    protected const float BaseSpeed = 8;
    private const float BaseCargo = 10;
    private const float PassCargoFactor = 1.5f;

    protected const float OffenceWeight = 3;
    protected const float HealthWeight = 0.025f;
    protected const float RecoveryWeight = 0.5f;

    private static CharacterUpgradeManager Upgrades => CharacterUpgradeManager.Instance;

    public virtual float GetHP() => CharacterLevelsManager.Instance.GetStats().Health + BaseHealth + Upgrades.GetHP();

    /// <summary>
    /// The upgrade sum is a fraction of the base: 0.25 gives 0.25 * 8 + 8 = 10.
    /// </summary>
    public virtual float GetSpeed() => Upgrades.GetMoveSpeed() * BaseSpeed + BaseSpeed;

    public virtual float GetWeaponSoulLimit() => Upgrades.GetWeaponSoulLimit();

    public virtual float GetCargoLimit()
    {
        var hasPass = MonthlyPassManager.Present?.IsMonthlyPassActive(IAPPack.monthly_pass_2) ?? false;
        // The pass multiplies the base as well as the upgrades: 5 upgraded gives (5 + 10) * 1.5 =
        // 22.5.
        return (Upgrades.GetLimitCargo() + BaseCargo) * (hasPass ? PassCargoFactor : 1);
    }

    /// <summary>
    /// With no weapon, skill or bonus at all, hit is 4, rate 1 and health 50, so the power is 3 * 4
    /// + 0.025 * 50 = 13.25. The double and triple attack chances do not count.
    /// </summary>
    public virtual float GetCharacterPower()
    {
        var core = LinearCoreManager.Instance;
        var hit = WeaponPower() + GetAttack() * Factor(core.GetWeaponBonusDmg());
        var rate = GetAttackSpeed_BonusPercent() * (GetCriticalChance() * GetCriticalDamage() + 1);
        var health = GetHP() * Factor(core.GetHpBonus());
        var recovery = GetHPRecovery() * Factor(core.GetHpRegenBonus());
        return Factor(SkillPercent())
            * (OffenceWeight * hit * rate + HealthWeight * health + RecoveryWeight * recovery);
    }

    public virtual float GetAttack() =>
        CharacterLevelsManager.Instance.GetStats().Attack + BaseAttack + Upgrades.GetAtk();

    public virtual float GetCriticalChance() => Upgrades.GetCriticalChance();

    public virtual float GetCriticalDamage() => 1.5f;

    /// <summary>A factor, despite its name: 1 without upgrades.</summary>
    public virtual float GetAttackSpeed_BonusPercent() => Upgrades.GetAttackSpeed() + 1;

    public virtual float GetHPRecovery() => Upgrades.GetHPRecovery();

    public virtual float GetDoubleAttackChance() => Upgrades.GetDoubleAttackChane();

    public virtual float GetTrippleAttackChance() => Upgrades.GetTrippleAttackChane();

    /// <summary>
    /// Turns percentage points into a multiplier: 35 gives 1.35, and 0 leaves the value as it is.
    /// </summary>
    private static float Factor(float percent) => 1 + percent / 100;

    /// <summary>
    /// OfType drops empty slots. A finalPower that is not above power falls back to the base stat
    /// figure.
    /// </summary>
    protected static float WeaponPower() =>
        WeaponManager
            .Instance.currentWeaponUsingInGame.OfType<Weapon>()
            .Sum(weapon => weapon.finalPower > weapon.power ? weapon.finalPower : weapon.GetPowerBaseStat());

    /// <summary>
    /// Adds up points, not factors: one basic and one super skill whose conditions hold give 35.
    /// </summary>
    protected static float SkillPercent() =>
        SkillManager
            .Instance.GetCurrentSkill()
            .OfType<Skill>()
            .Where(skill => skill.ConditionCheck())
            .Sum(skill =>
                skill.skillType switch
                {
                    SkillType.basic => 10,
                    SkillType.advanced => 15,
                    SkillType.super => 25,
                    _ => 0,
                }
            );
}
