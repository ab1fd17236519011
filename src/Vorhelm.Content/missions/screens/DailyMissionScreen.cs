/*
 * Builds the daily mission popup: a countdown, a bar of points with chests along it, and a
 * scrolling list of goals. Chests are made in full here and given to UiDailyMissionPanel as a
 * list, while the goals are not: the panel gets one hidden row as a template and the empty column
 * that holds the copies. Texts and fills start blank or at zero, and the panel receives references
 * to them.
 */
using static Vorhelm.Content.SkillWidgets;

namespace Vorhelm.Content;

/// <summary>The layout of the daily missions: the chests along the bar of points, over the list of goals.</summary>
internal static class DailyMissionScreen
{
    private const string PointIcon = "medal";
    /// <summary>
    /// Sets both the bar's width and the spacing of the chests, so that the two stay in step.
    /// </summary>
    private const float BarWidth = 600;
    private const float ChestSize = 124;

    public static UiDailyMissionPanel Build(Kit kit, UiRewardPanelShop presenter, IReadOnlyList<Sprite> goalIcons)
    {
        // Chests are numbered from 1, since the number also gives a chest its price and its place.
        var chests = Several(DailyMissionManager.ChestCount, index => Chest(kit, index + 1));
        var popup = kit.Popup(
            "Daily Mission",
            kit.Row(kit.Label("New missions in").Tinted(Theme.Muted).Hug(), kit.Countdown().As(out var countdown)),
            kit.Stack(
                    kit.Image(Skins.Inset).Fill(),
                    kit.Bar(Theme.Gold, height: 40)
                        .Width(BarWidth)
                        .At(Align.Left, 160, -30)
                        .With([.. chests])
                        .As(out var bar),
                    kit.Stack(
                            kit.Glow(Theme.Gold.WithAlpha(0.6f), 210),
                            kit.Icon(PointIcon, 130),
                            kit.Label("0", Theme.HeadingText).Across(Align.Bottom, -44).As(out var points),
                            kit.Sparkles(Theme.Gold).As(out var sparkles)
                        )
                        .Sized(130)
                        .On(Align.Left, 88, 22)
                )
                .Height(240)
                .Wide(),
            kit.Scroll(kit.Column().Gap(10).As(out var rows)).Height(1020)
        );
        var screen = popup
            .Named("DailyMissions")
            .Add(
                new UiDailyMissionPanel
                {
                    listItemChest = chests,
                    progressBarRwPoint = bar.Fill,
                    txtrwPoint = points,
                    txtTimeLeft = countdown,
                    contentQuests = rows.Widget,
                    panelRw = presenter,
                    itemQuestPrefab = Row(kit, goalIcons),
                    itemQuestHolder = rows.Owner,
                    pointSparkles = sparkles,
                }
            );
        // The close button needs the finished screen, so it is bound after Add has returned it.
        popup.Close.OnClick.Bind(screen.Close);
        return screen;
    }

    /// <summary>
    /// Makes three pictures of one chest, closed, ready and claimed, of which only the closed one
    /// starts active. UiDailyMissionItemChest gets the three objects to switch between.
    /// </summary>
    private static UiDailyMissionItemChest Chest(Kit kit, int number)
    {
        // The last chest is tested first, so it is epic however few there are. With five chests, 1
        // and 2 are plain, 3 and 4 rare, and 5 epic.
        var look =
            number == DailyMissionManager.ChestCount ? "chest_epic"
            : number > 2 ? "chest_rare"
            : "chest";
        // Place and price both grow with the number. With five chests, the first stands at 600 * 1
        // / 5 = 120 along the bar and the fifth at 600, its right end. BarWidth is a float, so the
        // division keeps its fraction.
        var piece = kit.Stack(
                kit.Icon(look, ChestSize).As(out var closed),
                kit.Stack(
                        kit.Rays(Theme.Gold, 220),
                        kit.Icon(look, ChestSize).With(new AnimUiTween(), kit.Dot().As(out var dot))
                    )
                    .Inactive()
                    .As(out var ready),
                kit.Icon("chest_open", ChestSize)
                    .With(kit.Icon("check", 60).At(Align.BottomRight))
                    .Inactive()
                    .As(out var claimed),
                kit.Label($"{number * DailyMissionManager.PointsPerChest}", 34).Across(Align.Bottom, -82)
            )
            .Sized(ChestSize)
            .On(Align.Left, BarWidth * number / DailyMissionManager.ChestCount, 66)
            .Named($"Chest{number}");
        // The dot is switched on once and left so: it is a child of the ready picture, which is
        // inactive at first, and is seen only along with it.
        dot.SetActive(true);
        var chest = piece.Add(
            new UiDailyMissionItemChest
            {
                idChest = number,
                chestClose = closed.Owner,
                chestOpen = ready.Owner,
                chestClaimed = claimed.Owner,
            }
        );
        // The whole piece is pressable in every state, so OpenChest is also called for a chest
        // that is closed or already claimed.
        kit.Pressable(piece).OnClick.Bind(chest.OpenChest);
        return chest;
    }

    /// <summary>
    /// Makes the template for a goal, not a row on show: it is never put into the column here, and
    /// carries the icons that its copies pick from.
    /// </summary>
    private static UIDailyMissionItemQuest Row(Kit kit, IReadOnlyList<Sprite> goalIcons)
    {
        var row = new GoalRow(
            kit,
            kit.Icon(size: 92).As(out var picture),
            kit.Amount(PointIcon, "", 40).Width(130).Aligned(Align.Left).As(out var worth)
        );
        // The template is both transparent and inactive, so a copy needs its Alpha raised as well
        // as being switched on before it can be seen.
        row.Group.Alpha = 0;
        return row
            .Card.Height(136)
            .Inactive()
            .Add(
                new UIDailyMissionItemQuest
                {
                    btnClaim = row.Claim,
                    layoutClaimed = row.Claimed,
                    txtProgress = row.Bar.Label,
                    imgProgress = row.Bar.Fill,
                    iconRwPoint = worth.Icon,
                    txtRwPoint = worth,
                    txtNameQuest = row.Name,
                    iconQuest = picture,
                    questIcons = goalIcons,
                }
            );
    }
}
