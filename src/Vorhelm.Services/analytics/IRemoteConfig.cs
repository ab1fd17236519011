using System.Globalization;

namespace Vorhelm.Services;

/// <summary>How the last fetch of the remote values ended.</summary>
public enum FetchStatus
{
    Pending,
    Success,
    Throttled,
    Error,
}

/// <summary>The last fetch, and when it was made or its throttling ends.</summary>
public readonly record struct FetchInfo(
    FetchStatus Status,
    DateTimeOffset FetchTime = default,
    DateTimeOffset ThrottledUntil = default
);

/// <summary>One remote value. The default is the empty value, and what does not convert reads as 0 or false.</summary>
public readonly struct RemoteValue(string text)
{
    public string StringValue => text ?? "";
    public double DoubleValue =>
        double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) ? number : 0;
    public bool BooleanValue => StringValue.Trim().ToLowerInvariant() is "1" or "true" or "t" or "yes" or "y" or "on";

    public override string ToString() => StringValue;
}

/// <summary>Values that the game's operator can change without a new build.</summary>
public interface IRemoteConfig
{
    FetchInfo LastFetch { get; }
    IEnumerable<string> Keys { get; }

    /// <exception cref="ServiceException">The fetch failed.</exception>
    Task FetchAsync(TimeSpan cacheExpiry);

    /// <summary>Makes the fetched values the ones that are read.</summary>
    Task ActivateAsync();

    RemoteValue GetValue(string key);
}
