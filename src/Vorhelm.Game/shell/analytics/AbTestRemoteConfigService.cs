/*
 * Maps a remote config text to a test group and remembers the result by key. GetVariant answers
 * from the cache first, and asks FirebaseManager only once its fetch is done.
 */
namespace Vorhelm.Game;

/// <summary>The group of an A/B test that this player is in.</summary>
public enum AbTestVariant
{
    Default,
    VariantA,
    VariantB,
}

/// <summary>Turns remote values into A/B variants, which then stay the same for the launch.</summary>
public static class AbTestRemoteConfigService
{
    public const string DefaultKey = "ab_test_variant";

    private static readonly PerLaunch<Dictionary<string, AbTestVariant>> _variantCache = new(() => []);

    public static AbTestVariant GetVariant(string? remoteKey, AbTestVariant fallbackVariant = AbTestVariant.Default)
    {
        if (string.IsNullOrEmpty(remoteKey))
            return fallbackVariant;
        if (_variantCache.Value.TryGetValue(remoteKey, out var known))
            return known;
        // This fallback is not cached, so a later call can still pick up the remote value.
        if (FirebaseManager.Present is not { isFetchDOne: true } remote)
            return fallbackVariant;

        // A fallback for an unknown text is cached too, and later calls get it whatever fallback
        // they pass.
        return _variantCache.Value[remoteKey] = ParseVariant(
            remote.GetConfigValueRemoteAsync(remoteKey).StringValue,
            fallbackVariant
        );
    }

    /// <summary>
    /// " Group_B " is trimmed and lowered to "group_b" and gives VariantB. Other texts are tried as
    /// enum names, so "varianta" gives VariantA, and null gives the fallback.
    /// </summary>
    public static AbTestVariant ParseVariant(string? remoteValue, AbTestVariant fallbackVariant) =>
        remoteValue?.Trim().ToLowerInvariant() switch
        {
            "a" or "variant_a" or "group_a" => AbTestVariant.VariantA,
            "b" or "variant_b" or "group_b" => AbTestVariant.VariantB,
            "control" => AbTestVariant.Default,
            var other => Enum.TryParse<AbTestVariant>(other, ignoreCase: true, out var named) ? named : fallbackVariant,
        };
}
