/*
 * Each exhibit starts from the late save, enters challenge mode and then opens at most one screen
 * or popup through a script. The scripts are built by joining constants, so a change to the entry
 * steps reaches the whole set.
 */
namespace Vorhelm.Playtest;

/// <summary>The lunar challenge's stage select screen and its energy popup, the win and lose screens, and the confirmations.</summary>
internal sealed class ChallengeStagesGallery : IGallery
{
    /// <summary>
    /// Ends in a newline so that the next command can be appended directly. The wait gives the mode
    /// time to load before a panel is called for.
    /// </summary>
    private const string IntoMode = "call LunarEnergyManager.Instance.GoToChallengeMode\nwait 8\n";
    private const string SelectStage = IntoMode + "call LNYUIManager.Open_LNYSelectStagePanel\nwait 2\n";

    /// <summary>
    /// challenge-lose and challenge-retry open the same panel: the first is pictured after the
    /// closing wait of 1 that Exhibit.Screen adds, the second after 6 more, so they catch an early
    /// and a late state.
    /// </summary>
    public IEnumerable<Exhibit> Exhibits =>
        [
            Exhibit.Screen("challenge-hud", IntoMode, "late"),
            Exhibit.Screen("challenge-select", SelectStage, "late"),
            Exhibit.Screen(
                "challenge-energy",
                SelectStage + "call CurrencyManager.Instance.SubCurrency Energy 4990\nwait 2\nclick Card/Energy",
                "late"
            ),
            Exhibit.Screen("challenge-win", IntoMode + "call LNYUIManager.LNYWinStagePanel.TestOpen\nwait 2", "late"),
            Exhibit.Screen("challenge-lose", IntoMode + "call LNYUIManager.Open_LNYLoseStagePanel", "late"),
            Exhibit.Screen("challenge-retry", IntoMode + "call LNYUIManager.Open_LNYLoseStagePanel\nwait 6", "late"),
            Exhibit.Screen("challenge-finish", IntoMode + "call LNYChallengeManager.OpenEndStageConfirmation", "late"),
            Exhibit.Screen("challenge-leave", IntoMode + "call LNYChallengeManager.OpenLeaveConfirmation", "late"),
        ];
}
