namespace Vorhelm.Game;

/// <summary>A boss that never patrols or chases: she holds her arena and goes through a rotation of skills.</summary>
public abstract class QueenBoss : SkilledBoss
{
    public const float TurnSharpness = 20;

    /// <summary>How far beyond her arena the hero may be before the fight is off.</summary>
    private const float Leash = 9;

    /// <summary>How far inside her wall a dash stops.</summary>
    private const float WallClearance = 2;
    private const float LargestShot = 1.5f;
    private const int VolleysInRotation = 3;

    /// <summary>The place in the rotation.</summary>
    public int phase_01_rout;

    /// <summary>Seconds between two volleys.</summary>
    public float ConeBurstCD;

    /// <summary>Picks the next skill as it is entered.</summary>
    public State? controllerState;

    private (float Speed, float Acceleration)? gait;
    private float nextVolleyTime;

    protected QueenBoss() => isSpecialEnemy = ignorBound = true;

    public bool IsDueAVolley => phase_01_rout < VolleysInRotation;

    public void NextSkill() => _stateManager.ChangeState(controllerState);

    /// <summary>Fires a volley whenever its time has come, until the rotation moves on.</summary>
    public void KeepUpVolleys(string trigger)
    {
        if (Time.Now < nextVolleyTime)
            return;
        phase_01_rout++;
        if (!IsDueAVolley)
        {
            NextSkill();
            return;
        }
        nextVolleyTime = Time.Now + ConeBurstCD;
        Perform(trigger);
    }

    /// <summary>Rushes to a point this far beyond the target (short of it if negative), but stays in the arena.</summary>
    public Vector3 Dash(SceneObject target, float overshoot, float speed)
    {
        var goal = target.Position + (target.Position - Position).Flat.Normalized * overshoot;
        goal = Center.Position + (goal - Center.Position).ClampLength(_patrolRange - WallClearance);
        gait ??= (_agent.Speed, _agent.Acceleration);
        _agent.Speed = _agent.Acceleration = speed;
        _agent.Resume();
        _agent.SetDestination(goal);
        return goal;
    }

    public void EndDash()
    {
        _agent.Halt();
        if (gait is var (speed, acceleration))
            (_agent.Speed, _agent.Acceleration) = (speed, acceleration);
        gait = null;
    }

    public override void Damage(int type, float damage, bool isCrit, float knockback, float lifeSteal)
    {
        if (!isDead && GameplayManager.Instance.CurrentPlayer is { isDead: false } hero)
            Target ??= hero.Owner;
        base.Damage(type, damage, isCrit, knockback, lifeSteal);
    }

    public override void PlayerState(object? data)
    {
        if (!isDead)
            StartOver();
    }

    public override void ReSpawn()
    {
        base.ReSpawn();
        StartOver();
    }

    /// <summary>Puts her back as she was before the fight.</summary>
    protected virtual void ResetFight()
    {
        _stateManager.ClearState();
        CancelSkills();
        (Target, m_Distance, phase_01_rout) = (null, 0, 0);
        Refill();
        gemIcon?.SetActive(true);
        _agent.Warp(_initialPosition);
    }

    protected override void CancelSkills()
    {
        base.CancelSkills();
        if (isDead)
            return;
        _coll.Enabled = _agent.Enabled = true;
        EndDash();
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (controllerState != null && !isDead)
            StartOver();
    }

    protected override void Tick()
    {
        base.Tick();
        if (!isDead && Target != null && Vector3.Distance(Target.Position, Center.Position) > _patrolRange + Leash)
            StartOver();
    }

    /// <summary>A fan of shots of uneven size, fired one by one from left to right.</summary>
    protected IEnumerator<Wait> FireFanBurstCoroutine(EnemyProjectile template, int count, float angle, float interval)
    {
        for (var i = 0; i < count; i++)
        {
            var shot = template.FireInFan(ShootPosition, i, count, angle, AttackDamage);
            shot.Owner.LocalScale = new Vector3(Rng.Range(1, LargestShot));
            yield return Wait.Seconds(interval);
        }
    }

    private void StartOver()
    {
        ResetFight();
        NextSkill();
    }
}
