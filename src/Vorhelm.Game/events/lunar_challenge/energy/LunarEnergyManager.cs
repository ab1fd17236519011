namespace Vorhelm.Game;

/// <summary>The energy that lunar challenge stages cost, and the switch between the world and the mode.</summary>
public partial class LunarEnergyManager : Manager<LunarEnergyManager>
{
    /// <summary>The build index of the lunar challenge's scene.</summary>
    public const int ChallengeSceneIndex = 2;

    public const int WorldSceneIndex = 1;

    public int costForLevel = 5;
    public float maxEnergyFree = 25;
    public float energyRecoveryTimeSeconds = 600;
    public int maxAdsPerDay = 2;
    public float energyPerAd = 10;
    public int energyBonusByCrystal = 15;
    public int energyBonus_CrystalFee = 50;
    public int revive_CrystalFee = 50;
    public int limit_revive_AdsPerDay = 3;

    protected override bool SurvivesLoads => true;

    public void Init() { }

    public void EnableIAPBypass() { }

    public int GetCurrentEnergy() => (int)CurrencyManager.Instance.Balance(CurrencyType.Energy);

    public float GetMaxEnergy() => maxEnergyFree;

    public bool ConsumeEnergy(float cost) => false;

    public bool CanWatchAdForEnergy() => false;

    public bool RecoverEnergyByAd() => false;

    public void RecoverEnergyByCrystal(float amount) { }

    public void Start_ChallengeMode_FirstTime() { }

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
