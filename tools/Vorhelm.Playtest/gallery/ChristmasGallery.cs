/*
 * Pictures the Christmas event's screens by script, setting progress first and opening the panel
 * after it. Most go through Late; the login of the day starts from the "events" save instead.
 */
namespace Vorhelm.Playtest;

/// <summary>The screens of the Christmas event, late in the game with a few dig stages cleared.</summary>
internal sealed class ChristmasGallery : IGallery
{
    /// <summary>
    /// Clears six stages before the panel opens. The closing newline lets a click follow directly,
    /// and leaves a harmless empty line in christmas-pass, where nothing does.
    /// </summary>
    private const string Pass = "call XmasPassManager.UpdateStagesCleared 6\ncall UiXmasPassPanel.Open\nwait 1\n";

    public IEnumerable<Exhibit> Exhibits =>
        [
            Late("christmas-hub", "click ChristmasButton\nwait 1"),
            Late("christmas-tips", "call UIManager.uiTipsNoelEvent.Open\nwait 3"),
            Late("christmas-login", "call ChristmasEvent_LoginPopup.Open\nwait 1"),
            Exhibit.Screen("christmas-login-today", "wait 1", "events"),
            Late("christmas-pass", Pass),
            Late("christmas-pass-offer", Pass + "click BuyXmasPass\nwait 1"),
            Late("christmas-unlock-next", Pass + "click UnlockNextMilestone\nwait 1"),
            Late(
                "christmas-over-max",
                "call XmasPassManager.UpdateStagesCleared 33\ncall UiXmasPassPanel.Open\nwait 1\nscroll-to ClaimOverMax"
            ),
        ];

    private static Exhibit Late(string name, string script) => Exhibit.Screen(name, script, "late");
}
