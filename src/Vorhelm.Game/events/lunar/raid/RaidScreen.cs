namespace Vorhelm.Game;

/// <summary>What the raid's screens share: their toasts, their fades and the event's clock.</summary>
public static class RaidScreen
{
    public const float ToastSeconds = 2;
    public const string Loading = "Loading...";
    public const string ConnectionFailed = "Connection failed. Please try again.";
    private const float SpinDegreesPerSecond = 5;

    public static bool IsTimerReady => Timer.Present is { IsInitialized: true };

    /// <summary>The raid has run out of time; the rank rewards open then.</summary>
    public static bool HasEnded => Timer.Instance.GetCustomRemainingTimeSpan() <= TimeSpan.Zero;

    public static void Toast(string text) => UIManager.Instance.announcementPopup.ShowAnnouncement(text, ToastSeconds);

    public static void Track(string eventName) => FirebaseManager.Instance.LogEventWithOneParam(eventName);

    /// <summary>Turns the slow pattern behind a raid screen by its frame's share.</summary>
    public static void Spin(SceneObject? pattern)
    {
        if (pattern is not null)
            pattern.LocalRotation *= Quaternion.Euler(0, 0, SpinDegreesPerSecond * Time.Delta);
    }

    /// <summary>The raid's countdown while the server time is known.</summary>
    public static string EventCountdown() => IsTimerReady ? Timer.Instance.GetCustomCountdownString() : Loading;

    /// <summary>Shows one difficulty's group and fades the others out; only the shown one takes input.</summary>
    public static void ShowGroup(IReadOnlyList<Group> groups, int index, float seconds)
    {
        foreach (var (at, group) in groups.Index())
        {
            var shown = at == index;
            group.CancelTweens();
            group.FadeTo(shown ? 1 : 0, seconds);
            group.Interactable = group.BlocksInput = shown;
        }
    }
}
