namespace Vorhelm.Game;

/// <summary>One star's row in a stage's details: its time, and all that is paid up to that star.</summary>
public sealed class NightFallMode_StageStarConditionUI : Component
{
    public required Text condition;
    public required SceneObject star;
    public List<Text> rewardCount = [];
    public List<SceneObject> claimedReward = [];

    public void Init(float timeCondition) => condition.Value = NightFall_SummarizePopup.FormatCondition(timeCondition);

    public void ShowRewards(NightFallStageConfig stage, bool isEarned)
    {
        star.SetActive(isEarned);
        claimedReward.ForEach(mark => mark.SetActive(isEarned));
        foreach (var (index, amount) in rewardCount.Index())
            amount.Value = $"x{stage.RewardOf(index)}";
    }
}
