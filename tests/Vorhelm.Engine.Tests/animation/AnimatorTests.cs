/*
 * Checks how the animator plays states, raises clip events and blends layers, and how a timeline
 * ends. Animate builds an object with an "Arm" child, a Listener and an animator; clip events call
 * the Listener's Note method by name, so the order of its notes shows what was played. Arm reads
 * the pose back from the child. The tests move time only through Runtime.Step and Runtime.Play.
 */
namespace Vorhelm.Engine.Tests;

public class AnimatorTests : EngineTest
{
    private static readonly AnimationClip Idle = AnimationClip.Empty("idle").Looping();

    /// <summary>
    /// Event times are shares of the clip, not seconds: 0.5 in this half-second clip falls at 0.25
    /// s. "hit" and "sound" share a moment to show that events keep the order in which they were
    /// added.
    /// </summary>
    private static readonly AnimationClip Strike = AnimationClip
        .Empty("strike", 0.5f)
        .On(0, "Note", "start")
        .On(0.5f, "Note", "hit")
        .On(0.5f, "Note", "sound")
        .OnEnd("Note", "end");

    [Theory]
    [InlineData(1, 1)]
    [InlineData(500, 1)]
    [InlineData(1, 0)]
    public void Events_fire_once_and_in_order_whatever_the_speed_or_the_weight(float speed, float weight)
    {
        // At speed 500 the strike is over in a millisecond, and at weight 0 it does not show in
        // the pose; its events must come all the same. The second layer has no clip of its own, so
        // it returns to "Empty".
        var animator = Animate(new AnimatorLayer(Idle), new AnimatorLayer { Weight = weight }.Once("attack", Strike));
        animator.Speed = speed;

        animator.SetTrigger("attack");
        Runtime.Play(2);

        Assert.Equal(["start", "hit", "sound", "end"], Notes(animator));
        Assert.Equal("Empty", animator.StateName(1));
    }

    [Fact]
    public void A_loop_raises_its_events_for_every_pass_that_a_frame_skips()
    {
        var animator = Animate(
            new AnimatorLayer(AnimationClip.Empty("walk", 0.06f).Looping().On(0.5f, "Note", "step"))
        );

        // One frame of 0.24 s covers four passes of 0.06 s, with the step due at 0.03, 0.09, 0.15
        // and 0.21 s.
        Runtime.Step(0.24f);

        Assert.Equal(4, Notes(animator).Count);
    }

    [Fact]
    public void A_trigger_waits_for_its_own_clip_and_death_cuts_everything_short_until_reactivation()
    {
        var animator = Animate(
            new AnimatorLayer(Idle).Once("attack", Strike).While("isDead", AnimationClip.Empty("die"))
        );
        animator.SetTrigger("attack");
        Runtime.Play(0.1f);
        // This trigger comes 0.1 s into the first strike and has to wait until that ends at 0.5 s.
        // At 0.6 s the second strike has therefore raised "start" but not yet "hit", which is due
        // a quarter of a second in.
        animator.SetTrigger("attack");
        Runtime.Play(0.5f);
        animator.SetBool("isDead", true);
        animator.SetTrigger("attack");
        Runtime.Play(2);
        Assert.Equal("isDead", animator.StateName());

        // Reactivation must clear both the flag and the waiting trigger: the state is idle again,
        // and the last second adds no further "start".
        animator.SetActive(false);
        animator.SetActive(true);
        Runtime.Play(1);

        Assert.Equal(["start", "hit", "sound", "end", "start"], Notes(animator));
        Assert.Equal("idle", animator.StateName());
    }

    [Fact]
    public void An_override_set_replaces_a_clip_without_resetting_layers_and_a_float_sets_its_pace()
    {
        var animator = Animate(
            new AnimatorLayer(Idle),
            new AnimatorLayer().Once("cb_1", AnimationClip.Empty("combo_1"), speed: "pace")
        );
        animator.SetLayerWeight(1, 0.3f);
        // The override is found by the name of the clip it replaces, "combo_1". The weight is set
        // before the swap, so the last assertion shows that the swap kept it.
        animator.Controller = new AnimatorOverrideController("sword", animator.Controller, ("combo_1", Strike));
        animator.SetFloat("pace", 2);

        animator.SetTrigger("cb_1");
        // At pace 2, 0.15 s plays 0.3 s of the strike: past "hit" and "sound" at 0.25 s, short of
        // "end" at 0.5 s.
        Runtime.Play(0.15f);

        Assert.Equal(["start", "hit", "sound"], Notes(animator));
        Assert.Equal(["idle", "strike"], animator.Controller.Clips.Select(clip => clip.Name));
        Assert.Equal(0.3f, animator.GetLayerWeight(1));
    }

    [Fact]
    public void Layers_blend_by_weight_from_the_rest_pose_also_in_a_copy_made_in_mid_pose()
    {
        var movement = new AnimatorState("Movement", (0, Idle), (1, Still(Pose.Rest.Move("Arm", 4, 0, 0))))
        {
            BlendParameter = "speed",
        };
        var animator = Animate(new AnimatorLayer(movement), new AnimatorLayer(Still(Pose.Rest.Move("Arm", 0, 0, 8))));
        // Halfway between idle at 0 and the moved arm at 1, the base layer puts the arm at x = 2.
        animator.SetFloat("speed", 0.5f);
        Runtime.Step();

        var copy = animator.Copy();
        // The base layer's weight must have no effect. The copy's x is 2 * 0.75 = 1.5 and its z is
        // 8 * 0.25 = 2. Had the copy taken the pose of the moment, with z = 8, for its rest pose,
        // z would come out higher.
        copy.SetLayerWeight(0, 0);
        copy.SetLayerWeight(1, 0.25f);
        Runtime.Step();

        Assert.Equal(new Vector3(0, 1, 8), Arm(animator).LocalPosition);
        Assert.Equal(new Vector3(1.5f, 1, 2), Arm(copy).LocalPosition);
    }

    [Fact]
    public void A_rotation_lock_holds_only_its_axes_and_only_while_active()
    {
        var animator = Animate(new AnimatorLayer(Still(Pose.Rest.Turn("Arm", 20, 50))));
        var rotationLock = Arm(animator).Get<RotationLock>();
        (rotationLock.Active, rotationLock.Axes) = (true, RotationAxes.Y);
        Runtime.Step();
        // The lock holds the 50 degrees about Y at zero and lets the 20 about X through.
        Assert.True(Maths.Angle(Quaternion.Euler(20, 0, 0), Arm(animator).Rotation) < 0.1f);

        rotationLock.Active = false;
        Runtime.Step();
        Assert.True(Maths.Angle(Quaternion.Euler(20, 50, 0), Arm(animator).Rotation) < 0.1f);
    }

    [Theory]
    [InlineData(false, "open sound close stopped")]
    [InlineData(true, "open close stopped")]
    public void A_timeline_ends_in_the_same_state_and_stops_once_whether_played_or_skipped(bool skip, string expected)
    {
        List<string> calls = [];
        var height = 0f;
        // The calls are added out of order to show that their times decide.
        var timeline = new Timeline()
            .Call(2, () => calls.Add("close"))
            .Call(0, () => calls.Add("open"))
            .Flourish(1, () => calls.Add("sound"))
            .Track(0.5f, 1.5f, share => height = share);
        var player = Spawn().Add(new TimelinePlayer { Timeline = timeline });
        player.Stopped += _ => calls.Add("stopped");

        player.Play();
        // Skipping at 0.7 s comes before the flourish at 1 s, which is dropped, while the call at
        // 2 s and the end of the track still happen. In the other case the timeline is over by
        // then, and Skip must not raise Stopped again.
        Runtime.Play(skip ? 0.7f : 3);
        player.Skip();
        Runtime.Play(3);

        Assert.Equal(expected, string.Join(' ', calls));
        Assert.Equal(1, height);
    }

    private static AnimationClip Still(Pose pose) => new ClipBuilder("still", 1, pose).Loop();

    private static SceneObject Arm(Animator animator) => animator.Owner.Children[0];

    private static List<string> Notes(Animator animator) => animator.Get<Listener>().Notes;

    private static Animator Animate(params AnimatorLayer[] layers)
    {
        // The rest position is one up, not zero, so that a blend that loses the rest pose shows in
        // y.
        var arm = new SceneObject("Arm") { LocalPosition = Vector3.Up }.With(new RotationLock());
        return Spawn().With(arm, new Listener()).Add(new Animator(new AnimatorController("test", layers)));
    }

    private sealed class Listener : Component
    {
        public List<string> Notes { get; } = [];

        public void Note(string note) => Notes.Add(note);
    }
}
