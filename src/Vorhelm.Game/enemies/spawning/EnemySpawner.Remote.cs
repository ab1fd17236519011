/*
 * Lets remote values scale the pack's health and swap its pool for a variant. OnCreated requests
 * the values, and its callbacks overwrite the fields when they arrive. ChoosePool, the first step
 * of Init, reads them once more if the fetch is done and then picks the pool, so a later variant
 * counts only from the next Init.
 */
using System.Globalization;

namespace Vorhelm.Game;

// What remote configuration can change: the pack's health, and which pool it is placed from.
public partial class EnemySpawner
{
    /// <summary>Health is multiplied by the remote multiplier.</summary>
    public bool isOverrideRemoteConfig = true;
    public string _enemyHpRemoteKey = "enemy_hp";
    public float _remoteHpMultiplier = 1;

    public bool _useAbTestEnemyPool;
    public AbTestVariant _enemyPoolAbTestVariant;
    public string _enemyPoolAbTestVariantRemoteKey = AbTestRemoteConfigService.DefaultKey;
    public EnemyPool? _enemyPoolVariantA;
    public EnemyPool? _enemyPoolVariantB;

    /// <summary>
    /// The pool set before the first choice. ChoosePool overwrites enemyPool, so without this copy
    /// a second Init could take a variant for the default.
    /// </summary>
    private EnemyPool? _enemyPoolDefault;

    public static AbTestVariant ParseEnemyPoolAbVariant(string? remoteValue, AbTestVariant fallbackVariant) =>
        AbTestRemoteConfigService.ParseVariant(remoteValue, fallbackVariant);

    public void TryParseRemoteHpMultiplier(string? remoteValue)
    {
        var isNumber = float.TryParse(
            remoteValue,
            NumberStyles.Float,
            CultureInfo.InvariantCulture,
            out var multiplier
        );
        // Text, 0, negatives, NaN and infinity leave the last multiplier in place. "1.5" with 200
        // Hp gives 300.
        if (isNumber && multiplier > 0 && float.IsFinite(multiplier))
            _remoteHpMultiplier = multiplier;
    }

    public float GetEnemyMaxHealth() => enemyPool.enemyData.Hp * (isOverrideRemoteConfig ? _remoteHpMultiplier : 1);

    protected override void OnCreated()
    {
        if (FirebaseManager.Present is { } remote)
            ReadRemoteValues(remote.GetValueRemoteAsync);
    }

    /// <summary>
    /// The caller supplies the way of reading, so the waiting and the direct read share the same
    /// key checks and parsing.
    /// </summary>
    private void ReadRemoteValues(Action<string, Action<RemoteValue>> read)
    {
        if (_useAbTestEnemyPool && _enemyPoolAbTestVariantRemoteKey != "")
        {
            read(_enemyPoolAbTestVariantRemoteKey, value =>
                _enemyPoolAbTestVariant = ParseEnemyPoolAbVariant(value.StringValue, _enemyPoolAbTestVariant)
            );
        }
        if (isOverrideRemoteConfig && _enemyHpRemoteKey != "")
            read(_enemyHpRemoteKey, value => TryParseRemoteHpMultiplier(value.StringValue));
    }

    private void ChoosePool()
    {
        if (FirebaseManager.Present is { isFetchDOne: true } remote)
            ReadRemoteValues((key, use) => use(remote.GetConfigValueRemoteAsync(key)));

        _enemyPoolDefault ??= enemyPool;
        // With the test switched off, or a variant's pool left null, the default pool is used.
        var variantPool = _enemyPoolAbTestVariant switch
        {
            AbTestVariant.VariantA when _useAbTestEnemyPool => _enemyPoolVariantA,
            AbTestVariant.VariantB when _useAbTestEnemyPool => _enemyPoolVariantB,
            _ => null,
        };
        enemyPool = variantPool ?? _enemyPoolDefault;
    }
}
