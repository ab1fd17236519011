/*
 * Turns an equipped weapon's numbers into those a model fights with, and those into damage.
 * `TakeOver` fills the model's record and bonus fields from a weapon, scales them by bonuses and
 * skin, and sets the rarity factor; `Mirror` instead takes results another model has already
 * worked out. `Strike` relies on one of them having run, as it combines those stored values with
 * the hero's attack and crit stats. It reads the hero afresh, whereas weapon and skin changes wait
 * for the next `TakeOver` or `Mirror`.
 */
namespace Vorhelm.Game;

/// <summary>A pooled model that fights with the numbers of an equipped weapon, in the hero's hand or beside it.</summary>
public abstract class WeaponModel : Component
{
    private const float BaseCritDamage = 150;
    private const float EditionPower = 1.32f;

    /// <summary>The model's own record. Kind, rarity, edition and hand are the template's; the rest is copied in.</summary>
    public Weapon weaponData = new();
    public SoundTag soundTag;

    /// <summary>
    /// Units differ: attack, range and attack speed bonuses are fractions added to 1, so 0.1 means
    /// 10% more, while the two crit bonuses are percent points that `Strike` divides by 100.
    /// </summary>
    public float bonus_attack;
    public float bonus_hp;
    public float bonus_critchance;
    public float bonus_critdamage;
    public float bonus_attackspeed;
    public float bonus_range;
    public float bonus_lifesteal;
    public float bonus_movespeed;

    public float damageMultiply = 1;
    public float critChanceSkinBonus;
    public float critDamageSkinBonus;

    protected static Player Hero => GameplayManager.Instance.CurrentPlayer;

    /// <summary>The factor on damage, by rarity.</summary>
    protected virtual ReadOnlySpan<float> RarityPowers => [1, 1, 1, 2, 4, 6, 9, 15];

    /// <summary>
    /// A weapon that matches both bonus kinds still gets the factor once.
    /// </summary>
    private float RaidBonus =>
        RaidbossManager.Present is { isInRaidboss: true } raid
        && (raid.bonusType1 == weaponData.idType || raid.bonusType2 == weaponData.idType)
            ? raid.bonusPer
            : 1;

    /// <summary>The damage formula, but for the combo step's own factor.</summary>
    public HeroDamage Strike(float stepCritBonus = 0)
    {
        var power = weaponData.finalPower * (1 + bonus_attack) + Hero.attack;
        var factor = weaponData.damage * damageMultiply * weaponData.rarityPower;
        var chance = (weaponData.crit_chance + bonus_critchance + stepCritBonus) / 100;
        // The hero's crit chance scales the weapon's and fades as that nears 100%: a weapon at 20%
        // with a hero value of 0.5 gives 0.2 * (1 + 0.8 * 0.5) = 28%, but a weapon at 0 stays at
        // 0. `crit_rate` adds to crit damage, not to chance.
        return new HeroDamage(
            RaidBonus * power * factor * (1 + Hero.weaponBonusDamage / 100),
            CritChance: chance * (1 + (1 - chance) * Hero.critchance) * 100,
            CritMultiplier: (weaponData.crit_rate + bonus_critdamage + BaseCritDamage) / 100 * Hero.CritDamageBoost
        );
    }

    /// <summary>
    /// A kind without a sound keeps the present one.
    /// </summary>
    public void SetWeaponSFX() => soundTag = WeaponKind.SoundOf(weaponData.idType) ?? soundTag;

    protected virtual SkinRules RulesOf(int skin) => SkinRules.For(skin, weaponData);

    /// <summary>Rewrites every number from an equipped weapon. Each piece of a pair deals half its damage.</summary>
    protected void TakeOver(Weapon weapon, bool isPair = false)
    {
        SetWeaponSFX();
        // Bonuses and raw numbers are assigned afresh before anything is scaled, so a reused model
        // doesn't compound them. The skin must follow, since it adds to the bonuses decoded here.
        DecodeBonuses(weapon);
        CopyNumbers(weapon);
        weaponData.damage /= isPair ? 2 : 1;
        weaponData.range *= 1 + bonus_range;
        weaponData.attackspeed *= 1 + bonus_attackspeed;
        ApplySkin(RulesOf(Hero.skintype));
        SetRarityPower();
    }

    /// <summary>Gives this model the finished numbers and the sound of another.</summary>
    protected void Mirror(WeaponModel whole)
    {
        soundTag = whole.soundTag;
        // The numbers arrive already scaled, so range and speed bonuses aren't applied again.
        // Decoding yields crit bonuses without the skin's share, hence their copy below.
        DecodeBonuses(whole.weaponData);
        CopyNumbers(whole.weaponData);
        weaponData.rarityPower = whole.weaponData.rarityPower;
        (bonus_critchance, bonus_critdamage) = (whole.bonus_critchance, whole.bonus_critdamage);
        damageMultiply = whole.damageMultiply;
    }

    private void DecodeBonuses(Weapon weapon)
    {
        // Kept so that `Mirror` can decode the same bonuses from this record.
        weaponData.list_weapon_stat_bonus = weapon.list_weapon_stat_bonus;
        bonus_attack = weapon.BonusOf(RandomStatType.Attack);
        bonus_hp = weapon.BonusOf(RandomStatType.HP);
        bonus_critchance = weapon.BonusOf(RandomStatType.CriticalChance);
        bonus_critdamage = weapon.BonusOf(RandomStatType.CriticalDamage);
        bonus_attackspeed = weapon.BonusOf(RandomStatType.AttackSpeed);
        bonus_range = weapon.BonusOf(RandomStatType.Range);
        bonus_lifesteal = weapon.BonusOf(RandomStatType.LifeSteal);
        bonus_movespeed = weapon.BonusOf(RandomStatType.MoveSpeed);
    }

    private void CopyNumbers(Weapon weapon)
    {
        weaponData.knockback = weapon.knockback;
        weaponData.power = weapon.power;
        weaponData.finalPower = weapon.finalPower;
        weaponData.damage = weapon.damage;
        weaponData.range = weapon.range;
        weaponData.attackspeed = weapon.attackspeed;
        weaponData.hitBoxRadius = weapon.hitBoxRadius;
        weaponData.pellet = weapon.pellet;
        weaponData.crit_rate = weapon.crit_rate;
        weaponData.crit_chance = weapon.crit_chance;
        weaponData.rangeType = weapon.rangeType;
        weaponData.heavyType = weapon.heavyType;
    }

    private void ApplySkin(SkinRules rules)
    {
        (damageMultiply, critChanceSkinBonus, critDamageSkinBonus, var attackSpeed) = rules;
        weaponData.attackspeed *= attackSpeed;
        bonus_critchance += critChanceSkinBonus;
        bonus_critdamage += critDamageSkinBonus;
    }

    private void SetRarityPower()
    {
        // A rarity outside the table leaves the former factor in place.
        if (weaponData.idRarity < 0 || weaponData.idRarity >= RarityPowers.Length)
            return;

        var isStrongEdition = weaponData is { eventType: 3 } or { eventType: 2, idType: ContentIds.WeaponKinds.Sword };
        // With this class's own table, rarity 4 in a strong edition gives 4 * 1.32 = 5.28.
        weaponData.rarityPower = RarityPowers[weaponData.idRarity] * (isStrongEdition ? EditionPower : 1);
    }
}
