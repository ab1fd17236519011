/*
 * Builds the popups that each sell a single pack and ties them to the shop. Build expects the
 * shop's offer cards, the gameplay panel and the first world to exist, since it looks things up in
 * all three. The starter and weapon deals go through Fading, which makes them start transparent,
 * and OpenedByCard, which opens them from their card in the shop. The zone bounties skip both and
 * are kept as a list in the scene's UI.
 */
namespace Vorhelm.Content;

/// <summary>The popups that offer one pack: the starter deal, two weapon deals and the zones' bounties.</summary>
internal sealed class DealPopups(Kit kit, SceneBuilder scene)
{
    /// <summary>
    /// These three sizes fix where the pager's cells stand; see the sum in Pager before changing
    /// one.
    /// </summary>
    private const float CardWidth = 840;
    private const float CellSize = 220;
    private const float CellGap = 80;

    private readonly PackCards cards = new(kit, CardWidth);

    public void Build()
    {
        // The starter popup is stored for later use, while the two weapon deals are reached
        // through the handlers bound to their cards.
        scene.Ui.uiPopupStarterPack = OpenedByCard(IAPPack.stater_pack, Starter());
        OpenedByCard(IAPPack.heroic_deal_pack, WeaponDeal(new UIPopupHeroicPack(), IAPPack.heroic_deal_pack));
        OpenedByCard(IAPPack.ancient_deal_pack, WeaponDeal(new UiPopupPackAncient(), IAPPack.ancient_deal_pack));
        // Makes one popup per bounty card, in the order of AllBounties. The card itself moves into
        // the popup.
        scene.Ui.listPopupPackZone = cards.AllBounties().ConvertAll(card => scene.Popup(Bounty(card)));
    }

    /// <summary>
    /// Attaches the offer to its popup and lets the close button call the offer's Close, not a
    /// plain hide.
    /// </summary>
    private static T Fading<T>(ScreenPiece popup, T offer)
        where T : FadingOffer
    {
        // At zero opacity the popup stays unseen, even when active, until its group's alpha is
        // raised.
        popup.Group.Alpha = 0;
        popup.Close.OnClick.Bind(offer.Close);
        return popup.Add(offer);
    }

    /// <summary>
    /// Registers the popup with the scene and opens it from the product's card in the shop.
    /// </summary>
    private T OpenedByCard<T>(string product, T popup)
        where T : UIPanel
    {
        // Single demands exactly one card with this product. A missing or doubled card stops the
        // build with an exception.
        var card = scene.Ui.uiPanelShop.listItemBuyOffer.Single(offer => offer.productId == product);
        var details = kit.RoundButton("search", Tone.Blue, 88).Named("Details").At(Align.TopLeft, 18, -18);
        details.Button.OnClick.Bind(popup.Open);
        // A press anywhere on the card opens the same popup as the magnifier button.
        kit.Pressable(card.With(details), showsState: false).OnClick.Bind(popup.Open);
        return scene.Popup(popup);
    }

    private UiPopupStarterPack Starter()
    {
        // An int, because the art helpers take the rarity as a number.
        const int epic = (int)WeaponRarity.Epic;
        var popup = kit.Popup(
            "Starter Deal",
            FieldOffers.Scene(
                kit,
                Theme.Gold,
                kit.Icon(PackArt.Weapon(ContentIds.WeaponKinds.Bow, epic), 320).On(Align.Center, -250),
                kit.Icon(PackArt.Weapon(ContentIds.WeaponKinds.Sword, epic), 320).On(Align.Center, 250),
                kit.Icon(HeroFigures.Portrait(0), 520)
            ),
            kit.Label("Everything a castaway needs, once only"),
            cards.Card(
                new ItemBuyPack { productId = IAPPack.stater_pack },
                "#2c7ce0",
                PackArt.Armoury(kit, epic, "gift"),
                "An Epic weapon for a flying start"
            )
        );
        return Fading(popup.Named("StarterOffer"), new UiPopupStarterPack());
    }

    /// <summary>
    /// Fills whichever deal it is given, so both weapon packs share one layout.
    /// </summary>
    private WeaponDealPopup WeaponDeal(WeaponDealPopup deal, string product)
    {
        // The product must grant exactly one RandomWeapons reward. Its count and rarity give the
        // heading: 3 Epic ones read "3 random Epic weapons", a single one "1 random Epic weapon".
        var weapons = ProductRewards.Of(product).OfType<RandomWeapons>().Single();
        var rarity = (WeaponRarity)weapons.Rarity;
        var popup = (kit with { Accent = Tone.Gold }).Popup(
            StoreCatalogue.TitleOf(product),
            kit.Heading($"{weapons.Count} random {rarity} weapon{(weapons.Count > 1 ? "s" : "")}")
                .Tinted(Theme.Rarity(weapons.Rarity)),
            Pager(weapons.Rarity).As(out var pager),
            kit.Section("The pack holds"),
            kit.Row([.. ProductRewards.Of(product).Select(reward => PackArt.Tile(kit, reward, 180))]).Gap(28),
            kit.Pressable(
                kit.Image(Skins.Button(Tone.Gold))
                    .Sized(460, 132)
                    .Named("Buy")
                    .With(kit.Label("…", Theme.ButtonText).Fill(new Insets(16, 6, 16, 18)).As(out var price))
            )
        );
        (deal.content, deal.scrollView, deal.txtCost) = (pager.content, pager, price);
        // The price shows "…" until the deal writes to txtCost, so the pieces are assigned before
        // the deal is attached.
        return Fading(popup.Named($"{rarity}Offer"), deal);
    }

    /// <summary>
    /// Builds the carousel of weapon kinds in one rarity. A cell and its gap take 220 + 80 = 300. A
    /// centred cell starts at (840 - 220) / 2 = 310, so startPosX is 310 - 300 = 10, which puts the
    /// second cell in the middle and the first to its left. At 1.6 times its size the chosen cell
    /// is 352 wide, 66 more on either side, which still fits in the gap of 80.
    /// </summary>
    private TapPager Pager(int rarity)
    {
        // One cell per weapon kind; pageCount is taken from the same list, so the two agree.
        var row = kit.Row([.. ContentIds.WeaponKinds.All.Select(kind => WeaponCell(kind, rarity))])
            .Gap(CellGap)
            .Hug()
            .At(Align.Left);
        // The clip cuts off cells that slide past the edge. The arrows are kept outside this
        // window, so it does not cut them.
        var window = kit.Stack(new Clip(), kit.Rays(Theme.Rarity(rarity).WithAlpha(0.7f), 560), row).Fill();
        var previous = kit.RoundButton("arrow_left").Named("Previous").At(Align.BottomLeft, 60, -10);
        var next = kit.RoundButton("arrow_right").Named("Next").At(Align.BottomRight, -60, -10);
        return kit.Stack(window, previous, next)
            .Sized(CardWidth, 480)
            .Add(
                new TapPager
                {
                    viewport = window.Widget,
                    content = row.Widget,
                    btnPrev = previous,
                    btnNext = next,
                    pageCount = ContentIds.WeaponKinds.All.Count,
                    loop = true,
                    selectedScale = 1.6f,
                    startPosX = (CardWidth - CellSize) / 2 - CellSize - CellGap,
                }
            );
    }

    /// <summary>
    /// The kind is also the index into KindNames, so a new weapon kind needs a name there.
    /// </summary>
    private ItemWeaponPackIAP WeaponCell(int kind, int rarity) =>
        kit.Stack(
                kit.Icon(PackArt.Weapon(kind, rarity), CellSize).On(Align.Center, 0, 20),
                kit.Label(SkillCodition.KindNames[kind], Theme.SmallText).Across(Align.Bottom)
            )
            .Sized(CellSize, 280)
            .Add(new ItemWeaponPackIAP());

    private UIPopupPackZone Bounty(ItemBuyPack card)
    {
        // The popup comes when the zone is entered, whichever boss has fallen.
        card.idBossKillLock = -1;
        var world = scene.Worlds[0].Plan;
        // idZone counts from 1: with 3, Take keeps three zones and Last picks the third. With 0
        // nothing is left and Last throws; a number past the end quietly gives the last zone.
        var zone = world.Zones.Take(card.idZone).Last();
        var popup = (kit with { Accent = Tone.Gold }).Popup(
            "Zone Bounty",
            FieldOffers.Scene(kit, Theme.Gold, kit.Icon(ZoneBanners.IconOf(world, zone), 480)),
            kit.Label("Also on sale in the shop", 34).Tinted(Theme.Muted),
            card
        );
        // The holder has no size of its own, so the rays spread evenly from the popup's centre.
        var glow = kit.Stack(kit.Rays(Theme.Gold.WithAlpha(0.6f), 2000)).Sized(0).On(Align.Center);
        popup.Named($"ZoneOffer{card.idZone}").With(glow);
        // Added last, the glow would lie over the offer. Taking the frame's index moves it in
        // front of the frame in the order, and so behind it on screen.
        glow.Owner.SiblingIndex = popup.Frame.SiblingIndex;
        // The gift is built inactive and handed over beside the shop icon's object, which serves
        // as its target position.
        return popup.Add(
            new UIPopupPackZone
            {
                holderPack = popup.Frame,
                btnClose = popup.Close,
                glowVfx = glow.Owner,
                pack = card,
                objPack = kit.Stack(kit.Icon("gift", 300)).Sized(300).Inactive().Owner,
                targetPos = scene.Ui.GameplayPanel.shopIcon.Owner,
            }
        );
    }
}
