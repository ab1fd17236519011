namespace Vorhelm.Playtest;

/// <summary>The mirror is known, its lesson is done, and the first stages have their stars.</summary>
internal sealed class NightFallStage : StagePart
{
    private static readonly int[] LateStars = [3, 1];

    /// <summary>Makes the next launch one of a player who has never seen the mirror.</summary>
    public static void Forget()
    {
        NightFallData.Instance.nightFallStageData.Clear();
        SetLessonsDone(false);
    }

    public override void Late()
    {
        foreach (var (index, stars) in LateStars.Index())
        {
            var saved = NightFallData.Instance.nightFallStageData[index];
            saved.stars = stars;
            saved.bestTime = NightFallMode.Instance.nightFallStageConfig[index].TimeFor(stars - 1);
        }

        SetLessonsDone(true);
    }

    private static void SetLessonsDone(bool done)
    {
        var (saved, lessons) = (NightFallData.Instance, TutorialData.Instance);
        saved.isCompleteNightFallTutor = saved.isCompletePlayNightFallTutor = done;
        lessons.showTipsNightFall = lessons.isShowTutorialAscendWeapon = done;
        saved.Save();
        lessons.Save();
    }
}
