/*
 * Plays scripts that launch the game only as far as its loading stage and bring up the notices and
 * questions found there. Most share a boot prefix that keeps sign-in hanging; the account check
 * launches for itself, since its country must be set before the launch.
 */
namespace Vorhelm.Playtest;

/// <summary>What may come before play: the loading screen, its notices, the choice of a save and the age check.</summary>
internal sealed class StartUpGallery : IGallery
{
    private const string Boot = "launch boot\ncall Platform.SetFault SignIn Hang\nwait 1";
    /// <summary>
    /// Doubled braces stand for single ones in an interpolated string, so the popup gets four empty
    /// JSON objects.
    /// </summary>
    private const string SaveChoice = $"{Boot}\ncall NoticeLoadDataPopup.Open \"{{}}\" \"{{}}\" \"{{}}\" \"{{}}\"";

    public IEnumerable<Exhibit> Exhibits =>
        [
            Booting("loading", Boot),
            Booting("no-clock", $"{Boot}\ncall LoadScene.noticePopupCanNotConnectToServerTime.OpenNotice"),
            Booting("no-cloud", $"{Boot}\ncall LoadScene.cloudRetryNotice.Open null"),
            Booting("save-choice", SaveChoice),
            Booting("save-question", $"{SaveChoice}\nclick \"Cloud\""),
            Booting("verification", "setting country VN\nlaunch boot\nwait-for \"Xác thực tài khoản\""),
        ];

    /// <summary>
    /// No save stage is started here: the script has to launch the game itself.
    /// </summary>
    private static Exhibit Booting(string name, string script) =>
        new(name, game => new Script(game, Console.Out).Play($"{script}\nwait 0.4", name)) { ShowsScreens = true };
}
