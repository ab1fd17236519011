namespace Vorhelm.Services;

/// <summary>
/// A short notice, and for how long it shows. Most answer what was done on the screen that they come up over, and go
/// with it; one that <paramref name="BelongsToNoScreen"/>, as a notice about the game's saves, keeps its time wherever
/// the player goes.
/// </summary>
public readonly record struct Toast(string Message, float Seconds, bool BelongsToNoScreen = false);

/// <summary>Toasts waiting for the in-game view that shows them one after another.</summary>
public sealed class ToastQueue
{
    private const float ShortSeconds = 2;
    private const float LongSeconds = 3.5f;

    private readonly Queue<Toast> waiting = [];

    /// <summary>The message of the latest toast, shown yet or not.</summary>
    public string Latest { get; private set; } = "";

    public void Show(string message, bool longDuration = false, bool belongsToNoScreen = false)
    {
        Latest = message;
        var toast = new Toast(message, longDuration ? LongSeconds : ShortSeconds, belongsToNoScreen);
        if (!waiting.Contains(toast))
            waiting.Enqueue(toast);
    }

    public bool IsWaiting => waiting.Count > 0;

    public bool TryTake(out Toast toast) => waiting.TryDequeue(out toast);

    public bool TryPeek(out Toast toast) => waiting.TryPeek(out toast);
}
