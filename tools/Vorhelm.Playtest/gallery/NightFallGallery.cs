/*
 * Shows the NightFall props, the screens that lead to a run, and runs on its stages. The screen
 * scripts open the popup and click on from there, while StartRun loads a map directly and skips
 * those screens. Apart from the props and the locked challenge popup, the exhibits start from the
 * late save.
 */
namespace Vorhelm.Playtest;

/// <summary>The challenge popup, the NightFall screens and the five stages at night.</summary>
internal sealed class NightFallGallery : IGallery
{
    /// <summary>
    /// Maps count from 0 and exhibit names from 1, so five stages load maps 0 to 4 as "stage1" to
    /// "stage5".
    /// </summary>
    private const int Stages = 5;
    private const string OpenScreen = "call NightFallModePopup.Open\nwait 1";
    /// <summary>
    /// The inner quotes keep the sentence, with its spaces and commas, as one argument ahead of the
    /// 3.
    /// </summary>
    private const string Briefing =
        "call AnnouncementPopup.ShowAnnouncement \"Defeat enemies, collect Ether, and return it to the base.\" 3";
    private const string StartRun = "call NightFallMode.LoadNightFallMap 0\nwait 8";

    /// <summary>
    /// For "refused", the first stage's stars are set to 0 before the popup opens, and the script
    /// then tries to start Stage2. "hunt" gives haul-ether a condition to stop at, with ether still
    /// in hand, whereas "won" gives none and lets it run to its end.
    /// </summary>
    public IEnumerable<Exhibit> Exhibits =>
        [
            Exhibit.Model("mirror", NightFallProps.Mirror),
            Exhibit.Model("well", NightFallProps.Well),
            Exhibit.Screen("challenge-locked", "call ChallengePopup.Open"),
            Exhibit.Screen("challenge", "call ChallengePopup.Open", "late"),
            Exhibit.Screen("tips", $"{OpenScreen}\nclick NightFall/Info\nwait 2", "late"),
            Exhibit.Screen(
                "tips-briefing",
                $"{OpenScreen}\nclick NightFall/Info\nwait 2\n{Briefing}\nwait 0.6",
                "late"
            ),
            Exhibit.Screen(
                "refused",
                $"set NightFallData.nightFallStageData[0].stars 0\n{OpenScreen}\nclick EnterWorld\nwait 1\nclick Stage2\nwait 1\nclick StageDetails/Start\nwait 0.6",
                "late"
            ),
            Exhibit.Screen("weekly", $"{OpenScreen}\nclick NightFall/WeeklyRewards", "late"),
            Exhibit.Screen("hunt", $"{StartRun}\nhaul-ether NightFallMode.holdingEther > 1", "late"),
            Exhibit.Screen("won", $"{StartRun}\nhaul-ether\nwait 2", "late"),
            Exhibit.Screen("lost", $"{StartRun}\ncall GameplayManager.CurrentPlayer.KillPlayer\nwait 3", "late"),
            Exhibit.Screen("worlds", OpenScreen, "late"),
            Exhibit.Screen("coming-soon", $"{OpenScreen}\nclick NightFall/PageRight", "late"),
            Exhibit.Screen("stages", $"{OpenScreen}\nclick EnterWorld", "late"),
            Exhibit.Screen("details", $"{OpenScreen}\nclick EnterWorld\nwait 1\nclick Stage2", "late"),
            .. Enumerable
                .Range(0, Stages)
                .Select(stage =>
                    Exhibit.Screen($"stage{stage + 1}", $"call NightFallMode.LoadNightFallMap {stage}\nwait 8", "late")
                ),
        ];
}
