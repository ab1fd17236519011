namespace Vorhelm.Engine;

/// <summary>Advances the tweens in the order they were made, so that of two on one value the later wins.</summary>
internal sealed class TweenPlayer() : EngineSystem(FramePhase.Tweens)
{
    private readonly List<Tween> playing = [];
    private int nextId;

    public int Add(Tween tween)
    {
        playing.Add(tween);
        return ++nextId;
    }

    public bool Has(object key) => playing.Exists(tween => IsOwn(tween) && tween.Matches(key));

    public void Cancel(object key, bool complete)
    {
        for (int i = 0, count = playing.Count; i < count; i++)
        {
            if (IsOwn(playing[i]) && playing[i].Matches(key))
                playing[i].Cancel(complete);
        }
    }

    protected internal override void Run()
    {
        for (int i = 0, count = playing.Count; i < count; i++)
        {
            var tween = playing[i];
            if (IsOwn(tween) && !tween.IsPaused)
                tween.Advance(tween.UsesRealTime ? Time.RealDelta : Time.Delta);
        }

        playing.RemoveAll(tween => !IsOwn(tween));
    }

    /// <summary>Advances only the tweens of the picture kept while the game is held, by a frame's time.</summary>
    internal void RunPicture(float seconds)
    {
        for (int i = 0, count = playing.Count; i < count; i++)
        {
            var tween = playing[i];
            if (IsOwn(tween) && !tween.IsPaused && Scenes.IsInPicture(tween.Target))
                tween.Advance(seconds);
        }
    }

    private static bool IsOwn(Tween tween) => !tween.IsDone && !tween.IsNested;
}
