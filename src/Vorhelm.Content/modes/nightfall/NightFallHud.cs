/*
 * Builds the overlay of a NightFall run and the window that ends it, then hands their widgets to
 * the components that drive them. Build lays out the meter, the timer and the pause button, takes
 * the finished window from Result, and gives all of it to one NightFall_GameplayUI. Pieces are
 * caught with out variables while the layout is built, so a component's fields can be filled only
 * after its layout expression has run. Result in turn calls Goal once per star, which appends to
 * lists that the popup component already holds.
 */
namespace Vorhelm.Content;

/// <summary>The HUD of a NightFall run, with its result.</summary>
internal static class NightFallHud
{
    public static NightFall_GameplayUI Build(Kit kit)
    {
        // Wave title, ether bar and carried amount share one plate, so the component can address
        // them together through meter.Owner. The texts start empty here, and the bar's fill and
        // label are passed on as separate fields below.
        var meter = kit.Plate(
                kit.Heading().Tinted(Theme.Gold).As(out var wave),
                kit.Bar(Theme.Purple, height: 56).As(out var bar),
                kit.Row(
                    kit.Caption("Carrying").Font(32).Right(),
                    kit.Label("", Theme.ButtonText).Left().Showing(CurrencyType.DarkEther).As(out var carried)
                )
            )
            .Gap(6)
            .Width(500)
            .At(Align.Top, 0, -20);
        var timer = kit.Plate(
                kit.Row(kit.Icon("hourglass", 60), kit.Label("", Theme.HeadingText).As(out var time)).Gap(4)
            )
            .Width(256)
            .At(Align.TopLeft, 20, -20);
        var pause = kit.SquareButton("pause", Tone.Blue).Named("PauseRun").At(Align.TopRight, -20, -20);
        var result = Result(kit);

        // The result is a child of the layer as well as a field of the component. Fading runs
        // before Add because the initializer needs the group that it yields.
        return kit.Layer("NightFallHud", meter, timer, pause, result)
            .Fading(out var group)
            .Add(
                new NightFall_GameplayUI
                {
                    nightFall_SummarizePopup = result,
                    pauseBttn = pause,
                    timerholder = timer.Owner,
                    timerText = time,
                    waveTex = wave,
                    darkEtherHolder = meter.Owner,
                    darkEtherMeter = bar.Fill,
                    darkEtherText = bar.Label.Showing(CurrencyType.DarkEther),
                    holdingDarkEther = carried,
                    canvasGroup = group,
                }
            );
    }

    /// <summary>
    /// Assembles the window for both outcomes at once: two crests, two button rows, and one panel
    /// that they share. Nothing here picks an outcome; the component receives each crest and each
    /// row as an object of its own, so that one of a pair can be shown without the other.
    /// </summary>
    private static NightFall_SummarizePopup Result(Kit kit)
    {
        var victory = kit.Crest("VICTORY", Tone.Gold, Theme.Gold).Fill();
        var defeat = kit.Crest("DEFEAT", Tone.Red, Theme.Red).Fill();
        // Stays empty until the component exists, because each goal row registers its widgets in
        // that component. The column is already inside the panel by then, so rows added later
        // still land between the clear time and the reward plate.
        var goals = kit.Column().Gap(10);
        var panel = kit.Panel(
            NightFallScreen.Stars(kit, 130, out var stars),
            kit.Label("", 72).As(out var clearTime),
            goals,
            kit.Image(Skins.Rounded)
                .Tinted(Theme.Muted)
                .With(kit.Label("", Theme.ButtonText).Fill(8).As(out var rewardLine))
                .Sized(520, 84)
                .As(out var rewardPlate),
            kit.Inset(
                kit.Row(
                    kit.Icon("trophy", 64),
                    kit.Label("Weekly score").Left(),
                    kit.Row(
                            kit.Heading("+").Hug().Tinted(Theme.Green),
                            kit.Heading().Hug().Tinted(Theme.Green).As(out var score)
                        )
                        .Gap(2)
                        .Hug()
                ),
                kit.Bar(Theme.Purple).As(out var week)
            )
        );
        // Taken from the popup's own RevivePrice rather than typed in, so the button's label
        // follows that value.
        var price = NightFall_SummarizePopup.RevivePrice.ToString();
        var won = kit.Row(kit.Button("Claim").Named("Claim").As(out var claim));
        var lost = kit.Row(
            kit.QuietButton("Escape").Height(Theme.PriceButtonHeight).Named("Escape").As(out var escape),
            kit.PriceButton("Revive", CurrencyType.Crystal, price).Named("Revive").As(out var revive)
        );
        var banner = kit.Stack(victory, defeat, kit.Icon(size: 250).At(Align.Top).As(out var emblem)).Sized(820, 390);

        var result = kit.Verdict("NightFallResult", banner, panel, won, lost)
            .Add(
                new NightFall_SummarizePopup
                {
                    finalClearTimeText = clearTime,
                    resultImage = emblem,
                    winSprite = Icons.Of("trophy"),
                    defeatSprite = Icons.Of("skull"),
                    victoryDecor = victory.Owner,
                    defeatDecor = defeat.Owner,
                    weeklyPoint = week.Fill,
                    currentWeeklyPointText = score,
                    addedWeeklyPointText = week.Label,
                    stars = stars,
                    claimButton = won.Owner,
                    claimBtn = claim,
                    retryButton = lost.Owner,
                    escapeButton = escape,
                    respawnButton = revive,
                    announceText = rewardLine,
                    announcePlate = rewardPlate.Owner,
                }
            );
        // Runs in ascending order, since the position in the popup's lists is what ties a widget
        // to its star.
        for (var star = 0; star < NightFallStageConfig.MostStars; star++)
            goals.With(Goal(kit, star, result));
        return result;
    }

    /// <summary>
    /// Builds the row for one star and appends its condition text, its badge and its reward amount
    /// to three parallel lists of the popup. One call adds one entry to each, so index 2 in every
    /// list belongs to the third star. Star counts from zero, while the tile shows star + 1: star 0
    /// reads "1". The badge starts hidden.
    /// </summary>
    private static RowLayout Goal(Kit kit, int star, NightFall_SummarizePopup result)
    {
        var row = kit.CardRow(
                kit.Amount("star", $"{star + 1}", Theme.ButtonText),
                kit.Label().Left().As(out var condition),
                kit.Badge("Earned!", Theme.Green.Darker(0.3f)).Inactive().As(out var earned),
                NightFallScreen.RewardTile(kit, NightFallStageConfig.CurrencyOf(star), 100).As(out var tile)
            )
            .Padded(24, 14);
        result.challengeTexts.Add(condition);
        result.reward.Add(earned.Owner);
        result.rewardAmount.Add(tile.Amount);
        return row;
    }
}
