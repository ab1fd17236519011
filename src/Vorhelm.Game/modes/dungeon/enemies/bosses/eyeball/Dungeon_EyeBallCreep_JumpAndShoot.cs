namespace Vorhelm.Game;

/// <summary>The eyeball creep leaps. The landing leaves the state.</summary>
public sealed class Dungeon_EyeBallCreep_JumpAndShoot(Dungeon_EyeBallCreep creep) : State
{
    public const string Trigger = "jump_up";

    public override void Enter()
    {
        creep.Agent.Halt();
        creep.anim.SetTrigger(Trigger);
    }

    public override void Update() => creep.ShowPace(0);

    // A landing that changes the phase only passes through here, and must not leave a leap waiting.
    public override void Exit() => creep.anim.ResetTrigger(Trigger);
}
