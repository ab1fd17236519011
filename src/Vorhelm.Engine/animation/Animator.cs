namespace Vorhelm.Engine;

/// <summary>
/// Runs a controller's state machines: poses the joints below its object and raises clip events on the components
/// beside it. Switched off, it holds its pose; switched on or reactivated, it starts over.
/// </summary>
public sealed class Animator(AnimatorController controller) : Component
{
    private readonly AnimatorParameters parameters = new();

    // Copied along, so that a copy made in mid-stride still knows where its joints rest.
    private readonly List<JointRest> rests = [];

    [NotCopied]
    private LayerPlayer[]? layers;

    [NotCopied]
    private Skeleton? skeleton;

    private bool isOnStage;

    /// <summary>An animator that plays one clip whenever its object is activated.</summary>
    public Animator(AnimationClip clip)
        : this(new AnimatorController(clip)) { }

    /// <summary>The clip of a state has played to its end; carries the state's name. Looping clips never end.</summary>
    public event Action<string>? Completed;

    /// <summary>Changing between override sets of one controller keeps the states and the layer weights.</summary>
    public AnimatorController Controller
    {
        get;
        set
        {
            if (!field.Layers.SequenceEqual(value.Layers))
                layers = null;
            field = value;
        }
    } = controller;

    public float Speed { get; set; } = 1;

    /// <summary>Plays on whatever the time scale, for menus.</summary>
    public bool RealTime { get; set; }

    /// <summary>Off for a model that only shows clips whose events are meant for someone else.</summary>
    public bool RaisesEvents { get; set; } = true;

    public int LayerCount => Controller.Layers.Count;

    [field: NotCopied]
    internal bool IsListed { get; set; }

    private LayerPlayer[] Layers => layers ??= [.. Controller.Layers.Select(layer => new LayerPlayer(layer))];

    public float GetFloat(string name) => parameters.Float(name, 0);

    public void SetFloat(string name, float value) => parameters.Floats[name] = value;

    /// <summary>Moves a float part of the way to a value; called every frame, it gets there in about the damping time.</summary>
    public void SetFloat(string name, float value, float dampTime, float delta) =>
        SetFloat(name, dampTime > 0 ? Maths.Lerp(GetFloat(name), value, delta / (dampTime + delta)) : value);

    public bool GetBool(string name) => parameters.Bools.Contains(name);

    public void SetBool(string name, bool value) =>
        _ = value ? parameters.Bools.Add(name) : parameters.Bools.Remove(name);

    /// <summary>A trigger stays set until a transition uses it or the object is deactivated.</summary>
    public void SetTrigger(string name) => parameters.Triggers.Add(name);

    public void ResetTrigger(string name) => parameters.Triggers.Remove(name);

    public float GetLayerWeight(int layer) => Layers[layer].Weight;

    /// <summary>The base layer keeps the number but always plays in full.</summary>
    public void SetLayerWeight(int layer, float weight) => Layers[layer].Weight = Maths.Clamp01(weight);

    public string StateName(int layer = 0) => Layers[layer].Current.State.Name;

    /// <summary>How many times the current state has played through: 0.5 is half-way.</summary>
    public float Progress(int layer = 0) => (float)Layers[layer].Current.Progress;

    /// <summary>Starts a state, on the first layer that has it, from a share of its clip.</summary>
    public void Play(string state, float fadeSeconds = 0, float share = 0)
    {
        foreach (var layer in Layers)
        {
            if (layer.Layer.Find(state) is not { } found)
                continue;
            layer.Enter(found, fadeSeconds, share);
            return;
        }
        Log.Error($"{this} has no state '{state}'.");
    }

    /// <summary>Returns every layer to the start of its first state and shows that at once.</summary>
    public void Restart()
    {
        foreach (var layer in Layers)
            layer.Restart();
        Evaluate();
    }

    /// <summary>Poses the joints for the present moment without raising events, also on an object outside the scene.</summary>
    public void Evaluate()
    {
        foreach (var layer in Layers)
            layer.Move(0, Controller, parameters);
        Pose();
    }

    internal void Advance()
    {
        var seconds = (RealTime ? Time.RealDelta : Time.Delta) * Speed;
        var running = Layers;
        foreach (var layer in running)
        {
            layer.TakeTransitions(Controller, parameters);
            layer.Move(seconds, Controller, parameters);
        }

        var isPosed =
            !Controller.PosesOnlyInView || isOnStage || Runtime.System<AnimationSystem>().IsNearView(Position);
        if (isPosed)
            Pose();
        foreach (var layer in running)
        {
            while (IsLive && layer.TakeDueEvent() is { } due)
            {
                // Seen or not, a shot leaves from where the muzzle is in this frame.
                if (!isPosed)
                    Pose();
                Raise(due);
            }
            if (IsLive && layer.TakeCompletion())
                Completed?.Invoke(layer.Current.State.Name);
        }
    }

    protected override void OnEnabled()
    {
        Runtime.System<AnimationSystem>().Enlist(this);
        isOnStage = Owner.FindInParents<Stage>() != null;
        Evaluate();
    }

    protected override void OnDisabled()
    {
        foreach (var layer in Layers)
            layer.Restart();
        if (ActiveInHierarchy)
            return;
        parameters.Bools.Clear();
        parameters.Triggers.Clear();
    }

    private void Pose() => (skeleton ??= new Skeleton(Owner, rests)).Pose(Layers);

    private void Raise(ClipEvent due)
    {
        for (var i = 0; RaisesEvents && i < Owner.Components.Count; i++)
        {
            try
            {
                due.SendTo(Owner.Components[i]);
            }
            catch (Exception error)
            {
                Log.Exception(error, this);
            }
        }
    }
}
