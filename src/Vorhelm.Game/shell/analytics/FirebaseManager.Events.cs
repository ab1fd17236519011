/*
 * Sends analytics events as text parameters, labelled with the player's A/B group where there is
 * one. LogEventWithOneParam and LogEvent lead to LogEventWithParameter, which adds the label,
 * waits for the remote fetch, converts the values and hands them to the analytics service. The
 * group comes from AbTestRemoteConfigService.
 */
using System.Globalization;

namespace Vorhelm.Game;

// Analytics events and their A/B label.
public sealed partial class FirebaseManager
{
    public const string AbVariantParamKey = "ab_variant";

    // Some events carry a whole save, which neither the log nor the service has room for.
    private const int LongestValue = 1000;

    /// <summary>
    /// Governs only the label in names from BuildAbTestEventName; the ab_variant parameter is added
    /// regardless.
    /// </summary>
    public bool _useAbTestTrackingEventName = true;

    /// <summary>Makes a text usable inside an event name.</summary>
    public static string Checker(string str) =>
        string.Concat(
            str.Replace(' ', '_').Where(letter => char.IsAsciiLetterOrDigit(letter) || letter is '_' or '+' or '-')
        );

    /// <summary>
    /// The value 1 is there because an event without parameters is not sent.
    /// </summary>
    public void LogEventWithOneParam(string eventName) => LogEvent(eventName, ("value", 1));

    /// <summary><see cref="LogEventWithParameter"/> for callers that do not wait for it.</summary>
    public void LogEvent(string eventName, params (string Key, object Value)[] parameters) =>
        LogEventWithParameter(eventName, parameters.ToDictionary()).Forget();

    public async Task LogEventWithParameter(string event_name, Dictionary<string, object>? hash)
    {
        if (NativeCoreBinder.Present is { isDark: true })
            return;

        // A dictionary that the caller passes is not copied, so the label is written into the
        // caller's own.
        hash ??= [];
        EnsureAbTestVariantTracking(hash, AbTestRemoteConfigService.DefaultKey);
        // An event whose fetch does not end in time is dropped, not queued.
        if (!await FetchEndsInTime())
        {
            Log.Error($"Logevent {event_name} fail, becuz time out! Check your network please!<==");
            return;
        }

        var parameters = hash.ToDictionary(entry => entry.Key, entry => AsText(entry.Value));
        foreach (var (key, value) in parameters)
            Log.Info($" LogEvent {event_name}- Key = {key} -  Value ={Log.Abridged(value)} <==");

        if (parameters.Count > 0)
            Platform.Services.Analytics.LogEvent(event_name, parameters);
    }

    /// <summary>
    /// The default group has an empty label, which the callers here take as nothing to add.
    /// </summary>
    public string GetAbTestVariantLabel(string remoteKey = AbTestRemoteConfigService.DefaultKey) =>
        AbTestRemoteConfigService.GetVariant(remoteKey) switch
        {
            AbTestVariant.VariantA => "A",
            AbTestVariant.VariantB => "B",
            _ => "",
        };

    public void EnsureAbTestVariantTracking(
        Dictionary<string, object>? hash,
        string remoteKey = AbTestRemoteConfigService.DefaultKey
    )
    {
        // Overwrites an ab_variant entry that the caller has set.
        if (hash is not null && GetAbTestVariantLabel(remoteKey) is { Length: > 0 } label)
            hash[AbVariantParamKey] = label;
    }

    public string BuildAbTestEventName(
        string? prefix,
        string? payload,
        string remoteKey = AbTestRemoteConfigService.DefaultKey
    )
    {
        var label = _useAbTestTrackingEventName ? GetAbTestVariantLabel(remoteKey) : "";
        // With label A, "Shop_" and "Open" give "Shop_A_Open"; without a label they give
        // "Shop_Open". An empty payload gets no underscore, which leaves "Shop_A".
        var joint = label.Length > 0 && !string.IsNullOrEmpty(payload) ? "_" : "";
        return prefix + label + joint + payload;
    }

    private static string AsText(object value)
    {
        // The invariant culture keeps 1.5 as "1.5" on devices that write a decimal comma. A null
        // value becomes an empty text, and 1200 characters are cut to the first 1000.
        var text = Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
        return text.Length > LongestValue ? text[..LongestValue] : text;
    }
}
