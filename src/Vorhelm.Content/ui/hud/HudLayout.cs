/*
 * Builds the whole HUD around an existing GameplayPanel. Build calls one method per area, and each
 * stores the texts, buttons and targets it makes in the panel's fields as a side effect, then
 * returns its box for the Top or Bottom layer. The type of the panel decides the mode: for an
 * LNYGameplayPanel the world's parts are still built, so that their fields are filled, but hidden.
 * The panel itself is attached at the very end, once its fields are set.
 */
namespace Vorhelm.Content;

/// <summary>Lays out the HUD and hands its parts to the <see cref="GameplayPanel"/>. This part has the top row.</summary>
internal sealed partial class HudLayout(Kit kit, UIManager ui, GameplayPanel hud)
{
    private const float Edge = 20;
    private const float CounterRowY = -58;
    /// <summary>
    /// Centre of the currency strip. With a width of 186 it spans 373 to 559, clear of the profile,
    /// which ends at 356.
    /// </summary>
    private const float StripX = 466;
    private const float ChipWidth = 186;
    /// <summary>
    /// Sorting order of the unfolded currency tray. The counters and the strip carry one more, to
    /// lie above it.
    /// </summary>
    private const int TrayOrder = 1;

    public GameplayPanel Build()
    {
        var top = kit.Layer(
            "Top",
            Profile(),
            WorldOnly(Trackers()),
            WorldOnly(Events()),
            Corner(),
            WorldOnly(Offers()),
            WorldOnly(AdOffer()),
            BossBar(),
            Currencies()
        );
        var bottom = kit.Layer("Bottom", Dock(), Activities());
        if (IsChallenge)
        {
            // Corner and Activities set these fields, so this has to come after both layers are
            // built. Enrage is not among them and stays available to the challenge.
            hud.btnMap.SetActive(false);
            hud.btnWpCollection.SetActive(false);
            hud.btnDungeon.SetActive(false);
        }

        // In a wide window the corners go to its edges, and leave the middle to the hero.
        top.With(new CoverWindow());
        bottom.With(new CoverWindow());
        hud.Top = top.Owner;
        hud.Bottom = bottom.Owner;
        hud.currencyAdsTarget = kit.Space(0).Named("Reward origin").Owner;
        AddFlyingIcons();
        // Bottom comes first and is thus drawn beneath top. The lunar offers are a sibling of top,
        // not a child, so hiding top leaves them on screen.
        return kit.Layer("HUD", bottom, top, LunarRealm(), hud.currencyAdsTarget).Fading(out hud.baseCG).Add(hud);
    }

    private bool IsChallenge => hud is LNYGameplayPanel;

    // The lunar challenge's HUD leaves out the world's missions, travel, events and offers, which lead out of the mode.
    private T WorldOnly<T>(T part)
        where T : Component => IsChallenge ? part.Inactive() : part;

    /// <summary>
    /// The medal is listed last to cover the bar's left end: the bar starts at 96 and the medal
    /// reaches 116. The bar's label keeps 22 from both ends, just enough to clear those 20.
    /// </summary>
    private Box Profile()
    {
        var bar = kit.Bar(Theme.Blue, height: 42).Width(236).At(Align.TopLeft, 96, -14);
        var power = kit.Amount("power", size: 32).At(Align.TopLeft, 124, -58);
        var medal = kit.Icon(Skins.RoundButton(Tone.Blue), 116)
            .At(Align.TopLeft)
            .With(kit.Label("Lv.1", 34).Across(Align.Center, 4, 12).As(out hud.txtLevel));
        bar.Label.Across(Align.Center, 0, 22);
        hud.sldExp = bar.Slider;
        hud.txtExp = bar.Label;
        // An empty point on the medal, kept as the place for experience icons to fly to.
        hud.ExpTarget = medal.Owner.AddChild(kit.Space(0).Widget);
        hud.txtPower = power.Label.Tinted(Theme.Gold);
        return kit.Stack(bar, power, medal).Sized(340, 116).At(Align.TopLeft, Edge - 4, -Edge + 2).Named("Profile");
    }

    private Box BossBar()
    {
        var bar = kit.Bar(Theme.Red, 1).Across(Align.Bottom);
        hud._healthbar = bar.Fill;
        hud.txtBossHP = bar.Label;
        var area = kit.Stack(
                kit.Heading().Across(Align.Top).As(out hud.txtBossName),
                bar,
                kit.Icon("boss").On(Align.BottomLeft, 0, 28)
            )
            .Sized(700, 118)
            .At(Align.Top, 0, -250)
            .Fading(out hud.bossHP);
        // Hidden by its alpha and not switched off, so it has to be faded in through bossHP.
        hud.bossHP.Alpha = 0;
        return area.Named("Boss bar");
    }

    /// <summary>
    /// Builds the two counters, the tray of all currencies with its dimmed backdrop, and the strip.
    /// Pressing the backdrop folds the tray again.
    /// </summary>
    private Box Currencies()
    {
        // The lunar challenge's coin counter shows its tokens, and its energy takes the place of the currency strip.
        var challenge = hud as LNYGameplayPanel;
        var coins = Counter(
            challenge is null ? CurrencyType.Coin : CurrencyType.ChallengeToken,
            out hud.goCoin,
            out hud.txtCoin
        );
        // 220 wide with its centre 130 from the right edge, so it spans 20 to 240. The coins, 186
        // wide around 353, span 260 to 446, which leaves a gap of 20. A new width for either means
        // new offsets.
        var souls = Counter(CurrencyType.WeaponSoul, out hud.goWeaponSoul, out hud.txtWeaponSoul).Width(220);
        hud.CoinInVfx = Flash();
        hud.SoulInVfx = Flash();
        // Each flash must exist before this, as it becomes a child of the icon that serves as the
        // target.
        hud.CoinTarget = coins.Icon.With(hud.CoinInVfx).Owner;
        hud.SoulTarget = souls.Icon.With(hud.SoulInVfx).Owner;

        var dim = kit.Dim().Tinted(Theme.Dim.WithAlpha(0.55f));
        // Lies behind the unfolded strip, from 343 to 581 across and 8 to 502 down. The strip's
        // arrow is centred on its right edge: 559 + 22 = 581.
        var tray = kit.Image(Skins.Card).Sized(ChipWidth + 52, 494).On(Align.TopLeft, StripX - 4, -255);
        kit.Pressable(dim, showsState: false).OnClick.Bind(hud.HideFullCurrency);
        hud.panelShowFullCurrency = kit.Layer(
                "All currencies",
                dim,
                tray,
                new Canvas { OverrideSorting = true, SortingOrder = TrayOrder }
            )
            .Inactive()
            .Owner;
        // The tray sits between the counters and the strip in the layer, so their canvases and not
        // their places here decide what is on top.
        return kit.Layer(
                "Currencies",
                Liftable(coins, -353),
                Liftable(souls, -Edge - 110),
                hud.panelShowFullCurrency,
                challenge is null ? Strip() : Strip().Inactive(),
                challenge is null ? kit.Space(0) : LunarEnergy(challenge)
            )
            .Fading(out hud.currenciesUI);
    }

    private ChipPiece LunarEnergy(LNYGameplayPanel challenge)
    {
        var chip = kit.Chip(CurrencyType.Energy, width: ChipWidth)
            .Named("Lunar energy")
            .On(Align.TopLeft, StripX, CounterRowY);
        challenge.txtLunarEnergy = chip.Label;
        return chip;
    }

    /// <summary>
    /// Gives a counter its own canvas, one order above the tray. OverrideSorting is not set here,
    /// as it is for the tray, so the order counts only once that is turned on.
    /// </summary>
    private Box Liftable(ChipPiece counter, float x) =>
        kit.Stack(counter, new Canvas { SortingOrder = TrayOrder + 1 }).Sized(0).On(Align.TopRight, x, CounterRowY);

    /// <summary>
    /// Builds the fold-out list of currencies: zones in a column, of which the crystals alone start
    /// shown, and two arrows on one spot, of which the upward one starts hidden.
    /// </summary>
    private Box Strip()
    {
        var zones = kit.Column(
            Zone(CurrencyType.Crystal, out hud.goCrystal, out hud.txtCrystal).As(out var crystals),
            Zone(CurrencyType.Runes, out hud.goRune, out hud.txtRune).Inactive(),
            Zone(CurrencyType.Opal, out hud.goOpal, out hud.txtOpal).Inactive(),
            Zone(CurrencyType.Emerald, out hud.goEmerald, out hud.txtEmerald).Inactive(),
            Zone(CurrencyType.Sapphire, out hud.goSapphire, out hud.txtSapphire).Inactive(),
            Zone(CurrencyType.Ruby, out hud.goRuby, out hud.txtRuby).Inactive()
        );

        // Looks the shop up when pressed, not now, so the shop's panel need not exist while the
        // HUD is being built.
        kit.Pressable(crystals.Named("Crystals"))
            .OnClick.Bind(() => UIManager.Instance.uiPanelShop.ShowShopBuyIAPPackVorhelmium());

        // Whichever zone a reward belongs to, it is the one shown at the head of the strip by the time its icons arrive.
        var flash = Flash();
        // One point without size at the strip's left, shared by six currencies along with its
        // flash.
        var head = kit.Stack(flash).Sized(0).On(Align.Left, 26).Owner;
        hud.CrystalTarget =
            hud.RuneTarget =
            hud.OpalTarget =
            hud.EmeraldTarget =
            hud.SapphireTarget =
            hud.RubyTarget =
                head;
        hud.CrystalInVfx = hud.RuneInVfx = hud.OpalInVfx = hud.EmeraldInVfx = hud.SapphireInVfx = hud.RubyInVfx = flash;

        hud.btnArrowZoneCurrrencyDown = StripArrow("arrow_down", hud.ShowFullCurrency).Named("More currencies").Owner;
        hud.btnArrowZoneCurrencyUp = StripArrow("arrow_up", hud.HideFullCurrency)
            .Named("Fewer currencies")
            .Inactive()
            .Owner;
        var purse = EmptyStrip();
        return kit.Stack(
                purse,
                new ShownWhileEmpty { container = zones.Owner, standIn = purse.Owner },
                zones.Width(ChipWidth).At(Align.Top),
                head,
                hud.btnArrowZoneCurrrencyDown,
                hud.btnArrowZoneCurrencyUp
            )
            .With(new Canvas { SortingOrder = TrayOrder + 1 })
            .Sized(ChipWidth, 58)
            .On(Align.TopLeft, StripX, CounterRowY)
            .Named("Strip");
    }

    /// <summary>Tells what the strip's arrow unfolds while the player has none of its currencies.</summary>
    private Image EmptyStrip() =>
        kit.Image(Skins.Pill)
            .Fill()
            .With(
                kit.Row(
                        kit.Icon(CurrencyType.Crystal, 44),
                        kit.Icon(CurrencyType.Runes, 44),
                        kit.Icon(CurrencyType.Opal, 44)
                    )
                    .Gap(4)
                    .Fill()
            )
            .Inactive();

    private ButtonPiece StripArrow(string icon, Action press)
    {
        var arrow = kit.RoundButton(icon, Tone.Slate, 60).On(Align.Right, 22, -1);
        arrow.Button.OnClick.Bind(press);
        return arrow;
    }

    /// <summary>
    /// A counter that is also entered in listCurrencyZoneUi, with its currency, so the list has the
    /// order in which Strip makes the zones: crystals first, rubies last.
    /// </summary>
    private ChipPiece Zone(CurrencyType currency, out SceneObject counter, out Text amount)
    {
        var chip = Counter(currency, out counter, out amount);
        hud.listCurrencyZoneUi.Add(chip.Add(new CurrencyZoneUi { currencyType = currency }));
        return chip;
    }

    private ChipPiece Counter(CurrencyType currency, out SceneObject counter, out Text amount)
    {
        var chip = kit.Chip(currency, width: ChipWidth).Named($"{currency} counter");
        (counter, amount) = (chip.Owner, chip.Label);
        return chip;
    }

    /// <summary>
    /// Hidden at first; returns the component, so callers can store it and also place it as a
    /// child.
    /// </summary>
    private ArrivalFlash Flash() => kit.Icon(Skins.Sparkle, 130).Inactive().Add(new ArrivalFlash());

    /// <summary>
    /// Hands over one hidden icon per reward as a pattern for those that fly to the counters. They
    /// are put in no layer here.
    /// </summary>
    private void AddFlyingIcons()
    {
        hud.CoinReward_Temp = Flying(CurrencyType.Coin);
        hud.SoulReward_Temp = Flying(CurrencyType.WeaponSoul);
        hud.CrystalReward_Temp = Flying(CurrencyType.Crystal);
        hud.RuneReward_Temp = Flying(CurrencyType.Runes);
        hud.OpalReward_Temp = Flying(CurrencyType.Opal);
        hud.EmeraldReward_Temp = Flying(CurrencyType.Emerald);
        hud.SapphireReward_Temp = Flying(CurrencyType.Sapphire);
        hud.RubyReward_Temp = Flying(CurrencyType.Ruby);
        hud.TicketReward_Temp = Flying(CurrencyType.GachaTicket);
        hud.ExpReward_Temp = Flying("exp");

        SceneObject Flying(Art icon) => kit.Icon(icon, 52).Named("Flying reward").Inactive().Owner;
    }
}
