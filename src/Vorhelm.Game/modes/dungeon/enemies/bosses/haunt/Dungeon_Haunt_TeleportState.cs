namespace Vorhelm.Game;

/// <summary>The haunt blinks through the hero. The burst after its arrival leaves the state.</summary>
public sealed class Dungeon_Haunt_TeleportState(Dungeon_Haunt haunt) : State
{
    public const string Trigger = "attack_tele";

    public override void Enter()
    {
        haunt.Agent.Halt();
        haunt.anim.SetTrigger(Trigger);
    }

    public override void Update() => haunt.FaceTarget(StandingAttackState.GenericTurnRate);
}
