namespace Vorhelm.Game;

/// <summary>A boss with states of its own, whose controller picks each move by its phase and that phase's counter.</summary>
public abstract class PhasedBoss : Dungeon_Enemy
{
    public const string SummonTrigger = "summon";
    private static readonly BossPhases Phases = new(Upper: 0.7f, Lower: 0.3f);

    public required ParticleEffect summonFX;
    public int phase_01_rout;
    public bool isTrigger_phase_02;
    public int phase_03_rout;
    public int phase_04_rout;

    /// <summary>As it was when the controller last chose.</summary>
    public BossPhase Phase { get; private set; }

    /// <summary>The moves counted in the present phase. The second phase counts nothing.</summary>
    public int Rout
    {
        get =>
            Phase switch
            {
                BossPhase.Phase1 => phase_01_rout,
                BossPhase.Phase3 => phase_03_rout,
                BossPhase.Phase4 => phase_04_rout,
                _ => 0,
            };
        set
        {
            if (Phase == BossPhase.Phase1)
                phase_01_rout = value;
            else if (Phase == BossPhase.Phase3)
                phase_03_rout = value;
            else if (Phase == BossPhase.Phase4)
                phase_04_rout = value;
        }
    }

    public abstract State Chase { get; }
    protected abstract State Controller { get; }

    public override void CompleteInit() => stateManager.ChangeState(Chase);

    public override void Dead()
    {
        stateManager.ClearState();
        base.Dead();
    }

    public void UpdatePhase() => Phase = Phases.At(HealthLeft, ref isTrigger_phase_02);

    /// <summary>Lets the controller pick the next move, unless the boss has died meanwhile.</summary>
    public void Decide()
    {
        if (!isDead)
            stateManager.ChangeState(Controller);
    }

    /// <summary>Starts the clip of a spell, and decides again a little later.</summary>
    public void Conjure(string trigger, float seconds)
    {
        StopDead();
        summonFX.Restart();
        anim.SetTrigger(trigger);
        CallAfter(seconds, Decide);
    }

    protected override void OnDisabled()
    {
        stateManager.ClearState();
        base.OnDisabled();
        phase_01_rout = phase_03_rout = phase_04_rout = 0;
        (Phase, isTrigger_phase_02) = (BossPhase.Phase1, false);
    }
}
