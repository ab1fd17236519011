/*
 * Shows the raid's leaderboard with and without a score for the player, the ranked exhibits
 * sharing one prefix that names the player, records a score, loads the board and opens it.
 */
namespace Vorhelm.Playtest;

/// <summary>The raid's ranking, with the player placed among the stand-in's rivals.</summary>
internal sealed class RaidRankingGallery : IGallery
{
    /// <summary>
    /// The score is recorded before the board is loaded, and the window opens last, with a wait
    /// after each step.
    /// </summary>
    private const string Ranked = """
        set SettingData.userName "Mara2026"
        call RaidbossData.CheckAndSetHighestScore 12345678
        wait 1
        call LeaderBoardManager.LoadLB publish_event1
        wait 1
        call RaidbossLeaderboard.Open
        wait 0.5

        """;

    public IEnumerable<Exhibit> Exhibits =>
        [
            Exhibit.Screen("raid-ranking", Ranked),
            Exhibit.Screen("raid-ranking-mine", Ranked + "scroll-to Mine\nwait 0.5"),
            Exhibit.Screen("raid-ranking-unranked", "call RaidbossLeaderboard.Open\nwait 0.5"),
            Exhibit.Screen("raid-exclusive-reward", Ranked + "click \"Exclusive\"\nwait 0.5"),
        ];
}
