namespace Vorhelm.Game;

/// <summary>The raid leaderboard.</summary>
[Pending]
public class LeaderBoardManager : Manager<LeaderBoardManager>
{
public bool canLoadLB;
public int currentLeaderBoard;

public void SaveLB(int board) { }

}
