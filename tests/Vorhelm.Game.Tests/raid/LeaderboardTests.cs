/*
 * Drives the ranking client inside a running game against the local backend, and compares what the
 * client holds with what the backend stored. Submit sends a best day and Load fetches the board,
 * each waiting a second for the reply. Scores shrink on the way: the stored number is the best day
 * divided by 1000 without its fraction, and a loaded score is multiplied back. Tests that set a
 * backend fault must clear it before they expect a submission to count.
 */
namespace Vorhelm.Game.Tests;

public sealed class LeaderboardTests : GameTest
{
    private static LeaderBoardManager Boards => LeaderBoardManager.Instance;

    /// <summary>
    /// Without a rank or a total there is no label to give. Places 1 to 3 are named outright, even
    /// 1 of 1. After that the share picks the band, upper edge included: 4 of 40 is 10% and stays
    /// in Top 10%, 5 of 40 is 12.5% and goes to Top 20%, 36 of 50 is 72% and falls past Top 70%.
    /// </summary>
    [Theory]
    [InlineData(0, 40, "Unranked")]
    [InlineData(2, 0, "Unranked")]
    [InlineData(1, 1, "Top 1")]
    [InlineData(3, 900, "Top 3")]
    [InlineData(4, 40, "Top 10%")]
    [InlineData(5, 40, "Top 20%")]
    [InlineData(35, 50, "Top 70%")]
    [InlineData(36, 50, "Top 100%")]
    public void A_rank_is_labelled_by_its_place_or_its_share(int rank, int total, string label)
    {
        Play("launch");
        Do(() => (Boards.myRank, Boards.totalU) = (rank, total));

        Assert.Equal(label, Boards.GetRankDisplay());
    }

    [Theory]
    [InlineData("publish_event1", LeaderBoard.publish_event1)]
    [InlineData(" event1 ", LeaderBoard.event1)]
    [InlineData("2", LeaderBoard.test_event1)]
    [InlineData("final_event", LeaderBoard.test_event1)]
    public void The_remote_value_names_the_board_that_every_request_carries(string eventStatus, LeaderBoard board)
    {
        // Written before the launch, so that the game finds it when it starts. Spaces around a
        // name are ignored, and both "2" and "final_event" end at test_event1.
        File.WriteAllText(
            Path.Combine(Game.DataFolder, LocalRemoteConfig.FileName),
            $$"""{ "EventStatus": "{{eventStatus}}" }"""
        );
        Play("launch\nwait 1");
        Submit(highestScore: 3_000);

        Assert.Equal(board, Boards.currentLeaderBoard);
        Assert.Equal(
            3,
            Platform.Services.LocalLeaderboard.ScoreOf(board.ToString(), GameServiceManager.Instance.userid)
        );
    }

    [Fact]
    public void A_submitted_best_day_ranks_the_player_among_the_rivals_and_a_worse_one_changes_nothing()
    {
        Play("launch\nwait 1");
        var board = Boards.currentLeaderBoard.ToString();
        Submit(highestScore: 12_345_678);
        Do(() => Boards.LoadLB(Boards.currentLeaderBoard));
        Game.Wait(1);

        var account = GameServiceManager.Instance.userid;
        // 12,345,678 is below 2^24, so the float holds it exactly; dropping the last three digits
        // gives 12345, not a rounded 12346.
        Assert.Equal(12345, Platform.Services.LocalLeaderboard.ScoreOf(board, account));
        Assert.True(Boards.totalU > 40);
        Assert.InRange(Boards.myRank, 2, Boards.totalU - 1);
        Assert.Equal(12_345_000, Boards.user!.score);
        Assert.Equal(SettingData.Instance.userName, Boards.user.playerInfo[0].name);
        // OrderByDescending is stable, so equal scores keep their order and the lists match only
        // if the board already runs from best to worst.
        Assert.Equal(Boards.currentLeaderboard!.OrderByDescending(entry => entry.score), Boards.currentLeaderboard);

        Submit(highestScore: 5_000);
        Assert.Equal(12345, Platform.Services.LocalLeaderboard.ScoreOf(board, account));
    }

    [Fact]
    public void The_rivals_leave_room_for_every_rank_label()
    {
        Play("launch\nwait 1");
        Load();
        // Taken before the first submission, so index rank - 1 is the rival who holds that place.
        // Dividing by 1000 returns to the stored unit.
        var rivals = Boards.currentLeaderboard!.Select(entry => entry.score / 1000).ToList();
        string[] labels =
        [
            "Top 100%",
            "Top 70%",
            "Top 50%",
            "Top 30%",
            "Top 20%",
            "Top 10%",
            "Top 3",
            "Top 2",
            "Top 1",
        ];
        int[] ranks = [40, 30, 20, 12, 7, 4, 3, 2, 1];

        List<string> reached = [];
        // One unit above the rival at a place takes that place. The ranks must climb from 40 to 1,
        // because a score below the stored one changes nothing. On a board of 49, for example,
        // 12th is 24.5% (Top 30%) and 7th is 14.3% (Top 20%).
        foreach (var rank in ranks)
        {
            Submit(highestScore: (rivals[rank - 1] + 1) * 1000);
            Load();
            Assert.Equal(rank, Boards.myRank);
            reached.Add(Boards.GetRankDisplay());
        }

        Assert.Equal(labels, reached);
    }

    [Fact]
    public void A_refused_or_unreadable_answer_keeps_the_board_and_a_later_submission_still_counts()
    {
        Game.ExpectError("API Error");
        Game.ExpectError("JSON Parse Error");
        Play("launch\nwait 1");
        Do(() => Boards.LoadLB(Boards.currentLeaderBoard));
        Game.Wait(1);
        var shown = Boards.currentLeaderboard;

        foreach (var fault in new[] { Fault.Refuse, Fault.Rubbish, Fault.Fail })
        {
            Platform.SetFault(Service.Backend, fault);
            Submit(highestScore: 40_000);
            Do(() => Boards.LoadLB(Boards.currentLeaderBoard));
            Game.Wait(1);
            // The very same list object must remain, so a failed load may neither clear nor
            // replace it.
            Assert.Same(shown, Boards.currentLeaderboard);
        }

        Platform.SetFault(Service.Backend, Fault.None);
        Submit(highestScore: 40_000);
        var board = Boards.currentLeaderBoard.ToString();
        Assert.Equal(40, Platform.Services.LocalLeaderboard.ScoreOf(board, GameServiceManager.Instance.userid));
    }

    [Fact]
    public void A_hanging_backend_gives_up_without_a_token_in_the_log_and_the_next_submission_counts()
    {
        Game.ExpectError("API Error: Request timeout");
        Play("launch\nwait 1");
        var board = Boards.currentLeaderBoard.ToString();
        var account = GameServiceManager.Instance.userid;
        Platform.SetFault(Service.Backend, Fault.Hang);
        Submit(highestScore: 70_000);
        Do(() => Boards.LoadLB(Boards.currentLeaderBoard));
        // Counted from the load, the later of the two requests, so that both have timed out by the
        // end of the wait.
        Game.Wait(HttpGateway.DefaultTimeout.Seconds + 1);

        Assert.Null(Platform.Services.LocalLeaderboard.ScoreOf(board, account));
        Assert.Null(Boards.currentLeaderboard);
        // The board is reached from a difficulty's stage screen, to which its back button returns.
        Do(() => Ui.raidbossStageMain.stageIndex = 0);
        // No board has been loaded at this point, so the screen opens on a null list and its close
        // button must still work.
        Do(Ui.raidbossLeaderboard.Open);
        Play("click RaidRanking/Header/Close\nexpect-not RaidRanking");

        Platform.SetFault(Service.Backend, Fault.None);
        Submit(highestScore: 70_000);
        Assert.Equal(70, Platform.Services.LocalLeaderboard.ScoreOf(board, account));
        Assert.Contains(Game.LogLines, line => line.Contains("API Error: Request timeout"));
        Assert.DoesNotContain(Game.LogLines, line => line.Contains(GameServiceManager.Instance.accessToken));
    }

    [Fact]
    public void Nothing_is_sent_once_the_raid_has_ended()
    {
        Play("launch\nwait 1");
        // With no time left the save stops short of the backend: no score is stored and the log
        // says EventEnded.
        Do(() => Timer.Instance.currentGameTime.customSecondsRemaining = 0);
        Submit(highestScore: 90_000);

        var board = Boards.currentLeaderBoard.ToString();
        Assert.Null(Platform.Services.LocalLeaderboard.ScoreOf(board, GameServiceManager.Instance.userid));
        Assert.Contains(Game.LogLines, line => line.Contains("EventEnded"));
    }

    [Fact]
    public void A_best_day_that_the_board_did_not_take_goes_again_at_launch_and_when_the_ranking_opens()
    {
        Game.ExpectError("API Error");
        Game.ExpectError("JSON Parse Error");
        Play("launch\nwait 1");
        var (board, account) = (Boards.currentLeaderBoard.ToString(), GameServiceManager.Instance.userid);
        long? Held() => Platform.Services.LocalLeaderboard.ScoreOf(board, account);

        // The event's last attempt, whose upload fails: nothing else would send it.
        Platform.SetFault(Service.Backend, Fault.Fail);
        Submit(highestScore: 40_000);
        Platform.SetFault(Service.Backend, Fault.None);
        // No Submit follows the relaunch, so launching must itself send the best day that was
        // kept.
        Play("relaunch\nwait 2");
        Assert.Equal(40, Held());

        Platform.SetFault(Service.Backend, Fault.Rubbish);
        Submit(highestScore: 80_000);
        OpenRanking();
        Assert.True(Game.ShowsText("The ranking cannot be reached"), Game.DescribeScreen());

        // With the fault gone, opening the ranking again has to be enough: no Submit is called,
        // yet 80 must be held and the player's index + 1 must match myRank.
        Platform.SetFault(Service.Backend, Fault.None);
        Play("click RaidRanking/Header/Close");
        OpenRanking();
        Assert.Equal(80, Held());
        Assert.False(Game.ShowsText("The ranking cannot be reached"));
        Assert.Equal(Boards.myRank, Boards.currentLeaderboard!.FindIndex(entry => entry.AccountId == account) + 1);
    }

    private void OpenRanking()
    {
        Do(() => Ui.raidbossStageMain.stageIndex = 0);
        Do(Ui.raidbossLeaderboard.Open);
        Game.Wait(1);
    }

    private void Load()
    {
        Do(() => Boards.LoadLB(Boards.currentLeaderBoard));
        Game.Wait(1);
    }

    /// <summary>
    /// Writes the best day straight into the raid data, without a fight, then saves it to the
    /// current board. The value stays there afterwards, which is what a relaunch or the ranking
    /// screen can send again.
    /// </summary>
    private void Submit(float highestScore)
    {
        Do(() =>
        {
            RaidbossData.Instance.highestScore = highestScore;
            Boards.SaveLB(Boards.currentLeaderBoard);
        });
        Game.Wait(1);
    }
}
