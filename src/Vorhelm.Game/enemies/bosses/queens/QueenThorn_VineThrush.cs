namespace Vorhelm.Game;

/// <summary>One of three patterns of vines, which its clip starts.</summary>
public sealed class QueenThorn_VineThrush(QueenofThornsBoss queen) : State
{
    public const string Trigger = "VineThrush";

    public override void Enter()
    {
        queen.Perform(Trigger);
        queen.phase_01_rout++;
    }

    public override void Update() => queen.WatchTarget();
}
