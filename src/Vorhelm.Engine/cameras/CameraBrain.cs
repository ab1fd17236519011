namespace Vorhelm.Engine;

/// <summary>Moves the camera on its object to the virtual camera of highest priority, blending between them.</summary>
public sealed class CameraBrain : Component
{
    private CameraShot _shown;
    private CameraShot _blendStart;
    private float _blendLength;
    private float _blendElapsed;

    /// <summary>Seconds that the next change of camera takes; 0 cuts.</summary>
    public float DefaultBlendTime { get; set; } = 1;

    public VirtualCamera? Live { get; private set; }

    public bool IsBlending => _blendElapsed < _blendLength;

    /// <summary>Applies changes to the virtual cameras now instead of at the end of the frame.</summary>
    public void UpdateNow() => Advance(0);

    protected override void OnEnabled() => Live = null;

    protected override void LateTick() => Advance(Time.Delta);

    private void Advance(float seconds)
    {
        VirtualCamera? best = null;
        foreach (var candidate in VirtualCamera.All)
        {
            if (best is null || candidate.Priority >= best.Priority)
                best = candidate;
        }
        if (best is null)
            return;
        if (best != Live)
            SwitchTo(best);

        best.Track(seconds);
        _blendElapsed += seconds;
        var progress = IsBlending ? _blendElapsed / _blendLength : 1;
        _shown = IsBlending ? _blendStart.Towards(best.Shot(), progress * progress * (3 - 2 * progress)) : best.Shot();

        Owner.Position = _shown.Position;
        Owner.Rotation = _shown.Rotation;
        Owner.Find<Camera>()?.FieldOfView = _shown.FieldOfView;
    }

    // Starting from what is on screen keeps a blend that interrupts another from jumping.
    private void SwitchTo(VirtualCamera next)
    {
        _blendStart = _shown;
        _blendLength = Live is null ? 0 : DefaultBlendTime;
        _blendElapsed = 0;
        Live = next;
        next.DiscardPreviousState();
    }
}
