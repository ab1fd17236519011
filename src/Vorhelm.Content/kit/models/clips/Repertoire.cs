/*
 * Turns the key poses and motion functions of one kind of body into a full ClipSet: the kind
 * supplies shapes, and this record supplies lengths, easing and hit times. ToClips drives it. Clip
 * starts a builder in the stance with the loose parts already moving, Blow lays one attack rhythm
 * over that, and Breathe and Stride add the kind's own motion to idle, walk and charge. Times
 * within a clip are shares of its length, so a strike of 0.9 seconds that hits at 0.5 lands after
 * 0.45 seconds.
 */
using static Vorhelm.Content.Joints;

namespace Vorhelm.Content;

/// <summary>The key poses of one kind of body. Timing is the same for all, and turns them into a <see cref="ClipSet"/>.</summary>
internal sealed record Repertoire
{
    /// <summary>
    /// Stays first, because the three poses below are built from it as the static fields are
    /// initialized in order.
    /// </summary>
    private static readonly Pose Rest = Pose.Rest;
    /// <summary>
    /// As a wave it repeats a set number of times per clip: 6 in the half second of windUp makes 12
    /// shakes a second, and 5 in channel makes 10.
    /// </summary>
    private static readonly Pose Shiver = Rest.Move(Root, 0.025f, 0, 0).Turn(Head, 0, 0, 2.5f);
    /// <summary>
    /// Strike and smash gape in the wind-up and leave this out at the hit, so the mouth closes on
    /// the blow; shoot opens it only at the hit.
    /// </summary>
    private static readonly Pose Gaping = Rest.Turn(Jaw, 40);
    private static readonly Pose Streaming = Rest.Turn(Cape, 42).Turn(Mane, 26);

    public Pose Stance { get; init; } = Rest;

    /// <summary>
    /// Called once, on the idle clip of 2.4 seconds, so 3 waves mean one every 0.8 seconds. Keep to
    /// whole waves, or the loop jumps where it restarts.
    /// </summary>
    public required Func<ClipBuilder, ClipBuilder> Breathe { get; init; }

    /// <summary>
    /// Called for walk and again for charge, which lasts 0.6 as long and starts from Rushing. It
    /// has to suit both, and to end as it began.
    /// </summary>
    public required Func<ClipBuilder, ClipBuilder> Stride { get; init; }

    public float StrideSeconds { get; init; } = 0.55f;

    /// <summary>
    /// Clip rounds the beats to a whole number and plays at least one: 0.8 gives 1.92, so 2, in the
    /// idle clip, but 0.32, raised to 1, in the spin of 0.4 seconds.
    /// </summary>
    public float WingBeatsASecond { get; init; } = 0.8f;

    public float WingSweep { get; init; } = 12;

    /// <summary>Drawn back before a blow.</summary>
    public required Pose Coiled { get; init; }

    /// <summary>At full reach.</summary>
    public required Pose Struck { get; init; }

    /// <summary>Twisted to its right before a swipe; the swipe ends in <see cref="Swiped"/>.</summary>
    public Pose Twisted { get; init; } = Rest.Turn(Root, 0, 50).Turn(Head, 0, 20).Turn(Tail, 0, -40);

    /// <summary>
    /// Takes the root from 50 to -55, a swing of 105 degrees, so a kind that replaces Twisted
    /// should look at this too.
    /// </summary>
    public Pose Swiped { get; init; } =
        Rest.Turn(Root, 0, -55).Move(Root, 0, 0, 0.4f).Turn(Head, 0, -25).Turn(Tail, 0, 50);

    /// <summary>As tall as it gets.</summary>
    public required Pose Reared { get; init; }

    /// <summary>Come down on the ground.</summary>
    public required Pose Slammed { get; init; }

    public required Pose Aiming { get; init; }

    public required Pose Fired { get; init; }

    /// <summary>
    /// When null, ToClips uses Roaring for cast and channel.
    /// </summary>
    public Pose? Casting { get; init; }

    /// <summary>
    /// Vanish reappears in this pose and collapse rises into it, so a change reaches beyond the
    /// roar.
    /// </summary>
    public required Pose Roaring { get; init; }

    /// <summary>
    /// The stance for the whole charge, not a key within it; Stride plays on top.
    /// </summary>
    public required Pose Rushing { get; init; }

    public Pose Spinning { get; init; } = Rest.TurnBoth(Arm, 0, 0, 80);

    public required Pose Dead { get; init; }

    public ClipSet ToClips()
    {
        var crouched = Rest.Squash(Root, 0.25f).Turn(Head, 12);
        // Die and collapse share this, so a feigned death looks like a real one until it rises.
        // The eyes close to 0.12 of their height here, which spares each kind from doing it.
        var dead = Dead.Scale(Eyes, 1, 0.12f, 1).Turn(Jaw, 25);
        var casting = Casting ?? Roaring;
        // Burrow ends in this pose, Buried stays in it and Emerge starts from it; one shared value
        // keeps them from jumping where they meet.
        var buried = Slammed.Move(Root, 0, -3.2f, 0);
        // Land likewise starts in the Reared pose that Leap ends in. Steady turns make a full
        // circle per clip, so that loops close. The blink runs from 0.8 to 0.84 of 2.4 seconds,
        // about a tenth of a second. Flinch skips Clip and the stance, because it is added over
        // clips that already have both; Die keeps the stance but skips Clip, so nothing flaps or
        // sways on a corpse.
        return new ClipSet
        {
            Idle = Breathe(Clip("idle", 2.4f))
                .Add(Rest.Scale(Eyes, 1, 0.1f, 1), share => share is > 0.8f and < 0.84f ? 1 : 0)
                .Loop(),
            Walk = Stride(Clip("walk", StrideSeconds, Streaming))
                .Wave(Rest.Turn(Cape, 9).Turn(Mane, 9), 2, 0.2f)
                .Loop(),
            Strike = Blow("strike", 0.9f, Coiled.With(Gaping), Struck),
            Swipe = Blow("swipe", 0.9f, Twisted, Swiped),
            Smash = Blow("smash", 1, Reared.With(Gaping), Slammed),
            Shoot = Blow("shoot", 1, Aiming, Fired.With(Gaping)),
            Cast = Clip("cast", 1.3f)
                .Key(0.15f, crouched)
                .Hold(0.35f, 0.5f, Reared, Ease.OutBack)
                .Hit(0.6f, casting.With(Gaping))
                .Key(0.8f, casting)
                .Tremble(Shiver, 0.3f, 0.55f)
                .Build(),
            Roar = Clip("roar", 1.4f)
                .Key(0.25f, crouched)
                .Hit(0.35f, Roaring.With(Gaping))
                .Key(0.8f, Roaring.With(Gaping))
                .Tremble(Shiver.Turn(Head, 0, 7), 0.35f, 0.8f, 12)
                .Build(),
            WindUp = Clip("windUp", 0.5f, Coiled).Wave(Shiver, 6).Loop(),
            Channel = Clip("channel", 0.5f, casting.With(Gaping)).Wave(Shiver, 5).Loop(),
            Charge = Stride(Clip("charge", StrideSeconds * 0.6f, Streaming.With(Rushing))).Loop(),
            JumpSlam = Clip("jumpSlam", 1.5f)
                .Hold(0.18f, 0.25f, crouched)
                .Key(0.48f, Reared.Move(Root, 0, 2.6f, 0).Squash(Root, -0.12f), Ease.OutCubic)
                .Key(0.55f, Reared.Move(Root, 0, 2.7f, 0))
                .Hit(0.65f, Slammed.Squash(Root, 0.28f))
                .Key(0.8f, Slammed, Ease.OutBack)
                .Build(),
            Spin = Clip("spin", 0.4f, Streaming.With(Spinning)).Add(Rest.Turn(Root, 0, -360), share => share).Loop(),
            Leap = Clip("leap", 0.8f).Hold(0.35f, 0.55f, crouched).Hit(0.7f, Reared).Key(1, Reared).Build(),
            Land = Clip("land", 0.7f)
                .Key(0, Reared)
                .Hit(0.15f, Slammed.Squash(Root, 0.28f))
                .Key(0.5f, Slammed, Ease.OutBack)
                .Build(),
            Burrow = Clip("burrow", 1)
                .Key(0.3f, Reared.Move(Root, 0, 0.7f, 0), Ease.OutQuad)
                .Hit(0.5f, Slammed)
                .Hold(0.85f, 1, buried)
                .Tremble(Shiver, 0.5f, 0.9f)
                .Build(),
            Buried = Clip("buried", 1, buried).Loop(),
            Emerge = Clip("emerge", 1)
                .Key(0, buried)
                .Impact(0.2f)
                .Key(0.4f, Reared.Move(Root, 0, 1.2f, 0), Ease.OutCubic)
                .Key(0.65f, crouched, Ease.InQuad)
                .Build(),
            Vanish = Clip("vanish", 1)
                .Key(0.25f, Reared)
                .Hit(0.5f, Reared.Scale(Root, 0.05f, 1.4f, 0.05f))
                .Key(0.75f, Roaring, Ease.OutBack)
                .Build(),
            Collapse = Clip("collapse", 4)
                .Hold(0.18f, 0.55f, dead, Ease.OutBounce)
                .Key(0.68f, crouched)
                .Hit(0.75f, Roaring.With(Gaping))
                .Key(0.92f, Roaring)
                .Tremble(Shiver, 0.6f, 0.92f, 20)
                .Build(),
            Flinch = new ClipBuilder("flinch", 0.28f)
                .Key(0.2f, Rest.Turn(Root, -11).Squash(Root, 0.14f).Turn(Head, -12), Ease.OutQuad)
                .Key(0.6f, Rest.Squash(Root, -0.05f))
                .Build(),
            Die = new ClipBuilder("die", 0.9f, Stance)
                .Key(0.22f, Reared.Move(Root, 0, 0.3f, -0.15f), Ease.OutQuad)
                .Impact(0.6f)
                .Hold(0.85f, 1, dead, Ease.OutBounce)
                .Build(),
        };
    }

    /// <summary>A clip in the stance, with the tail, wings, cape and hair already moving.</summary>
    public ClipBuilder Clip(string name, float seconds, Pose? stance = null) =>
        new ClipBuilder(name, seconds, Stance.With(stance ?? Rest))
            .Wave(
                Rest.TurnBoth(Wing, 0, WingSweep * 0.25f, WingSweep),
                Math.Max(1, Maths.RoundToInt(seconds * WingBeatsASecond))
            )
            .Wave(Rest.Turn(Tail, 0, 14).Turn(Cape, 3, 0, 2).Turn(Mane, 2, 0, 4), Math.Max(1, (int)seconds), 0.15f)
            .Add(Rest.Turn(Orbit, 0, 360), share => share);

    // A slow wind-up that is held long enough to be read, a snap, and an easy recovery.
    private AnimationClip Blow(string name, float seconds, Pose before, Pose after) =>
        Clip(name, seconds).Hold(0.3f, 0.4f, before, Ease.OutCubic).Hit(0.5f, after).Key(0.66f, after).Build();
}
