namespace Vorhelm.Content;

/// <summary>How NightFall is played, in four pictures.</summary>
internal static class NightFallTips
{
    public static UiTipsNoelEvent Build(Kit kit)
    {
        var wolf = new ModelPicture("NightFall/Wolf", () => CreatureModels.Named("wolf").Build().Owner) { Yaw = 220 };
        var title = kit.Ribbon("How to Play", width: 820);
        var steps = kit.Column(
                Step(kit, wolf, "Hunt", "Defeat the creatures of the night.").As(out var hunt),
                Arrow(kit).As(out var toCollect),
                Step(kit, CurrencyType.DarkEther, "Collect", "Pick up the Ether that they drop.").As(out var collect),
                Arrow(kit).As(out var toDeliver),
                Step(kit, NightFallProps.WellPicture, "Deliver", "Fill the base with Ether to end each wave.")
                    .As(out var deliver),
                Arrow(kit).As(out var toWin),
                Step(kit, "star", "Be quick", "Faster clears earn more stars and weekly score.").As(out var win)
            )
            .Gap(4)
            .Fading(out var body);
        var carryOn = kit.Button("Continue").Named("Continue");
        var tips = kit.Layer(
                "NightFallTips",
                kit.Dim().Tinted(Theme.Dim.WithAlpha(0.96f)),
                kit.Column(title, steps, carryOn).Gap(36).Width(Theme.PopupWidth)
            )
            .Add(
                new UiTipsNoelEvent
                {
                    tittle = title.Image,
                    step1 = hunt,
                    arrow1 = toCollect,
                    step2 = collect,
                    arrow2 = toDeliver,
                    step3 = deliver,
                    arrow3 = toWin,
                    step4 = win,
                    continueButton = carryOn,
                    panelCanvasGroup = body,
                }
            );
        carryOn.Button.OnClick.Bind(tips.Close);
        return tips;
    }

    private static Image Step(Kit kit, Art picture, string name, string text) =>
        kit.Image(Skins.Card)
            .With(
                kit.Stack(kit.Glow(Theme.Purple, 280), kit.Icon(picture, 220)).Sized(260).At(Align.Left, 24),
                kit.Column(kit.Heading(name).Left().Tinted(Theme.Gold), kit.Paragraph(text).Left())
                    .Gap(6)
                    .Width(580)
                    .At(Align.Left, 320)
            )
            .Height(270)
            .Wide();

    private static Image Arrow(Kit kit)
    {
        var arrow = kit.Icon("arrow_down", 76);
        arrow.FillMode = FillMode.FromTop;
        return arrow;
    }
}
