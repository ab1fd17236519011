/*
 * Lays out the panel on which a weapon is upgraded step by step and then ascended. `Build` makes
 * the parts that are needed in two places first, then the page from top to bottom, and last the
 * `UiWeaponAscendPanel` that holds references to them. The picker, the cinematic, the reward popup
 * and the modifier popup must already exist, because the panel stores them to open later. `Unlock`
 * makes the two bonus cards, each with a locked and an unlocked layer.
 */
namespace Vorhelm.Content;

/// <summary>The layout of the ascend panel.</summary>
internal static class AscendScreen
{
    /// <summary>
    /// Number of dividers made in advance for the progress bar. A stage split into more steps than
    /// this would have more steps than dividers.
    /// </summary>
    private const int MostSteps = 10;

    public static UiWeaponAscendPanel Build(
        Kit kit,
        PanelChooseWpAscend picker,
        ShowAscendWp cinematic,
        UiWeaponAscendRewardPopup reward,
        PopupInfoModifierAscend modifierInfo
    )
    {
        // Empty holder for the weapon model. The film shows whatever is put in it, together with
        // the sparks and the motes.
        var holder = new SceneObject("Weapon");
        // Stays quiet until cued; the panel receives it as its upgrade effect.
        var sparks = Effect.OnCue(
            "Sparks",
            Fx.Flash(Hue.Holy, 3),
            Fx.Burst(Hue.Holy, 1.6f, 16),
            Fx.Sparks(Hue.Arcane, 2, 20)
        );
        // Step 0 would fall on the bar's left edge, so its divider has no width, but it is still
        // created to keep list index and step number equal. Of the ten, indices 1 to 9 are 6 wide.
        // All start at the left edge; the panel gets their widgets and can spread them to suit the
        // number of steps.
        var dividers = SkillWidgets.Several(MostSteps, step =>
            kit.Image().Tinted(Theme.Ink).Sized(step == 0 ? 0 : 6, 44).On(Align.Left)
        );
        // Each call returns the card for the page together with the pieces that the panel changes,
        // so one call feeds both the layout and the component.
        var stat = Unlock(kit, "star", "Random Stat Bonus", stage: 2);
        var modifier = Unlock(kit, "skills", "Random Modifier Skill", stage: 3);
        // Lies over the plus slot and starts inactive, so the plus shows until a food weapon is
        // put there.
        var food = AscendEntryScreen.WeaponCell(kit, 190).At(Align.Center).Inactive();

        // The stage arrow sits in a stack of fixed size, so hiding it leaves the two stage amounts
        // where they are; the power arrow stands directly in its row. The offering, the costs and
        // the MAX ribbon share one row, and the Ascend and Upgrade buttons share another. Nothing
        // in these rows is hidden here except the food cell, so the panel has to pick what fits
        // the weapon's state.
        var page = kit.Page(
            "Ascend",
            kit.Headline().Font(72).Tinted(Theme.Gold).As(out var name),
            kit.Stack(
                    kit.Rays(Theme.Purple.WithAlpha(0.7f), 900),
                    AscendArt.Circle(kit, Theme.Gold.WithAlpha(0.6f), 660),
                    AscendArt.Film(
                        kit,
                        new(860),
                        3.8f,
                        holder,
                        sparks,
                        Effect.Playing("Motes", Fx.Motes(Hue.Holy, 1.4f).Raised(-1.2f))
                    )
                )
                .Sized(1000, 640)
                .Tall(),
            kit.Row(
                    kit.Amount(AscendArt.Badges[0], "", 52).As(out var stage),
                    kit.Stack(kit.Icon("next", 70).At(Align.Center).As(out var stageArrow)).Sized(110, 70),
                    kit.Amount(AscendArt.Badges[0], "", 52).As(out var nextStage)
                )
                .Height(84),
            kit.Bar(Theme.Gold, 0, height: 52).With([.. dividers]).As(out var bar),
            kit.CardRow(
                kit.Icon("power", 76),
                kit.Label("Power", 44).Left(),
                kit.Label("", 52).Hug().As(out var power),
                kit.Icon("next", 52).As(out var powerArrow),
                kit.Label("", 52).Hug().As(out var nextPower)
            ),
            kit.Row(stat.Card, modifier.Card).Gap(16),
            kit.Row(
                    kit.Stack(
                            kit.Slot("plus").Sized(190).Named("SelectFood").As(out var slot),
                            kit.Selection().With(new NotiScalePulse()).As(out var hint),
                            food
                        )
                        .Sized(190)
                        .As(out var offering),
                    kit.Column(
                            kit.Row(
                                    kit.Chip(CurrencyType.AscendCatalyst, "", 330).As(out var catalysts),
                                    kit.Chip(CurrencyType.AscendCore, "", 330).As(out var cores),
                                    kit.Chip(CurrencyType.Coin, "", 380).As(out var coins)
                                )
                                .Gap(34),
                            kit.Caption("Each upgrade consumes one legendary weapon").As(out var notice)
                        )
                        .As(out var costs),
                    kit.Ribbon("MAX", Tone.Gold).As(out var max)
                )
                .Height(210),
            kit.Row(
                    kit.Button("Ascend", Tone.Purple, "crown").Width(520).Named("DoAscend").As(out var ascend),
                    kit.Button("Upgrade", Tone.Green, "upgrade").Width(520).As(out var upgrade)
                )
                .Height(Theme.ButtonHeight)
        );
        page.Backdrop.Skinned(AscendArt.Sky);

        // The stage amounts are passed twice, whole for their text and through `Icon` for their
        // badge, so one widget serves two fields. The dividers keep their order when converted to
        // widgets, which keeps index and step in line. The food slot becomes a button only here,
        // and `holderUiSelectFood` covers the slot, the hint and the food cell together.
        var panel = page.Named("AscendPanel")
            .Add(
                new UiWeaponAscendPanel
                {
                    txtWeaponName = name,
                    txtCurrentStageAscend = stage,
                    iconCurrentStageAscend = stage.Icon,
                    txtNextStageAscend = nextStage,
                    iconNextStageAscend = nextStage.Icon,
                    arrowTransStageAscend = stageArrow,
                    spritesStageIcons = AscendArt.Badges,
                    txtCurrentPower = power,
                    txtNextPower = nextPower,
                    arrowTransPower = powerArrow,
                    holderRandomStatsAscend2 = stat.Line.Owner,
                    iconRandomstatsAscend2 = stat.Icon,
                    txtRandomstatsAscend2 = stat.Text,
                    requireAscend2 = stat.Requirement,
                    holderModifierSkillAscend3 = modifier.Line.Owner,
                    iconModifierSkillAscend3 = modifier.Icon,
                    txtModifierSkillAscend3 = modifier.Text,
                    requireAscend3 = modifier.Requirement,
                    holderCosts = costs.Owner,
                    holderAscendCatalyst = catalysts.Owner,
                    costAscendCatalyst = catalysts,
                    holderAscendCore = cores.Owner,
                    costAscendCore = cores,
                    costAscendCoin = coins,
                    maxNotice = max.Owner,
                    fillProgressBarUpgrade = bar.Fill,
                    divProgressBars = dividers.ConvertAll(divider => divider.Widget),
                    uiItemWeaponSelectAscendFood = food,
                    btnSelectFood = kit.Pressable(slot),
                    holderUiSelectFood = offering.Owner,
                    vfxSelectFood = hint.Owner,
                    desNoticeUseLegendaryAsFood = notice.Owner,
                    holderWp = holder,
                    particleUpgradeEffect = sparks,
                    btnAscend = ascend,
                    btnUpgrade = upgrade,
                    btnClose = page.Close,
                    panelChooseWpAscend = picker,
                    showAscendWpPanel = cinematic,
                    uiWeaponAscendRewardPopup = reward,
                    popupInfoModifierAscend = modifierInfo,
                }
            );
        // Bound after the panel exists, since the handler is the panel's. Only the unlocked line
        // is made pressable; the locked layer under it does not open the info popup.
        kit.Pressable(modifier.Line.Named("Modifier")).OnClick.Bind(panel.OnBTnShowInfoModifierAscend);
        return panel;
    }

    /// <summary>
    /// Builds both states of a bonus in one card. The locked text is complete here because it
    /// depends only on name and stage, while the unlocked text is left empty for the panel to
    /// write.
    /// </summary>
    private static UnlockLine Unlock(Kit kit, string icon, string name, int stage)
    {
        // Shared by both layers, so the text starts beside the icon at the same place whether the
        // bonus is locked or not.
        var beside = new Insets(116, 14, 18, 18);
        var line = kit.Image(Skins.Card)
            .Fill()
            .With(
                kit.Icon(icon, 84).On(Align.Left, 64).As(out var picture),
                kit.Label().Lines(2).Left().Fill(beside).As(out var text)
            );
        // The stage is written by repeating the letter I: 2 gives "II" and 3 gives "III". This
        // matches Roman numerals only up to 3, so a bonus at a later stage needs another way to
        // write it.
        var locked = kit.Image(Skins.Inset)
            .Fill()
            .With(
                kit.Icon("lock", 70).On(Align.Left, 64),
                kit.Label($"{name}\n<color=#ffd84a>Requires Ascend {new string('I', stage)}</color>", 30)
                    .Lines(2)
                    .Left()
                    .Fill(beside)
            )
            .Fading(out var requirement);
        // The unlocked line comes after the locked one and fills the same area, so it covers it
        // when both are active. Two cards of 500 and the gap of 16 between them make a row 1016
        // wide.
        return new UnlockLine(kit.Stack(locked, line).Sized(500, 136), line, picture, text, requirement);
    }

    /// <summary>
    /// What `Build` needs from a card: `Card` goes on the page, `Line` is the unlocked layer to
    /// show or hide, `Icon` and `Text` are its content, and `Requirement` fades the locked layer.
    /// </summary>
    private sealed record UnlockLine(Box Card, Image Line, Image Icon, Text Text, Group Requirement);
}
