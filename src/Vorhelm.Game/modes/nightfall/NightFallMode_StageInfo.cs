/*
 * Fills one panel with a stage's record, star conditions and rewards, and starts the stage from
 * it. A stage card opens the panel and calls InitStageInfo, which joins the saved record to the
 * stage's config by index and binds the start button to that index. StartStage then either refuses
 * or closes the screens and loads the map.
 */
namespace Vorhelm.Game;

/// <summary>The details of one NightFall stage, and the button that starts it.</summary>
public sealed class NightFallMode_StageInfo : UIPanel
{
    private const float RefusalSeconds = 2;

    public required Text worldName;
    public required Text stageName;
    public required Text stageBestTime;
    public required Image stagePicture;
    public List<Sprite> stagePictures = [];
    public required Button closeButton;
    public required Button closeButton2;
    public required Button loadMapButton;
    public List<NightFallMode_StageStarConditionUI> nightFallMode_StageStarConditionUIs = [];

    public void InitStageInfo(int worldIndex, int stageIndex)
    {
        var saved = NightFallData.Instance.nightFallStageData[stageIndex];
        var stage = NightFallMode.Instance.nightFallStageConfig[stageIndex];
        TutorialManager.Instance.SolveChallengeMode_NightFall(3);
        if (worldIndex == 0)
            worldName.Value = NightFallModePopup.FirstWorldName;
        stageName.Value = "STAGE " + FunctionManager.Instance.IntToRoman(stageIndex + 1);
        stagePicture.Sprite = stagePictures[stageIndex];
        foreach (var (star, row) in nightFallMode_StageStarConditionUIs.Index())
        {
            row.Init(stage.TimeFor(star));
            // Rows count from the easiest star, so with 2 stars saved rows 0 and 1 are marked as
            // earned and row 2 is not.
            row.ShowRewards(stage, isEarned: saved.stars > star);
        }

        stageBestTime.Value = "Best time: " + NightFall_SummarizePopup.FormatTime(saved.bestTime);
        // The panel is shared by the stages, so each filling replaces the handler of the stage
        // before.
        loadMapButton.OnClick.Set(() => StartStage(stageIndex));
    }

    protected override void OnCreated()
    {
        closeButton.OnClick.Add(Close);
        closeButton2.OnClick.Add(Close);
    }

    private void StartStage(int stageIndex)
    {
        var ui = UIManager.Instance;
        // A stage opens once the one before it has a star. Stage 0 has none before it, and the
        // first test keeps index -1 from being read.
        if (stageIndex > 0 && NightFallData.Instance.nightFallStageData[stageIndex - 1].stars == 0)
        {
            ui.announcementPopup.ShowAnnouncement("Complete the previous stage", RefusalSeconds);
            return;
        }

        Close();
        ui.nightFallMode.ShowSelectMap();
        ui.nightFallMode.Close();
        SoundManager.Instance.PlaySFX(SoundTag.btn_click);
        NightFallMode.Instance.LoadNightFallMap(stageIndex);
    }
}
