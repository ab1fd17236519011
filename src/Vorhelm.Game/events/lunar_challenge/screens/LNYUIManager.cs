namespace Vorhelm.Game;

/// <summary>The lunar challenge's UI manager: the world's, with the stage select, win and lose screens.</summary>
public class LNYUIManager : UIManager
{
    public LNYSelectStagePanel SelectStagePanel = null!;
    public LNYWinStage LNYWinStagePanel = null!;
    public LNYLoseStage LNYLoseStagePanel = null!;

    public void Open_LNYSelectStagePanel() => SelectStagePanel.Open();

    public void Open_LNYWinStagePanel(List<LNYChallengeReward> rewards) => LNYWinStagePanel.Open(rewards);

    public void Open_LNYLoseStagePanel() => LNYLoseStagePanel.Open();
}
