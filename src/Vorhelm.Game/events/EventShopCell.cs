/*
 * Drives opacity and scale from a single tween running from 0 to 1; a new call cancels the running
 * tween and starts over.
 */
namespace Vorhelm.Game;

/// <summary>A cell of a festival shop, which fades and grows in when its screen redraws.</summary>
public abstract class EventShopCell : Component
{
    public float appearDuration = 0.2f;
    public float appearScaleFrom = 0.9f;
    public Ease appearCurve = Ease.InOutSine;
    public Group? cachedCanvasGroup;
    public Tween? appearRoutine;

    public void PlayAppearAnimation(float delay)
    {
        if (!ActiveInHierarchy)
            return;

        appearRoutine?.Cancel();
        cachedCanvasGroup ??= Find<Group>() ?? Owner.Add(new Group());
        // Applied at once, or the cell would stand there in full until the delay is over.
        ShowAppearing(0);
        appearRoutine = Tween
            .Value(0, 1, appearDuration, ShowAppearing)
            .SetDelay(Math.Max(delay, 0))
            .SetEase(appearCurve)
            .SetTarget(this)
            .OnComplete(() => appearRoutine = null);
    }

    private void ShowAppearing(float progress)
    {
        var shown = Math.Clamp(progress, 0, 1);
        cachedCanvasGroup!.Alpha = shown;
        // With the default start of 0.9, a progress of 0.5 gives scale 0.95 and half opacity.
        Owner.LocalScale = new Vector3(float.Lerp(appearScaleFrom, 1, shown));
    }
}
