namespace Vorhelm.Game.Tests;

/// <summary>A launched game, with shorthands for the wallet, the event bus and tables.</summary>
public abstract class GrowthTest : GameTest
{
    protected GrowthTest() => Game.Launch();

    protected static Table Csv(string rows) => new("test.csv", $"header\n{rows}");

    protected static void Hold(CurrencyType currency, float amount) =>
        Do(() => CurrencyManager.Instance.SetNumberCurrency((int)currency, amount));

    /// <summary>A list that gains an entry whenever the topic is notified.</summary>
    protected static List<object?> Listen(string topic)
    {
        List<object?> heard = [];
        Observer.Instance.AddObserver(topic, heard.Add);
        return heard;
    }

    /// <summary>Makes a manager read these tables from its next start on.</summary>
    protected static void UseVariant<TManager, TSet>(BaseDataManager<TManager, TSet> manager, TSet tables)
        where TManager : BaseDataManager<TManager, TSet>
        where TSet : class
    {
        manager._useAbTestBaseData = true;
        manager._baseDataAbTestVariantRemoteKey = "";
        manager._baseDataAbTestVariant = AbTestVariant.VariantA;
        manager._baseDataVariantA = tables;
    }
}
