namespace Vorhelm.Game;

/// <summary>Scales its element while it is pressed, and springs back on release.</summary>
public abstract class PressScale(float pressedScale) : Component, IPointerHandler
{
    private const float PressTime = 0.05f;
    private const float ReleaseTime = 0.25f;

    public Vector3 initialScale = Vector3.One;

    private Tween? motion;
    private Vector3 lastShown;
    private bool isDown;

    /// <summary>The scale to return to, asked for when the element is at rest.</summary>
    protected virtual Vector3 RestScale => Owner.LocalScale;

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        // A screen that animates or scales the element itself has the last word.
        if (Find<Button>() is { Responds: false } or { ShowsState: false } || Tween.IsAnyPlaying(Owner))
            return;

        if (motion is not { IsDone: false })
            initialScale = RestScale;
        isDown = true;
        lastShown = Owner.LocalScale;
        ScaleTowards(initialScale * pressedScale, PressTime);
    }

    public virtual void OnPointerUp(PointerEvent pointer)
    {
        if (isDown)
            ScaleTowards(initialScale, ReleaseTime).SetEase(Ease.OutBack);
        isDown = false;
    }

    private Tween ScaleTowards(Vector3 scale, float seconds)
    {
        motion?.Cancel();
        return motion = Tween.To(this, () => lastShown, Show, scale, seconds).InRealTime();
    }

    private void Show(Vector3 scale)
    {
        if (Owner.LocalScale == lastShown)
            Owner.LocalScale = lastShown = scale;
    }
}
