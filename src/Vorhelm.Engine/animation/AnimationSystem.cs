namespace Vorhelm.Engine;

/// <summary>Advances the live animators, after the ticks and before the late ticks.</summary>
internal sealed class AnimationSystem() : EngineSystem(FramePhase.Animation)
{
    private readonly List<Animator> animators = [];

    public void Enlist(Animator animator)
    {
        if (animator.IsListed)
            return;
        animator.IsListed = true;
        animators.Add(animator);
    }

    protected internal override void Run()
    {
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
