namespace Vorhelm.Engine;

/// <summary>
/// A state machine that starts in its first state. Above the base layer it moves only the joints that its clips move.
/// The methods declare the usual shapes of state; <see cref="States"/> and <see cref="FromAnyState"/> allow any other.
/// </summary>
public sealed class AnimatorLayer
{
    /// <summary>Starts a layer that rests in an empty state.</summary>
    public AnimatorLayer()
        : this(new AnimatorState("Empty")) { }

    /// <summary>Starts a layer that plays this clip first, in a state of the clip's name.</summary>
    public AnimatorLayer(AnimationClip clip)
        : this(new AnimatorState(clip.Name, clip)) { }

    public AnimatorLayer(AnimatorState first) => States.Add(first);

    public float Weight { get; init; } = 1;

    /// <summary>Adds its movement to that of the layers below, in place of overruling it.</summary>
    public bool IsAdditive { get; init; }

    public List<AnimatorState> States { get; } = [];

    public List<AnimatorTransition> FromAnyState { get; } = [];

    private string Home => States[0].Name;

    /// <summary>
    /// A trigger plays the clip once, in a state of the trigger's name. The layer then goes on to the state
    /// <paramref name="then"/>, or back to its first. <paramref name="speed"/> names a float that sets the pace.
    /// </summary>
    public AnimatorLayer Once(
        string trigger,
        AnimationClip clip,
        string? speed = null,
        string? then = null,
        bool restarts = false,
        float fade = AnimatorTransition.DefaultFade
    )
    {
        States.Add(
            new AnimatorState(trigger, clip)
            {
                SpeedParameter = speed,
                Transitions = { new(then ?? Home, fade) { AtEnd = true } },
            }
        );
        FromAnyState.Add(new(trigger, fade) { Trigger = trigger, Restarts = restarts });
        return this;
    }

    /// <summary>A trigger plays the clip, which loops or keeps its last pose until another trigger ends it.</summary>
    public AnimatorLayer Until(string trigger, AnimationClip clip, string? stopTrigger = null)
    {
        var state = new AnimatorState(trigger, clip);
        if (stopTrigger != null)
            state.Transitions.Add(new(Home) { Trigger = stopTrigger });
        States.Add(state);
        FromAnyState.Add(new(trigger) { Trigger = trigger, Restarts = true });
        return this;
    }

    /// <summary>The clip plays, ahead of everything else, for as long as a bool is true.</summary>
    public AnimatorLayer While(string flag, AnimationClip clip, float fade = AnimatorTransition.DefaultFade)
    {
        States.Add(
            new AnimatorState(flag, clip)
            {
                IsSealed = true,
                Transitions = { new(Home, fade) { Bool = (flag, false) } },
            }
        );
        FromAnyState.Insert(0, new(flag, fade) { Bool = (flag, true) });
        return this;
    }

    /// <summary>A state of the clip's name, reached by <see cref="Animator.Play"/> or as another state's "then".</summary>
    public AnimatorLayer State(AnimationClip clip, string? then = null)
    {
        States.Add(new AnimatorState(clip.Name, clip));
        return then == null ? this : Then(clip.Name, then);
    }

    /// <summary>Leads from one state to another when its clip has ended.</summary>
    public AnimatorLayer Then(string from, string to)
    {
        States.First(state => state.Name == from).Transitions.Add(new(to) { AtEnd = true });
        return this;
    }

    internal AnimatorState? Find(string name)
    {
        foreach (var state in States)
        {
            if (state.Name == name)
                return state;
        }
        return null;
    }
}
