namespace Vorhelm.Game;

// The stage flow: starting, finishing, claiming, returning, retrying and leaving.
public partial class LNYChallengeManager
{
    public Dictionary<int, List<LNYChallengeReward>> listFirstTimeRewards = [];
    public Dictionary<int, List<LNYChallengeReward>> listNormalRewards = [];

    /// <summary>The data of the stage started last.</summary>
    public LNYMapLevelData levelData => levels[Math.Max(currentLevel, 1) - 1].levelData;

    public void StartLevel(int stage) { }

    public void SelectLevel(int stage) { }

    public void OpenEndStageConfirmation() { }

    public void EndStage() { }

    public void StageReward() { }

    public void Return() { }

    public void SaveCargo() { }

    public void ResetStage() { }

    public void RetryStage() { }

    public void ClaimFinalReward() { }

    public void OpenLeaveConfirmation() { }

    public void LeaveMode() { }

    public void ClosePopup() { }

    public void LoadFromCSV() { }
}
