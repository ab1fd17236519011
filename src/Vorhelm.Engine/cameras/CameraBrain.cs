namespace Vorhelm.Engine;

/// <summary>Moves the camera on its object to the virtual camera of highest priority, blending between them.</summary>
public sealed class CameraBrain : Component
{
    private CameraShot shown;
    private CameraShot blendStart;
    private float blendLength;
    private float blendElapsed;

    /// <summary>Seconds that the next change of camera takes; 0 cuts.</summary>
    public float DefaultBlendTime { get; set; } = 1;

    public VirtualCamera? Live { get; private set; }

    public bool IsBlending => blendElapsed < blendLength;

    /// <summary>Applies changes to the virtual cameras now instead of at the end of the frame.</summary>
    public void UpdateNow() => Advance(0);

    protected override void OnEnabled()
    {
        Live = null;
        Runtime.System<CameraSystem>().Brains.Add(this);
    }

    protected override void OnDisabled() => Runtime.System<CameraSystem>().Brains.Remove(this);

    /// <summary>
    /// Where it will put the camera once it next advances, as far as that can be told before the frame moves anything:
    /// the shot of the virtual camera that it shows then, or that it begins to blend to. Null while that follows
    /// nothing, as a camera that waits for a target is not yet where it will look.
    /// </summary>
    internal CameraShot? Foresee() => Best() is { } best ? best.Foresee(isLive: best == Live) : null;

    internal void Advance(float seconds)
    {
        var best = Best();
        if (best is null)
            return;
        if (best != Live)
            SwitchTo(best);

        best.Track(seconds);
        blendElapsed += seconds;
        var progress = IsBlending ? blendElapsed / blendLength : 1;
        shown = IsBlending ? blendStart.Towards(best.Shot(), progress * progress * (3 - 2 * progress)) : best.Shot();

        Owner.Position = shown.Position;
        Owner.Rotation = shown.Rotation;
        Owner.Find<Camera>()?.FieldOfView = shown.FieldOfView;
    }

    private static VirtualCamera? Best()
    {
        VirtualCamera? best = null;
        foreach (var candidate in VirtualCamera.All)
        {
            if (best is null || candidate.Priority >= best.Priority)
                best = candidate;
        }
        return best;
    }

    // Starting from what is on screen keeps a blend that interrupts another from jumping.
    private void SwitchTo(VirtualCamera next)
    {
        blendStart = shown;
        blendLength = Live is null ? 0 : DefaultBlendTime;
        blendElapsed = 0;
        Live = next;
        next.DiscardPreviousState();
    }
}
