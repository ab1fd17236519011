/*
 * Builds the weekly event as one popup with a second, full overlay for the grand prize on top of
 * it. Milestones, day tabs and mission rows are made in fixed numbers, placed in the layout, and
 * given to WeeklyMissionPopup as lists in the same order, so an index there means the same thing
 * here. The rows are not made per day: one set of five serves whichever tab is chosen. Buttons are
 * only handed over, and none is bound to an action here.
 */
using static Vorhelm.Content.SkillWidgets;

namespace Vorhelm.Content;

/// <summary>The layout of the weekly event: its hero, the milestones, a tab for each day and that day's missions.</summary>
internal static class WeeklyMissionScreen
{
    /// <summary>
    /// The banner, the overlay and the last milestone all draw this hero, so they change together.
    /// </summary>
    private const int Hero = ContentIds.Heroes.WeeklyReward;
    private const int Rows = 5;
    private const float MilestoneSize = 104;

    public static WeeklyMissionPopup Build(Kit kit)
    {
        // The with expression makes a copy, so the purple accent reaches everything built below
        // but not the caller's kit.
        kit = kit with { Accent = Tone.Purple };
        // The order matters: the milestones index into this array, and the popup receives it as
        // rewardSprite. Crystals are 0, tickets 1 and the hero last.
        Sprite[] prizes = [Icons.Of(CurrencyType.Crystal), Icons.Of(CurrencyType.GachaTicket), HeroFigures.Icon(Hero)];
        // HeroMilestone is an index, so one more than it makes the hero's milestone the last. The
        // others alternate: 0, 2 and 4 show crystals, 1 and 3 tickets, and the remainder by 2
        // never reaches the hero's picture.
        var milestones = Several(WeeklyMissionPopup.HeroMilestone + 1, index =>
            Milestone(kit, index, index == WeeklyMissionPopup.HeroMilestone ? prizes[^1] : prizes[index % 2])
        );
        var tabs = Several(WeeklyMissionManager.MissionDays, index => Tab(kit, index + 1));
        var rows = Several(Rows, index => Row(kit, index + 1));
        // The out variables are filled while the arguments are evaluated, and the initializer
        // further down depends on them. The prize bubble comes after the bar in the stack, so that
        // it is drawn over the milestones.
        var popup = kit.Popup(
            "7-Day Missions",
            Banner(kit, out var countdown, out var openPrize),
            kit.Stack(
                    kit.Image(Skins.Inset).Fill(),
                    kit.Bar(Theme.Blue, height: 36)
                        .Width(630)
                        .At(Align.Left, 134, 16)
                        .With([.. milestones])
                        .As(out var bar),
                    kit.Icon("exp", 96).On(Align.Left, 72, 22),
                    kit.Label("0", 40).Width(120).On(Align.Left, 72, -54).As(out var total),
                    kit.Stack(
                            kit.Image(Skins.BubbleTail).Sized(44, 30).On(Align.Bottom, 0, 0),
                            kit.Image(Skins.Bubble).Fill(),
                            kit.Row(
                                    kit.Icon(size: 68).As(out var prizeIcon),
                                    kit.Label().Inked().Hug().As(out var amount)
                                )
                                .Gap(6)
                                .Fill(8)
                        )
                        .Sized(210, 104)
                        .On(Align.Top, 0, 52)
                        .Named("PrizeBubble")
                        .As(out var bubble)
                )
                .Height(190)
                .Wide(),
            kit.Row([.. tabs]).Gap(8),
            kit.Scroll(kit.Column([.. rows]).Gap(10).As(out var list)).Height(780)
        );
        var grandPrize = GrandPrize(kit);
        // Almost opaque, so that the popup underneath hardly shows through the overlay.
        grandPrize.Backdrop.Tinted(Theme.Dim.WithAlpha(0.95f));
        // The overlay is added after the popup's own content and so covers it. The popup's
        // backdrop is made a button too, without a pressed look, and goes in as closeBGBttn beside
        // the ordinary close button.
        return popup
            .Named("Weekly")
            .With(grandPrize)
            .Add(
                new WeeklyMissionPopup
                {
                    grandPrize = grandPrize.Owner,
                    openGrandPrize = openPrize,
                    closeGrandPrize = grandPrize.Close,
                    countdownText = countdown,
                    totalXP = total,
                    xpMeter = bar.Fill,
                    progressbar = bar.Widget,
                    prizeInfo = bubble.Owner,
                    rewardIcon = prizeIcon,
                    rewardSprite = prizes,
                    mileStoneRewardAmount = amount,
                    icons = milestones,
                    weeklyMissionDayBttns = tabs,
                    tagHolder = list.Widget,
                    weeklyMissionTags = rows,
                    closeBttn = popup.Close,
                    closeBGBttn = kit.Pressable(popup.Backdrop, showsState: false),
                }
            );
    }

    /// <summary>
    /// Returns the card and hands out the two pieces that the popup must reach later: the countdown
    /// to write to and the button that opens the grand prize.
    /// </summary>
    private static RowLayout Banner(Kit kit, out ChipPiece countdown, out ButtonPiece openPrize) =>
        kit.CardRow(
                kit.Stack(kit.Rays(Theme.Gold, 330), kit.Icon(HeroFigures.Portrait(Hero)).Sized(280, 300))
                    .Sized(270, 270),
                kit.Column(
                        kit.Label($"Win {WeeklyMissionPopup.HeroName}!", 46).Tinted(Theme.Gold),
                        kit.Countdown(width: 440).As(out countdown),
                        kit.SmallButton("Grand Prize", Tone.Purple, "crown").Width(340).As(out openPrize)
                    )
                    .Gap(16)
            )
            .Skinned(Skins.GoldCard);

    /// <summary>
    /// Returns the whole ScreenPiece, not just its object, because the caller still needs its
    /// backdrop and its close button.
    /// </summary>
    private static ScreenPiece GrandPrize(Kit kit) =>
        kit.Overlay(
                "Grand Prize",
                kit.Stack(kit.Rays(Theme.Gold, 900), kit.Icon(HeroFigures.Portrait(Hero)).Sized(728, 784)).Sized(784),
                kit.Headline(WeeklyMissionPopup.HeroName),
                kit.Paragraph(
                    "Earn XP from the missions of all seven days.\nReach the last milestone, and this hero is yours."
                ),
                kit.TapHint()
            )
            .Named("GrandPrize");

    /// <summary>
    /// Each milestone is left at the same central spot with an empty threshold label. The popup
    /// gets the list together with the bar's widget, and nothing here spreads the milestones out.
    /// </summary>
    private static WeeklyMissionReward Milestone(Kit kit, int index, Sprite prize)
    {
        // The rays come first, so they shine from behind the tile, and the marks of state come
        // after it. The tile's rarity is the index plus one: the first milestone has 1, the third
        // 3.
        var piece = kit.Stack(
                kit.Rays(Theme.Gold, 210).As(out var rays),
                kit.Tile(prize, rarity: index + 1, size: MilestoneSize),
                kit.Icon("lock", 44).On(Align.BottomRight, -10, 12).As(out var locked),
                kit.Image(Skins.Selection).Fill(-8).As(out var ready),
                kit.Cover("check", 68).As(out var claimed),
                kit.Label("", 30).Across(Align.Bottom, -44).As(out var threshold)
            )
            .Sized(MilestoneSize)
            .On(Align.Center)
            .Named($"Milestone{index + 1}");
        // The tile as a whole is the claim button, whichever marks are showing.
        return piece.Add(
            new WeeklyMissionReward
            {
                locked = locked.Owner,
                canClaim = ready.Owner,
                claimed = claimed.Owner,
                vfxCanClaim = rays.Owner,
                claim = kit.Pressable(piece),
                threshold = threshold,
            }
        );
    }

    /// <summary>
    /// A tab is three complete faces on top of each other, with the notice dot last so that no face
    /// hides it. None is switched off here, so WeeklyMissionDayBttn has to be told which one to
    /// show.
    /// </summary>
    private static WeeklyMissionDayBttn Tab(Kit kit, int day)
    {
        var tab = kit.Stack(
                Face(Skins.Card, kit.Label($"{day}", 48).Across(Align.Bottom, 14)).As(out var unselected),
                Face(Skins.Button(Tone.Gold), kit.Label($"{day}", 48).Across(Align.Bottom, 14)).As(out var selected),
                Face(Skins.Inset, kit.Icon("lock", 52).At(Align.Bottom, 0, 16)).As(out var locked),
                kit.Dot().As(out var dot)
            )
            .Sized(113, 124)
            .Named($"Day{day}");
        // The gold face goes in as active and the plain card as inactive. The button shows no
        // state of its own, since the faces already do that.
        return tab.Add(
            new WeeklyMissionDayBttn
            {
                button = kit.Pressable(tab, showsState: false),
                noticeIcon = dot.Owner,
                active = selected.Owner,
                inactive = unselected.Owner,
                locked = locked.Owner,
            }
        );

        // Fills the tab with each face, so that swapping them moves nothing; only the skin and the
        // mark below the word differ.
        Image Face(Sprite skin, EngineObject mark) =>
            kit.Image(skin).Fill().With(kit.Label("Day", Theme.SmallText).Across(Align.Top, -12), mark);
    }

    /// <summary>
    /// Unlike the daily list's template, these rows stand in the column from the start, and the
    /// number serves only to name them.
    /// </summary>
    private static WeeklyMissionTag Row(Kit kit, int number)
    {
        // The XP tile is kept because its "x0" is a placeholder to be written over through xpText.
        // The crystal amount is one constant for every mission, so no reference to that tile is
        // needed.
        var row = new GoalRow(
            kit,
            kit.Tile("exp", "x0", (int)WeaponRarity.Epic, 112).As(out var xp),
            kit.Tile(CurrencyType.Crystal, $"x{WeeklyMissionPopup.CrystalsPerMission}", size: 96)
        );
        return row
            .Card.Height(146)
            .Named($"Mission{number}")
            .Add(
                new WeeklyMissionTag
                {
                    canvasGroup = row.Group,
                    noticeIcon = row.Claim.Dot,
                    claimedOverlay = row.Claimed,
                    claimBttn = row.Claim,
                    missionName = row.Name,
                    progress = row.Bar.Label,
                    progressFill = row.Bar.Fill,
                    xpText = xp.Amount,
                }
            );
    }
}
