namespace Vorhelm.Game;

/// <summary>A trail of vines that follows the hero's steps.</summary>
public sealed class QueenThorn_GroundVine(QueenofThornsBoss queen) : State
{
    public const string Trigger = "GroundVine_Start";
    public const string EndTrigger = "GroundVine_End";

    public override void Enter()
    {
        queen.Perform(Trigger);
        queen.phase_02_rout++;
    }
}
