/*
 * Builds the raid ranking page and returns the RaidbossLeaderboard component that runs it. The
 * list starts empty: the component is given its holder and a single Row to copy, while a second
 * Row on the page shows the player's own standing. A status block lies over the list for waiting
 * or failure, and it starts hidden, as do the separate unreachable notice and the exclusive-reward
 * popup. Crowns, frames, buttons and the related stage and reward screens are passed to the
 * component too, so a new widget has to be both laid out and handed over.
 */
namespace Vorhelm.Content;

/// <summary>The layout of the raid's ranking: the scrolled top of the board, the player's own row and the two reward buttons.</summary>
internal static class RaidLeaderboardScreen
{
    /// <summary>
    /// The row's parts are placed by fixed offsets made for this width: the text starts at 330 and
    /// is 500 wide, so it ends at 830 of the 880.
    /// </summary>
    private const float RowWidth = 880;
    private const float RowHeight = 150;
    private const float PortraitSize = 112;
    private const float CrownSize = 76;
    private const float RankWidth = 170;
    private const float TextLeft = 330;
    private const float TextWidth = 500;

    // The first row is drawn larger than its place in the column, so the rows stand further apart than usual.
    private const float RowGap = 26;

    public static RaidbossLeaderboard Build(
        Kit kit,
        RaidbossStageMain stageMain,
        RaidbossRankingRewardPopup rankRewards
    )
    {
        var list = kit.Column().Aligned(Align.Top).Gap(RowGap).Padded(0, 24).Named("Rows");
        var scroll = kit.Scroll(list).Tall();
        var rankRewardsButton = kit.Button("Rank Rewards", Tone.Gold, "trophy").Named("RankRewards");
        var exclusiveButton = kit.Button("Exclusive", Tone.Purple, "gift").Named("Exclusive");
        var own = Row(kit, "MyRank");
        var exclusive = ExclusiveReward(kit, out var exitExclusive);
        var unreachable = kit.Paragraph(RaidbossLeaderboard.UnreachableText)
            .Tinted(Theme.Red)
            .Width(860)
            .Named("Unreachable")
            .Inactive();
        var statusText = kit.Paragraph(RaidbossLeaderboard.WaitingText).Width(700).Named("BoardStatusText");
        var tryAgain = kit.Button("Try again", Tone.Green, "refresh").Named("TryAgain").Inactive();
        // The block and the Try again button inside it are switched separately, so showing the
        // block alone gives the waiting text with no button.
        var status = kit.Column(statusText, tryAgain).Gap(32).Hug().At(Align.Center).Named("BoardStatus").Inactive();
        var page = kit.Page(
            "Raid Ranking",
            kit.Inset(kit.Stack(scroll.Fill(), status).Wide().Tall()).Tall(),
            unreachable.Owner,
            kit.Section("Your best day"),
            own.Owner,
            kit.Row(rankRewardsButton, exclusiveButton)
        );
        page.With(exclusive);

        // The Row made for raidbossUserTagPrefab is not placed on the page; it is the pattern for
        // the list, so a change to Row alters the list and the player's own row together.
        var panel = page.Named("RaidRanking")
            .Add(
                new RaidbossLeaderboard
                {
                    holder = list.Owner,
                    scrollY = scroll,
                    raidbossRankingRewardPopup = rankRewards,
                    raidbossStageMain = stageMain,
                    raidbossUserTagPrefab = Row(kit, "RankRow"),
                    myRank = own,
                    openRankingReward = rankRewardsButton,
                    gobackBttn = page.Close,
                    RankingRewardNotice = rankRewardsButton.Dot,
                    goldCrown = Icons.Of("crown"),
                    silverCrown = Icons.Of("raid/crown_silver"),
                    bronzeCrown = Icons.Of("raid/crown_bronze"),
                    goldFrame = Icons.Of("raid/frame_gold"),
                    silverFrame = Icons.Of("raid/frame_silver"),
                    bronzeFrame = Icons.Of("raid/frame_bronze"),
                    ironFrame = Icons.Of("raid/frame_iron"),
                    openexclusiveReward = exclusiveButton,
                    ExclusiveRewardPopup = exclusive.Owner,
                    exitexclusiveReward = exitExclusive,
                    unreachableNotice = unreachable,
                    boardStatus = status.Owner,
                    boardStatusText = statusText,
                    tryAgain = tryAgain,
                }
            );
        return panel;
    }

    /// <summary>A row of the board; the list copies it, and the player's own row is one more. Until it is filled it reads as unranked.</summary>
    private static RaidbossUserTag Row(Kit kit, string name)
    {
        // Rich text is turned off for the name, so that markup in it is shown as typed and does
        // not style the label.
        var player = kit.Label("", Theme.BodyText).Left();
        // A long word for the rank, as the Vietnamese for "Unranked" is, takes two lines rather than run under the portrait.
        player.RichText = false;
        // Taken about their centres, the rank spans 10 to 180 and the portrait's slot, 112 + 12
        // wide, spans 183 to 307, just short of the text at 330. Widening one of them means moving
        // the offsets too.
        var row = kit.Image(Icons.Of("raid/frame_iron"))
            .Sized(RowWidth, RowHeight)
            .Named(name)
            .With(
                kit.Image(Skins.Selection).Fill(-10).Named("Mine").Inactive().As(out var mine),
                kit.Label(LeaderBoardManager.Unranked, Theme.HeadingText)
                    .Sized(RankWidth, RowHeight - 30)
                    .On(Align.Left, 95, 0)
                    .As(out var rank),
                kit.Image(Skins.Slot).Sized(PortraitSize + 12).On(Align.Left, 245, 0),
                kit.Icon("user", PortraitSize).On(Align.Left, 245, 0).As(out var portrait),
                kit.Icon(default, CrownSize).Turned(-18).On(Align.Left, 205, 52).Inactive().As(out var crown),
                kit.Column(
                        player,
                        kit.Row(
                                kit.Icon("star", 40),
                                kit.Label("0", Theme.BodyText).Tinted(Theme.Gold).Hug().As(out var score)
                            )
                            .Gap(8)
                            .Hug()
                    )
                    .Aligned(Align.Left)
                    .Gap(6)
                    .Width(TextWidth)
                    .At(Align.Left, TextLeft, 0)
            );
        // Wrapping relies on the height given above: 150 - 30 leaves 120 for the two lines.
        rank.Wrap = true;
        // A child of the marker, so the badge shows and hides with the selection frame and needs
        // no switch of its own.
        mine.Owner.AddChild(kit.Badge("YOU", Theme.Green).On(Align.TopRight, -70, -4).Owner);
        return row.Add(
            new RaidbossUserTag
            {
                frame = row,
                crown = crown,
                icon = portrait,
                marker = mine.Owner,
                rankText = rank,
                nameText = player,
                scoreText = score,
            }
        );
    }

    /// <summary>
    /// The OK button is the only way out that is built here, so it is handed back for the
    /// leaderboard to use.
    /// </summary>
    private static Box ExclusiveReward(Kit kit, out Button exit)
    {
        var ok = kit.Button("OK").Named("ExclusiveOk");
        exit = ok;
        var card = kit.Panel(
                kit.Ribbon("Exclusive Reward", Tone.Purple, 640),
                kit.Stack(kit.Rays(Theme.Gold.WithAlpha(0.6f), 360), kit.Icon(RaidRules.PetIcon, 200)).Sized(260),
                kit.Heading(RaidRules.PetName),
                kit.Paragraph("The raid's Top 1 wins a festival pony that follows the hero everywhere.").Width(640),
                ok
            )
            .Padded(40, 40)
            .Width(720)
            .At(Align.Center);
        return kit.Layer("ExclusiveRewardPopup", kit.Dim(), card).Inactive();
    }
}
