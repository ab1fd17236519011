/*
 * Builds two lunar offer screens and returns the panel component of each, wired to the widgets it
 * updates. IrsaPack lays out a popup with a hero banner, a row of step cards made by Step, and a
 * single buy button that serves all the steps. LunarPacks puts the cards from LunarPackCards into
 * a scrolling page. In both, the components placed in the layout are the same ones given to the
 * panel, and the close button is bound once the panel exists.
 */
using static Vorhelm.Game.IAPPack;

namespace Vorhelm.Content;

/// <summary>The layouts of the Irsa step-up pack and of the lunar pack list.</summary>
internal static class LunarPackScreens
{
    private const float StepWidth = 262;
    private const float StepHeight = 520;
    /// <summary>
    /// Two tiles and the gap of 10 between them take 2 * 104 + 10 = 218, which fits the card's
    /// width of 262.
    /// </summary>
    private const float StepTile = 104;

    // The name's ribbon stands this high in the art, so that its tails hang clear of the step's heading under it.
    private const float RibbonTailsClearance = 40;

    /// <summary>
    /// The order matters: a product's index here sets its place in the row, its "STEP" number and
    /// its position in itemPacks.
    /// </summary>
    private static readonly string[] Steps = [lunar_irsa_pack_1, lunar_irsa_pack_2, lunar_irsa_pack_3_2];

    public static UiPanelPackIrsa IrsaPack(Kit kit)
    {
        // Only the popup's frame takes the red accent; the step cards and the buy button are built
        // with the kit as it was passed.
        var festive = kit with { Accent = Tone.Red };
        // ToList builds each card once, since the cards are read twice: for the row and for
        // itemPacks.
        var cells = Steps.Select((product, step) => Step(kit, product, step)).ToList();
        // Kept in a variable because the panel needs both the button and its label, whose "…"
        // stands until a price is written to it.
        var buy = kit.Button("…", Tone.Gold).Named("Buy");
        var popup = festive.Popup(
            "Irsa Step-Up Pack",
            kit.Stack(
                    kit.Rays(Theme.Gold.WithAlpha(0.35f), 620),
                    PackArt.Hero(kit, ContentIds.Heroes.Irsa).On(Align.Center, 0, 10),
                    kit.Ribbon(HeroRoster.TitleOf(ContentIds.Heroes.Irsa), Tone.Gold, 620)
                        .On(Align.Bottom, 0, RibbonTailsClearance),
                    kit.Countdown().On(Align.TopLeft, 150, -30).As(out var clock)
                )
                .Sized(840, 420),
            kit.Heading().Tinted(Theme.Gold).As(out var step),
            kit.Row([.. cells.Select(cell => Slot(kit, cell, StepWidth, StepHeight))]).Gap(18),
            buy
        );
        var panel = popup
            .Named("IrsaPack")
            .Add(
                new UiPanelPackIrsa
                {
                    itemPacks = cells,
                    txtPrice = buy.Label,
                    btnBuy = buy,
                    txtStep = step,
                    timeRemainTxt = clock,
                    canvasGroup = popup.Group,
                }
            );
        // Close is a method of the panel, so it can be bound only after the panel has been added
        // to the popup.
        popup.Close.OnClick.Bind(panel.Close);
        return panel;
    }

    public static UiPanelPackLunar LunarPacks(Kit kit)
    {
        // One list feeds both the column and packLunars, so the panel works on the very cards that
        // are shown, in the same order.
        var cards = LunarPackCards.All(kit, new PackCards(kit));
        var list = kit.Column([.. cards]).Padded(0, 16);
        var scroll = kit.Scroll(list).Tall();
        var page = kit.Page("Lunar Offers", scroll);
        var panel = page.Named("LunarPacks")
            .Add(
                new UiPanelPackLunar
                {
                    packLunars = cards,
                    tittle = page.Title.Owner,
                    scrollPack = scroll,
                    content = list.Owner,
                }
            );
        page.Close.OnClick.Bind(panel.Close);
        return panel;
    }

    /// <summary>Holds a step in its place in the row, so that it can slide about that place.</summary>
    private static Box Slot(Kit kit, Component piece, float width, float height) =>
        kit.Stack(piece.On(Align.Center)).Sized(width, height);

    /// <summary>
    /// Builds one step's card from its product id. The step index counts from zero, so index 0 is
    /// named "Step1" and reads "STEP 1".
    /// </summary>
    private static UiItemPackIrsa Step(Kit kit, string product, int step)
    {
        var rewards = ProductRewards.Of(product);
        // The tiles come from the product's own rewards, two to a row, so a change to the product
        // shows here without a layout change; three rewards fill one row and half of the next.
        var holder = kit.Grid(2, StepTile, StepTile, [.. rewards.Select(reward => PackArt.Tile(kit, reward, StepTile))])
            .Gap(10)
            .On(Align.Center, 0, 40);
        // The highlight and the owned cover start inactive, while the lock cover is not switched
        // off here. Both price labels start empty. The red bar that strikes out the old price is a
        // child of that label, so it moves and hides with it.
        var card = kit.Image(Skins.Card)
            .Sized(StepWidth, StepHeight)
            .Named($"Step{step + 1}")
            .With(
                kit.Image(Skins.Selection).Fill(-8).Named("Highlight").Inactive().As(out var highlight),
                kit.Label($"STEP {step + 1}", 40).Across(Align.Top, -18, 12).As(out var name),
                holder,
                kit.Label("", Theme.SmallText)
                    .Tinted(Theme.Muted)
                    .Across(Align.Bottom, 82, 12)
                    .With(kit.Image().Tinted(Theme.Red).Height(4).Width(150).On(Align.Center))
                    .As(out var oldPrice),
                kit.Label("", 40).Tinted(Theme.Gold).Across(Align.Bottom, 26, 12).As(out var price),
                kit.Cover("lock", 84).As(out var locked),
                kit.Cover("check", 96)
                    .With(kit.Badge("OWNED", Theme.Green).Scaled(1.3f).On(Align.Center, 0, -86))
                    .Inactive()
                    .As(out var owned)
            );
        // The component gets both heading colours, gold and a faded muted tone, so that it can
        // switch the step's title between them without knowing the theme.
        return card.Add(
            new UiItemPackIrsa
            {
                stepTxt = name,
                price = price,
                priceOld = oldPrice,
                lockLayer = locked.Owner,
                ownedLayer = owned.Owner,
                borderHighlight = highlight.Owner,
                itemHolder = holder.Owner,
                originalStepTxtColor = Theme.Gold,
                darkStepColor = Theme.Muted.WithAlpha(0.6f),
                productId = product,
            }
        );
    }
}
