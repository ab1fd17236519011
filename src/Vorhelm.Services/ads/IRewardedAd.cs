namespace Vorhelm.Services;

/// <summary>A rewarded-ad unit. Each showing uses up the loaded ad.</summary>
public interface IRewardedAd
{
    event Action? Loaded;
    event Action? LoadFailed;
    event Action? Displayed;
    event Action? DisplayFailed;
    event Action? Clicked;
    event Action? Closed;
    event Action? Rewarded;
    event Action? InfoChanged;

    bool IsReady { get; }

    void Load();

    void Show();
}
