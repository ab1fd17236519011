/*
 * Shows a stage's number, maximum score and earned stars, and opens the shared details panel for
 * it. NightFallModePopup calls InitStageInfo and then Appear whenever it shows the first world's
 * stages, so the card is refilled from the saved data each time.
 */
namespace Vorhelm.Game;

/// <summary>A stage's card on the NightFall screen.</summary>
public sealed class NightFallMode_StageSelect : Component
{
    private const float StartScale = 0.6f;
    private const float FadeSeconds = 0.25f;
    private const float GrowSeconds = 0.3f;

    /// <summary>The card's stage.</summary>
    public int mapInex;
    public required Text stageNumb;
    public required Text stageScore;
    public List<SceneObject> stars = [];
    public required Button openStageInfoBttn;
    public required Group group;

    public void InitStageInfo(int mapIndex, int stageIndex)
    {
        openStageInfoBttn.OnClick.Set(() => OpenAndInitStageInfo(mapIndex, stageIndex));
        // Holds the stage index, not the mapIndex argument.
        mapInex = stageIndex;
        stageNumb.Value = FunctionManager.Instance.IntToRoman(stageIndex + 1);
        stageScore.Value = $"{NightFallMode.Instance.nightFallStageConfig[stageIndex].maxScore} <size=60%>Score</size>";
        // With 2 stars saved, objects 0 and 1 light up and the rest go dark.
        for (var i = 0; i < stars.Count; i++)
            stars[i].SetActive(i < NightFallData.Instance.nightFallStageData[stageIndex].stars);
    }

    public void OpenAndInitStageInfo(int worldIndex, int stageIndex)
    {
        SoundManager.Instance.PlaySFX(SoundTag.btn_click);
        var details = UIManager.Instance.nightFallMode.nightFallMode_StageInfo;
        details.Open();
        details.InitStageInfo(worldIndex, stageIndex);
    }

    public void Appear(float delay)
    {
        SetActive(true);
        // The fade and the growth share one delay, so they start together.
        group.FadeIn(FadeSeconds).SetEase(Ease.OutQuad).SetDelay(delay);
        Owner.PopIn(GrowSeconds, from: StartScale).SetDelay(delay);
    }
}
