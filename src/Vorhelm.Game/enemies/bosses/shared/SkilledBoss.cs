namespace Vorhelm.Game;

/// <summary>A boss with skills. However a fight breaks off, <see cref="CancelSkills"/> leaves none of them half done.</summary>
public abstract class SkilledBoss : EnhancedEnemy
{
    public const string SmashTrigger = "smash";
    public const string CastTrigger = "cast";
    public const string CastSpellTrigger = "castSpell";
    public const string ChargeSpellTrigger = "chargeSpell";

    /// <summary>Ends whatever clip is playing.</summary>
    public const string StopSpellTrigger = "stopSpell";

    private const float IndicatorGrowSeconds = 0.5f;

    public SceneObject? currentIndicator;

    [NotCopied]
    private List<Routine>? actions;

    /// <summary>Runs a part of a skill, which outlasts a change of state but not the fight.</summary>
    public Routine Run(IEnumerator<Wait> steps)
    {
        actions ??= [];
        actions.RemoveAll(action => action.IsDone);
        var routine = StartRoutine(steps);
        actions.Add(routine);
        return routine;
    }

    /// <summary>Starts a skill's clip, in place of any plain attack.</summary>
    public void Perform(string trigger)
    {
        HideHoldObject();
        _anim.ResetTrigger(Attack);
        _anim.SetFloat(MoveSpeed, 0);
        _anim.SetTrigger(trigger);
    }

    public void FaceTarget(float sharpness)
    {
        if (Target != null)
            Owner.TurnTowards(Target.Position, sharpness);
    }

    /// <summary>Lays a pooled mark on the ground. A boss shows one at a time.</summary>
    public SceneObject ShowIndicator(SceneObject template, Vector3 position, Vector3 scale)
    {
        HideIndicator();
        currentIndicator = ObjectPooling.Instance.Spawn(template, position);
        currentIndicator.LocalScale = scale;
        return currentIndicator;
    }

    /// <summary>Lays a mark that stretches out from the boss towards its target.</summary>
    public void ShowLane(SceneObject template, Vector3 from, Vector3 to)
    {
        ShowIndicator(template, Position, from).ScaleTo(to, IndicatorGrowSeconds);
        AimIndicator();
    }

    public void AimIndicator()
    {
        if (Target != null)
            currentIndicator?.SetPose(Position, Quaternion.Look((Target.Position - Position).Flat));
    }

    public void HideIndicator()
    {
        currentIndicator?.CancelTweens();
        currentIndicator?.SetActive(false);
        currentIndicator = null;
    }

    public void AOEDamage(float radius, float multiplier = 1) =>
        HeroHits.InSphere(Position, radius, playerLayer, AttackDamage * multiplier, Owner);

    public override void PlayerState(object? data)
    {
        if (!isDead)
            CancelSkills();
        base.PlayerState(data);
    }

    public override void StartReturn() => CancelSkills();

    public override void Dead()
    {
        CancelSkills();
        base.Dead();
    }

    /// <summary>Shows a share that goes from 0 to 1 over some time.</summary>
    public static IEnumerator<Wait> Over(float seconds, Action<float> show)
    {
        for (var elapsed = 0f; elapsed < seconds; elapsed += Time.Delta)
        {
            show(elapsed / seconds);
            yield return Wait.Frame;
        }
        show(1);
    }

    protected virtual void CancelSkills()
    {
        actions?.ForEach(action => action.Stop());
        actions?.Clear();
        HideIndicator();
        HideHoldObject();
        Get<ClipCues>().Clear();
        foreach (var state in _anim.Controller.Layers[0].States)
            _anim.ResetTrigger(state.Name);
        _anim.SetTrigger(StopSpellTrigger);
    }

    protected override void OnDisabled()
    {
        if (_anim is not null)
            CancelSkills();
        base.OnDisabled();
    }
}
