namespace Vorhelm.Game;

/// <summary>The blast that fills the arena and ends the first rotation.</summary>
public sealed class QueenThorn_DarkShockwave(QueenofThornsBoss queen) : State
{
    public const string Trigger = "DarkShockwave";

    public override void Enter()
    {
        queen.Perform(Trigger);
        queen.phase_01_rout = 0;
    }
}
