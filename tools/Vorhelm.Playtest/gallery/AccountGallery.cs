/*
 * Lists screens as pairs of a name and a script, whose lines open a panel and then click on from
 * there. Scripts that share a beginning take it from a constant and append their own clicks. None
 * names a starting point, so each leaves that to the default of Exhibit.Screen.
 */
namespace Vorhelm.Playtest;

/// <summary>Settings, mail, backups and the testers' panel.</summary>
internal sealed class AccountGallery : IGallery
{
    /// <summary>
    /// Ends in a line break so that clicks can be appended directly; without it the first click
    /// would run into the call's own line.
    /// </summary>
    private const string Settings = "call UIManager.OpenPausePopup\n";
    private const string Mailbox = "call UIManager.uiPanelMail.Open\nwait 0.5\n";

    /// <summary>
    /// Click order matters within a script: "restored" backs up before it restores, and "feedback"
    /// goes through the screen that "rating" shows.
    /// </summary>
    public IEnumerable<Exhibit> Exhibits =>
        [
            Exhibit.Screen("settings", Settings),
            Exhibit.Screen(
                "settings-vietnamese",
                Settings + "click \"Language\"\nclick \"Tiếng Việt\"\nclick BGMSwitch\nclick DiscordGift"
            ),
            Exhibit.Screen("mode-settings", "call UIManager.OpenPauseDungeonPopup"),
            Exhibit.Screen("account", Settings + "click \"Account\""),
            Exhibit.Screen(
                "restored",
                Settings + "click \"Account\"\nclick \"Back up\"\nclick \"Restore\"\nclick \"Confirm\"\nwait 1"
            ),
            Exhibit.Screen("language", Settings + "click \"Language\""),
            Exhibit.Screen("delete", Settings + "click \"Account\"\nclick \"Delete data\""),
            Exhibit.Screen("rating", Settings + "click \"Feedback\""),
            Exhibit.Screen("gift-code", Settings + "click \"Gift code\""),
            Exhibit.Screen("feedback", Settings + "click \"Feedback\"\nclick \"Not really\""),
            Exhibit.Screen("mailbox", Mailbox),
            Exhibit.Screen("mail", Mailbox + "click \"Welcome to Vorhelm!\""),
            Exhibit.Screen("tester", "call NativeCoreBinder.Sys_call_0x2A"),
        ];
}
