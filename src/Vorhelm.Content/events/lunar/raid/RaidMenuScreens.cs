/*
 * Builds the raid's menu as one layer holding the banner, the difficulty select, the stage screen,
 * the rewards popup and the notice, and returns the RaidbossPopup that fronts them. The screens
 * refer to one another in both directions, so Build makes them in a fixed order, notice, stage,
 * select, banner, and the links that cannot be set at creation are filled in afterwards: notice to
 * stage, rewards to stage and stage to select. Banner, Select, Main and Notice each lay out their
 * widgets and pass them to one component. Lists indexed by difficulty must keep the order of
 * Numerals and Descriptions.
 */
namespace Vorhelm.Content;

/// <summary>The raid popup: its banner, the difficulty select, the stage screen and the notice of what is left for today.</summary>
internal static class RaidMenuScreens
{
    /// <summary>
    /// Taken from the manager, so that the count has one source. Select indexes Numerals and
    /// Descriptions up to it, and a count above their four entries would throw there.
    /// </summary>
    public const int Difficulties = RaidbossManager.Difficulties;
    private const float StageButtonSize = 210;
    /// <summary>
    /// Main makes one ribbon for each entry here, whatever Difficulties is, so the array must be as
    /// long as that count for the two screens to agree.
    /// </summary>
    private static readonly string[] Numerals = ["I", "II", "III", "IV"];

    private static readonly string[] Descriptions =
    [
        "The boss keeps its wounds from one attempt to the next.",
        "Harder blows, and more health to wear down.",
        "A true test: every skill hits hard.",
        "Full health every time, and no cap on the score.",
    ];

    /// <summary>
    /// The with expression makes a copy, so the kit passed in keeps its accent and a caller has to
    /// use the returned one.
    /// </summary>
    public static Kit Festive(Kit kit) => kit with { Accent = Tone.Red };

    // The boss in her armour, not the hero of the same name.
    private static Sprite BossPicture =>
        Templates.Shared<Sprite>("RaidBossIrsa", () =>
            new ModelPicture("RaidBossIrsa", () => IrsaFigure.Dancer.Build().Owner)
        );

    /// <summary>The boss as the raid's screens show her.</summary>
    public static Box BossArt(Kit kit, float size) =>
        kit.Stack(kit.Glow(Theme.Red.WithAlpha(0.6f), size * 1.2f), kit.Icon(BossPicture, size)).Sized(size);

    /// <summary>
    /// The rewards popup comes from the caller, is placed in this frame and gets its link to the
    /// stage in Main. One popup therefore serves one call; a second call would point it at the
    /// newer stage.
    /// </summary>
    public static RaidbossPopup Build(Kit kit, RaidbossRewardPopup rewards)
    {
        kit = Festive(kit);
        // Main needs the finished notice, and the notice needs the screen that Main returns, so
        // Notice hands back a delegate that closes the loop once that screen exists.
        var notice = Notice(kit, out var noticeFill);
        var main = Main(kit, notice, rewards);
        noticeFill(main);
        var select = Select(kit, main);
        var banner = Banner(kit, select);
        // Select was given main at creation, so the link the other way can only be set here; until
        // then it holds null.
        main.raidbossStageSelect = select;
        // Listed back to front: the screens in the order the player goes in, then the two popups,
        // which thus lie over the stage.
        var frame = kit.Layer("RaidPopup", banner, select, main, rewards, notice).Fading(out var group).Inactive();
        return frame.Add(
            new RaidbossPopup
            {
                canvasGroup = group,
                raidbossBanner = banner,
                raidbossStageMain = main,
            }
        );
    }

    private static RaidbossBanner Banner(Kit kit, RaidbossStageSelect select)
    {
        var back = kit.SquareButton("back", Tone.Blue, 108).Named("Back").At(Align.TopLeft, 24, -26);
        var enter = kit.Button("Enter", Tone.Red, "swords").Named("EnterRaid");
        // The five minutes are fixed text, so they have to be kept in step with the fight's length
        // by hand.
        var content = kit.Column(
                kit.Ribbon("RAID BOSS", Tone.Red, 760),
                kit.Stack(
                        kit.Rays(Theme.Gold.WithAlpha(0.3f), 1100).As(out var rays),
                        BossArt(kit, 620).On(Align.Center)
                    )
                    .Sized(1000, 760),
                kit.Headline(RaidbossStageMain.BossName).Font(Theme.TitleText + 12),
                kit.Paragraph(
                        "Deal all the damage you can in five minutes. Your best day's total goes on the leaderboard."
                    )
                    .Width(860),
                kit.Countdown(width: 420).As(out var countdown),
                kit.Space(10),
                enter
            )
            .Gap(24)
            .Width(1016)
            .On(Align.Center, 0, -20);
        var layer = kit.Layer("RaidBanner", kit.Wallpaper(), content, back).Fading(out var group).Inactive();
        return layer.Add(
            new RaidbossBanner
            {
                spinPattern = rays.Owner,
                raidbossStageSelect = select,
                countdownText = countdown,
                openRaidbossBttn = enter,
                gobackBttn = back,
                canvasGroup = group,
            }
        );
    }

    private static RaidbossStageSelect Select(Kit kit, RaidbossStageMain main)
    {
        var icons = new List<RaidbossStageIcon>();
        var buttons = new List<Button>();
        foreach (var index in Enumerable.Range(0, Difficulties))
        {
            // The last difficulty gets the gold card. With four of them, index 3 reads IV, has the
            // gold card and is named Difficulty4, one above its index.
            var cell = kit.Stack(
                    kit.Image(index == Difficulties - 1 ? Skins.GoldCard : Skins.Card).Fill(),
                    kit.Label(Numerals[index], 84).Tinted(Theme.Gold).On(Align.Center, 0, 10),
                    kit.Caption("Difficulty").On(Align.Bottom, 0, 30).Width(190),
                    kit.Selection().As(out var highlight),
                    LunarPieces.LockedShade(kit, Align.TopRight).Inactive().As(out var locked)
                )
                .Sized(StageButtonSize)
                .Named($"Difficulty{index + 1}");
            // The whole cell becomes the button, and button and icon are added in the same pass so
            // that one index finds both.
            buttons.Add(kit.Pressable(cell));
            icons.Add(
                cell.Add(new RaidbossStageIcon { lockState = locked.Owner, selectedHighlight = highlight.Owner })
            );
        }

        var groups = new List<Group>();
        var details = kit.Stack().Sized(980, 190);
        foreach (var index in Enumerable.Range(0, Difficulties))
        {
            // The texts fill the same box one over another, so only one should be visible at a
            // time; each starts at alpha 0 and is kept in groups for the component to fade in.
            var text = kit.Column(
                    kit.Heading("Difficulty " + Numerals[index]).Tinted(Theme.Gold),
                    kit.Paragraph(Descriptions[index]).Width(900)
                )
                .Gap(8)
                .Fill()
                .Fading(out var group);
            group.Alpha = 0;
            details.With(text);
            groups.Add(group);
        }

        var confirm = kit.Button("Select", Tone.Green).Named("SelectStage");
        var page = kit.Page(
            "Raid Boss",
            kit.Countdown(width: 420).As(out var countdown),
            kit.Stack(
                    kit.Rays(Theme.Gold.WithAlpha(0.25f), 900).As(out var rays),
                    BossArt(kit, 520).On(Align.Center).Fading(out var bossGroup)
                )
                .Sized(1000, 620),
            details,
            kit.Row([.. icons]).Gap(24).Hug(),
            kit.Spacer(),
            confirm
        );
        return page.Named("RaidStageSelect")
            .Add(
                new RaidbossStageSelect
                {
                    spinPattern = rays.Owner,
                    raidbossStageMain = main,
                    countdownText = countdown,
                    selectStage = confirm,
                    gobackBttn = page.Close,
                    raidbossStageIcons = icons,
                    stage = buttons,
                    bossCG = bossGroup,
                    visualStage = groups,
                }
            );
    }

    // Wide enough for the longer caption at full size, so that both keep one size whether the first win's tick shows.
    private const float RewardCaptionWidth = 210;

    /// <summary>
    /// The spacer pushes the value to the right. Of the 440, the caption takes 210 and the two gaps
    /// 24, which leaves 206 for the value, tick included.
    /// </summary>
    private static RowLayout RewardLine(Kit kit, string caption, params ReadOnlySpan<EngineObject> value) =>
        kit.Row(kit.Label(caption).Left().Width(RewardCaptionWidth), kit.Spacer(), kit.Row(value).Gap(6).Hug())
            .Gap(12)
            .Width(440);

    private static RaidbossStageMain Main(Kit kit, RaidbossNoticePopup notice, RaidbossRewardPopup rewards)
    {
        // Same scheme as the texts in Select: the ribbons share one place, start hidden by alpha
        // and are found by difficulty index.
        var groups = new List<Group>();
        var numerals = kit.Stack().Sized(760, 110).On(Align.Bottom, 0, 10);
        foreach (var numeral in Numerals)
        {
            numerals.With(kit.Ribbon("DIFFICULTY " + numeral, Tone.Red, 620).Fill().Fading(out var group));
            group.Alpha = 0;
            groups.Add(group);
        }

        var bar = kit.Bar(Theme.Red, 0, "", 56);
        // Set at the two edges of a stack 1000 wide, this card and the one on the right, 480 each,
        // leave 40 between them.
        var left = kit.Card(kit.Heading().Tinted(Theme.Gold).As(out var bossName), kit.Caption("Boss health"), bar)
            .Width(480)
            .Height(300)
            .At(Align.Left);
        // Each reward reads on one line with what earns it.
        var right = kit.Card(
                kit.Caption("Rewards"),
                RewardLine(
                    kit,
                    "First win",
                    kit.Amount(CurrencyType.Crystal, "", Theme.HeadingText).As(out var firstAmount),
                    kit.Icon("check", 44).Named("FirstClear").Inactive().As(out var firstClear)
                ),
                RewardLine(
                    kit,
                    "Each fight",
                    kit.Amount(CurrencyType.Lotus, "", Theme.HeadingText).As(out var lotusAmount)
                )
            )
            .Gap(18)
            .Width(480)
            .Height(300)
            .At(Align.Right);

        var ranking = kit.CardRow(
            Figure(kit, "Rank", out var rank),
            Figure(kit, "Standing", out var share),
            Figure(kit, "Best day", out var best)
        );
        var board = kit.IconButton("trophy", "Ranking", 150).Named("RaidRanking");
        var personal = kit.IconButton("gift", "Rewards", 150).Named("RaidRewards");
        var pack = kit.IconButton("shop", "Irsa Pack", 150).Named("RaidPack");
        var fight = kit.Button("Fight", Tone.Red, "swords").Named("Fight");
        var page = kit.Page(
            "Raid Boss",
            kit.Row(kit.Countdown(width: 520).As(out var countdown), AttemptsChip(kit, out var attempts)).Hug(),
            kit.Stack(
                    kit.Rays(Theme.Gold.WithAlpha(0.25f), 860).As(out var rays),
                    BossArt(kit, 480).On(Align.Center, 0, 30),
                    numerals
                )
                .Sized(1000, 560),
            kit.Stack(left, right).Sized(1000, 300),
            ranking,
            kit.Row(board, personal, pack).Gap(60).Hug(),
            kit.Spacer(),
            fight
        );
        // raidbossStageSelect is null here because Select is built from this very component; Build
        // sets it before it returns the popup.
        var screen = page.Named("RaidStage")
            .Add(
                new RaidbossStageMain
                {
                    raidbossStageSelect = null!,
                    raidbossNoticePopup = notice,
                    raidbossRewardPopup = rewards,
                    spinPattern = rays.Owner,
                    visualStage = groups,
                    fightBttn = fight,
                    gobackBttn = page.Close,
                    leaderboardBttn = board,
                    personalRWBttn = personal,
                    promotePack = pack,
                    firstrewatdTxt = firstAmount,
                    secondrewardTxt = lotusAmount,
                    bossNameTxt = bossName,
                    attempTxt = attempts,
                    rankingTxt = rank,
                    percentageTxt = share,
                    personalScoreTxt = best,
                    bossHPTxt = bar.Label,
                    countdownText = countdown,
                    rankingNotice = board.Dot,
                    rewardNotice = personal.Dot,
                    bossHPMeter = bar.Fill,
                    firstclearOverlay = firstClear.Owner,
                    leftHolder = left.Widget,
                    rightHolder = right.Widget,
                }
            );
        // The popup was made before this screen, so its link back is set as soon as the screen
        // exists.
        rewards.raidbossStageMain = screen;
        return screen;
    }

    private static ColumnLayout Figure(Kit kit, string name, out Text value) =>
        kit.Column(kit.Caption(name), kit.Label("", Theme.ButtonText).Tinted(Theme.Gold).As(out value)).Gap(2);

    private static Box AttemptsChip(Kit kit, out Text attempts) =>
        kit.Stack(
                kit.Image(Skins.Pill).Fill(),
                kit.Row(
                        kit.Label("Attempts", Theme.SmallText).Hug(),
                        kit.Label("", Theme.BodyText).Hug().As(out attempts)
                    )
                    .Gap(12)
                    .Hug()
                    .On(Align.Center)
            )
            .Sized(300, 72);

    /// <summary>
    /// The caller must run join once it has the stage; until then the notice's raidbossStageMain is
    /// null.
    /// </summary>
    private static RaidbossNoticePopup Notice(Kit kit, out Action<RaidbossStageMain> join)
    {
        var confirm = kit.Button("Recruit", Tone.Green).Named("NoticeConfirm");
        var cancel = kit.QuietButton("Later").Named("NoticeCancel");
        var popup = kit.Popup(
            "Notice",
            kit.Stack(kit.Glow(Theme.Gold.WithAlpha(0.5f), 300), kit.Icon("shop", 200).As(out var icon)).Sized(240),
            kit.Paragraph().As(out var content).Width(760),
            kit.Row(cancel, confirm).Gap(30).Hug()
        );
        // The icon and caption above are only starting values: the component gets the label, the
        // image and both sprites, so it can turn the notice to another purpose.
        var notice = popup
            .Named("RaidNotice")
            .Add(
                new RaidbossNoticePopup
                {
                    raidbossStageMain = null!,
                    contentTxt = content,
                    completeBttnTxt = confirm.Label,
                    completeBttn = confirm,
                    cancelBttn = cancel,
                    icon = icon,
                    shopSprite = Icons.Of("shop"),
                    summonSprite = Icons.Of("anvil"),
                }
            );
        // Bound this late because the handler belongs to the component, which exists only now.
        popup.Close.OnClick.Bind(notice.Close);
        join = main => notice.raidbossStageMain = main;
        return notice;
    }
}
