namespace Vorhelm.Services;

/// <summary>What one showing of an ad earned, and where the ad came from. The revenue is in US dollars.</summary>
public sealed record ImpressionData(
    string AdFormat,
    string Placement,
    string AdNetwork,
    string InstanceName,
    string InstanceId,
    string MediationAdUnitId,
    string MediationAdUnitName,
    double? Revenue
);

/// <summary>The service that supplies ads. It raises its events on the main thread.</summary>
public interface IAdMediation
{
    event Action? InitSucceeded;
    event Action? InitFailed;
    event Action<ImpressionData?>? ImpressionDataReady;

    /// <summary>What reports call the service.</summary>
    string Name { get; }

    void Init(string appKey);

    IRewardedAd CreateRewardedAd(string adUnitId);
}
