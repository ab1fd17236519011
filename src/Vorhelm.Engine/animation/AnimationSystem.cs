namespace Vorhelm.Engine;

/// <summary>Advances the live animators, after the ticks and before the late ticks.</summary>
internal sealed class AnimationSystem() : EngineSystem(FramePhase.Animation)
{
    // In pictures' widths and heights beyond each edge: room for a large creature whose feet are out of sight.
    private const float ViewMargin = 0.6f;

    private readonly List<Animator> animators = [];
    private CameraView? view;

    public bool IsNearView(Vector3 point) =>
        view?.WorldToViewport(point)
            is null
                or { X: > -ViewMargin and < 1 + ViewMargin, Y: > -ViewMargin and < 1 + ViewMargin, Z: > 0 };

    public void Enlist(Animator animator)
    {
        if (animator.IsListed)
            return;
        animator.IsListed = true;
        animators.Add(animator);
    }

    protected internal override void Run()
    {
        view = Camera.Main?.View(Screen.Aspect);

        // Animators that an event enables are appended and wait for the next frame; disabled ones drop out here.
        var count = animators.Count;
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            var animator = animators[i];
            animator.IsListed = animator.IsLive;
            if (!animator.IsLive)
                continue;
            animators[kept++] = animator;
            animator.Run(static live => ((Animator)live).Advance());
        }
        animators.RemoveRange(kept, count - kept);
    }
}
