namespace Vorhelm.Content;

/// <summary>The animator that all heroes share, and into which each weapon puts its own clips.</summary>
internal static class HeroClips
{
    public const int ComboSteps = 3;
    public const float ComboWindow = 0.96f;

    private static readonly ClipSet Moves = BipedClips.Set;

    private static readonly AnimationClip Walk = Moves
        .Walk.On(0.25f, nameof(Player.WalkSFX))
        .On(0.75f, nameof(Player.WalkSFX));

    public static AnimatorOverrideController Unarmed { get; } =
        new("Unarmed", new AnimatorController("Hero", MovementLayer(), ComboLayer()));

    /// <summary>The set of a weapon that is carried in a pose and fights with these clips, one a step.</summary>
    public static AnimatorOverrideController Armed(string name, Pose carry, IEnumerable<AnimationClip> combo)
    {
        var carrying = new ClipBuilder("carry", 1, carry).Build();
        return new AnimatorOverrideController(
            name,
            Unarmed,
            [
                (Moves.Idle.Name, Moves.Idle.With(carrying)),
                (Walk.Name, Walk.With(carrying)),
                .. combo.Select(
                    (clip, index) => (ComboClipName(index + 1), clip.Named(ComboClipName(index + 1, name)))
                ),
            ]
        );
    }

    private static string ComboClipName(int step, string weapon = "unarmed") =>
        $"{HeroAnimation.ComboClipPrefix}{weapon}_{step}";

    private static AnimatorLayer MovementLayer() =>
        (Moves with { Walk = Walk, Die = Moves.Die.OnEnd(nameof(Player.OnDeathAnimationEvent_QuickChapRetry)) })
            .Movement(HeroAnimation.IsDead)
            .Once(HeroAnimation.Attack, Moves.Strike)
            .Once(HeroAnimation.StartEnrage, Moves.Cast.LandingAfter(1))
            .State(BipedClips.GetUp.On(BipedClips.StandsAt, nameof(Player.FinishAwake)), then: HeroAnimation.Movement);

    // A step keeps its last pose, so that the next one, or the layer's fading out, takes over smoothly.
    private static AnimatorLayer ComboLayer()
    {
        var layer = new AnimatorLayer { Weight = 0 };
        for (var step = 1; step <= ComboSteps; step++)
        {
            var trigger = HeroAnimation.ComboTrigger(step);
            var placeholder = AnimationClip.Empty(ComboClipName(step));
            layer.States.Add(new AnimatorState(trigger, placeholder) { SpeedParameter = HeroAnimation.AttackSpeed });
            layer.FromAnyState.Add(new AnimatorTransition(trigger) { Trigger = trigger, Restarts = true });
        }
        return layer;
    }
}
