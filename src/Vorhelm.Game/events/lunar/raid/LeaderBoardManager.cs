namespace Vorhelm.Game;

/// <summary>The raid leaderboard.</summary>
[Pending]
public class LeaderBoardManager : Manager<LeaderBoardManager>
{
    public bool canLoadLB;
    public LeaderBoard currentLeaderBoard = LeaderBoard.test_event1;

    public void SaveLB(LeaderBoard board) { }
}
