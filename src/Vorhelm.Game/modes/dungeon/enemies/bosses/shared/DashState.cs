namespace Vorhelm.Game;

/// <summary>Aims an arrow at the target, then rushes through it. A dash hits once at most.</summary>
public abstract class DashState(Dungeon_Enemy boss, SceneObject arrowTemplate, Vector3 arrowScale, DashStyle style)
    : State
{
    public const string WindUpTrigger = "attack_charge";
    public const string DashTrigger = "dash";
    private const float DashSpeed = 200;
    private const float AimTurnRate = 10;
    private const float ArrowGrowSeconds = 0.5f;

    private float currentSpeed;
    private float currentAcceleration;
    private bool isDashing;
    private bool hasHitPlayer;
    private Vector3 testedUpTo;
    private Routine? charge;

    protected virtual float Damage => boss.AttackDamage;
    private NavAgent Agent => boss.navMeshAgent;

    public override void Enter()
    {
        (currentSpeed, currentAcceleration) = (Agent.Speed, Agent.Acceleration);
        (Agent.Speed, Agent.Acceleration) = (DashSpeed, style.Acceleration);
        charge = boss.StartRoutine(ChargeAndFinish());
    }

    // The whole way since the last frame is tested: one frame of a dash can be longer than the hit is wide.
    public override void Update()
    {
        if (!isDashing || hasHitPlayer)
            return;
        hasHitPlayer = HeroHits.InCapsule(
            testedUpTo,
            boss.Position,
            style.HitRadius,
            boss.playerLayer,
            Damage,
            boss.Owner
        );
        testedUpTo = boss.Position;
    }

    public override void Exit()
    {
        charge?.Stop();
        (Agent.Speed, Agent.Acceleration) = (currentSpeed, currentAcceleration);
        boss.anim.Speed = 1;
        isDashing = hasHitPlayer = false;
    }

    /// <summary>Counts the move and leaves the state.</summary>
    protected abstract void Finish();

    protected virtual IEnumerator<Wait> ChargeAndDash()
    {
        yield return Wait.For(Aim());
        if (boss.Target is not { } target)
            yield break;
        boss.anim.SetTrigger(DashTrigger);

        // A goal beyond the floor is fine: the path ends at the nearest point that can be reached.
        Agent.Resume();
        Agent.SetDestination(target.Position + (target.Position - boss.Position).Normalized * style.Overshoot);
        (isDashing, hasHitPlayer, testedUpTo) = (true, false, boss.Position);
        yield return Wait.Seconds(style.DashSeconds);
        isDashing = false;
    }

    private IEnumerator<Wait> ChargeAndFinish()
    {
        yield return Wait.For(ChargeAndDash());
        if (boss.Target != null)
            Finish();
    }

    private IEnumerator<Wait> Aim()
    {
        boss.StopDead();
        boss.anim.SetTrigger(WindUpTrigger);
        boss.anim.Speed = style.WindUpPace;
        var arrow = ObjectPooling.Instance.Spawn(arrowTemplate, boss.Position);
        arrow.ScaleTo(arrowScale, ArrowGrowSeconds);
        for (var aimed = 0f; aimed < style.WindUpSeconds && boss.Target is { } target; aimed += Time.Delta)
        {
            boss.Owner.TurnTowards(target.Position, AimTurnRate);
            arrow.SetPose(boss.Position, Quaternion.Look((target.Position - boss.Position).Flat));
            yield return Wait.Frame;
        }
        boss.anim.Speed = 1;
    }
}
