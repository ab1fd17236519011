/*
 * Scripts for the lunar calendar and red envelope panels, put together by joining string pieces.
 * HalfWay sets progress and relaunches, so it has to come before the piece that opens a panel.
 */
namespace Vorhelm.Playtest;

/// <summary>The lunar calendar on both its pages, and the red envelopes before and after the pack.</summary>
internal sealed class LunarGiftsGallery : IGallery
{
    private const string Calendar = "call UIManager.uiPanelLunarLogin.Open\n";
    private const string Envelopes = "call UIManager.uiPanelLixi.Open\n";

    /// <summary>
    /// Saving precedes the relaunch so that the new launch can load the values. The blank last line
    /// ends the text with a line break, keeping the next command off "wait 3".
    /// </summary>
    private const string HalfWay = """
        set LunarLoginSaveData.currentDay 9
        set LunarLoginSaveData.claimedDay 8
        call LunarLoginSaveData.Save
        set LunarLixiSaveData.currentDay 2
        set LunarLixiSaveData.hasClaimedFreeDay1 true
        call LunarLixiSaveData.Save
        relaunch
        wait 3

        """;

    public IEnumerable<Exhibit> Exhibits =>
        [
            Exhibit.Screen("lunar-calendar", Calendar),
            Exhibit.Screen("lunar-calendar-page2", HalfWay + Calendar + "click PageRight\nwait 1"),
            Exhibit.Screen("lunar-calendar-reward", HalfWay + Calendar + "click PageRight\nwait 1\nclick LunarDay9"),
            Exhibit.Screen("red-envelopes", HalfWay + Envelopes),
            Exhibit.Screen("red-envelopes-pack", HalfWay + "set LunarLixiSaveData.hasBoughtPack true\n" + Envelopes),
        ];
}
