namespace Vorhelm.Services;

/// <summary>The stand-in's ad unit. Told to fail, it neither loads nor shows; told to refuse, it loads but does not show.</summary>
public sealed class LocalRewardedAd(LocalAdMediation service, StandIns standIns, string adUnitId) : IRewardedAd
{
    public event Action? Loaded;
    public event Action? LoadFailed;
    public event Action? Displayed;
    public event Action? DisplayFailed;
    public event Action? Clicked;
    public event Action? Closed;
    public event Action? Rewarded;
    public event Action? InfoChanged;

    public bool IsReady { get; private set; }

    public void Load() => _ = LoadAsync();

    public void Show()
    {
        // The fault is read afresh, so one set after loading still counts. Rubbish lets the ad
        // show and spoils only its impression data.
        var canShow = IsReady && standIns.FaultOf(Service.Ads) is (Fault.None or Fault.Rubbish);
        // Spent even when the showing fails: another try needs a new Load.
        IsReady = false;
        if (!canShow)
        {
            DisplayFailed?.Invoke();
            return;
        }

        service.Showing = this;
        Displayed?.Invoke();
        service.ReportImpression(adUnitId);
    }

    public void Click() => Clicked?.Invoke();

    public void Close(bool watchedToTheEnd)
    {
        // Cleared before the events, so their handlers find no ad showing.
        service.Showing = null;
        Closed?.Invoke();
        if (watchedToTheEnd)
            Rewarded?.Invoke();
    }

    private async Task LoadAsync()
    {
        IsReady = await standIns.AnswerAsync(Service.Ads) != Fault.Fail;
        if (IsReady)
            InfoChanged?.Invoke();
        (IsReady ? Loaded : LoadFailed)?.Invoke();
    }
}
