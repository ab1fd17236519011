/*
 * Checks what the ranking screen draws from the leaderboard manager's data. Download writes a
 * made-up board straight into the manager, and Board.Open then fills pooled rows from it, so the
 * data and the player's rank must be set after the launch and before the opening. One test empties
 * the board and sets a backend fault instead, so that the screen has to ask for it and report
 * through its status line. ShownRows and Status read the outcome; the player's own row,
 * Board.myRank, is apart from the pool.
 */
namespace Vorhelm.Game.Tests;

public sealed class RaidLeaderboardScreenTests : GameTest
{
    private static RaidbossLeaderboard Board => Ui.raidbossLeaderboard;

    private static LeaderBoardManager Boards => LeaderBoardManager.Instance;

    [Fact]
    public void Every_entry_takes_a_row_from_the_pool_and_a_second_opening_reuses_them_from_the_top()
    {
        Play("launch\nwait 1");
        Do(() => Download(100, mine: 57));
        Do(Board.Open);
        // Kept from the first opening, to be compared with the rows of the second.
        var shown = ShownRows();
        Play("scroll-to Mine");
        // Makes sure that the list really moved; otherwise the offset of zero after reopening
        // would prove nothing.
        Assert.True(Board.scrollY.Offset.Y > 0);

        Do(Board.Close);
        // Closing hides the rows but leaves them in the holder, ready for the next opening.
        Assert.DoesNotContain(Board.holder.Children, row => row.ActiveSelf);
        Do(Board.Open);

        Assert.Equal(100, shown.Count);
        Assert.Equal(shown, ShownRows());
        // Without reuse the holder would have 200 children after the second opening.
        Assert.Equal(100, Board.holder.Children.Count);
        Assert.Equal(0, Board.scrollY.Offset.Y);
        Assert.Equal(2, Logged("Ft_Lunar_Raid_Ranking_Open"));
    }

    [Fact]
    public void The_first_three_wear_their_crowns_and_frames_and_only_the_players_entry_is_marked()
    {
        Play("launch\nwait 1");
        Do(() =>
        {
            // The index counts from zero and the rank from one, so index 3 goes with the rank 4
            // set next.
            Download(5, mine: 3);
            Boards.myRank = 4;
            Board.Open();
        });
        var rows = ShownRows();

        (float scale, Sprite? crown, Sprite frame)[] expected =
        [
            (1.1f, Board.goldCrown, Board.goldFrame),
            (1, Board.silverCrown, Board.silverFrame),
            (0.8f, Board.bronzeCrown, Board.bronzeFrame),
            (0.8f, null, Board.ironFrame),
            (0.8f, null, Board.ironFrame),
        ];
        foreach (var (row, (scale, crown, frame), rank) in rows.Zip(expected, Enumerable.Range(1, 5)))
        {
            Assert.Equal(new Vector3(scale), row.Owner.LocalScale);
            // The crown's sprite is compared only where one is worn, since the other rows just
            // hide it.
            Assert.Equal(crown != null, row.crown!.ActiveSelf);
            if (crown != null)
                Assert.Same(crown, row.crown.Sprite);
            Assert.Same(frame, row.frame!.Sprite);
            Assert.Equal("#" + rank, row.rankText!.Value);
            Assert.Equal(rank == 4, row.marker!.ActiveSelf);
        }

        Assert.Equal("#4", Board.myRank.rankText!.Value);
        // The mark is for the player's entry within the list; the separate own row goes without
        // it.
        Assert.False(Board.myRank.marker!.ActiveSelf);
    }

    [Fact]
    public void The_own_row_shows_the_local_best_day_and_an_unranked_player_gets_the_iron_frame()
    {
        Play("launch\nwait 1");
        Do(() =>
        {
            // No index is -1, so no entry carries the player's account and the best day can only
            // come from the local record.
            Download(3, mine: -1);
            Boards.myRank = 0;
            RaidbossData.Instance.highestScore = 12_345_678;
            SettingData.Instance.userName = "Mara2026";
            Board.Open();
        });
        var own = Board.myRank;

        Assert.Equal("Unranked", own.rankText!.Value);
        Assert.Equal("Mara2026", own.nameText!.Value);
        Assert.Equal("12,345,678", own.scoreText!.Value);
        Assert.Same(Board.ironFrame, own.frame!.Sprite);
        Assert.False(own.crown!.ActiveSelf);
        // The first of three entries has (3 - 0) * 1000 = 3000, and the row shows it without
        // scaling it again.
        Assert.Equal("3,000", ShownRows()[0].scoreText!.Value);
    }

    [Fact]
    public void A_board_that_cannot_be_reached_shows_the_own_row_says_it_waits_then_that_it_cannot_and_tries_again()
    {
        Play("launch\nwait 1");
        // Set before the opening, so that the request made by the opening already hangs.
        Platform.SetFault(Service.Backend, Fault.Hang);
        Do(() =>
        {
            // With a board still in the manager, the screen would have rows to show without
            // waiting.
            Boards.currentLeaderboard = null;
            RaidbossData.Instance.highestScore = 12_345_678;
            SettingData.Instance.userName = "Mara2026";
            Board.Open();
        });
        var own = Board.myRank;

        // At once, with nothing from the board: the player's own name and best day, and that the board is awaited.
        Assert.Equal(
            ("Unranked", "Mara2026", "12,345,678"),
            (own.rankText!.Value, own.nameText!.Value, own.scoreText!.Value)
        );
        Assert.Equal((true, RaidbossLeaderboard.WaitingText, false), Status());
        Assert.False(Board.unreachableNotice.ActiveSelf);
        Play("wait 10");
        Assert.Equal((true, RaidbossLeaderboard.WaitingText, false), Status());

        // The request gives up: the board says so, and its button asks again.
        Play("wait 12");
        // The request has given up somewhere between 10 and 22 seconds after the opening.
        Assert.Equal((true, RaidbossLeaderboard.UnreachableText, true), Status());
        Assert.Empty(ShownRows());
        // A request that fails rather than hangs answers within the second, yet the waiting text
        // must still show right after the click.
        Platform.SetFault(Service.Backend, Fault.Fail);
        Play("click TryAgain");
        Assert.Equal((true, RaidbossLeaderboard.WaitingText, false), Status());
        Play("wait 1");
        Assert.Equal((true, RaidbossLeaderboard.UnreachableText, true), Status());

        Platform.SetFault(Service.Backend, Fault.None);
        Play("click TryAgain\nwait 1");
        Assert.False(Board.boardStatus.ActiveSelf);
        Assert.NotEmpty(ShownRows());
        Assert.False(Board.unreachableNotice.ActiveSelf);
        Assert.Equal("Mara2026", own.nameText.Value);
    }

    /// <summary>
    /// The button counts as usable only if its parents are shown too, hence ActiveInHierarchy for
    /// it alone.
    /// </summary>
    private static (bool Shown, string Text, bool CanTryAgain) Status() =>
        (Board.boardStatus.ActiveSelf, Board.boardStatusText.Value, Board.tryAgain.ActiveInHierarchy);

    [Fact]
    public void A_name_from_the_server_is_drawn_as_it_was_typed_and_a_missing_one_reads_unknown()
    {
        const string Markup = "<color=red><b>Boss</b></color><sprite=0>";
        Play("launch\nwait 1");
        Do(() =>
        {
            Download(2, mine: -1);
            Boards.currentLeaderboard![0].playerInfo = [new() { name = Markup, ic = 3 }];
            // An entry with an empty playerInfo has neither name nor hero, so it falls back to
            // "Unknown" and the icon of hero 0.
            Boards.currentLeaderboard[1].playerInfo = [];
            Board.Open();
        });
        var rows = ShownRows();

        Assert.Equal(Markup, rows[0].nameText!.PlainText);
        Assert.Equal("Unknown", rows[1].nameText!.PlainText);
        Assert.Same(FunctionManager.Instance.GetHeroHDIcon(3), rows[0].icon!.Sprite);
        Assert.Same(FunctionManager.Instance.GetHeroHDIcon(0), rows[1].icon!.Sprite);
    }

    /// <summary>
    /// Each unlit case breaks one condition: time is left, the rank is 0, or the reward is claimed.
    /// </summary>
    [Theory]
    [InlineData(3600, 1, false, false)]
    [InlineData(0, 1, false, true)]
    [InlineData(0, 0, false, false)]
    [InlineData(0, 7, true, false)]
    public void The_rank_rewards_dot_lights_once_the_raid_is_over_for_a_ranked_player_who_has_not_claimed(
        double secondsLeft,
        int rank,
        bool claimed,
        bool lit
    )
    {
        Play("launch\nwait 1");
        Do(() =>
        {
            // The rank is set by hand below, so no entry needs to be the player's.
            Download(10, mine: -1);
            (Boards.myRank, Boards.totalU) = (rank, 10);
            Timer.Instance.currentGameTime.customSecondsRemaining = secondsLeft;
            RaidbossData.Instance.isClaim = claimed;
            Board.Open();
        });

        Assert.Equal(lit, Board.RankingRewardNotice.ActiveSelf);
    }

    /// <summary>
    /// Children come in the order of the list from the top, and rows left hidden in the pool are
    /// passed over.
    /// </summary>
    private static List<RaidbossUserTag> ShownRows() =>
        [.. Board.holder.Children.Where(row => row.ActiveSelf).Select(row => row.Get<RaidbossUserTag>())];

    // Scores fall from the top, in the thousands that the server keeps, times the 1000 of the client.
    private static void Download(int count, int mine)
    {
        // Rivals get ids from 900,000 up, and only the entry at index mine gets the player's own.
        // With a count of 5 the scores run 5000, 4000 and so on down to 1000.
        var account = GameServiceManager.Instance.userid;
        Boards.currentLeaderboard =
        [
            .. Enumerable
                .Range(0, count)
                .Select(i => new LeaderboardEntry
                {
                    AccountId = i == mine ? account : 900_000 + i,
                    score = (count - i) * 1000,
                    playerInfo = [new() { name = $"Rival{i}", ic = i % 4 }],
                }),
        ];
        Boards.totalU = count;
    }
}
