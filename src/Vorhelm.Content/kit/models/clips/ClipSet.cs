namespace Vorhelm.Content;

/// <summary>The movements that every rig has. None has events: callers retime them and add their own.</summary>
[Shared]
public sealed record ClipSet
{
    public const string MovementState = "Movement";
    public const string SpeedFloat = "speed";
    public const string FlinchTrigger = "hit";

    public required AnimationClip Idle { get; init; }

    /// <summary>Loops; a foot lands at 0.25 and at 0.75.</summary>
    public required AnimationClip Walk { get; init; }

    /// <summary>Winds up, then swings, bites or butts.</summary>
    public required AnimationClip Strike { get; init; }

    /// <summary>Twists away, then lashes round from the side.</summary>
    public required AnimationClip Swipe { get; init; }

    /// <summary>Rears up high, then comes down on the ground.</summary>
    public required AnimationClip Smash { get; init; }

    public required AnimationClip Shoot { get; init; }

    public required AnimationClip Cast { get; init; }

    public required AnimationClip Roar { get; init; }

    /// <summary>Loops: coiled and trembling before a charge or a spell.</summary>
    public required AnimationClip WindUp { get; init; }

    /// <summary>Loops: pours out a beam or a breath.</summary>
    public required AnimationClip Channel { get; init; }

    /// <summary>Loops: a headlong rush, on the spot.</summary>
    public required AnimationClip Charge { get; init; }

    public required AnimationClip JumpSlam { get; init; }

    /// <summary>Loops: one full turn.</summary>
    public required AnimationClip Spin { get; init; }

    /// <summary>Crouches and springs, for a jump whose flight is the caller's. Its impact is the take-off.</summary>
    public required AnimationClip Leap { get; init; }

    /// <summary>Comes down from a <see cref="Leap"/>.</summary>
    public required AnimationClip Land { get; init; }

    /// <summary>Dives into the ground, and ends below it.</summary>
    public required AnimationClip Burrow { get; init; }

    /// <summary>Loops: out of sight below the ground.</summary>
    public required AnimationClip Buried { get; init; }

    /// <summary>Bursts out of the ground.</summary>
    public required AnimationClip Emerge { get; init; }

    /// <summary>Whirls away to nothing at its impact, and is back at its end.</summary>
    public required AnimationClip Vanish { get; init; }

    /// <summary>Falls as if dead, lies still, and rises with a roar at its impact.</summary>
    public required AnimationClip Collapse { get; init; }

    /// <summary>Made to be added to whatever else is playing.</summary>
    public required AnimationClip Flinch { get; init; }

    public required AnimationClip Die { get; init; }

    /// <summary>A base layer that idles and walks by the float "speed" and dies by a bool, to add actions to.</summary>
    public AnimatorLayer Movement(string deathFlag = "isDead") =>
        new AnimatorLayer(new AnimatorState(MovementState, (0, Idle), (1, Walk)) { BlendParameter = SpeedFloat }).While(
            deathFlag,
            Die
        );

    /// <summary>A layer that flinches on the trigger "hit" without interrupting anything.</summary>
    public AnimatorLayer Flinching() =>
        new AnimatorLayer { IsAdditive = true }.Once(FlinchTrigger, Flinch, restarts: true, fade: 0);

    /// <summary>A creature's whole controller: movement, death, flinching and the actions that the caller adds.</summary>
    public AnimatorController Controller(string name, Action<AnimatorLayer>? actions = null)
    {
        var movement = Movement();
        actions?.Invoke(movement);
        return new AnimatorController(name, movement, Flinching()) { PosesOnlyInView = true };
    }
}
