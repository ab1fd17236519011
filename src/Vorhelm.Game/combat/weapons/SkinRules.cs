/*
 * Picks the bonus for a pair of skin and weapon by matching the weapon's weight, range or kind.
 * Unlike SkinFactors, which depends on the skin alone, the result can change with the weapon.
 */
using static Vorhelm.Game.ContentIds.WeaponKinds;

namespace Vorhelm.Game;

/// <summary>What a hero adds to the weapons it favours. The crit bonuses are percent points.</summary>
public readonly record struct SkinRules(
    float DamageMultiply = 1,
    float CritChance = 0,
    float CritDamage = 0,
    float AttackSpeed = 1
)
{
    /// <summary>
    /// One argument is named because a bare new() would zero the struct, and with it the damage and
    /// attack speed factors.
    /// </summary>
    public static SkinRules None => new(DamageMultiply: 1);

    /// <summary>
    /// Each skin has one arm, so a weapon that fails its test falls through to None: skin 14 gives
    /// 1.5 times damage with a spear, but 1 with an axe.
    /// </summary>
    public static SkinRules For(int skin, Weapon weapon) =>
        (skin, weapon) switch
        {
            (1, { heavyType: HeavyType.Medium }) => new(1.15f),
            (2, { heavyType: HeavyType.Light }) => new(1.25f),
            (3, { heavyType: HeavyType.Heavy }) => new(1.3f),
            (4, { heavyType: HeavyType.Medium }) => new(1.3f),
            (5, _) => new(1.1f),
            (7, { rangeType: WeaponRangedType.Melee }) => new(1.3f),
            (8, { idType: Axe }) => new(1.15f),
            (9, { idType: Shotgun }) => new(1.15f),
            (10, { idType: Daggers }) => new(1.15f),
            (11, { idType: Greatsword }) => new(1.15f),
            (12, { rangeType: WeaponRangedType.Ranged }) => new(1.3f),
            (13, { idType: Sword or Spear }) => new(1.15f),
            (14, { idType: Sword or Spear }) => new(1.5f, CritChance: 15, CritDamage: 50),
            (15, { rangeType: WeaponRangedType.Melee }) => new(1.2f),
            (16, { idType: Rifle or Bow }) => new(CritChance: 50, CritDamage: 150, AttackSpeed: 0.85f),
            (17, { idType: Revolver or Shotgun or Rifle }) => new(1.1f, AttackSpeed: 1.15f),
            _ => None,
        };
}
