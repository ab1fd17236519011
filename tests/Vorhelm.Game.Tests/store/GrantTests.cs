/*
 * Buys a table of store products one after another in a single played game and checks that each
 * purchase changes the player's holdings by exactly what its row says. The test walks the rows in
 * order; for each, GainsFrom notes the holdings, makes the purchase through the shop and writes
 * the difference as text to compare with the row. Game state carries over from row to row, so a
 * result can depend on the rows above it.
 */
namespace Vorhelm.Game.Tests;

/// <summary>
/// Gains are compared as one string, so a row must list them in the order GainsFrom writes them:
/// currencies, then unlocks, then weapons. The order of rows for a repeated product counts too:
/// vorhelmium_pack_01 is expected to give 120 Crystal on its first purchase and 60 on its second.
/// </summary>
public sealed class GrantTests : GameTest
{
    /// <summary>"6:7:2" is a weapon's kind, rarity and edition; "?:3" one of any kind. A product may be bought again.</summary>
    private static readonly (string Product, string Gains)[] Grants =
    [
        ("vorhelmium_pack_01", "Crystal=120"),
        ("vorhelmium_pack_01", "Crystal=60"),
        ("vorhelmium_pack_2", "Crystal=660"),
        ("vorhelmium_pack_3", "Crystal=2180"),
        ("vorhelmium_pack_3", "Crystal=1090"),
        ("vorhelmium_pack_4", "Crystal=4480"),
        ("vorhelmium_pack_5", "Crystal=7760"),
        ("vorhelmium_pack_6", "Crystal=16160"),
        ("character_pack_1", "hero2"),
        ("character_pack_2", "hero3"),
        ("hero_pack_1", "GachaTicket=10 hero2 7:6:0"),
        ("hero_pack_2", "GachaTicket=10 hero3 5:6:0"),
        ("hero_pack_3", "GachaTicket=10 hero4 9:6:0"),
        ("hero_pack_4", "GachaTicket=10 hero7 11:6:0"),
        ("hero_pack_5", "GachaTicket=10 hero15 8:6:0"),
        ("hero_pack_6", "GachaTicketLimit=5 hero16 10:7:3"),
        ("hero_pack_7", "GachaTicket=10 hero14 6:7:2"),
        ("halloween_pack_vorhelmrei", "hero4 9:6:0"),
        ("halloween_pack_vorhelmnyx", "hero2 7:6:0"),
        ("halloween_pack_both", "hero2 hero4 7:6:0 9:6:0"),
        ("halloween_pack_sale1", "hero4 9:6:0"),
        ("zoduve_deal_1", "WeaponSoul=100 GachaTicket=3 ?:3"),
        ("zoduve_deal_2", "WeaponSoul=100 GachaTicket=10 ?:3 ?:3 ?:3"),
        ("zoduve_deal_3", "WeaponSoul=200 GachaTicket=20 ?:4 ?:4 ?:4"),
        ("zoduve_deal_4", "Crystal=3200 WeaponSoul=400 ?:5"),
        ("zoduve_deal_5", "Crystal=5000 WeaponSoul=500 ?:6"),
        ("w1_zone_deal_1", "Crystal=300 WeaponSoul=75 GachaTicket=2"),
        ("w1_zone_deal_2", "Crystal=450 Coin=15000 Runes=50 GachaTicketLimit=2"),
        ("w1_zone_deal_3_sale", "Crystal=1200 Coin=150000 WeaponSoul=150 GachaTicket=5"),
        ("w1_zone_deal_4", "Crystal=2250 Coin=300000 Opal=50 GachaTicketLimit=10"),
        ("w1_zone_deal_5", "Crystal=3900 Coin=480000 WeaponSoul=300 GachaTicket=15"),
        ("w1_zone_deal_6", "Crystal=4800 Coin=675000 WeaponSoul=450 GachaTicketLimit=20"),
        ("w1_premium_deal_1", "Crystal=600 skill3 1:5:0"),
        ("w1_premium_deal_2", "Crystal=600 skill4 8:5:0"),
        ("power_pack_1", "GachaTicketLimit=3 7:3:0"),
        ("power_pack_2", "GachaTicketLimit=3 10:4:0"),
        ("power_pack_3", "GachaTicketLimit=8 7:4:0"),
        ("power_pack_4", "GachaTicketLimit=10 10:5:0 1:5:0"),
        ("power_pack_5", "hero7 10:5:0"),
        ("power_pack_5", "hero12 10:5:0"),
        ("power_pack_5", "hero15 10:5:0"),
        ("power_pack_5", "GachaTicketLimit=20"),
        ("power_pack_6", "AscendCatalyst=12 AscendCore=12000 10:7:0"),
        ("skip_ads_ticket_1", "SkipAdsTicket=5"),
        ("skip_ads_ticket_2", "SkipAdsTicket=20"),
        ("skip_ads_ticket_3", "SkipAdsTicket=50"),
        ("monthly_pass_2", "Crystal=500 monthly_pass_2"),
        ("monthly_pass_3", "Crystal=1000 monthly_pass_3"),
        ("boss_pass_1", "boss_pass_1"),
        ("boss_pass_2", "boss_pass_2"),
        ("boss_pass_3", "boss_pass_3"),
        ("growth_path_pro", "Pro"),
        ("growth_path_elite", "Elite"),
        ("xmas_pass_2025", "xmas_pass_2025"),
        ("xmas_pack_1", "GachaTicket=5 PickAxe=100"),
        ("xmas_pack_2", "GachaTicket=10 PickAxe=200"),
        ("xmas_pack_3", "GachaTicket=20 SweepTicket=10 PickAxe=300 ?:6"),
        ("xmas_pack_4", "GachaTicket=30 SweepTicket=30 PickAxe=400 ?:6"),
        ("lunar_pack_1", "Crystal=800 GachaTicketLimit=5 Lantern=1000"),
        ("lunar_pack_2", "Crystal=1600 GachaTicketLimit=10 Lantern=3000"),
        ("lunar_pack_3", "Crystal=2400 hero7 6:6:0 11:6:0"),
        ("lunar_pack_4", "AscendCatalyst=12 AscendCore=12000 6:7:0 11:7:0"),
        ("lunar_irsa_pack_1", "Crystal=150 ?:4"),
        ("lunar_irsa_pack_2", "WeaponSoul=300 GachaTicketLimit=5 ?:5 ?:5"),
        ("lunar_irsa_pack_3_2", "Crystal=500 GachaTicketLimit=10 hero14 6:7:2"),
        ("lunar_lixi_pack", "envelopePack"),
    ];

    /// <summary>
    /// Kinds picked on cards that ask for a choice, taken from the front: one choice gives 10, two
    /// give 10 and 1, in line with the 10:5:0 1:5:0 of power_pack_4.
    /// </summary>
    private static readonly int[] ChosenKinds = [10, 1];

    [Fact]
    public void Every_product_grants_exactly_its_contents_and_is_counted()
    {
        Play("from early");
        foreach (var (product, gains) in Grants)
        {
            // Purchases are counted under the name without its sale ending: w1_zone_deal_3_sale is
            // bought by its full name but counted as w1_zone_deal_3. halloween_pack_sale1 ends
            // differently and keeps its name.
            var id = product.EndsWith("_sale") ? product[..^"_sale".Length] : product;
            var count = IAPManager.Instance.GetPurchaseCount(id);
            // A hero already owned would not show as a gain, and several products expect hero2, so
            // all but the first hero are taken away before a purchase. power_pack_5 is cleared for
            // only before its first one: its rows expect hero7, hero12, hero15 and then tickets
            // alone, with the earlier heroes still owned.
            if (id != "power_pack_5" || count == 0)
                SkinData.Instance.skinID.Skip(1).ToList().ForEach(hero => hero.isBuy = false);

            // The product stands on both sides so that a mismatch names its row.
            Assert.Equal((product, gains), (product, GainsFrom(product, anyKind: gains.Contains('?'))));
            Assert.Equal(count + 1, IAPManager.Instance.GetIapInfo(id)!.purchaseCount);
        }

        Assert.All(Platform.Services.LocalStore.Orders, order => Assert.True(order.IsFinished));
    }

    /// <summary>
    /// The names are gathered into a new list at once, so one taken before a purchase can be
    /// subtracted from one taken after. A skill is named by its position in skill_super, a hero by
    /// its SkinID.
    /// </summary>
    private static List<string> Unlocks() =>
        [
            .. SkinData.Instance.skinID.Where(hero => hero.isBuy).Select(hero => $"hero{hero.SkinID}"),
            .. from skill in SkillData.Instance.skill_super.Index()
            where skill.Item.status == SkillLockStatus.Unlocked
            select $"skill{skill.Index}",
            .. IAPData.Instance.monthlyPasses.Where(pass => pass.isBuy).Select(pass => pass.productId),
            .. Enum.GetValues<GrowthTrack>().Where(GrowthPathManager.Instance.Owns).Select(track => $"{track}"),
            .. LunarLixiSaveData.Instance.hasBoughtPack ? ["envelopePack"] : Array.Empty<string>(),
        ];

    private string GainsFrom(string product, bool anyKind)
    {
        var before = Enum.GetValues<CurrencyType>().ToDictionary(type => type, CurrencyManager.Instance.Balance);
        // The weapons are copied because allWeapons is read again after the purchase; without a
        // copy, weapons added to that same list would seem to have been held before.
        var (unlocks, weapons) = (Unlocks(), WeaponManager.Instance.allWeapons.ToList());
        // A card that needs weapons chosen first is bought through the card with those kinds;
        // everything else goes straight to the store.
        if (
            UIManager.Instance.uiPanelShop.GetPowerPackByProductId(product) is { } card
            && card.RequiresWeaponSelectBeforeBuy()
        )
            Do(() => card.ExecuteBuyWithSelectedWeapons([.. ChosenKinds.Take(card.GetRequiredWeaponSelectCount())]));
        else
            Do(() => IAPManager.Instance.Buy(product));
        Play("click StoreSheet/Confirm\nwait 0.1\ncall UiRewardPanelShop.Close");
        LetOrdersClose();

        // New weapons are picked out before they are turned into text, so equal ones all stay:
        // zoduve_deal_2 gives ?:3 three times. A balance that fell shows as a negative gain and
        // fails the row.
        string[] gains =
        [
            .. from held in before
            let gain = Balance(held.Key) - held.Value
            where gain != 0
            select $"{held.Key}={gain}",
            .. Unlocks().Except(unlocks),
            .. from weapon in WeaponManager.Instance.allWeapons.Except(weapons)
            select anyKind ? $"?:{weapon.idRarity}" : $"{weapon.idType}:{weapon.idRarity}:{weapon.eventType}",
        ];
        return string.Join(' ', gains);
    }
}
