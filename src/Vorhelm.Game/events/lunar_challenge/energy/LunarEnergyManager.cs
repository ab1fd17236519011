namespace Vorhelm.Game;

/// <summary>
/// The energy that lunar challenge stages cost, held as the wallet's <see cref="CurrencyType.Energy"/>: its balance
/// table, its recovery over server time, its refills, and the switch between the world and the mode.
/// </summary>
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

    /// <summary>Raised with the current and the maximum energy after a change.</summary>
    public event Action<float, float>? OnEnergyChanged;

    /// <summary>Raised with the ad refills watched today and those allowed a day.</summary>
    public event Action<int, int>? OnAdsLimitChanged;

    private Routine? energyRecoveryCoroutine;

    /// <summary>The live manager, made on the spot when no scene has one.</summary>
    public static new LunarEnergyManager Instance =>
        Present ?? Scenes.Add(new SceneObject(nameof(LunarEnergyManager))).Add(new LunarEnergyManager());

    protected override bool SurvivesLoads => true;

    private static LunarEnergyData Saved => LunarEnergyData.Instance;

    private static CurrencyManager Wallet => CurrencyManager.Instance;

    private static DateTime ServerNow => WorldTimeAPI.Instance.Currentdatetime;

    public void Init()
    {
        LoadFromCSV();
        LunarEnergyData.Instance.Load();
        LunarEnergyData.Instance.Save();
        CheckDailyReset();
        if (string.IsNullOrEmpty(Saved.lastRecoveryTime))
        {
            Saved.lastRecoveryTime = WorldTimeAPI.ParseString(ServerNow);
            Saved.Save();
        }

        StartEnergyRecovery();
    }

    /// <summary>
    /// Zeroes the day's ad counters once the server date has moved on past the last reset. A date before it is no new
    /// day: a clock that goes back and forth between two days refills nothing.
    /// </summary>
    public void CheckDailyReset()
    {
        const string DayForm = "yyyy-MM-dd";
        var culture = System.Globalization.CultureInfo.InvariantCulture;
        var today = ServerNow.Date;
        var saved = Saved;
        var isReset = DateTime.TryParseExact(
            saved.lastAdsResetDate,
            DayForm,
            culture,
            System.Globalization.DateTimeStyles.None,
            out var lastReset
        );
        if (isReset && lastReset >= today)
            return;

        var isFirst = string.IsNullOrEmpty(saved.lastAdsResetDate);
        saved.adsWatchedToday = 0;
        saved.adsReveiveCountToday = 0;
        saved.lastAdsResetDate = today.ToString(DayForm, culture);
        saved.Save();
        if (isFirst)
            return;

        RaiseEnergyChanged();
        OnAdsLimitChanged?.Invoke(saved.adsWatchedToday, maxAdsPerDay);
    }

    public void Start_ChallengeMode_FirstTime() => Wallet.SetNumberCurrency((int)CurrencyType.Energy, maxEnergyFree);

    public int GetCurrentEnergy() => (int)Wallet.Balance(CurrencyType.Energy);

    public float GetMaxEnergy() => maxEnergyFree;

    public bool CanRecoverEnergy() => maxEnergyFree > GetCurrentEnergy();

    public bool HasEnoughEnergy(float cost) => Wallet.CanAfford(CurrencyType.Energy, (int)cost);

    /// <summary>Spends energy; a spend below the maximum starts the recovery interval again from now.</summary>
    public bool ConsumeEnergy(float cost)
    {
        if (!HasEnoughEnergy(cost))
            return false;

        Wallet.SubCurrency(CurrencyType.Energy, cost);
        if (GetCurrentEnergy() < maxEnergyFree)
        {
            Saved.lastRecoveryTime = WorldTimeAPI.ParseString(ServerNow);
            Saved.Save();
        }

        RaiseEnergyChanged();
        return true;
    }

    public bool CanWatchAdForEnergy()
    {
        if (!HasIAPBypass() && GetCurrentEnergy() >= maxEnergyFree)
            return false;

        return Saved.adsWatchedToday < maxAdsPerDay;
    }

    public int GetRemainingAdWatches() => Math.Max(0, maxAdsPerDay - Saved.adsWatchedToday);

    /// <summary>The reward of an energy ad: up to the maximum, or past it once the store pack was bought.</summary>
    public bool RecoverEnergyByAd()
    {
        if (!CanWatchAdForEnergy())
            return false;

        var bypass = HasIAPBypass();
        var amount = bypass ? energyPerAd : Math.Min(energyPerAd, maxEnergyFree - GetCurrentEnergy());
        if (amount > 0)
            Wallet.AddCurrency(CurrencyType.Energy, amount, bypass);

        Saved.adsWatchedToday++;
        Saved.Save();
        RaiseEnergyChanged();
        OnAdsLimitChanged?.Invoke(Saved.adsWatchedToday, maxAdsPerDay);
        return true;
    }

    /// <summary>Energy bought with premium currency, which its screen has already taken; it may pass the maximum.</summary>
    public void RecoverEnergyByCrystal(float amount)
    {
        Wallet.AddCurrency(CurrencyType.Energy, amount, true);
        Saved.Save();
    }

    public void AddEnergyFromIAP(float amount)
    {
        Wallet.AddCurrency(CurrencyType.Energy, amount, true);
        Saved.Save();
        RaiseEnergyChanged();
    }

    /// <summary>The store pack's grant, at every completed purchase; from then on ads refill past the maximum.</summary>
    public void EnableIAPBypass()
    {
        Saved.hasBoughtIAPBypass = true;
        Saved.Save();
        Wallet.AddCurrency(CurrencyType.Energy, PackEnergy, true);
        Wallet.AddCurrency(CurrencyType.ChallengeToken, PackTokens, true);
        RaiseEnergyChanged();
        UIManager.Instance.uiPanelShopChallenge.RefreshShopDisplay();
    }

    public bool HasIAPBypass() => Saved.hasBoughtIAPBypass;

    /// <summary>A public entry for a control: unlocks the hero of the mode's pack.</summary>
    public void Unlock() => SkinManager.Instance.UnlockSkin(UnlockedHero);

    private const float PackEnergy = 100;
    private const float PackTokens = 1000;
    private const int UnlockedHero = 14;

    private void RaiseEnergyChanged() => OnEnergyChanged?.Invoke(GetCurrentEnergy(), maxEnergyFree);
}
