/*
 * Defines the lunar shop's stock and hands out what a purchase gives. The item fields are built by
 * the small factories Item, SpearOf and GemOf, and Configs gathers them in order. GiveReward turns
 * a number of purchases into units, picks the presenter call for the item's type and opens the
 * presenter last. Weapons and random skills are created or drawn here first; the other types only
 * pass their units, and a currency where needed, to the presenter.
 */
using static Vorhelm.Game.LunarShopCurrencyType;
using static Vorhelm.Game.LunarShopItemType;

namespace Vorhelm.Game;

// The items on sale and what each gives.
public sealed partial class LunarShopManager
{
    private const string Spear = "Jadefeather Bamboo Spear";
    private const int PresenterFrame = 5;

    /// <summary>The festival's own look, which the shop's weapons come in.</summary>
    private const int NewYearEdition = 2;

    /// <summary>
    /// The numbers are units per purchase, price and purchase limit. This is the one entry priced
    /// in Free, and its limit of -1 sets no cap.
    /// </summary>
    public LunarShopItemConfig item0 = Item(Vorhelmium, "Vorhelmium", 20, 0, Free, -1);
    public LunarShopItemConfig item1 = Item(GachaTicket, "Gacha ticket", 1, 100, Lantern, 5);
    public LunarShopItemConfig item2 = Item(LimitedGachaTicket, "Limited Gacha Ticket", 1, 150, Lantern, 5);
    public LunarShopItemConfig item3 = SpearOf(WeaponRarity.Rare, 200, 6);
    public LunarShopItemConfig item4 = SpearOf(WeaponRarity.Epic, 500, 2);
    public LunarShopItemConfig item5 = SpearOf(WeaponRarity.Heroic, 1200, 1);
    public LunarShopItemConfig item6 = GemOf(CurrencyType.Runes, 200);
    public LunarShopItemConfig item7 = GemOf(CurrencyType.Opal, 300);
    public LunarShopItemConfig item8 = GemOf(CurrencyType.Emerald, 400);
    public LunarShopItemConfig item9 = GemOf(CurrencyType.Sapphire, 500);
    public LunarShopItemConfig item10 = GemOf(CurrencyType.Ruby, 600);
    public LunarShopItemConfig item11 = Item(SweepTicket, "Sweep Ticket", 1, 100, Lantern, 5);
    /// <summary>
    /// The limit counts purchases, not units: 5 tickets for 1000 Lotus, at most 5 times, comes to
    /// 25 tickets for 5000 Lotus.
    /// </summary>
    public LunarShopItemConfig item12 = Item(GachaTicket, "Gacha ticket", 5, 1000, Lotus, 5);
    public LunarShopItemConfig item13 = Item(RandomSkill, "Random A Skill", 1, 500, Lotus, 5);
    public LunarShopItemConfig item14 = Item(WeaponSoul, "Weapon Soul", 50, 300, Lotus, 4);
    public LunarShopItemConfig item15 = Item(SoulCore, "Soul Core", 200, 500, Lotus, 5);
    public LunarShopItemConfig item16 = Item(AscendCatalyst, "Ascend Catalyst", 1, 8000, Lotus, 1);
    public LunarShopItemConfig item17 = Item(AscendCore, "Ascend Core", 500, 2500, Lotus, 4);

    /// <summary>
    /// Each read builds a new array over the same config objects, so replacing an element of the
    /// result changes nothing here, while editing a config does. A new item field is not part of
    /// the stock until it is listed.
    /// </summary>
    private LunarShopItemConfig[] Configs =>
        [
            item0,
            item1,
            item2,
            item3,
            item4,
            item5,
            item6,
            item7,
            item8,
            item9,
            item10,
            item11,
            item12,
            item13,
            item14,
            item15,
            item16,
            item17,
        ];

    private static UiRewardPanelShop Presenter => UIManager.Instance.uiPanelShop.uiRewardPanelShop;

    /// <summary>Grants <paramref name="quantity"/> purchases of an item and shows them.</summary>
    public void GiveReward(LunarShopItem item, int quantity)
    {
        // Two purchases of a 5-ticket item make 10 units. Price, limit and purchase count are not
        // looked at in this method, so they remain the caller's concern.
        var units = quantity * item.Quantity;
        var presenter = Presenter;
        switch (item.ItemType)
        {
            case Vorhelmium:
                presenter.InitRwVorhelmium(units);
                break;
            case GachaTicket:
                presenter.InitRwTicket(units);
                break;
            case LimitedGachaTicket:
                presenter.InitRwTicketLimit(units);
                break;
            case LunarShopItemType.Weapon:
                // Counts purchases rather than units, which agree because SpearOf sets one unit
                // per purchase. Spreading the query into a collection runs GrantWeapon exactly
                // once for each purchase, before the presenter gets the list, so the weapons shown
                // are the very ones added to the inventory.
                presenter.InitRwWeapon([.. Enumerable.Range(0, quantity).Select(_ => GrantWeapon(item))]);
                break;
            case Gem:
                presenter.InitRwGem(units, item.GemType, PresenterFrame);
                break;
            case SweepTicket:
                presenter.InitRwTicketSweep(units);
                break;
            case LunarShopItemType.WeaponSoul:
                presenter.InitRwSoul(units);
                break;
            case SoulCore:
                presenter.InitRwCore(units);
                break;
            case LunarShopItemType.AscendCatalyst:
                presenter.InitRwGem(units, CurrencyType.AscendCatalyst, PresenterFrame);
                break;
            case LunarShopItemType.AscendCore:
                presenter.InitRwGem(units, CurrencyType.AscendCore, PresenterFrame);
                break;
            case RandomSkill:
                // One skill for every unit paid for.
                for (var unit = 0; unit < units; unit++)
                    GrantRandomSkill(presenter);
                break;
            default:
                // Returns rather than breaks, so an unknown type does not open a presenter that
                // was given nothing to show.
                return;
        }

        presenter.Open();
    }

    private static LunarShopItemConfig Item(
        LunarShopItemType type,
        string name,
        int quantity,
        int price,
        LunarShopCurrencyType currency,
        int limit
    ) =>
        new()
        {
            itemType = type,
            itemName = name,
            quantity = quantity,
            price = price,
            currencyType = currency,
            eventLimit = limit,
        };

    /// <summary>
    /// The three spears differ only in rarity, price and limit. weaponType is left at 0, which
    /// stands for the shop's own spear.
    /// </summary>
    private static LunarShopItemConfig SpearOf(WeaponRarity rarity, int price, int limit)
    {
        var spear = Item(LunarShopItemType.Weapon, Spear, 1, price, Lantern, limit);
        spear.weaponRarity = (int)rarity;
        return spear;
    }

    /// <summary>
    /// The enum member's name doubles as the item name, so CurrencyType.Ruby is listed as "Ruby";
    /// renaming the member changes the name in the shop. Each purchase gives 20 and the limit is 2,
    /// so one gem type yields 40 at most.
    /// </summary>
    private static LunarShopItemConfig GemOf(CurrencyType gem, int price)
    {
        var gems = Item(Gem, $"{gem}", 20, price, Lantern, 2);
        gems.gemType = gem;
        return gems;
    }

    private static Weapon GrantWeapon(LunarShopItem item)
    {
        var weapons = WeaponManager.Instance;
        var weapon = weapons.InitWeapon(item.WeaponType, item.WeaponRarity, canRandomStat: true, NewYearEdition);
        // InitWeapon only returns the weapon; this call is what hands it to the weapon manager's
        // collection.
        weapons.AddAllWeapon(weapon);
        return weapon;
    }

    private static void GrantRandomSkill(UiRewardPanelShop presenter)
    {
        // Every call draws afresh, so one purchase of several units can give the same skill twice.
        // The one id goes to both the grant and the presenter, which keeps the skill shown equal
        // to the skill received.
        var id = Rng.Range(0, SkillManager.Instance.skill_advance_condition.Count);
        GachaSkillManager.Instance.RewardSkillAdvance(id);
        presenter.InitRwSkillAdvance(id);
    }
}
