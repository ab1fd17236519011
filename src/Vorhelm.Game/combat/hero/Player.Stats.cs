namespace Vorhelm.Game;

public partial class Player
{
    public int skintype;
    public float attack;

    /// <summary>Raises the weapon's own chance of a critical hit; see <see cref="HeroDamage"/>.</summary>
    public float critchance;
    public float critdamage;

    /// <summary>Swings a second with the held weapon.</summary>
    public float attackSpeed;

    /// <summary>The hero's own factor on any weapon's attack speed.</summary>
    public float bonusattackspeed;

    /// <summary>In percent.</summary>
    public float weaponBonusDamage;

    /// <summary>In percent.</summary>
    public float skillBonusDamage;
    public float skillDamgeFromSkin = 1;

    /// <summary>Set by the tester panel: recomputing leaves the attack alone.</summary>
    public bool attackpp_dev;

    public float totalHP;
    public float totalSpeed;

    /// <summary>The factor by which a stat boost has raised <see cref="critdamage"/>.</summary>
    public float CritDamageBoost => MathF.Max(critdamage / Stats.GetCriticalDamage(), 1);

    protected static CharacterStatsManager Stats => CharacterStatsManager.Instance;

    private static LinearCoreManager Core => LinearCoreManager.Instance;

    /// <summary>Recomputes every number from the hero's progress and equipment, keeping its share of health.</summary>
    public virtual void InitPlayerData()
    {
        float? healthRatio = maxHealth > 0 && currentHealth > 0 ? currentHealth / maxHealth : null;

        skintype = UIManager.Instance.SkinCharacterPanel.currentSkinID;
        ResetHealthAndSpeed();
        if (!attackpp_dev)
            attack = Stats.GetAttack();
        hpregen = Stats.GetHPRecovery() * (1 + Core.GetHpRegenBonus() / 100);
        critchance = Stats.GetCriticalChance();
        critdamage = Stats.GetCriticalDamage();
        bonusattackspeed = Stats.GetAttackSpeed_BonusPercent();
        weaponBonusDamage = Core.GetWeaponBonusDmg();
        skillBonusDamage = Core.GetSkillBonusDmg();
        if (HeldWeapon is { } weapon)
            ApplyBonusesOf(weapon);
        GetTotalBonusStats();

        if (healthRatio is { } ratio)
            SetHealthRatio(ratio);
    }

    /// <summary>Multiplies in the support weapons and the skin, so it must follow a fresh computation, once.</summary>
    public void GetTotalBonusStats()
    {
        var supportWeapons = SupportWeaponManager.Instance.supportWeapons;
        totalHP = supportWeapons.Sum(weapon => weapon.bonus_hp);
        totalSpeed = supportWeapons.Sum(weapon => weapon.bonus_movespeed);

        var skin = SkinFactors.Of(skintype);
        maxHealth *= (1 + totalHP) * skin.Health;
        speed *= (1 + totalSpeed) * skin.Speed;
        attackSpeed *= skin.AttackSpeed;
        skillDamgeFromSkin = skin.SkillDamage;
        ShowHealth();
    }

    /// <summary>What skills scale from: the weapons' summed power times their mean rarity power, plus the attack.</summary>
    public float GetTotalCharacterWeaponPower()
    {
        var records = SupportWeaponManager.Instance.supportWeapons.ConvertAll(weapon => weapon.weaponData);
        if (HeldWeapon is { } held)
            records.Add(held.weaponData);
        return records.Count == 0
            ? attack
            : records.Sum(record => record.power) * records.Average(record => record.rarityPower) + attack;
    }

    private void ResetHealthAndSpeed()
    {
        maxHealth = Stats.GetHP() * (1 + Core.GetHpBonus() / 100);
        speed = Stats.GetSpeed();
    }

    private void ApplyBonusesOf(MainWeapon weapon)
    {
        maxHealth *= 1 + weapon.bonus_hp;
        speed *= 1 + weapon.bonus_movespeed;
        attackSpeed = AttackSpeedWith(weapon);
    }

    // The record's speed already carries the weapon's bonus, which so counts twice.
    protected float AttackSpeedWith(MainWeapon weapon) =>
        bonusattackspeed * weapon.weaponData.attackspeed * (1 + weapon.bonus_attackspeed);
}
