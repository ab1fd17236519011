/*
 * Builds widget trees with the kit and adds to each tree's root a component that holds the pieces
 * it needs, so layout is settled here and behaviour belongs to LNYSelectStagePanel, LNYWinStage
 * and LNYLoseStage. The select page joins a status card and an energy popup, whose builders give
 * their inner widgets back through out parameters. Row and Tile build inactive templates that the
 * components receive as prefabs. The win and lose layers and the energy popup start inactive with
 * alpha 0, so showing one takes both activation and a raised alpha.
 */
namespace Vorhelm.Content;

/// <summary>The lunar challenge's stage select screen with its energy popup, and the win and lose screens of a stage run.</summary>
internal static class ChallengeStageScreens
{
    /// <summary>
    /// A row is 176 high and its tiles 128, which leaves 48 to spare; raising RowTile past
    /// RowHeight would make the tiles overrun the card.
    /// </summary>
    private const float RowHeight = 176;
    private const float RowTile = 128;
    private const float WinTile = 200;
    /// <summary>
    /// The frame numbers are whole values kept as floats, so the casts to int in Row give exactly 0
    /// and 2.
    /// </summary>
    private const float CommonFrame = 0;
    private const float RareFrame = 2;

    /// <summary>
    /// Composes the page around an empty column: the panel is given the scroll view and one row
    /// template instead of finished rows. Texts such as "25/25" and "5" are opening texts, since
    /// the panel also holds those labels.
    /// </summary>
    public static LNYSelectStagePanel SelectStage(Kit kit)
    {
        var energy = kit.Chip(CurrencyType.Energy, "25/25", 260).Named("Energy");
        // The plus sits 14 in from the chip's right edge and is kept in a variable because the
        // panel takes its object separately, while the chip as a whole is the pressable
        // btnBuyStamina.
        var plus = kit.Icon("plus", 52).On(Align.Right, -14);
        energy.With(plus);
        var countdown = kit.Countdown(width: 260);
        var fight = kit.PriceButton("Fight", CurrencyType.Energy, "5", Tone.Green).Named("Fight");
        var rows = kit.Column().Gap(14).Padded(0, 10);
        // The whole card is made pressable as btnGetFinalReward, and its parts come back as out
        // values because the panel holds them one by one: it has three background sprites for the
        // same image.
        var status = Status(
            kit,
            out var background,
            out var text,
            out var bar,
            out var progress,
            out var avatar,
            out var tick
        );
        // Two offers and a list of closers come back from here; the popup itself is attached to
        // the page once that exists.
        var buy = BuyEnergy(
            kit,
            out var byAd,
            out var byCrystal,
            out var perAd,
            out var perCrystal,
            out var fee,
            out var closers
        );
        var page = kit.Page(
            "Stage Select",
            kit.CardRow(energy, kit.Spacer(), countdown),
            status,
            kit.Scroll(rows).Tall().As(out var scroll),
            fight
        );
        // Attached to the page itself, not passed among its contents, so the popup takes no place
        // in the column of energy, status and rows.
        page.With(buy);
        return page.Named("LNYSelectStage")
            .Add(
                new LNYSelectStagePanel
                {
                    prefabLevelUI = Row(kit),
                    scrollViewLevels = scroll,
                    btnFight = fight,
                    btnGetFinalReward = kit.Pressable(status),
                    listBtnClose = [page.Close],
                    btnBuyStamina = kit.Pressable(energy),
                    txtStamina = energy.Label,
                    imgPlusStamina = plus.Owner,
                    txtCountDonwn = countdown.Label,
                    holderCountDown = countdown.Owner,
                    sliderProgress = bar.Slider,
                    txtProgress = progress,
                    txtStatus = text,
                    imgBGStatus = background,
                    sprBGStatus_Uncompleted = Skins.Card,
                    sprBGStatus_Completed = Skins.GoldCard,
                    sprBGStatus_Reward = Skins.WhiteCard,
                    avatarCompleted = avatar.Owner,
                    tickCompleted = tick.Owner,
                    txtFightStamina = fight.Price,
                    popupBuyStamina = buy.Owner,
                    canvasGroupBuyStamina = buy.Get<Group>(),
                    listBtnBuyStaminaClose = closers,
                    btnRewardedAdsStamina = byAd,
                    btnCrystalStamina = byCrystal,
                    txtEnergyPerAd = perAd,
                    txtEnergyBonusByCrystal = perCrystal,
                    txtEnergyBonus_CrystalFee = fee,
                }
            );
    }

    /// <summary>
    /// Builds the win layer with an empty reward row. The component gets that row as the parent and
    /// a 200-unit tile as the prefab, so the number of rewards isn't fixed here.
    /// </summary>
    public static LNYWinStage Win(Kit kit)
    {
        var tiles = kit.Row().Gap(30).Hug();
        var claim = kit.Button("Claim", Tone.Green).Named("Claim");
        // The stack around the tiles has a set height of 200 + 20 = 220, so the panel keeps its
        // size even while the hugging row inside has no tiles.
        var body = kit.Column(
                kit.Crest("STAGE CLEAR", Tone.Gold, Theme.Gold),
                kit.Panel(kit.Label("Rewards", Theme.HeadingText), kit.Stack(tiles).Height(WinTile + 20).Wide(), claim)
            )
            .Width(Theme.PopupWidth);
        var screen = kit.Layer("LNYWinStage", kit.Dim().Tinted(Theme.DeepDim), body).Inactive().Fading(out var fade);
        fade.Alpha = 0;
        return screen.Add(
            new LNYWinStage
            {
                canvasGroupMain = fade,
                prefabRewardItemUI = Tile(kit, WinTile),
                parentRewardItems = tiles.Owner,
                btnClaim = claim,
            }
        );
    }

    /// <summary>
    /// Builds the lose layer with two choices in one place, revive and retry. The component holds
    /// the owner of each as a zone, and only the revive choice starts active.
    /// </summary>
    public static LNYLoseStage Lose(Kit kit)
    {
        var paid = kit.PriceButton("Revive", CurrencyType.Crystal, "50").Named("PaidRevive");
        // The count "3 / 3" stands in the button's price text, which is why txtReviveCount is
        // taken from byAd.Price.
        var byAd = kit.PriceButton("Revive", "ad", "Free 3 / 3", Tone.Blue).Named("AdRevive");
        var timer = kit.Headline("5").Font(Theme.HugeText);
        var revive = kit.Column(kit.Label("Rise again where you fell", 44), timer, kit.Row(byAd, paid).Gap(32))
            .Named("Revive choice");
        var giveUp = kit.QuietButton("Give up").Named("GiveUp");
        var retry = kit.PriceButton("Retry", CurrencyType.Energy, "0 / 5", Tone.Green).Named("Retry");
        // Starts inactive because it shares a stack with the revive choice; with both active they
        // would overlap. The stack's set height of 360 keeps the panel the same size whichever is
        // shown.
        var again = kit.Column(kit.Label("Try the stage again?", 44), kit.Row(giveUp, retry).Gap(32))
            .Named("Retry choice")
            .Inactive();
        var body = kit.Column(
                kit.Stack(kit.Rays(Theme.Red.WithAlpha(0.7f), 760), kit.Icon("swords", 420), kit.Icon("skull", 260))
                    .Sized(400),
                kit.Ribbon("DEFEATED", Tone.Red, 820),
                kit.Panel(kit.Stack(revive, again).Height(360).Wide())
            )
            .Width(Theme.PopupWidth);
        var screen = kit.Layer("LNYLoseStage", kit.Dim().Tinted(Color.Hex("#24060fd9")), body)
            .Inactive()
            .Fading(out var fade);
        fade.Alpha = 0;
        return screen.Add(
            new LNYLoseStage
            {
                canvasGroupMain = fade,
                reviveZone = revive.Owner,
                txtTimer = timer,
                btnReviveByCrystal = paid,
                btnReviveByAds = byAd,
                txtReviveCount = byAd.Price,
                retryZone = again.Owner,
                btnQuitThisLevel = giveUp,
                btnRetryThisLevel = retry,
                txtRetryCost = retry.Price,
                revive_CrystalFee = paid.Price,
            }
        );
    }

    /// <summary>
    /// Builds the final reward card. The out parameters are the pieces whose look depends on
    /// progress, and the box returned is what SelectStage makes pressable.
    /// </summary>
    private static Box Status(
        Kit kit,
        out Image background,
        out Text text,
        out BarPiece bar,
        out Text progress,
        out Image avatar,
        out Image tick
    )
    {
        bar = kit.Bar(Theme.Gold, height: 44);
        progress = kit.Label("0/10", Theme.BodyText).Hug();
        // Avatar and tick start inactive over the muted hero icon. The avatar is 150 wide against
        // the icon's 120, so it covers the icon's area once it is activated.
        avatar = kit.Icon(Sprites.Load(LNYChallengeManager.FinalRewardIcon), 150).Inactive();
        tick = kit.Icon("check", 70).On(Align.BottomRight, -4, 4).Inactive();
        text = kit.Label("COMPLETE LEVELS TO RECRUIT", 45);
        return kit.Stack(
                kit.Image(Skins.Card).Fill().As(out background),
                kit.Row(
                        kit.Stack(kit.Icon("hero", 120).Tinted(Theme.Muted.WithAlpha(0.5f)), avatar, tick).Sized(150),
                        kit.Column(text, kit.Row(bar, progress).Gap(16).Named("Progress")).Gap(12).Wide()
                    )
                    .Gap(24)
                    .Padded(30, 0)
                    .Fill()
            )
            .Height(210)
            .Wide()
            .Named("FinalReward");
    }

    /// <summary>
    /// Builds the energy popup hidden. Both amount labels are created here and passed into Offer,
    /// so the caller can receive them as out values; the crystal fee is the price text of the
    /// crystal button.
    /// </summary>
    private static Box BuyEnergy(
        Kit kit,
        out Button byAd,
        out Button byCrystal,
        out Text perAd,
        out Text perCrystal,
        out Text fee,
        out List<Button> closers
    )
    {
        var ad = kit.AdButton("Watch").Named("Energy by ad");
        var crystal = kit.PriceButton("Refill", CurrencyType.Crystal, "50").Named("Energy by crystal");
        var cross = kit.CloseButton().On(Align.TopRight, -30, -26);
        perAd = kit.Label("x10", Theme.HeadingText).Hug();
        perCrystal = kit.Label("x15", Theme.HeadingText).Hug();
        var panel = kit.Panel(
                kit.Ribbon("GET ENERGY", Tone.Blue, 640),
                kit.Row(Offer(kit, perAd, ad), Offer(kit, perCrystal, crystal)).Gap(40)
            )
            .Padded(40, 40)
            .Width(Theme.PopupWidth)
            .With(cross);
        // Kept in a variable because it has two uses: the layer's backdrop and, made pressable, a
        // second way to close.
        var dim = kit.Dim();
        var popup = kit.Layer("Buy energy", dim, panel.On(Align.Center)).Inactive().Fading(out var fade);
        fade.Alpha = 0;
        (byAd, byCrystal, fee) = (ad, crystal, crystal.Price);
        // The cross and the dimmed backdrop both close the popup. The backdrop is pressable with
        // showsState off, as it is a surface and not a visible button.
        closers = [cross, kit.Pressable(dim, showsState: false)];
        return popup;
    }

    private static ColumnLayout Offer(Kit kit, Text amount, ButtonPiece button) =>
        kit.Column(kit.Row(kit.Icon(CurrencyType.Energy, 90), amount).Gap(8).Hug(), button).Gap(16).Hug();

    /// <summary>
    /// Builds the template for one stage row. It stays inactive and is given to the select panel as
    /// prefabLevelUI, with an empty tile row and a 128-unit reward tile for its own rewards.
    /// </summary>
    private static LNYSelectStage_SelectLevelUI Row(Kit kit)
    {
        var numeral = kit.Label("I", Theme.TitleText).Tinted(Theme.Gold).Width(150);
        var tiles = kit.Row().Gap(16).Hug();
        var badge = kit.Badge("FIRST CLEAR", Theme.Orange).At(Align.TopLeft, 10, 8);
        var selected = kit.Selection();
        var shade = LunarPieces.LockedShade(kit, Align.TopRight);
        // The order sets the layers: card at the back, then content, badge and selection, with the
        // locked shade last so that it lies over the rest.
        var row = kit.Stack(
                kit.Image(Skins.Card).Fill(),
                kit.Row(numeral, tiles, kit.Spacer()).Gap(20).Padded(24, 0).Fill(),
                badge,
                selected,
                shade
            )
            .Sized(900, RowHeight)
            .Named("Stage row")
            .Fading(out var fade)
            .Inactive();
        // objLocked is the shade's first child, taken by position, so reordering the children that
        // LockedShade builds would make this field point at another object.
        return row.Add(
            new LNYSelectStage_SelectLevelUI
            {
                txtLevelNumber = numeral,
                rewardContainer = tiles.Owner,
                prefabRewardUIs = Tile(kit, RowTile),
                canvasGroup = fade,
                button = kit.Pressable(row),
                sprLattern = Icons.Of(CurrencyType.Lantern),
                sprCrystal = Icons.Of(CurrencyType.Crystal),
                sprCoin = Icons.Of(CurrencyType.Coin),
                sprWeaponSoul = Icons.Of(CurrencyType.WeaponSoul),
                sprFrameCommon = Skins.Frame((int)CommonFrame),
                sprFrameRare = Skins.Frame((int)RareFrame),
                objSelected = selected.Owner,
                objLocked = shade.Owner.Children[0],
                objLockedPanel = shade.Owner,
                objNoticeFirstClear = badge.Owner,
            }
        );
    }

    /// <summary>
    /// Builds a reward template in the size its user asks for, 200 on the win screen and 128 in a
    /// stage row. It is inactive so that the template itself isn't shown.
    /// </summary>
    private static ItemRewardUi Tile(Kit kit, float size)
    {
        var tile = kit.Tile(size: size).Inactive();
        return tile.Add(
            new ItemRewardUi
            {
                icon = tile.Icon.On(Align.Center, 0, 6),
                frame = tile.Frame,
                txtAmount = tile.Amount,
            }
        );
    }
}
