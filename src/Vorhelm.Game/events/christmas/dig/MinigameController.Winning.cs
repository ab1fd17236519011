using System.Globalization;

namespace Vorhelm.Game;

// A won stage is announced to the pass, celebrated on the win screen, and followed by a new one.
public sealed partial class MinigameController
{
    private const float Full = 100;
    private const float BannerPunch = 0.2f;
    private const int Vibrato = 10;

    private bool isCelebrating;

    public void Win()
    {
        // The pass may have moved on during the stage, when milestones were bought: announce the stage it counts next.
        level = XmasPassData.Instance.stagesCleared + 1;
        ShowLevel();
        Observer.Instance.Notify(EventName.Stage_Noel_Cleared, level);
        Report(string.Format(CultureInfo.InvariantCulture, "Ft_Xmas_Clear_Stage_{0}", level));
        Ui.GameplayPanel.CheckNoticeNoelEvent();
        StartRoutine(WinSequence());
    }

    public void NextStage()
    {
        level = XmasPassData.Instance.stagesCleared + 1;
        (winScreen.BlocksInput, winScreen.Interactable) = (false, false);
        winScreen.CancelTweens();
        winScreen.FadeTo(0, FadeSeconds);
        if (level % 2 == 1)
            ShowProgress(0);
        tree.SetActive(false);
        ShowLevel();
        GenerateMap();
    }

    /// <summary>From the win screen: on to the next stage, kept, and out of the view.</summary>
    public void Back()
    {
        NextStage();
        SaveMap();
        ToggleMinigame();
    }

    /// <summary>Brings the tree back over a win screen that is still up when the pass screen closes.</summary>
    public void TempCheckTree() => tree.SetActive(winScreen.BlocksInput);

    /// <summary>Reveals the win screen and fills the pass bar to half after an odd stage and to full after an even one.</summary>
    public IEnumerator<Wait> WinSequence()
    {
        isCelebrating = true;
        glow.Alpha = 0;
        (winScreen.BlocksInput, winScreen.Interactable, buttons.Interactable) = (true, false, false);
        StageComplete.Owner.LocalScale = Vector3.Zero;
        yield return Wait.Seconds(0.75f);

        rewardBtn.SetActive(XmasPassData.Instance.HasUnclaimedRewards());
        (progressBar.Alpha, buttons.Alpha) = (0, 0);
        winScreen.FadeTo(1, FadeSeconds);
        tree.SetActive(true);
        tree.Play("Anim");
        yield return Wait.Seconds(0.8f);

        StageComplete.Owner.ScaleTo(1, 0.4f);
        yield return Wait.Seconds(0.4f);

        StageComplete.Owner.PunchScale(new Vector3(BannerPunch), 0.3f, Vibrato, 1);
        progressBar.FadeTo(1, 0.8f);
        yield return Wait.Seconds(0.8f);

        float target = level % 2 == 1 ? HalfWay : Full;
        for (float t = 0; t < 1; )
        {
            yield return Wait.Frame;
            t += Time.Delta;
            ShowProgress(progress.Value + Math.Min(t, 1) * (target - progress.Value));
        }

        if (progress.Value == Full)
            glow.FadeTo(1, FadeSeconds);
        yield return Wait.Seconds(0.7f);

        buttons.FadeTo(1, FadeSeconds);
        (buttons.Interactable, winScreen.Interactable) = (true, true);
        isCelebrating = false;
    }

    /// <summary>
    /// Hiding the view stops its routines, and a win sequence cut short would leave the board blocked with no button to
    /// go on: shown again, the view plays it from the start.
    /// </summary>
    private void ResumeCutCelebration()
    {
        if (isCelebrating)
            StartRoutine(WinSequence());
    }
}
