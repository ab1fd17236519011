namespace Vorhelm.Engine;

/// <summary>A scene on its way in. Its progress holds at 0.9 until activation is allowed.</summary>
public sealed class SceneLoad : Operation
{
    private const float Built = 0.9f;

    /// <summary>
    /// What a build yields before a step that takes most of a frame's share by itself: in a build spread over frames,
    /// that step begins only in a frame that has run for less than a third of the share, so that the frame holds it.
    /// A build of its own clock, in one frame, goes straight on.
    /// </summary>
    public const float BeginsAFrame = -1;

    private readonly Scene scene;
    private readonly Func<Scene, IEnumerable<float>> build;
    private readonly bool additive;
    private IEnumerator<float>? steps;

    internal SceneLoad(Scene scene, Func<Scene, IEnumerable<float>> build, bool additive) =>
        (this.scene, this.build, this.additive) = (scene, build, additive);

    public float Progress { get; private set; }

    /// <summary>The scene once it is built and waits for its activation; null before.</summary>
    internal Scene? BuiltScene => Progress >= Built && !IsDone && !Failed ? scene : null;

    public bool AllowActivation { get; set; } = true;

    /// <summary>There is nothing to go back to, so a failure ends the launch.</summary>
    public bool IsEssential { get; set; }

    /// <summary>The scene's builder threw, so it will never be loaded.</summary>
    public bool Failed { get; private set; }

    internal void Advance()
    {
        if (Progress < Built)
        {
            Build();
        }
        else if (AllowActivation)
        {
            using (LaunchTimeline.Time($"activate {scene.Name}"))
                Scenes.Activate(scene, additive);
            Progress = 1;
            Finish();
        }
    }

    private void Build()
    {
        try
        {
            steps ??= build(scene).GetEnumerator();
            while (true)
            {
                // A step that says the scene is whole ends the build in its own frame.
                if (!steps.MoveNext() || steps.Current >= 1)
                {
                    steps.Dispose();
                    Progress = Built;
                    return;
                }
                var share = Runtime.Options.BuildTimeAFrame;
                if (steps.Current == BeginsAFrame)
                {
                    if (share is { } whole && Runtime.FrameElapsed >= whole / 3)
                        return;
                    continue;
                }
                // Short of the end while steps remain, so that only the last reads as built.
                Progress = Math.Max(steps.Current, 0) * Built * 0.99f;
                // A step is never cut, and at least one is taken a frame. The share counts from the frame's start, so
                // that what the frame ran before the build (the sign-in's continuations, posted work) counts with it.
                if (share is { } left && Runtime.FrameElapsed >= left)
                    return;
            }
        }
        catch (Exception error)
        {
            Log.Exception(error, $"Scene {scene.Name}");
            Failed = true;
            steps?.Dispose();
            if (IsEssential)
                Runtime.QuitInFailure();
            Finish();
        }
    }
}
