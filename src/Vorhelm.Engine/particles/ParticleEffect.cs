namespace Vorhelm.Engine;

/// <summary>Plays emitters at its object. Play, pause, stop and clear also reach the effects on its descendants.</summary>
public sealed partial class ParticleEffect : Renderer
{
    private const float Never = float.PositiveInfinity;

    private float time;
    private float stoppedAt;
    private float endsAt;
    private int seed;
    private bool isRunning;

    /// <summary>For each emitter whose particles stay behind, where the effect was at each birth, or null for one withheld.</summary>
    [NotCopied]
    private Vector3?[]?[]? anchors;
    private Vector3 lastPosition;

    /// <summary>Raised when the last particle, its descendants' included, is gone.</summary>
    public event Action? Finished;

    [field: Shared]
    public Emitter[] Emitters { get; init; } = [];

    public bool PlaysOnEnable { get; set; } = true;
    public bool DeactivatesWhenDone { get; set; }

    /// <summary>Multiplies every particle's colour.</summary>
    public Color StartColor { get; set; } = Color.White;
    public bool IsPaused { get; private set; }

    /// <summary>It has been started, and has been neither paused, stopped nor played out.</summary>
    public bool IsPlaying => isRunning && !IsPaused && stoppedAt == Never;

    /// <summary>It, or an effect on a descendant, has particles or will have.</summary>
    public bool IsAlive => IsAliveBelow(Owner);

    /// <summary>Starts it, or lets it go on after a pause. An effect that is already playing is left alone.</summary>
    public void Play() => ForAll(Owner, static effect => effect.PlayOwn());

    public void Restart() => ForAll(Owner, static effect => effect.Begin());

    public void Pause() => ForAll(Owner, static effect => effect.IsPaused = effect.isRunning);

    /// <summary>No more particles are born; those alive play out.</summary>
    public void Stop() => ForAll(Owner, static effect => effect.StopOwn());

    /// <summary>Stops it and removes its particles at once.</summary>
    public void Clear() => ForAll(Owner, static effect => effect.isRunning = effect.IsPaused = false);

    protected override void OnEnabled()
    {
        base.OnEnabled();
        isRunning = IsPaused = false;
        if (PlaysOnEnable)
            Begin();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        isRunning = IsPaused = false;
    }

    protected internal override void LateTick()
    {
        if (!isRunning || IsPaused)
            return;
        var before = time;
        time += Time.Delta;
        if (anchors != null)
            DropAnchors(before);
        if (time < endsAt || AreChildrenAlive(Owner))
            return;

        isRunning = false;
        if (DeactivatesWhenDone)
            SetActive(false);
        Finished?.Invoke();
    }

    private static void ForAll(SceneObject node, Action<ParticleEffect> act)
    {
        if (node.Find<ParticleEffect>() is { IsLive: true } effect)
            act(effect);
        for (var i = 0; i < node.Children.Count; i++)
            ForAll(node.Children[i], act);
    }

    private static bool IsAliveBelow(SceneObject node) =>
        node.Find<ParticleEffect>() is { isRunning: true } || AreChildrenAlive(node);

    private static bool AreChildrenAlive(SceneObject node)
    {
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (IsAliveBelow(node.Children[i]))
                return true;
        }
        return false;
    }

    private void PlayOwn()
    {
        IsPaused = false;
        if (!IsPlaying)
            Begin();
    }

    private void Begin()
    {
        (time, isRunning, IsPaused) = (0, true, false);
        seed = Rng.Cosmetic.Range(0, int.MaxValue);
        StopAt(Never);
        for (var i = 0; i < Emitters.Length; i++)
        {
            if (Emitters[i].InWorld)
                (anchors ??= new Vector3?[Emitters.Length][])[i] ??= new Vector3?[Emitters[i].Capacity];
        }
    }

    private void StopOwn()
    {
        IsPaused = false;
        StopAt(MathF.Min(time, stoppedAt));
    }

    private void StopAt(float moment)
    {
        (stoppedAt, endsAt) = (moment, 0);
        foreach (var emitter in Emitters)
            endsAt = MathF.Max(endsAt, emitter.EndsAt(moment));
    }

    private int BornBy(Emitter emitter, float moment) =>
        moment > 0 && stoppedAt > 0 ? emitter.BornBy(MathF.Min(moment, stoppedAt)) : 0;

    /// <summary>Spreads this frame's births over the way that the effect has come, so a fast trail has no gaps.</summary>
    private void DropAnchors(float before)
    {
        const float LongestWay = 4;
        var position = Position;
        if (before == 0 || Vector3.Distance(lastPosition, position) > LongestWay)
            lastPosition = position;
        for (var i = 0; i < Emitters.Length; i++)
        {
            if (anchors![i] is not { } places)
                continue;
            var isWithheld = Emitters[i].OnlyWhileMoving && position == lastPosition;
            for (var index = BornBy(Emitters[i], before); index < BornBy(Emitters[i], time); index++)
            {
                var share = Maths.InverseLerp(before, time, Emitters[i].BirthOf(index));
                places[index % places.Length] = isWithheld ? null : Vector3.Lerp(lastPosition, position, share);
            }
        }
        lastPosition = position;
    }
}
