/*
 * Gives code one compile-time string per product and sorts the power packs into kinds. Where a
 * constant is set with nameof, its C# name is the id itself, so renaming the member changes the
 * string; where it is a literal, the id stays put when the member is renamed. IsPowerPack joins
 * the three narrower tests, which share no id, and none of the four keeps any state.
 */
namespace Vorhelm.Game;

/// <summary>The product ids, as the store's catalogue and the purchase records spell them.</summary>
public static class IAPPack
{
    public const string character_pack_1 = nameof(character_pack_1);
    public const string character_pack_2 = nameof(character_pack_2);
    /// <summary>
    /// This id has a zero before its digit, unlike packs 2 to 6, so it cannot come from nameof or
    /// be built from the pack's number by the same pattern.
    /// </summary>
    public const string vorhelmium_pack_1 = "vorhelmium_pack_01";
    public const string vorhelmium_pack_2 = nameof(vorhelmium_pack_2);
    public const string vorhelmium_pack_3 = nameof(vorhelmium_pack_3);
    public const string vorhelmium_pack_4 = nameof(vorhelmium_pack_4);
    public const string vorhelmium_pack_5 = nameof(vorhelmium_pack_5);
    public const string vorhelmium_pack_6 = nameof(vorhelmium_pack_6);
    public const string hero_pack_1 = nameof(hero_pack_1);
    public const string hero_pack_2 = nameof(hero_pack_2);
    public const string hero_pack_3 = nameof(hero_pack_3);
    public const string hero_pack_4 = nameof(hero_pack_4);
    public const string hero_pack_5 = nameof(hero_pack_5);
    public const string hero_pack_6 = nameof(hero_pack_6);
    public const string hero_pack_7 = nameof(hero_pack_7);
    /// <summary>
    /// The number in a deal's id follows neither the order here nor the name: heroic is 3, ancient
    /// 5, epic 2, mythic 4 and stater 1.
    /// </summary>
    public const string heroic_deal_pack = "zoduve_deal_3";
    public const string ancient_deal_pack = "zoduve_deal_5";
    public const string epic_deal_pack = "zoduve_deal_2";
    public const string mythic_deal_pack = "zoduve_deal_4";
    public const string stater_pack = "zoduve_deal_1";
    public const string monthly_pass_1 = nameof(monthly_pass_1);
    public const string monthly_pass_2 = nameof(monthly_pass_2);
    public const string monthly_pass_3 = nameof(monthly_pass_3);
    public const string boss_pass_1 = nameof(boss_pass_1);
    public const string boss_pass_2 = nameof(boss_pass_2);
    public const string boss_pass_3 = nameof(boss_pass_3);
    public const string xmas_pass_2025 = nameof(xmas_pass_2025);
    public const string halloween_pack_1 = "halloween_pack_vorhelmrei";
    public const string halloween_pack_2 = "halloween_pack_vorhelmnyx";
    public const string halloween_pack_3 = "halloween_pack_both";
    public const string halloween_pack_4 = "halloween_pack_sale1";
    public const string xmas_pack_1 = nameof(xmas_pack_1);
    public const string xmas_pack_2 = nameof(xmas_pack_2);
    public const string xmas_pack_3 = nameof(xmas_pack_3);
    public const string xmas_pack_4 = nameof(xmas_pack_4);
    /// <summary>
    /// The id ends in _2 though the name does not, so nameof would yield another string.
    /// </summary>
    public const string lunar_pack_energy = "lunar_pack_energy_2";
    public const string lunar_pack_1 = nameof(lunar_pack_1);
    public const string lunar_pack_2 = nameof(lunar_pack_2);
    public const string lunar_pack_3 = nameof(lunar_pack_3);
    public const string lunar_pack_4 = nameof(lunar_pack_4);
    public const string lunar_irsa_pack_1 = nameof(lunar_irsa_pack_1);
    public const string lunar_irsa_pack_2 = nameof(lunar_irsa_pack_2);
    public const string lunar_irsa_pack_3 = nameof(lunar_irsa_pack_3);
    public const string lunar_lixi_pack = nameof(lunar_lixi_pack);
    public const string zone_bounty_1 = "w1_zone_deal_1";
    public const string zone_bounty_2 = "w1_zone_deal_2";
    public const string zone_bounty_3 = "w1_zone_deal_3";
    public const string zone_bounty_4 = "w1_zone_deal_4";
    public const string zone_bounty_5 = "w1_zone_deal_5";
    public const string zone_bounty_6 = "w1_zone_deal_6";
    public const string royal_tribute_1 = "w1_premium_deal_1";
    public const string royal_tribute_2 = "w1_premium_deal_2";
    /// <summary>
    /// An id of its own beside lunar_irsa_pack_3: the tests here compare whole strings, so code
    /// that handles one does not cover the other.
    /// </summary>
    public const string lunar_irsa_pack_3_2 = nameof(lunar_irsa_pack_3_2);
    public const string growth_path_pro = nameof(growth_path_pro);
    public const string growth_path_elite = nameof(growth_path_elite);
    public const string skip_ads_ticket_1 = nameof(skip_ads_ticket_1);
    public const string skip_ads_ticket_2 = nameof(skip_ads_ticket_2);
    public const string skip_ads_ticket_3 = nameof(skip_ads_ticket_3);
    public const string power_pack_1 = nameof(power_pack_1);
    public const string power_pack_2 = nameof(power_pack_2);
    public const string power_pack_3 = nameof(power_pack_3);
    public const string power_pack_4 = nameof(power_pack_4);
    public const string power_pack_5 = nameof(power_pack_5);
    public const string power_pack_6 = nameof(power_pack_6);

    /// <summary>
    /// True for power_pack_1 to power_pack_6, each through exactly one of the three tests. A
    /// further pack counts only once one of them lists it. Null, an unknown id or other letter case
    /// gives false.
    /// </summary>
    public static bool IsPowerPack(string? productId) =>
        IsPowerPackWeaponDirect(productId) || IsPowerPackWeaponSelect(productId) || IsPowerPackHeroSequence(productId);

    /// <summary>
    /// A constant pattern compares the exact string and does not throw on null, so callers may pass
    /// a missing id.
    /// </summary>
    public static bool IsPowerPackWeaponDirect(string? productId) => productId is power_pack_1 or power_pack_3;

    /// <summary>
    /// Takes the even packs: power_pack_4 is true here and false in the other two kinds.
    /// </summary>
    public static bool IsPowerPackWeaponSelect(string? productId) =>
        productId is power_pack_2 or power_pack_4 or power_pack_6;

    /// <summary>
    /// Pack 5 stands alone, so the odd packs are not all of one kind.
    /// </summary>
    public static bool IsPowerPackHeroSequence(string? productId) => productId is power_pack_5;
}
