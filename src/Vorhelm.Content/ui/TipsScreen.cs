/*
 * Lays out a dimmed page with a title ribbon, a column of four step cards with arrows between
 * them, and a button that closes it. Build gets the cards from Card and the arrows from Arrow, and
 * hands those same objects to the UiTipsNoelEvent that it attaches to the layer and returns.
 */
namespace Vorhelm.Content;

/// <summary>A mode explained in four pictures joined by arrows, which come in one after another.</summary>
internal static class TipsScreen
{
    /// <summary>One of the four steps: its picture, its name and a line about it.</summary>
    public readonly record struct Step(Art Picture, string Name, string Text);

    /// <summary>
    /// Needs at least four steps: cards 0 to 3 and arrows 0 to 2 are read by index, so a shorter
    /// array throws, and a fifth step gets a card that is put nowhere.
    /// </summary>
    public static UiTipsNoelEvent Build(Kit kit, string name, string title, Color glow, Step[] steps)
    {
        var ribbon = kit.Ribbon(title, width: 820);
        var cards = steps.Select(step => Card(kit, step, glow)).ToArray();
        var arrows = steps.Skip(1).Select(_ => Arrow(kit)).ToArray();
        var body = kit.Column(cards[0], arrows[0], cards[1], arrows[1], cards[2], arrows[2], cards[3])
            .Gap(4)
            .Fading(out var fading);
        var carryOn = kit.Button("Continue").Named("Continue");
        var tips = kit.Layer(
                name,
                kit.Dim().Tinted(Theme.Dim.WithAlpha(0.96f)),
                kit.Column(ribbon, body, carryOn).Gap(36).Width(Theme.PopupWidth)
            )
            .Add(
                new UiTipsNoelEvent
                {
                    tittle = ribbon.Image,
                    step1 = cards[0],
                    arrow1 = arrows[0],
                    step2 = cards[1],
                    arrow2 = arrows[1],
                    step3 = cards[2],
                    arrow3 = arrows[2],
                    step4 = cards[3],
                    continueButton = carryOn,
                    panelCanvasGroup = fading,
                }
            );
        // Bound last, because the event whose Close it calls exists only once the layer has been
        // built around this button.
        carryOn.Button.OnClick.Bind(tips.Close);
        return tips;
    }

    /// <summary>
    /// The picture is 260 wide from 24, so it ends at 284, and the text from 320 keeps 36 clear of
    /// it.
    /// </summary>
    private static Image Card(Kit kit, Step step, Color glow) =>
        kit.Image(Skins.Card)
            .With(
                kit.Stack(kit.Glow(glow, 280), kit.Icon(step.Picture, 220)).Sized(260).At(Align.Left, 24),
                kit.Column(kit.Heading(step.Name).Left().Tinted(Theme.Gold), kit.Paragraph(step.Text).Left())
                    .Gap(6)
                    .Width(580)
                    .At(Align.Left, 320)
            )
            .Height(270)
            .Wide();

    private static Image Arrow(Kit kit)
    {
        var arrow = kit.Icon("arrow_down", 76);
        // The fill starts at the top, so a partly filled arrow grows downwards, towards the next
        // card.
        arrow.FillMode = FillMode.FromTop;
        return arrow;
    }
}
