namespace Vorhelm.Services;

/// <summary>Stands in for the ad service. Its ads are a placard that the game draws while <see cref="Showing"/> is set.</summary>
public sealed class LocalAdMediation(StandIns standIns) : IAdMediation
{
    private const double NominalRevenue = 0.004;

    public event Action? InitSucceeded;
    public event Action? InitFailed;
    public event Action<ImpressionData?>? ImpressionDataReady;

    public string Name => "local";

    public LocalRewardedAd? Showing { get; internal set; }

    public void Init(string appKey) => _ = InitAsync();

    public IRewardedAd CreateRewardedAd(string adUnitId) => new LocalRewardedAd(this, standIns, adUnitId);

    /// <summary>
    /// Under Rubbish the event still fires, but with null, so subscribers must handle it.
    /// </summary>
    internal void ReportImpression(string adUnitId) =>
        ImpressionDataReady?.Invoke(
            standIns.FaultOf(Service.Ads) == Fault.Rubbish
                ? null
                : new ImpressionData("rewarded_video", "", Name, "placard", "0", adUnitId, "Rewarded", NominalRevenue)
        );

    /// <summary>
    /// Only Fail raises InitFailed; Refuse and Rubbish still count as a successful start.
    /// </summary>
    private async Task InitAsync() =>
        (await standIns.AnswerAsync(Service.Ads) == Fault.Fail ? InitFailed : InitSucceeded)?.Invoke();
}
