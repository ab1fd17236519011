namespace Vorhelm.Game;

/// <summary>The eyeball creep stamps out its rings. The third leaves the state.</summary>
public sealed class Dungeon_EyeBallCreep_CastShockWaveState(Dungeon_EyeBallCreep creep) : StandingAttackState(creep)
{
    public const string Trigger = "attack_jump";

    protected override float TurnRate => 0;

    protected override void Attack()
    {
        if (!creep.isShockWaves)
            Begin(Trigger, creep.CastShockwaveCD);
    }
}
