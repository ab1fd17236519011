namespace Vorhelm.Content;

/// <summary>Gathers one boss's skill clips, telegraphs and effects, and then makes its template with them.</summary>
internal sealed class BossOutfit(EnemyFigure figure, float attackDamage)
{
    private readonly ClipCues cues = new();
    private readonly List<EngineObject> parts = [];
    private readonly List<(AnimatorState State, bool IsTriggered)> skills = [];

    public EnemyKind Kind => figure.Kind;
    public ClipSet Clips => figure.Design.Clips;
    public float Scale => figure.Scale;
    public float AttackDamage => attackDamage;
    public Hue Hue { get; } = VividHue(figure.Kind.Color);

    /// <summary>Hangs something on the boss's body.</summary>
    public T Carry<T>(T part)
        where T : EngineObject
    {
        parts.Add(part);
        return part;
    }

    /// <summary>An effect on the body that the boss plays itself.</summary>
    public ParticleEffect Carry(string name, params Emitter[][] effect) => Carry(Effect.OnCue(name, effect));

    /// <summary>Adds something to the boss's <see cref="ClipCues"/>, and returns its number.</summary>
    public int Cue(params ReadOnlySpan<EngineObject> shown)
    {
        cues.cues.Add(Carry(new SceneObject("Cue").Inactive().With(shown)));
        return cues.cues.Count - 1;
    }

    /// <summary>The clip, with these shown from its start.</summary>
    public AnimationClip Showing(AnimationClip clip, params ReadOnlySpan<EngineObject> shown) =>
        clip.On(0, nameof(ClipCues.Cue), Cue(shown));

    /// <summary>A trigger plays the clip, and then perhaps a second. A clip that loops plays until the next trigger.</summary>
    public void Skill(string trigger, AnimationClip clip, AnimationClip? then = null)
    {
        var sequel = $"{trigger} sequel";
        skills.Add((SealedState(trigger, clip, then is null ? ClipSet.MovementState : sequel), true));
        if (then != null)
            skills.Add((SealedState(sequel, then, ClipSet.MovementState), false));
    }

    /// <summary><paramref name="dressAttack"/> adds to the clip of the plain attack.</summary>
    public T Embody<T>(T boss, Func<AnimationClip, AnimationClip>? dressAttack = null)
        where T : EnhancedEnemy
    {
        figure.Embody(boss, AddSkills, attack => Announced(dressAttack?.Invoke(attack) ?? attack, boss));
        boss.Owner.With([.. parts]).Add(cues);
        return boss;
    }

    // Hue.Of would give flames no yellow heart and shadows no depth.
    private static Hue VividHue(Color color) =>
        new[] { Hue.Fire, Hue.Ice, Hue.Water, Hue.Poison, Hue.Nature, Hue.Holy, Hue.Arcane, Hue.Sand }.MinBy(hue =>
            new Vector3(hue.Body.R - color.R, hue.Body.G - color.G, hue.Body.B - color.B).Length()
        );

    private static AnimatorState SealedState(string name, AnimationClip clip, string next)
    {
        var state = new AnimatorState(name, clip) { IsSealed = true };
        if (!clip.Loops)
            state.Transitions.Add(new(next) { AtEnd = true });
        return state;
    }

    // Slams and spikes bring marks of their own.
    private AnimationClip Announced(AnimationClip attack, EnhancedEnemy boss)
    {
        const float LaneWidth = 1.6f;
        const float ShotSpread = 8;
        var windUp = attack.Impact * attack.Length;
        return Kind.Style switch
        {
            AttackStyle.Melee => Showing(attack, Telegraph.Lane(Kind.Reach, LaneWidth, windUp)),
            AttackStyle.Ranged => Showing(
                attack,
                Telegraph.Cone(Kind.Reach + Kind.Radius, boss.ShootRadius + ShotSpread, windUp)
            ),
            _ => attack,
        };
    }

    // Death, a stop and any other skill cut a skill's clip short. The plain attack does not: a boss under fire would
    // otherwise lose most of its casts before their events.
    private void AddSkills(AnimatorLayer layer)
    {
        List<AnimatorTransition> ways =
        [
            new(EnhancedEnemy.IsDeadParam) { Bool = (EnhancedEnemy.IsDeadParam, true) },
            new(ClipSet.MovementState) { Trigger = SkilledBoss.StopSpellTrigger, Restarts = true },
            .. from skill in skills
            where skill.IsTriggered
            select new AnimatorTransition(skill.State.Name) { Trigger = skill.State.Name, Restarts = true },
        ];
        layer.FromAnyState.InsertRange(1, ways.Skip(1));
        foreach (var (state, _) in skills)
        {
            state.Transitions.InsertRange(0, ways);
            layer.States.Add(state);
        }
    }
}
