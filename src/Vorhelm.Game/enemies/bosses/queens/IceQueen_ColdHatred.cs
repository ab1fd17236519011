namespace Vorhelm.Game;

/// <summary>The barrage of homing shards, which its clip starts.</summary>
public sealed class IceQueen_ColdHatred(IceQueen queen) : State
{
    public const string Trigger = "ColdHatred";

    public override void Enter()
    {
        queen.Perform(Trigger);
        queen.phase_01_rout = 0;
    }
}
