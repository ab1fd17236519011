namespace Vorhelm.Game;

/// <summary>The root of the world scene: starts every feature up and holds what they all share.</summary>
public partial class GameplayManager : Manager<GameplayManager>
{
    private const int FrameRate = 60;

    /// <summary>Start-up has run to its end.</summary>
    public bool isInit;

    /// <summary>Set by screens that stop play. The engine goes on; the hero, enemies and skills hold still.</summary>
    public bool isPause;

    /// <summary>One hero per skin id. All start active; start-up leaves only the chosen one so.</summary>
    public List<Player> ListPlayer = [];

    /// <summary>The heroes as the screens show them, by the same index.</summary>
    public List<PlayerUI> ListPlayerUI = [];

    /// <summary>Null until start-up has chosen the hero.</summary>
    [SetInPlay]
    public Player CurrentPlayer = null!;

    [SetInPlay]
    public PlayerUI CurrentPlayerUI = null!;

    public int previousPlayerID = -1;

    /// <summary>The current hero's object, which distances are measured from.</summary>
    [SetInPlay]
    public SceneObject distanceCheckObject = null!;

    /// <summary>Spawn zones within this distance of the hero stay active.</summary>
    public int distanceCheck = 40;

    public Joystick joystick = null!;
    public GachaSkillResultManager GachaSkillResultManager = null!;

    /// <summary>Whether save files are enciphered.</summary>
    public static bool isEncrypt => true;

    /// <summary>The number of rewarded ads watched.</summary>
    public int CoutingAds
    {
        get => GameData.Instance.countingAdsReward;
        set
        {
            if (value == CoutingAds)
                return;

            GameData.Instance.countingAdsReward = value;
            UIManager.Instance.SkinCharacterPanel.SolveRewardCount();
            GameData.Instance.Save();
        }
    }

    protected override void OnCreated() => Runtime.TargetFrameRate = FrameRate;
}
