/*
 * Builds the HUD's buttons: the dock at the bottom, the columns down both sides and the floating
 * ad offer. DockButton and SideButton make the buttons hidden and fit their icons and captions;
 * the methods above them arrange the results and store buttons, icons and notice dots in the
 * fields of hud and ui. Whoever shows a button does so through those fields, so a button left out
 * of them stays hidden. The build order matters little between columns, but HudLayout's Build
 * switches off some of these buttons and so has to run after they are stored.
 */
namespace Vorhelm.Content;

// The feature buttons. All but the menu's start hidden.
internal sealed partial class HudLayout
{
    /// <summary>
    /// Distance of a side column's centre line from the window's edge. The column is 2 * 82 - 4 =
    /// 160 wide and set 2 in from the edge, which puts its centre at 82.
    /// </summary>
    private const float SideX = 82;
    private const float SideSize = 104;

    // The left columns' labels span the column's width, so the column keeps this far from the window's edge for their
    // widest, such as a countdown in days, to stand clear of it, outline and all.
    private const float LeftColumnX = 6;
    /// <summary>
    /// Height of the dock buttons' centres: a button of 156 spans 34 to 190 above the bottom edge.
    /// </summary>
    private const float DockY = 112;
    private const float DockSize = 156;
    /// <summary>
    /// Space between neighbours in the challenge's row: four buttons of 156 with three gaps take
    /// 924.
    /// </summary>
    private const float ChallengeDockGap = 100;

    /// <summary>
    /// Makes the five buttons once and then arranges them in one of two ways: a row for the lunar
    /// challenge, fixed places otherwise. The fields are filled before that choice, so both modes
    /// hand over the same set.
    /// </summary>
    private Box Dock()
    {
        var upgrade = DockButton("upgrade", "Upgrade", Tone.Blue);
        var weapons = DockButton("sword", "Weapons", Tone.Blue);
        var forge = DockButton("anvil", "Forge", Tone.Gold, 184);
        var skills = DockButton("skills", "Skills", Tone.Blue);
        var shop = DockButton("shop", "Shop", Tone.Purple);

        (hud.btnOpenCharacterUpgrade, hud.upgradeStatIcon, hud.upgradeBtn) = (
            upgrade,
            upgrade.Icon,
            upgrade.Get<ActiveNotice>()
        );
        (hud.btnOpenSelectWeapon, hud.inventoryIcon, hud.weaponBtn) = (
            weapons,
            weapons.Icon,
            weapons.Get<ActiveNotice>()
        );
        (hud.btnShop, hud.shopIcon, hud.shopBtn) = (shop, shop.Icon, shop.Get<ActiveNotice>());
        (hud.btnSkill, hud.skillIcon) = (skills, skills.Icon);
        hud.btnOpenGacha = forge;
        // Added after DockButton has finished, so it lies over the button's own parts, the dot
        // included.
        hud.notiMerge = weapons.Owner.AddChild(kit.Icon("merge", 56).On(Align.TopLeft, 12, -10).Inactive().Widget);
        // A second dot on the shop, apart from the one in its ActiveNotice, because ui keeps its
        // own.
        ui.notiBtnShop = shop.Owner.AddChild(kit.Dot().Widget);
        // Its centre comes to 84 across and 112 + 84 = 196 up, near the forge's top right corner
        // at 92 and 216. It is no child of the forge, so hiding the forge does not hide it.
        hud.hintUpgrade = kit.Icon("upgrade", 64).On(Align.Center, 84, 84).Inactive().Owner;

        var hint = kit.Stack(hud.hintUpgrade).Sized(0).On(Align.Bottom, 0, DockY);

        // The lunar challenge has no forge: its buttons close ranks over what it leaves hidden.
        if (IsChallenge)
            return kit.Layer(
                "Dock",
                kit.Row(upgrade, weapons, forge, skills, shop).Gap(ChallengeDockGap).On(Align.Bottom, 0, DockY),
                hint
            );

        // The centres fall at -414, -214, 0, 214 and 414. With half widths of 78 for the others
        // and 92 for the forge, each gap is 44. The forge is raised by 12 so that its larger
        // square ends at 32, close to the others' 34.
        return kit.Layer(
            "Dock",
            DockPair(upgrade, weapons, -1),
            forge.On(Align.Bottom, 0, DockY + 12),
            DockPair(shop, skills, 1),
            hint
        );
    }

    // Every button keeps its place, so that one being unlocked never moves another from under the finger.
    private Box DockPair(ButtonPiece outer, ButtonPiece inner, int side) =>
        kit.Stack(outer.On(Align.Center, side * 100), inner.On(Align.Center, -side * 100))
            .Sized(0)
            .On(Align.Bottom, side * 314, DockY);

    /// <summary>
    /// Makes a hidden square button with its caption at the foot and three notices in the top right
    /// corner, gathered in an ActiveNotice that callers fetch with Get.
    /// </summary>
    private ButtonPiece DockButton(Art icon, string caption, Tone tone, float size = DockSize)
    {
        var button = kit.SquareButton(icon, tone, size).Named(caption).Inactive();
        // Insets scale with the size, so the bigger forge keeps the same proportions. At 156 they
        // leave the icon about 115 by 112, with the largest inset, about 41, kept for the caption.
        button.Icon.Fill(new Insets(size * 0.13f, size * 0.02f, size * 0.13f, size * 0.26f));
        button.Label.Font(32).Across(Align.Bottom, 6, -8).Value = caption;
        // The green mark and the extra arrow share one place with each other, so they are meant to
        // be shown one at a time.
        var green = kit.Icon(Skins.RoundButton(Tone.Green), 44).On(Align.TopRight, -12, -12).Inactive();
        var extra = kit.Icon("upgrade", 76).On(Align.TopRight, -12, -12).Scaled(0.8f).Inactive();
        button.With(
            green,
            extra,
            new ActiveNotice
            {
                notice = button.Dot,
                notice_green = green.Owner,
                notice_extra = extra.Owner,
            }
        );
        // With has just added the green mark and the arrow after the dot, and later siblings are
        // drawn on top, so the dot must be moved back above them.
        button.Dot.MoveToLastSibling();
        return button;
    }

    /// <summary>The buttons under the thumb, on whichever side the player likes.</summary>
    private ColumnLayout Activities()
    {
        var collection = SideButton("collection", "Collection", Tone.Slate, 120);
        var challenge = SideButton("dungeon", "Challenge", Tone.Purple, 120);
        var enrage = SideButton("fire", "Enrage", Tone.Red, 112);
        (hud.btnWpCollection, hud.collectionIcon, hud.notiWpColectBtn) = (collection, collection.Icon, collection.Dot);
        (hud.btnDungeon, hud.notiDungeonBtn) = (challenge, challenge.Dot);
        (hud.btnEnrageMode, hud.enrageIcon) = (enrage, enrage.Icon);

        // The box is 480 high around 490, so it spans 250 to 730 and stays 60 above the dock
        // buttons. The three buttons and two gaps take 352 + 88 = 440 of it, and being aligned to
        // the bottom they leave the rest free at the top.
        var column = SideColumn(collection, challenge, enrage)
            .Gap(44)
            .Height(480)
            .Aligned(Align.Bottom)
            .On(Align.BottomRight, -SideX - 10, 490);
        // Listed so that the column can change sides. The whole column is listed, not its buttons,
        // so they move together.
        hud.listUiCanSwapLR.Add(column.Owner);
        hud.activities = column.Owner;
        return column.Named("Activities");
    }

    private ColumnLayout Corner()
    {
        // Made directly and not through SideButton, which would hide it: the menu is there from
        // the start.
        var menu = kit.SquareButton("menu", Tone.Slate, SideSize).Named("Menu");
        var map = SideButton("map", "Map", Tone.Blue);
        menu.Dot.Add(new NotiScalePulse { frequency = 1.5f, amplitude = 0.12f });
        (hud.btnMenu, ui.noticeMenu) = (menu, menu.Dot);
        (hud.btnMap, hud.mapIcon) = (map, map.Icon);
        // Menu, gap and map take 104 + 14 + 104 = 222 from 116 down, ending at 338, which leaves
        // 42 above the offers at 380.
        return SideColumn(menu, map).Gap(14).At(Align.TopRight, -2, -116).Named("Corner");
    }

    /// <summary>
    /// Makes the offer buttons and stacks them in a scrolling column. The order on screen is that
    /// of the SideColumn call, not the order in which the buttons are made.
    /// </summary>
    private Box Offers()
    {
        var first = OfferButton("gift", "1st Gift", Tone.Gold);
        var quest = OfferButton("hero", "Hero Quest", Tone.Green);
        var pass = OfferButton("pass", "Pass", Tone.Purple);
        // Renamed because the object would otherwise carry the caption, with its space, as its
        // name.
        var growth = OfferButton("medal", "Level Pass", Tone.Purple).Named("LevelPass");
        (hud.btnFirstPurchase, hud.iconFirstPurchase) = (
            first,
            first.Icon.With(new AnimUiTween { delayBetweenPulses = 3 })
        );
        var heroPack = OfferButton("hero", "Hero Pack", Tone.Gold);
        hud.iconHeroPack = heroPack.Icon;
        (hud.btnHeroQuest, hud.notiHeroQuest) = (quest, quest.Dot);
        (hud.btnMonthlySub, hud.noticeVorhelmPass, ui.btnVorhelmPass) = (pass, pass.Dot, pass.Owner);
        (hud.btnGrowthPath, hud.growthPathIcon, hud.noticeGrowthPath) = (growth, growth.Icon, growth.Dot);

        // Buttons that need nothing but their own field are made and stored within the argument
        // list. The old pass shows the same caption as the new one, so it gets a name that tells
        // them apart.
        var column = SideColumn(
            first,
            quest,
            pass,
            hud.btnMonthlySubOld = OfferButton("crown", "Pass", Tone.Purple).Named("Old pass"),
            growth,
            heroPack,
            hud.btnBuyPackRei = OfferButton("hero", "Rei", Tone.Gold),
            hud.btnBuyPackNyx = OfferButton("hero", "Nyx", Tone.Gold),
            hud.btnBuyPackLeona = OfferButton("hero", "Leona", Tone.Gold),
            hud.btnBuyPackEnka = OfferButton("hero", "Enka", Tone.Gold),
            hud.btnBuyHalloweenPack = OfferButton("store/pumpkin", "Halloween", Tone.Purple)
        );
        return FeatureColumn(column);
    }

    // Small enough for four to show before the column scrolls.
    private ButtonPiece OfferButton(Art icon, string caption, Tone tone) => SideButton(icon, caption, tone, 84);

    /// <summary>
    /// Wraps the buttons in a scroll with an arrow below and a rule above. The column must already
    /// hold its buttons, since its children are listed here once: one added later would not count
    /// towards showing the rule.
    /// </summary>
    private Box FeatureColumn(ColumnLayout buttons)
    {
        // Centred 30 below the column's greatest height; being 52 high, it starts 4 below the
        // scroll. It must use the same constant as _maxHeight, or the two drift apart.
        var arrow = kit.Image(Skins.Pill)
            .Sized(132, 52)
            .With(kit.Icon("arrow_down", 44))
            .On(Align.Top, 0, -ParentActiveByChildren.FeatureColumnHeight - 30)
            .Inactive();
        hud.arrowDown = arrow.Owner;
        // Starts with no height of its own; ScrollFitHeight is given the limit to fit it to, and
        // the arrow.
        hud.scrollFt = kit.Scroll(buttons.Gap(27).Padded(new Insets(0, 12, 0, 20))).Height(0).Across(Align.Top);
        hud.scrollFt.With(
            new ScrollFitHeight { _maxHeight = ParentActiveByChildren.FeatureColumnHeight, _arrowDown = arrow.Owner }
        );

        // Only the rule above the column comes and goes with it: a button that is shown must never wait for a refresh.
        var rule = kit.Divider().Across(Align.Top, 14, 16);
        var holder = kit.Stack(
            rule,
            hud.scrollFt,
            arrow,
            new ParentActiveByChildren { _parentObject = rule.Owner, _childObjects = [.. buttons.Owner.Children] }
        );
        hud.holderFeature = holder.Owner;
        // The holder has no height, so its parts hang from its top edge and the scroll can grow
        // without moving it.
        return holder.Sized(2 * SideX - 4, 0).At(Align.TopRight, -2, -380).Named("Offers");
    }

    /// <summary>
    /// The weekly and lunar fields take the picture from Icons.Of, while the Christmas field takes
    /// the button's image. A new picture for the first two has to be changed in both places.
    /// </summary>
    private ColumnLayout Events()
    {
        var weekly = SideButton("trophy", "Weekly", Tone.Blue);
        var christmas = TimedButton("snowflake", "Xmas Event", out hud.txtNoelEventTime).Named("ChristmasButton");
        var lunar = TimedButton("moon", "LunarRealm", out hud.txtLunarRealmTime);
        (hud.btnWeeklyMission, hud.noticeBtnWeeklyMission, hud.iconWeeklyMission) = (
            weekly,
            weekly.Dot,
            Icons.Of("trophy")
        );
        (hud.btnNoelEvent, hud.iconNoelEvent, hud.notiNoelEvent) = (christmas, christmas.Icon, christmas.Dot);
        (hud.btnLunarRealm, hud.noticeLunarRealm, hud.iconLunar) = (lunar, lunar.Dot, Icons.Of("moon"));

        // Starts at 566, 22 below three full trackers, which take 3 * 124 + 2 * 10 = 392 from 152
        // and end at 544.
        return SideColumn(
                weekly,
                christmas,
                lunar,
                hud.btnPackIrsa = TimedButton("store/pack", "PackIrsa", out hud.txtPackIrsaTime)
            )
            .Gap(22)
            .At(Align.TopLeft, LeftColumnX, -566)
            .Named("Events");
    }

    // The lunar realm puts the top away, and shows these under its exit.
    private ColumnLayout LunarRealm() =>
        SideColumn(
                hud.btnLunarGift = SideButton("envelope", "Lunar Gift", Tone.Red).Named("LunarGift"),
                hud.lunarOffer = SideButton(CurrencyType.Lantern, "Lunar Offer", Tone.Red).Named("LunarOffer")
            )
            .Gap(22)
            .At(Align.TopLeft, LeftColumnX, -170)
            .Named("LunarRealmOffers");

    /// <summary>
    /// A round button with its amount inside, a countdown bar hanging over its lower edge, and two
    /// marks at the top, one for an ad and one for a free reward. The free mark starts hidden.
    /// </summary>
    private ButtonPiece AdOffer()
    {
        var bubble = SideButton(CurrencyType.Coin, "", Tone.Green, 124)
            .On(Align.TopRight, -SideX, -960)
            .Named("AdOffer");
        var timer = kit.Bar(Theme.Gold, 1, height: 34).Width(124).On(Align.Bottom, 0, -22);
        var ad = kit.Icon("ad", 56).On(Align.TopLeft, 12, -12);
        var free = kit.Badge("FREE").On(Align.Top, 0, 4).Inactive();
        (hud.btnAdsCurrency, hud.imgIconReward, hud.txtAdsCurrencyReward) = (
            bubble,
            bubble.Icon,
            bubble.Label.Font(34).Across(Align.Bottom, 0)
        );
        (hud.sldAdsCurrency, hud.txtAdsCurrencyTime) = (timer.Slider, timer.Label);
        (hud.iconAds, hud.taptogetFree) = (ad.Owner, free.Owner);

        // The bubble is built with the coin's picture; these are handed over so that its icon can
        // be changed to match the reward.
        hud.RewardCoin = Icons.Of(CurrencyType.Coin);
        hud.RewardSoul = Icons.Of(CurrencyType.WeaponSoul);
        hud.RewardRunes = Icons.Of(CurrencyType.Runes);
        hud.RewardOpal = Icons.Of(CurrencyType.Opal);
        hud.RewardEmerald = Icons.Of(CurrencyType.Emerald);
        hud.RewardSapphire = Icons.Of(CurrencyType.Sapphire);
        hud.RewardRuby = Icons.Of(CurrencyType.Ruby);
        hud.RewardTopaz = Icons.Of(CurrencyType.Topaz);
        return bubble.With(timer, ad, free);
    }

    /// <summary>
    /// The width follows SideX, which SideButton also uses for its captions. The gap of 30 is a
    /// default that callers replace with their own.
    /// </summary>
    private ColumnLayout SideColumn(params ReadOnlySpan<EngineObject> buttons) =>
        kit.Column(buttons).Gap(30).Width(2 * SideX - 4);

    /// <summary>
    /// The label shows the time left instead of a caption, so the object's name has to be given
    /// separately.
    /// </summary>
    private ButtonPiece TimedButton(Art icon, string name, out Text timeLeft)
    {
        var button = SideButton(icon, "", Tone.Red).Named(name);
        timeLeft = button.Label;
        return button;
    }

    /// <summary>
    /// Makes a hidden round button whose caption may be wider than the button itself.
    /// </summary>
    private ButtonPiece SideButton(Art icon, string caption, Tone tone, float size = SideSize)
    {
        var button = kit.RoundButton(icon, tone, size).Named(caption).Inactive();
        button.Icon.Fill(new Insets(size * 0.13f, size * 0.08f, size * 0.13f, size * 0.18f));
        // The margin makes the caption 152 wide at any size, 4 short of the column on each side:
        // at 104 it is (104 - 164) / 2 + 6 = -24, giving 104 + 48, and at 84 it is -34, giving 84
        // + 68.
        button.Label.Across(Align.Bottom, -16, (size - 2 * SideX) / 2 + 6).Value = caption;
        return button;
    }
}
