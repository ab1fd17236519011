namespace Vorhelm.Game;

/// <summary>The eyeball creep keeps its beam on the hero. The end of the beam leaves the state.</summary>
public sealed class Dungeon_EyeBallCreep_FireLazeState(Dungeon_EyeBallCreep creep) : StandingAttackState(creep)
{
    public const string Trigger = "attack_lazer";

    protected override float TurnRate => 6.5f;

    public override void Enter()
    {
        base.Enter();
        creep.startRadius = Dungeon_EyeBallCreep.FirstRingRadius;
    }

    protected override void Attack()
    {
        if (creep.isSpawnLazer)
            return;
        if (creep.currentPhase == BossPhase.Phase3 && ++creep.comboStep_Phase3 > 1)
            creep.Decide();
        else
            Begin(Trigger, creep.castLazerCD);
    }
}
