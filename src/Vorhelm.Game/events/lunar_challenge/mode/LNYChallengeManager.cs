namespace Vorhelm.Game;

/// <summary>
/// The lunar challenge mode's own manager, which lives and dies with the mode's scene. While it is alive the rest of
/// the game plays by the mode's rules.
/// </summary>
public partial class LNYChallengeManager : Manager<LNYChallengeManager>
{
    /// <summary>The banner faded in and out when a stage starts.</summary>
    public Group boss = null!;

    /// <summary>The banner of a stage's end point when it opens.</summary>
    public Group gate = null!;

    public Group endStagePopup = null!;
    public Group leaveMazePopup = null!;
    public Button endStage = null!;
    public Button leave = null!;
    public Button close1 = null!;
    public Button close2 = null!;

    /// <summary>The hub's stage-select trigger, switched off while a stage starts.</summary>
    public LNYSelectStage lNYSelectStage = null!;

    /// <summary>The icon of <see cref="CurrencyType.ChallengeToken"/> in reward tiles.</summary>
    public Sprite challengeCoin = null!;

    /// <summary>The hero is in the mode's hub, not inside a stage.</summary>
    public bool inBase = true;

    /// <summary>The ten stage maps; stage n is at n - 1.</summary>
    public List<LNYMapLevel> levels = [];

    /// <summary>The stage started last, 1 to 10; 0 before any start.</summary>
    public int currentLevel;

    public int droppedCoinCount;
    public int killCount;

    /// <summary>Set when the start-up begins.</summary>
    public bool isInit;

    /// <summary>The chest reward popup, installed as the UI manager's mimic reward popup at start-up.</summary>
    public UiMimicRewardPopup popup = null!;
}
