/*
 * Lays out the challenge shop and wires its parts to the panel component that runs it. Build makes
 * the cells and headings first, then the strip, the energy pack, the reroll button and the notice,
 * and at the end adds a UiPanelShopChallenge that refers to them all. Cell, RerollButton and
 * Notice each build one part and hand back what the panel needs. Many texts start empty and
 * several parts start inactive, because their content and state are not decided here.
 */
namespace Vorhelm.Content;

/// <summary>
/// The layout of the challenge shop: a festive strip with the stage reached, the energy pack and the reroll, then the
/// nine cells under their four headings, and the not-enough notice.
/// </summary>
internal static class ChallengeShopScreen
{
    /// <summary>
    /// The widest row has four cells: 4 x 236 plus three gaps of 14 makes 986, which stays within
    /// the strip's 1016. Widening a cell by 8 would already pass that.
    /// </summary>
    private const float CellWidth = 236;
    private const float CellHeight = 400;

    // Small enough to leave the tier above it and the limit below it clear.
    private const float WeaponTile = 116;
    private const float CellGap = 14;
    private static readonly Color Festive = "#b8283c";

    /// <summary>How many cells stand under each heading, in the shop's slot order.</summary>
    private static readonly int[] CellsPerHeading = [4, 2, 1, 2];

    public static UiPanelShopChallenge Build(Kit kit)
    {
        var cells = new List<UiItemChallengeShop>();
        var headings = new List<Text>();
        var list = kit.Column().Gap(16).Padded(new Insets(12, 16, 12, 28));
        // Builds a heading and a row for each count, so the counts 4, 2, 1, 2 give slots 0 to 3, 4
        // and 5, 6, and 7 and 8. The panel below reads exactly four headings by index, the last
        // for skills, so a shorter array would throw there and a fifth heading would reach no
        // field.
        foreach (var count in CellsPerHeading)
        {
            var heading = kit.Section("");
            headings.Add(heading);
            var row = kit.Row().Gap(CellGap);
            for (var i = 0; i < count; i++)
            {
                // The number of cells made so far is the new cell's slot, so it must be read
                // before the cell is added to the list.
                var cell = Cell(kit, cells.Count);
                cells.Add(cell);
                row.With(cell);
            }

            list.With(heading, row);
        }

        var scroll = kit.Scroll(list).Tall();
        var strip = kit.Image(Skins.WhiteCard)
            .Tinted(Festive)
            .Sized(1016, 190)
            .With(
                kit.Icon(CurrencyType.Lantern, 130).On(Align.Left, 86, -4).As(out var lanternLeft),
                kit.Column(
                        kit.Heading().Tinted(Theme.Gold).As(out var stage),
                        kit.Label("", Theme.BodyText).As(out var highest)
                    )
                    .Gap(4)
                    .Width(420)
                    .On(Align.Center)
                    .Fading(out _)
                    .As(out var title),
                kit.Icon(CurrencyType.Lantern, 130).On(Align.Right, -86, -4).As(out var lanternRight)
            );
        // Offsets are to the middle of each piece: the icon ends at 96, the text runs from 107 to
        // 357 and the button from 386 to 586 of the card's 600. A wider piece therefore needs its
        // neighbours moved. The card starts inactive, and the panel gets it as holderPack.
        var pack = kit.Image(Skins.Card)
            .Sized(600, 124)
            .Named("EnergyPack")
            .With(
                kit.Icon(CurrencyType.Energy, 80).On(Align.Left, 56, 0),
                kit.Column(kit.Label("Energy Pack", 34).Left(), kit.Caption("Endless energy").Left())
                    .Gap(2)
                    .Width(250)
                    .On(Align.Left, 232, 0),
                kit.SmallButton("", Tone.Gold)
                    .Sized(200, 92)
                    .On(Align.Right, -114, 0)
                    .Named("BuyEnergyPack")
                    .As(out var buyPack)
            )
            .Inactive()
            .As(out var holderPack);
        var reroll = RerollButton(kit, out var priceIcon, out var resetCost, out var free);
        var tools = kit.Row(pack, kit.Spacer(), reroll).Padded(new Insets(8, 0));
        var page = kit.Page("Challenge Shop", strip, tools, scroll)
            .WithCorner(
                kit.Chip(CurrencyType.Energy, width: 200).As(out var energy),
                kit.Chip(CurrencyType.ChallengeToken, width: 200).As(out var tokens)
            );
        // The copy of the kit turns the accent red for the notice alone, and the page's kit keeps
        // its own.
        var notice = Notice(kit with { Accent = Tone.Red }, out var okay);
        page.With(notice);

        // The component goes on the page itself and is what Build returns. It comes last because
        // it reads the page's title and close button as well as the parts made above. The energy
        // pack's price has no text of its own: it is the label of the buy button.
        var panel = page.Named("ChallengeShopScreen")
            .Add(
                new UiPanelShopChallenge
                {
                    itemSlots = cells,
                    shopTitleText = page.Title,
                    highestStageText = stage,
                    stageInfoText = highest,
                    contentScroll = scroll,
                    tier1Label = headings[0],
                    tier2Label = headings[1],
                    tier3Label = headings[2],
                    skillLabel = headings[3],
                    resetButton = reroll,
                    resetCostText = resetCost,
                    iconCurrencyReset = priceIcon.Owner,
                    txtFreeReset = free.Owner,
                    btnClose = page.Close,
                    popupNoticeNotEnoughCurrency = notice.Owner,
                    btnOkay = okay,
                    txtCoinLunar = tokens,
                    lanternLeft = lanternLeft.Owner,
                    lanternRight = lanternRight.Owner,
                    tittleShop = title.Owner,
                    txtEnergyLunar = energy,
                    btnBuyPackEnergy = buyPack,
                    pricePackEnergy = buyPack.Label,
                    holderPack = holderPack.Owner,
                }
            );
        return panel;
    }

    /// <summary>Free once a day, when its free label shows in place of the priced row.</summary>
    private static ButtonPiece RerollButton(Kit kit, out Image priceIcon, out Text cost, out Text free)
    {
        var button = kit.Button("", Tone.Blue, "refresh").Sized(330, 110).Named("Reroll");
        // The button's own label is left empty, and the row and the free label are put beside it
        // under the same parent. The 100 is only a first text, since the cost label is handed out
        // to be rewritten.
        button.Label.Owner.Parent!.With(
            kit.Row(
                    kit.Label("Reroll", 36).Hug(),
                    kit.Icon(CurrencyType.ChallengeToken, 44).As(out priceIcon),
                    kit.Label("100", 36).Hug().As(out cost)
                )
                .Gap(8)
                .Hug(),
            kit.Label("Free Reroll", 36).Hug().Tinted(Theme.Green).Inactive().As(out free)
        );
        return button;
    }

    /// <summary>Its dim first and its card second, as the screen animates them.</summary>
    private static Box Notice(Kit kit, out Button ok)
    {
        var okay = kit.Button("OK").Named("Okay");
        // The local keeps the kit's piece, which the card's layout takes, while the caller gets it
        // as a plain Button.
        ok = okay;
        var card = kit.Panel(
                kit.Ribbon("Not enough tokens", Tone.Red, 640),
                kit.Icon(CurrencyType.ChallengeToken, 180),
                kit.Paragraph("Clear the challenge's stages to collect more tokens.").Width(640),
                okay
            )
            .Padded(40, 40)
            .Width(720)
            .At(Align.Center);
        return kit.Layer("NoticeTokens", kit.Dim(), card).Fading(out _).Inactive();
    }

    /// <summary>
    /// Builds one shop cell for the given slot and returns its component. The weapon and skill
    /// holders share one spot and the skill starts inactive, so whatever fills the cell has to
    /// switch between them. The sold-out mark and the lock cover are added after the buy button, to
    /// lie over the rest of the card.
    /// </summary>
    private static UiItemChallengeShop Cell(Kit kit, int slot)
    {
        var buy = kit.SmallButton("BUY", Tone.Gold).Sized(200, 84).Named("Buy");
        // Measured from the bottom of the 400 high card, the weapon tile is centred at 246 and
        // spans 188 to 304, between the limit at 152 and the tier at 346. The currency holder is
        // an empty, inactive box that draws nothing.
        var card = kit.Image(Skins.Card)
            .Sized(CellWidth, CellHeight)
            .Named($"ChallengeItem{slot}")
            .With(
                new Group(),
                kit.Image(Skins.Selection).Fill(-6).Named("Available").Inactive().As(out var available),
                kit.Label("", 30).Across(Align.Top, -16, 12).As(out var name),
                kit.Label("", Theme.SmallText).Tinted(Theme.Gold).Across(Align.Top, -54, 12).As(out var tier),
                kit.Stack(kit.Tile(size: WeaponTile).As(out var weapon))
                    .Sized(WeaponTile)
                    .On(Align.Center, 0, 46)
                    .As(out var weaponHolder),
                kit.Stack(kit.Glow(Theme.Purple.WithAlpha(0.5f), 200), kit.Icon(size: 116).As(out var skill))
                    .Sized(130)
                    .On(Align.Center, 0, 46)
                    .Inactive()
                    .As(out var skillHolder),
                kit.Stack().Sized(1).Inactive().As(out var currencyHolder),
                kit.Label("", Theme.SmallText).Tinted(Theme.Muted).Across(Align.Bottom, 152, 12).As(out var limit),
                kit.Row(
                        kit.Icon(CurrencyType.ChallengeToken, 30).As(out var priceIcon),
                        kit.Label("", 36).Hug().As(out var price)
                    )
                    .Gap(6)
                    .Hug()
                    .On(Align.Bottom, 0, 114),
                buy.On(Align.Bottom, 0, 48),
                ShopScreen.SoldOut(kit).As(out var soldOut),
                kit.Cover("lock", 72)
                    .With(kit.Label("", 30).Lines(2).Across(Align.Bottom, 100, 10).As(out var reach))
                    .Named("ReachStage")
                    .As(out var reachLayout)
            );
        // The card doubles as the background image, so a change of its sprite repaints the whole
        // cell. The two background skins are told apart only by their position in the list, so
        // their order matters.
        return card.Add(
            new UiItemChallengeShop
            {
                itemIndex = slot,
                iconCurrency = priceIcon,
                frameWpRarity = weapon.Frame,
                iconWeapon = weapon.Icon,
                iconSkill = skill,
                stageBgImage = card,
                nameItem = name,
                tierText = tier,
                quantityText = limit,
                priceText = price,
                stageBgSprites = [Skins.Inset, Skins.GoldCard],
                holderIconCurrency = currencyHolder.Owner,
                holderIconWeapon = weaponHolder.Owner,
                holderIconSkill = skillHolder.Owner,
                soldOutOverlay = soldOut.Owner,
                availableOverlay = available.Owner,
                reachLevelLayout = reachLayout.Owner,
                reachLevelText = reach,
                purchaseButton = buy,
            }
        );
    }
}
