/*
 * Keeps the three waiting times of the ad bubble, each a base constant that a positive remote
 * value can replace. OnCreated requests the remote text and parses it when the answer comes, while
 * OnStarted reads it at once if the fetch is already done. The getters choose between remote and
 * base at each call, so a late answer counts from the next reset of the timers, not for the wait
 * in progress.
 */
using System.Globalization;

namespace Vorhelm.Game;

// The bubble's rhythm, which remote configuration can change.
public partial class AdManager
{
    public const float BaseTimeBetween2RewardAds = 20;
    public const float BaseTimeShowAds = 21;
    public const float BaseTimeShowAdsAfterClaim = 11;

    public bool isOverrideRemoteConfig = true;
    public string _remoteAdRemoteKey = "remote_ads";

    /// <summary>
    /// -1 stands for no remote value, since Effective accepts only what is above 0.
    /// </summary>
    private float _remoteTimeBetween2RewardAds = -1;
    private float _remoteTimeShowAds = -1;
    private float _remoteTimeShowAdsAfterClaim = -1;

    private FirebaseManager? RemoteTimes =>
        isOverrideRemoteConfig && _remoteAdRemoteKey != "" ? FirebaseManager.Present : null;

    /// <summary>
    /// The invariant culture keeps the point as decimal sign, as commas separate the parts. Check
    /// the result before using value: "-5" returns false but leaves -5 in it.
    /// </summary>
    public static bool TryParsePositiveRemoteTime(string? text, out float value) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out value) && value > 0;

    public float GetTimeBetween2RewardAds() => Effective(_remoteTimeBetween2RewardAds, BaseTimeBetween2RewardAds);

    public float GetTimeShowAds() => Effective(_remoteTimeShowAds, BaseTimeShowAds);

    public float GetTimeShowAdsAfterClaim() => Effective(_remoteTimeShowAdsAfterClaim, BaseTimeShowAdsAfterClaim);

    /// <summary>Reads "gap, show time, show time after a claim". A part that is no positive number changes nothing.</summary>
    public void TryParseRemoteAdTimes(string? text)
    {
        // Null becomes one empty part, which changes nothing. "30,,15" sets the gap to 30 and the
        // time after a claim to 15, and leaves the middle time alone.
        var parts = (text ?? "").Split(',');
        Read(0, ref _remoteTimeBetween2RewardAds);
        Read(1, ref _remoteTimeShowAds);
        Read(2, ref _remoteTimeShowAdsAfterClaim);

        void Read(int part, ref float time)
        {
            if (TryParsePositiveRemoteTime(parts.ElementAtOrDefault(part), out var seconds))
                time = seconds;
        }
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        RequestRemoteAdFromRemote();
    }

    protected override void OnStarted() => TryApplyRemoteAdFromRemote();

    private float Effective(float remote, float standard) => isOverrideRemoteConfig && remote > 0 ? remote : standard;

    private void RequestRemoteAdFromRemote() =>
        RemoteTimes?.GetValueRemoteAsync(_remoteAdRemoteKey, value => TryParseRemoteAdTimes(value.StringValue));

    private void TryApplyRemoteAdFromRemote()
    {
        if (RemoteTimes is { isFetchDOne: true } remote)
            TryParseRemoteAdTimes(remote.GetConfigValueRemoteAsync(_remoteAdRemoteKey).StringValue);
    }
}
