namespace Vorhelm.Game;

/// <summary>How firmly a boss keeps to a skill that it has begun.</summary>
public enum Resolve
{
    /// <summary>A hit makes it strike back instead, though a clip that has begun plays on.</summary>
    Distractible,
    Steadfast,

    /// <summary>Steadfast, and not even jostled from its spot.</summary>
    Rooted,
}

/// <summary>A zone boss stands still and casts. Leaving the state in any way gives back what it took.</summary>
public abstract class BossSkillState(ZoneBoss caster, Resolve resolve) : State
{
    protected readonly ZoneBoss boss = caster;

    private Routine? updateCoroutine;

    public override void Enter()
    {
        boss.isCastSpell = resolve != Resolve.Distractible;
        boss._agent.Halt();
        if (resolve == Resolve.Rooted)
            boss._agent.Enabled = false;
        updateCoroutine = boss.Run(CastRoutine());
    }

    public override void Exit()
    {
        updateCoroutine?.Stop();
        boss.HideIndicator();
        boss.isCastSpell = false;
        if (resolve == Resolve.Rooted)
            boss._agent.Enabled = true;
    }

    /// <summary>It, or something that it starts, must end in <see cref="ZoneBoss.EndSkill"/>.</summary>
    protected abstract IEnumerator<Wait> CastRoutine();
}
