namespace Vorhelm.Game;

/// <summary>The server's boards, which requests name.</summary>
public enum LeaderBoard
{
    event1,
    test_event1,
    publish_event1,
}
