namespace Vorhelm.Game;

/// <summary>A manager whose balance tables can be exchanged for those of an A/B test group.</summary>
/// <typeparam name="TSelf">The manager.</typeparam>
/// <typeparam name="TSet">One table, or a record with a field per table.</typeparam>
public abstract class BaseDataManager<TSelf, TSet> : Manager<TSelf>
    where TSelf : BaseDataManager<TSelf, TSet>
    where TSet : class
{
    public bool _useAbTestBaseData;
    public AbTestVariant _baseDataAbTestVariant;
    public string _baseDataAbTestVariantRemoteKey = AbTestRemoteConfigService.DefaultKey;
    public TSet? _baseDataVariantA;
    public TSet? _baseDataVariantB;

    private TSet? _baseDataDefault;

    /// <summary>Setting it keeps every table that the given set lacks.</summary>
    protected abstract TSet TablesInUse { get; set; }

    /// <summary>What the warnings call the default tables.</summary>
    protected virtual string DefaultTablesName => "default";

    private static string Prefix => $"[{typeof(TSelf).Name}]";

    private string QuotedKey => $"(key: \"{_baseDataAbTestVariantRemoteKey}\")";

    public static AbTestVariant ParseBaseDataAbVariant(string? remoteValue, AbTestVariant fallback) =>
        AbTestRemoteConfigService.ParseVariant(remoteValue, fallback);

    /// <summary>Settles the variant and puts its tables in use. Call it before reading them.</summary>
    public void ApplyBaseDataByVariant()
    {
        TryApplyBaseDataAbVariantFromService();
        TablesInUse = ResolveActiveCsvSet();
        if (_useAbTestBaseData || typeof(TSet) != typeof(Table))
            Log.Info($"{Prefix} ApplyBaseData → variant={_baseDataAbTestVariant}");
    }

    /// <summary>A variant's set counts only when it has its first table.</summary>
    protected virtual bool HasFirstTable(TSet set) => true;

    protected override void OnCreated()
    {
        _baseDataDefault = TablesInUse;
        RequestBaseDataAbVariantFromService();
    }

    private TSet ResolveActiveCsvSet()
    {
        var chosen = _baseDataAbTestVariant switch
        {
            AbTestVariant.VariantA => _baseDataVariantA,
            AbTestVariant.VariantB => _baseDataVariantB,
            _ => null,
        };
        return _useAbTestBaseData && chosen != null && HasFirstTable(chosen) ? chosen : _baseDataDefault ?? TablesInUse;
    }

    private void RequestBaseDataAbVariantFromService()
    {
        if (!_useAbTestBaseData || FirebaseManager.Present is not { } remote || _baseDataAbTestVariantRemoteKey == "")
            return;

        Log.Info($"{Prefix} Đang request A/B variant từ Firebase {QuotedKey}...");
        remote.GetValueRemoteAsync(_baseDataAbTestVariantRemoteKey, value => Adopt(value, "Request"));
    }

    private void TryApplyBaseDataAbVariantFromService()
    {
        if (!_useAbTestBaseData)
            return;

        if (FirebaseManager.Present is not { } remote)
            Log.Warning($"{Prefix} TryApply: FirebaseManager chưa sẵn sàng → dùng {DefaultTablesName}.");
        else if (!remote.isFetchDOne)
            Log.Warning($"{Prefix} TryApply: Firebase chưa fetch xong → dùng {DefaultTablesName} {QuotedKey}.");
        else if (_baseDataAbTestVariantRemoteKey != "")
            Adopt(remote.GetConfigValueRemoteAsync(_baseDataAbTestVariantRemoteKey), "TryApply");
    }

    private void Adopt(RemoteValue value, string source)
    {
        var previous = _baseDataAbTestVariant;
        _baseDataAbTestVariant = ParseBaseDataAbVariant(value.StringValue, previous);
        Log.Info(
            $"{Prefix} {source} A/B variant OK — remote=\"{value.StringValue}\" → variant={_baseDataAbTestVariant} (trước: {previous})"
        );
    }
}
