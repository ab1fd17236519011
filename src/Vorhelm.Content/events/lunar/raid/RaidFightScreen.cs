/*
 * Builds the canvas that lies over a raid fight and wires it to the given RaidbossArena. Three
 * layers, hud, intro and result, are laid out first, each with a Group for fading, and are then
 * passed with their labels, fills and buttons to one RaidbossArenaUI on the canvas. Only the hud
 * starts active. Nothing here reads the boss or the clock: the empty health text, the 00:00 and
 * the score of 0 are starting values for the component to replace.
 */
namespace Vorhelm.Content;

/// <summary>The fight screen on the raid's arena: the intro, the boss's health, the clock and the result.</summary>
public static class RaidFightScreen
{
    // Over the scene's own screens, so that the result takes the taps that the stick would.
    private const int FightOrder = 1;

    /// <summary>
    /// The arena must exist first: RaidArena.Build calls this with the RaidbossArena that
    /// IrsaRaidBoss.Stand returns.
    /// </summary>
    public static Widget Build(Kit kit, RaidbossArena arena)
    {
        // Festive returns a copy with a red accent, so the caller's kit keeps its own.
        kit = RaidMenuScreens.Festive(kit);
        // Two fills share the bar: the red one is passed on as healthFillImage and the gold trail
        // as secondhealthFillImage.
        var bar = kit.Bar(Theme.Red, 1, "", 52);
        bar.Trail.Tinted(Theme.Gold);

        // The boss's health sets both fills; a slider would put them back when the arena first shows.
        bar.Slider.Destroy();
        var pause = kit.RoundButton("pause", Tone.Blue, 100).Named("RaidPause").At(Align.TopRight, -24, -30);
        var hud = kit.Layer(
                "RaidHud",
                kit.Column(
                        kit.Label(RaidbossStageMain.BossName, Theme.BodyText).Tinted(Theme.Gold),
                        bar.Width(760),
                        kit.Countdown("00:00", 260).Named("RaidTimer").As(out var clock)
                    )
                    .Gap(10)
                    .Width(800)
                    .At(Align.Top, 0, -40),
                pause
            )
            .Fading(out var hudGroup);
        var intro = kit.Layer(
                "RaidIntro",
                kit.Column(
                        kit.Ribbon("RAID BOSS", Tone.Red, 760),
                        kit.Headline(RaidbossStageMain.BossName),
                        kit.Label("Deal all the damage you can before the time runs out!").Width(900)
                    )
                    .Gap(20)
                    .Width(1000)
                    .On(Align.Center, 0, 260)
            )
            .Fading(out var introGroup)
            .Inactive();

        var carryOn = kit.Button("Continue", Tone.Green).Named("RaidContinue");
        // Line gives back the row and, through its out argument, the amount's label, so that a
        // reward's row can be hidden and its number set independently.
        var premium = Line(kit, CurrencyType.Crystal, "First win", out var premiumAmount);
        var lotus = Line(kit, CurrencyType.Lotus, "Festival reward", out var lotusAmount);
        var result = kit.Layer(
                "RaidResult",
                kit.Dim().Tinted(Theme.DeepDim),
                kit.Column(
                        kit.Crest("RAID OVER", Tone.Red, Theme.Gold),
                        kit.Caption("Damage dealt").Font(Theme.BodyText),
                        kit.Headline("0").As(out var score),
                        kit.Label("", Theme.BodyText)
                            .Lines(2)
                            .Tinted(Theme.Gold)
                            .Width(820)
                            .Named("RaidScoreStatus")
                            .As(out var scoreStatus)
                            .Inactive(),
                        kit.Column(premium, lotus).Gap(16),
                        kit.Space(20),
                        carryOn
                    )
                    .Gap(24)
                    .Width(Theme.PopupWidth)
                    .On(Align.Center)
            )
            .Fading(out var resultGroup)
            .Inactive();

        // Added back to front, with the result last, so that its dim covers the hud.
        var canvas = Canvas.OnScreen("RaidFight", FightOrder);
        canvas.With(hud, intro, result);
        canvas.Add(
            new RaidbossArenaUI
            {
                raidbossArena = arena,
                canvas = canvas.Get<Canvas>(),
                pauseButton = pause,
                continueButton = carryOn,
                healthFillImage = bar.Fill,
                secondhealthFillImage = bar.Trail,
                healthTxt = bar.Label,
                timer = clock,
                score = score,
                scoreStatus = scoreStatus,
                firstReward = premium.Owner,
                firstRewardAmount = premiumAmount,
                secondReward = lotus.Owner,
                secondRewardAmount = lotusAmount,
                visualRootGroup = hudGroup,
                introGroup = introGroup,
                winGroup = resultGroup,
            }
        );
        return canvas;
    }

    /// <summary>
    /// The name takes the free width and the amount hugs its text, so a longer number eats into the
    /// name's space and stays at the row's right edge.
    /// </summary>
    private static RowLayout Line(Kit kit, CurrencyType currency, string name, out Text amount) =>
        kit.CardRow(
                kit.Icon(currency, 88),
                kit.Label(name).Left().Wide(),
                kit.Label("", Theme.HeadingText).Right().Tinted(Theme.Gold).Hug().As(out amount)
            )
            .Width(760);
}
