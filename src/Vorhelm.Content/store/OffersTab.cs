/*
 * Builds the shop's offers page, where most families of packs have a titled carousel. Build calls
 * StockShelves to make the cards and store them in the shop's lists, then wraps the lists with
 * Section and puts them in one scrolling column beside a "Sold out!" panel. The card helpers
 * differ in what they show: Pack and Tribute show fixed art, Blades and Choice make power packs,
 * and HeroLadder makes one card with a face for each step. The shop keeps the lists, pagers and
 * holders, so it can hide what is no longer on offer.
 */
using static Vorhelm.Game.ContentIds;
using static Vorhelm.Game.IAPPack;

namespace Vorhelm.Content;

/// <summary>The shop's offers: a carousel of cards for each family of packs.</summary>
internal sealed class OffersTab(Kit kit, UiPanelShop shop)
{
    /// <summary>
    /// Kept as int because the card fields and PackArt take rarities as numbers; the texts cast
    /// them back to WeaponRarity to print the name.
    /// </summary>
    private const int Epic = (int)WeaponRarity.Epic;
    private const int Heroic = (int)WeaponRarity.Heroic;
    private const int Mythic = (int)WeaponRarity.Mythic;
    private const int Ancient = (int)WeaponRarity.Ancient;
    private const int Legendary = (int)WeaponRarity.Legendary;

    private readonly PackCards cards = new(kit);

    public Box Build()
    {
        // Must run first: the sections below read the lists that it fills, and the starter section
        // takes the first entry of one.
        StockShelves();
        var clock = kit.Countdown();
        var lunar = Section("Lunar Festival", shop.listPackLunar, out shop.scrollLunarPack).With(clock);
        var xmas = Section("Christmas Gifts", shop.listItemXmasPack, out shop.scrollXmasPack, startsAtRight: true);
        // Only the first entry is placed here. The rest of listItemBuyOffer are the Hunter Deals
        // cards, which get their place in their own section.
        var starter = kit.Column(shop.listItemBuyOffer[0]).Named("Starter");
        var power = Section("Power Packs", shop.listPackPower, out shop.scrollPowerPack);
        var zones = Section("Zone Bounties", shop.listItemBuyPackZone, out shop.scrollPackZone);
        var hunters = Section("Hunter Deals", shop.listItemBuyZoduve, out shop.scrollZoduvePack, startsAtRight: true);
        var tributes = Section("Royal Tributes", shop.listPackPremium, out shop.scrollPremiumPack);
        // The lunar and Christmas sections are left out and get no CheckHaveItem; the shop has
        // their holders instead.
        shop.listContentPackoffer =
        [
            .. ((ColumnLayout[])[starter, zones, power, hunters, tributes]).Select(HiddenWhenEmpty),
        ];

        var sections = kit.Column(lunar, xmas, starter, zones, power, hunters, tributes).Padded(0, 12);
        var nothing = kit.Column(
            kit.Emblem("chest_open"),
            kit.Heading("Sold out!"),
            kit.Caption("New offers arrive as you explore.")
        );
        (shop.holderLunarPack, shop.holderXmasPack, shop.holderPowerPack) = (lunar.Owner, xmas.Owner, power.Owner);
        (shop.holderContent, shop.panelNoOffer, shop.txtTimeReaminingLunarPack) = (
            sections.Owner,
            nothing.Owner,
            clock
        );
        shop.contentOfferPanel = kit.Scroll(sections).Fill();
        return kit.Layer("OffersTab", shop.contentOfferPanel, nothing.Inactive());
    }

    /// <summary>
    /// Finds the object that directly holds the cards by going from the first pack in the section
    /// to its parent. The section must therefore contain at least one pack when it is built, or the
    /// lookup has nothing to start from and fails.
    /// </summary>
    private static CheckHaveItem HiddenWhenEmpty(ColumnLayout section) =>
        section.Add(new CheckHaveItem { holderItem = section.Owner.FindInChildren<ItemBuyPack>()!.Owner.Parent! });

    /// <summary>
    /// The section's object is named after its title without spaces, so "Power Packs" becomes
    /// PowerPacks. The pager is assigned while the column is being made, which sets the out
    /// parameter and places the pager in one step.
    /// </summary>
    private ColumnLayout Section(
        string title,
        List<ItemBuyPack> packs,
        out SnapPager pager,
        bool startsAtRight = false
    ) =>
        kit.Column(kit.Section(title), pager = kit.Pager(packs, PackCards.Height, startsAtRight))
            .Gap(0)
            .Named(title.Replace(" ", ""));

    private void StockShelves()
    {
        // Filled before listItemBuyOffer, which spreads these cards into itself. Both lists then
        // hold the same card objects, so a change to one of them shows through either list.
        shop.listItemBuyZoduve =
        [
            Pack(epic_deal_pack, "#7a3cc8", PackArt.Armoury(kit, Epic, "chest"), "Three random Epic weapons"),
            Pack(
                heroic_deal_pack,
                "#c07c1c",
                PackArt.Armoury(kit, Heroic, "chest_rare"),
                "Three random Heroic weapons"
            ),
            Pack(mythic_deal_pack, "#c0344c", PackArt.Armoury(kit, Mythic, "chest_epic"), "A random Mythic weapon"),
            Pack(ancient_deal_pack, "#168c8c", PackArt.Armoury(kit, Ancient, "chest_epic"), "A random Ancient weapon"),
        ];
        shop.listItemBuyOffer =
        [
            Pack(stater_pack, "#2c7ce0", PackArt.Armoury(kit, Epic, "gift"), "An Epic weapon for a flying start"),
            .. shop.listItemBuyZoduve,
        ];
        shop.listItemBuyPackZone = cards.AllBounties();
        shop.listPackPremium =
        [
            Tribute(royal_tribute_1, "#8c2458", Bosses.Nightmare),
            Tribute(royal_tribute_2, "#4c2ca0", Bosses.Dragon),
        ];
        shop.listPackPower =
        [
            Blades(power_pack_1, "#8040c0", Epic, boss: -1),
            Choice(power_pack_2, "#c07c1c", Heroic, count: 1, boss: -1),
            Blades(power_pack_3, "#d0602c", Heroic, Bosses.Nightmare),
            Choice(power_pack_4, "#c0344c", Mythic, count: 2, Bosses.Dragon),
            HeroLadder(),
            Choice(power_pack_6, "#b83c8c", Legendary, count: 1, Bosses.Wolf),
        ];
        shop.listItemXmasPack = [.. ((string[])[xmas_pack_1, xmas_pack_2, xmas_pack_3, xmas_pack_4]).Select(XmasPack)];
        shop.listPackLunar = LunarPackCards.All(kit, cards);
    }

    private ItemBuyPack Pack(string id, Color colour, Box art, string pitch) =>
        cards.Card(new ItemBuyPack { productId = id }, colour, art, pitch);

    private ItemBuyPack XmasPack(string id) =>
        Pack(id, "#23804c", PackArt.Fan(kit, CurrencyType.PickAxe, "gift", "snowflake"), "Only this Christmas");

    private ItemBuyPack Tribute(string id, Color colour, int boss)
    {
        // Single throws unless the product grants exactly one skill. The text on the card is
        // fixed, so it must be kept in step with the product's rewards by hand.
        var skill = ProductRewards.Of(id).OfType<PackSkill>().Single();
        var art = kit.Stack(
            kit.Icon(PackArt.SkillIcon(skill.Id), 240).On(Align.Center, 0, -34),
            kit.Icon("crown", 150).Turned(14).On(Align.Center, -44, 116)
        );
        return cards.Card(
            new ItemBuyPack { productId = id, idBossKillLock = boss },
            colour,
            art,
            "A Super skill and a Mythic weapon"
        );
    }

    /// <summary>
    /// The text is made from the rarity: Epic gives "Epic daggers and limited draws". The picture
    /// uses the same rarity, so the two agree.
    /// </summary>
    private ItemBuyPowerPack Blades(string id, Color colour, int rarity, int boss) =>
        cards.Card(
            new ItemBuyPowerPack { productId = id, idBossKillLock = boss },
            colour,
            kit.Stack(kit.Icon(PackArt.Weapon(WeaponKinds.Daggers, rarity), 320)),
            $"{(WeaponRarity)rarity} daggers and limited draws"
        );

    /// <summary>
    /// Sells weapons that the player picks, so the product's own rewards do not name them.
    /// </summary>
    private ItemBuyPowerPack Choice(string id, Color colour, int rarity, int count, int boss)
    {
        var card = new ItemBuyPowerPack
        {
            productId = id,
            idRarityWeaponSelect = rarity,
            numberWeaponSelect = count,
            idBossKillLock = boss,
            limitBuy = 3,
        };
        // The chosen weapons are put ahead of the product's rewards as a tile for show only.
        // ChosenWeapons throws when granted, so this combined list must not be used to pay out the
        // pack.
        var face = cards.Face(
            PackArt.Armoury(kit, rarity, "chest_rare"),
            $"{(WeaponRarity)rarity} weapons of your choice",
            [new PackArt.ChosenWeapons(rarity, count), .. ProductRewards.Of(id)]
        );
        return cards.Priced(cards.Ground(card, colour).With(face));
    }

    /// <summary>
    /// One card stands for a series of purchases. Its steps are made first, then each gets a face
    /// of its own, and the price is added once for the whole card.
    /// </summary>
    private ItemBuyPowerPack HeroLadder()
    {
        var card = new ItemBuyPowerPackSkin
        {
            productId = power_pack_5,
            idRarityWeaponSelect = Mythic,
            idBossKillLock = Bosses.Worm,
            limitBuy = 5,
        };
        // Fills _skinSteps, which the loop below reads, so it has to come before the loop.
        cards.Ground(card, "#3454c0").EnsureDefaultSkinStepsForHeroPack();
        foreach (var step in card._skinSteps)
        {
            // A ticket step shows its amount of limited tickets; any other step shows its hero
            // with one Mythic weapon of choice, the same rarity as the card's
            // idRarityWeaponSelect.
            var face = ItemBuyPowerPack.IsLimitTicketStep(step)
                ? cards.TicketFace(step.limitTicketAmount)
                : cards.HeroFace(
                    step.skinId,
                    "A hero and a weapon of your choice",
                    new PackArt.ChosenWeapons(Mythic, 1)
                );
            // The faces all lie on the same card, so they start inactive, and the step keeps its
            // own as background for the card to switch on.
            step.background = card.Owner.AddChild(face.Inactive().Owner);
        }

        return cards.Priced(card);
    }
}
