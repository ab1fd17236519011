namespace Vorhelm.Game;

/// <summary>Eases a button's picture up while it is pressed, also when time stands still.</summary>
public sealed class UI_ButtonBounce : Component, IPointerHandler
{
    private const float ArrivalSquared = 0.0001f;

    /// <summary>What is scaled; the component's own object when unset.</summary>
    public SceneObject? visualTransform;
    public float scaleMultiplier = 1.15f;
    public float speed = 20;

    private Vector3 defaultScale;
    private Vector3 targetScale;
    private bool isAnimating;

    private SceneObject Visual => visualTransform ?? Owner;

    public void OnPointerDown(PointerEvent pointer) =>
        (targetScale, isAnimating) = (defaultScale * scaleMultiplier, true);

    public void OnPointerUp(PointerEvent pointer) => (targetScale, isAnimating) = (defaultScale, true);

    protected override void OnStarted() => defaultScale = Visual.LocalScale;

    protected override void Tick()
    {
        if (!isAnimating)
            return;

        var scale = Vector3.Lerp(Visual.LocalScale, targetScale, Math.Min(Time.RealDelta * speed, 1));
        isAnimating = Vector3.DistanceSquared(scale, targetScale) >= ArrivalSquared;
        Visual.LocalScale = isAnimating ? scale : targetScale;
    }
}
