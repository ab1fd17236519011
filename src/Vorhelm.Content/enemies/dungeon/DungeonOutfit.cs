namespace Vorhelm.Content;

/// <summary>Gathers one dungeon enemy's moves, telegraphs and effects, and then makes its template with them.</summary>
internal sealed class DungeonOutfit(DungeonEnemyStats stats, ModelDesign design)
{
    private const float MeleeLaneWidth = 1.8f;

    private readonly ClipCues cues = new();
    private readonly List<EngineObject> parts = [];
    private readonly List<(string Trigger, AnimationClip[] Clips)> moves = [];

    public DungeonEnemyStats Stats => stats;
    public ClipSet Clips => design.Clips;
    public CharacterModel Model { get; } = design.BuildContoured(stats.Scale);

    /// <summary>Hangs something on the body.</summary>
    public T Carry<T>(T part)
        where T : EngineObject
    {
        parts.Add(part);
        return part;
    }

    /// <summary>An effect on the body that the enemy plays itself.</summary>
    public ParticleEffect Carry(string name, params Emitter[][] effect) => Carry(Effect.OnCue(name, effect));

    /// <summary>The clip, with this shown from its start.</summary>
    public AnimationClip Showing(AnimationClip clip, EngineObject shown)
    {
        cues.cues.Add(Carry(new SceneObject("Cue").Inactive().With(shown)));
        return clip.On(0, nameof(ClipCues.Cue), cues.cues.Count - 1);
    }

    /// <summary>
    /// A trigger plays the clips in turn. Other triggers wait until they are over, so that no event is ever lost;
    /// only a last clip that loops gives way to the next trigger.
    /// </summary>
    public void Move(string trigger, params AnimationClip[] clips) => moves.Add((trigger, clips));

    public T Embody<T>(T enemy, Hue hue)
        where T : Dungeon_Enemy
    {
        var body = EnemyFigure.Body(stats.Kind.ToString(), Model, stats.Radius, stats.Height).With(enemy);
        stats.WriteTo(enemy);
        (enemy.coll, enemy.rb, enemy.navMeshAgent) = (body.Get<Collider>(), body.Get<Body>(), body.Get<NavAgent>());
        enemy.coll.Enabled = enemy.navMeshAgent.Enabled = false;
        enemy.rb.IsKinematic = stats.IsBoss;
        (enemy.stateManager, enemy.shadow) = (body.Get<StateManager>(), body.Get<BlobShadow>());
        enemy.skinnedMeshRenderer = Model.Owner.FindAll<MeshRenderer>()[0];
        enemy.MeleePosition = body.AddChild(EnemyFigure.AimPoint("Melee", 0));
        enemy.ShootPosition ??= body.AddChild(EnemyFigure.AimPoint("Muzzle", stats.Radius));
        enemy.healthBar = Carry(EnemyBars.Build(stats.Height + EnemyFigure.BarClearance, stats.IsBoss));
        enemy.healthBar.bossIcon.SetActive(stats.IsBoss);
        enemy.spawnFx = Carry(Effects.Appear(hue, stats.Radius * 1.4f).OnCue());

        // First, so that a blow plays before the move that it hands over to.
        moves.Insert(0, (Dungeon_Enemy.MeleeTrigger, [Blow()]));
        enemy.anim = body.Add(new Animator(Clips.Controller(body.Name, AddMoves)));
        body.With([.. parts]).Add(cues);
        return enemy;
    }

    private AnimationClip Blow()
    {
        var blow = Clips.Strike.OnImpact(nameof(Dungeon_Enemy.HandleMeleeAttack));
        return stats.IsBoss
            ? Showing(blow, Telegraph.Lane(stats.MeleeReach, MeleeLaneWidth, blow.Impact * blow.Length))
            : blow;
    }

    private void AddMoves(AnimatorLayer layer)
    {
        foreach (var (trigger, clips) in moves)
        {
            layer.FromAnyState.Add(new(trigger) { Trigger = trigger, Restarts = true });
            foreach (var (step, clip) in clips.Index())
            {
                var state = new AnimatorState(NameOf(step), clip) { IsSealed = !clip.Loops };
                state.Transitions.Add(new(EnhancedEnemy.IsDeadParam) { Bool = (EnhancedEnemy.IsDeadParam, true) });
                if (!clip.Loops)
                    state.Transitions.Add(new(NameOf(step + 1)) { AtEnd = true });
                layer.States.Add(state);
            }

            string NameOf(int step) =>
                step == clips.Length ? ClipSet.MovementState
                : step == 0 ? trigger
                : $"{trigger} {step}";
        }
    }
}
