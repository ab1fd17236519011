/*
 * PlayAnimation loops three scale steps and a pause in real time. It starts on enabling if
 * autoPlay is set, otherwise when called, and disabling cancels it.
 */
namespace Vorhelm.Game;

/// <summary>Makes its element squash and stretch, again and again, while it is enabled.</summary>
public sealed class AnimUiTween : Component
{
    public bool autoPlay = true;
    public float pulseDuration = 0.6f;
    public float pulseScale = 1.15f;
    public float delayBetweenPulses = 0.8f;

    private Tween? animSequence;

    public void PlayAnimation()
    {
        animSequence?.Cancel();
        // A cancelled run may have stopped halfway, so each start goes back to full size.
        Owner.LocalScale = Vector3.One;
        // By default it goes to 1.15 by 0.87 in 0.24 s, to the reverse in 0.18 s, and back in 0.18
        // s.
        animSequence = Tween
            .Sequence()
            .Append(Owner.ScaleTo(new Vector3(pulseScale, 1 / pulseScale, 1), 0.4f * pulseDuration))
            .Append(
                Owner.ScaleTo(new Vector3(1 / pulseScale, pulseScale, 1), 0.3f * pulseDuration).SetEase(Ease.InOutQuad)
            )
            .Append(Owner.ScaleTo(1, 0.3f * pulseDuration).SetEase(Ease.InOutSine))
            .AppendInterval(delayBetweenPulses)
            .SetLoops(Tween.Forever)
            .InRealTime();
    }

    protected override void OnEnabled()
    {
        if (autoPlay)
            PlayAnimation();
    }

    protected override void OnDisabled() => animSequence?.Cancel();
}
