/*
 * BuildBounce makes an endless two-step tween from the current settings, and runs on enabling and
 * from both setters. A field changed directly has no effect until the next build. All scales are
 * multiples of _base, the badge's size at rest.
 */
namespace Vorhelm.Game;

/// <summary>Keeps a badge bouncing while it is shown.</summary>
public sealed class NotiScalePulse : Component
{
    private const float LowestFrequency = 0.01f;

    public float amplitude = 0.22f;

    /// <summary>Pulses a second.</summary>
    public float frequency = 8;
    public bool squashStretch = true;
    public float squashFactor = 0.6f;
    public bool useUnscaledTime = true;
    public bool resetScaleOnDisable = true;
    public Vector3 _base = Vector3.One;

    private Tween? _seq;

    public void SetAmplitude(float amp)
    {
        amplitude = amp;
        BuildBounce();
    }

    public void SetFrequency(float hz)
    {
        // The floor keeps the division in BuildBounce finite; at 0.01 one pulse takes 100 s.
        frequency = Math.Max(hz, LowestFrequency);
        BuildBounce();
    }

    protected override void OnEnabled() => BuildBounce();

    protected override void OnDisabled()
    {
        _seq?.Cancel();
        if (resetScaleOnDisable)
            Owner.LocalScale = _base;
    }

    private void BuildBounce()
    {
        _seq?.Cancel();
        Owner.LocalScale = _base;
        // The badge then stays at rest, and a value set meanwhile is used by the next build.
        if (frequency <= 0 || !IsLive)
            return;

        var swing = Math.Max(amplitude, 0);
        var grown = 1 + swing;
        // By default this is 1 - 0.22 * 0.6 = 0.868, so the badge swings between 1.22 by 0.868 and
        // the reverse, 0.0625 s each way.
        var shrunk = 1 - swing * (squashStretch ? Math.Clamp(squashFactor, 0, 1) : 1);
        var first = _base * new Vector3(grown, squashStretch ? shrunk : grown, 1);
        var second = _base * new Vector3(shrunk, squashStretch ? grown : shrunk, 1);
        var halfCycle = 0.5f / frequency;

        // The loop ends at this scale, so starting from it avoids a jump between rounds.
        Owner.LocalScale = first;
        _seq = Tween
            .Sequence()
            .Append(Owner.ScaleTo(second, halfCycle).SetEase(Ease.OutExpo))
            .Append(Owner.ScaleTo(first, halfCycle).SetEase(Ease.InExpo))
            .SetLoops(Tween.Forever);
        if (useUnscaledTime)
            _seq.InRealTime();
    }
}
