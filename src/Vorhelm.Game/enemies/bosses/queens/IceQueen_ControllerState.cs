namespace Vorhelm.Game;

/// <summary>Picks the Ice Queen's next skill: the ice once for each quarter of her health lost, else her rotation.</summary>
public sealed class IceQueen_ControllerState(IceQueen queen) : State
{
    public override void Enter()
    {
        var freezes =
            Passes(0.75f, ref queen.isTrigger_75)
            || Passes(0.5f, ref queen.isTrigger_50)
            || Passes(0.25f, ref queen.isTrigger_25);
        queen._stateManager.ChangeState(freezes ? queen.iceQueen_AbsoluteZero : DetermineStandardAttack());
    }

    private State? DetermineStandardAttack() =>
        queen.IsDueAVolley ? queen.iceQueen_Icyspears : queen.iceQueen_ColdHatred;

    private bool Passes(float healthShare, ref bool isPassed)
    {
        if (isPassed || queen.CurrentHealth / queen.MaxHealth > healthShare)
            return false;
        return isPassed = true;
    }
}
