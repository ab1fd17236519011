namespace Vorhelm.Game.Tests;

/// <summary>Starts each test in the lunar challenge's hub.</summary>
public abstract class ChallengeHeroTest : GameTest
{
    protected ChallengeHeroTest() =>
        Play("from late\nwait 2\ncall LunarEnergyManager.Instance.GoToChallengeMode\nwait 8");

    protected static CharacterUpgradeManager Upgrades => CharacterUpgradeManager.Instance;

    protected static CargoManager Cargo => CargoManager.Instance;

    protected static void Hold(CurrencyType currency, float amount) =>
        Do(() => CurrencyManager.Instance.SetNumberCurrency((int)currency, amount));

    /// <summary>The parameters of the analytics events of that name, oldest first.</summary>
    protected static List<IReadOnlyDictionary<string, string>> Reported(string analyticsEvent) =>
        [
            .. ((LocalAnalytics)Platform.Services.Analytics)
                .Recent.Where(logged => logged.Name == analyticsEvent)
                .Select(logged => logged.Parameters),
        ];
}
