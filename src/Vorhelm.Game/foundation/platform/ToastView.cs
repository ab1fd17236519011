namespace Vorhelm.Game;

/// <summary>Shows the waiting toasts one after another.</summary>
public sealed class ToastView : Component
{
    private const float FadeSeconds = 0.2f;

    public required Group bubble;
    public required Text message;

    private float shownFor;
    private float length;

    protected override void Tick()
    {
        if (shownFor >= length && Platform.Toasts.TryTake(out var toast))
        {
            message.Value = toast.Message;
            (shownFor, length) = (0, toast.Seconds);
        }

        shownFor += Time.RealDelta;
        bubble.SetActive(shownFor < length);
        if (bubble.ActiveSelf)
            bubble.Alpha = Math.Min(1, Math.Min(shownFor, length - shownFor) / FadeSeconds);
    }
}
