/*
 * Guides the first enrage, the start of a dungeon and the way into a NightFall stage. The dungeon
 * and NightFall lessons step through Take behind flags in their own saved data and save the
 * closing flag only at the last step, so one left halfway can run again after a restart. The
 * enrage hint instead rearms at each step 0 until the first enrage has happened.
 */
namespace Vorhelm.Game;

// The hints for enrage, the dungeons and NightFall.
public partial class TutorialManager
{
    /// <summary>
    /// Sorting order for the hand at the stage step; the other hands are placed with order 0.
    /// </summary>
    private const int AboveStageCards = 10;

    private static bool HasEnraged => Enragedata.Instance.enrageInfo.isFirstEnrage;

    // Reaching the mirror ends a mission, and the next one must leave the hand to this lesson.
    private static bool IsNightFallLessonOnScreen =>
        NightFallData.Instance is { isCompleteNightFallTutor: true, isCompletePlayNightFallTutor: false }
        && NightFallMode.Present is { HoldsTheView: true };

    public void SolveEnrageMode(int step)
    {
        if (HasEnraged || Missions.MissionID < Missions.level_FirstEnrage)
            return;

        if (step == 0)
        {
            // The counter is set rather than taken, so reopening the popup shows the hint again. A
            // later step other than 0 then takes the 0 and hides the hand once; with the counter
            // at 1, more such steps do nothing.
            MissionActiveEnrage = 0;
            Point(Ui.enragePopup.firstTime);
        }
        else if (Take(ref MissionActiveEnrage, 0) != null)
        {
            Hide();
        }
    }

    public void CancelEnrageTutorialInPopup()
    {
        if (HasEnraged)
            return;

        // Disarming makes Take refuse a later closing step, which would otherwise hide a hand that
        // another lesson has placed by then.
        MissionActiveEnrage = NotArmed;
        Hide();
    }

    public void SolveDungeonTutor(int step)
    {
        var saved = Dungeon_Data.Instance;
        switch (Take(ref stepDungeonTutor, step, !saved.isCompleteDungeonTutor))
        {
            case 0:
                Point(() => Ui.dungeonPopup.posBtnStart, overlay: false);
                break;
            case 1:
                Hide();
                saved.isCompleteDungeonTutor = true;
                saved.Save();
                break;
        }
    }

    public void SolveChallengeMode_NightFall(int step)
    {
        var (saved, screen) = (NightFallData.Instance, Ui.nightFallMode);
        switch (
            Take(ref stepNightFallTutor, step, saved.isCompleteNightFallTutor && !saved.isCompletePlayNightFallTutor)
        )
        {
            case 0:
                Point(Ui.challengePopup.loadNightFallTab, overlay: false);
                break;
            case 1:
                Point(screen.gotoMapButton, FromAbove, overlay: false);
                break;
            case 2:
                // The lambda puts off reading the first card until the hand is placed, a frame
                // after the step.
                Point(() => screen.nightFallMode_StageSelects[0].Owner, FromAbove, overlay: false, AboveStageCards);
                break;
            case 3:
                Point(screen.nightFallMode_StageInfo.loadMapButton, overlay: false);
                break;
            case 4:
                Hide();
                Report("Ft_Nightfall_Tutorial_End");
                // This closes the gate above and also turns IsNightFallLessonOnScreen false, which
                // lets the mission pointer use the hand again.
                saved.isCompletePlayNightFallTutor = true;
                saved.Save();
                break;
        }
    }
}
