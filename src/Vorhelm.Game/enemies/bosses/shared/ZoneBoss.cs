namespace Vorhelm.Game;

/// <summary>A boss that fights like any enemy, and every few seconds breaks off for a skill.</summary>
public abstract class ZoneBoss(float period) : SkilledBoss
{
    private Routine? skillRoutine;

    /// <summary>Empty until its states are assigned. Each cast picks one at random.</summary>
    public BossSkillState[] Skills { get; private set; } = [];

    public override void AssignState()
    {
        base.AssignState();
        Skills = CreateSkills();
        StartSkill();
    }

    public override void ReSpawn()
    {
        base.ReSpawn();
        StartSkill();
    }

    /// <summary>Starts the wait for the next skill over.</summary>
    public void StartSkill()
    {
        skillRoutine?.Stop();
        skillRoutine = IsLive && Skills.Length > 0 ? StartRoutine(AttackLoop()) : null;
    }

    /// <summary>Goes back to the chase, unless something has already taken it out of its skill.</summary>
    public void EndSkill()
    {
        if (_stateManager.currentState is BossSkillState)
            _stateManager.ChangeState(chaseState);
    }

    protected abstract BossSkillState[] CreateSkills();

    protected override void OnEnabled()
    {
        base.OnEnabled();
        StartSkill();
    }

    private IEnumerator<Wait> AttackLoop()
    {
        while (true)
        {
            yield return Wait.Seconds(period);
            if (isDead)
                yield break;
            if (!isReturn)
                _stateManager.ChangeState(Target is null ? patrolState : Rng.Pick(Skills));
        }
    }
}
