/*
 * Runs an endless scale tween on its object while enabled, and cancels it when disabled.
 */
namespace Vorhelm.Game;

/// <summary>Makes a reward button throb for a few seconds, twice a minute.</summary>
public sealed class VFXButtonReward : Component
{
    private const float FirstDelay = 1;
    private const float Swell = 1.2f;
    private const float HalfCycle = 0.5f;
    private const int HalfCycles = 10;
    private const float Pause = 30;

    private Tween? tweenScale;

    /// <summary>
    /// One round takes 36.5 s: 1 s of delay, ten half cycles of 0.5 s, 0.5 s back to 1 and 30 s of
    /// pause. The delay recurs each round.
    /// </summary>
    protected override void OnEnabled() =>
        tweenScale = Tween
            .Sequence()
            .AppendInterval(FirstDelay)
            .Append(Owner.ScaleTo(Swell, HalfCycle).SetEase(Ease.Linear).SetLoops(HalfCycles, LoopStyle.Yoyo))
            .Append(Owner.ScaleTo(1, HalfCycle))
            .AppendInterval(Pause)
            .SetLoops(Tween.Forever);

    protected override void OnDisabled()
    {
        tweenScale?.Cancel();
        // Cancelling may stop the tween mid-swell, so the scale is put back by hand.
        Owner.LocalScale = Vector3.One;
    }
}
