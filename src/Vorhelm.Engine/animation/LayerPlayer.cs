namespace Vorhelm.Engine;

/// <summary>One layer of one animator as it runs: its state, the state it is fading from, and the events owed.</summary>
internal sealed class LayerPlayer
{
    private const int MostTransitionsAFrame = 3;
    private const double BeforeStart = -1e-9;

    public readonly AnimatorLayer Layer;
    public float Weight;
    public StatePlayback Current;
    public StatePlayback Previous;

    private float fadeSeconds;
    private float fadeElapsed;
    private double raisedPass;
    private double raisedUpTo;
    private ClipEvent? lastRaised;
    private bool hasCompleted;

    public LayerPlayer(AnimatorLayer layer)
    {
        Layer = layer;
        Restart();
    }

    /// <summary>How far the current state has taken over from the previous one.</summary>
    public float Fade => fadeElapsed >= fadeSeconds ? 1 : fadeElapsed / fadeSeconds;

    public void Restart()
    {
        Weight = Layer.Weight;
        Enter(Layer.States[0], 0, 0);
    }

    public void Enter(AnimatorState state, float fade, float progress)
    {
        Previous = Current;
        Current = new StatePlayback(state, progress);
        fadeSeconds = fade;
        fadeElapsed = 0;
        raisedPass = Math.Floor(progress);
        raisedUpTo = progress - raisedPass + BeforeStart;
        lastRaised = null;
        hasCompleted = false;
    }

    public void TakeTransitions(AnimatorController controller, AnimatorParameters parameters)
    {
        for (var taken = 0; taken < MostTransitionsAFrame && NextTransition(parameters) is { } transition; taken++)
        {
            if (transition.Trigger != null)
                parameters.Triggers.Remove(transition.Trigger);
            var target = Layer.Find(transition.To)
                ?? throw new InvalidOperationException($"'{controller.Name}' has no state '{transition.To}'.");
            // A state that is passed through within the frame was never seen: fade from the one that was.
            var seen = taken == 0 ? Current : Previous;
            Enter(target, transition.FadeSeconds, 0);
            Previous = seen;
        }
    }

    public void Move(float seconds, AnimatorController controller, AnimatorParameters parameters)
    {
        fadeElapsed += seconds;
        Current.Advance(seconds, controller, parameters);
        if (Fade < 1)
            Previous.Advance(seconds, controller, parameters);
    }

    /// <summary>
    /// Hands out the next event that playing has passed, each once a pass however long the frame was. A receiver may
    /// change the state between two calls; the rest of the old state's events are then dropped.
    /// </summary>
    public ClipEvent? TakeDueEvent()
    {
        if (Current.Leading is not { } clip)
            return null;

        while (true)
        {
            var reached = Current.Progress - raisedPass;
            var afterLastRaised = false;
            for (var i = 0; i < clip.Events.Count && clip.Events[i].Share <= reached; i++)
            {
                var due = clip.Events[i];
                // Events at one moment are told apart by their order.
                if (due.Share > raisedUpTo || afterLastRaised)
                {
                    raisedUpTo = due.Share;
                    return lastRaised = due;
                }
                afterLastRaised = ReferenceEquals(due, lastRaised);
            }
            lastRaised = null;
            if (reached < 1 || !clip.Loops)
            {
                raisedUpTo = reached;
                return null;
            }
            raisedPass++;
            raisedUpTo = BeforeStart;
        }
    }

    /// <summary>True once for each play of a clip that has reached its end.</summary>
    public bool TakeCompletion()
    {
        if (hasCompleted || Current.Progress < 1 || Current.Leading is not { Loops: false })
            return false;
        return hasCompleted = true;
    }

    private AnimatorTransition? NextTransition(AnimatorParameters parameters)
    {
        var state = Current.State;
        if (!state.IsSealed && (parameters.Triggers.Count > 0 || parameters.Bools.Count > 0))
        {
            foreach (var transition in Layer.FromAnyState)
            {
                if ((transition.Restarts || transition.To != state.Name) && Holds(transition, parameters))
                    return transition;
            }
        }
        foreach (var transition in state.Transitions)
        {
            if (Holds(transition, parameters))
                return transition;
        }
        return null;
    }

    private bool Holds(AnimatorTransition transition, AnimatorParameters parameters) =>
        (!transition.AtEnd || Current.Progress >= 1)
        && (transition.Trigger == null || parameters.Triggers.Contains(transition.Trigger))
        && (transition.Bool is not var (name, value) || parameters.Bools.Contains(name) == value);
}
