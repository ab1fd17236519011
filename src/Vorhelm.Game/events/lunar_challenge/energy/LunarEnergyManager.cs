namespace Vorhelm.Game;

/// <summary>The energy that lunar challenge stages cost, and the switch between the world and the mode.</summary>
public partial class LunarEnergyManager : Manager<LunarEnergyManager>
{
    /// <summary>The build index of the lunar challenge's scene.</summary>
    public const int ChallengeSceneIndex = 2;

    public const int WorldSceneIndex = 1;

    protected override bool SurvivesLoads => true;

    public void Init() { }

    public void EnableIAPBypass() { }

    public int GetCurrentEnergy() => (int)CurrencyManager.Instance.Balance(CurrencyType.Energy);

    /// <summary>Leaves the world for the lunar challenge's scene.</summary>
    public void GoToChallengeMode()
    {
        Log.Info("Go to LNY Challenge Mode");
        LoadingScene.GetOrCreate().Init(ChallengeSceneIndex);
    }

    /// <summary>Leaves the mode for the world, whose start-up then runs again.</summary>
    public void BackToMainMenu() =>
        LoadingScene.GetOrCreate().Init(WorldSceneIndex, onComplete: () => GameplayManager.Instance.Init());
}
