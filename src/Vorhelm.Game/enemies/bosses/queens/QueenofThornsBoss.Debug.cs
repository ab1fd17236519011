/*
 * Starts single skills on demand. Two go through the state machine and need AssignState to have
 * run; the other four only set a clip's trigger, so no state is entered or left.
 */
namespace Vorhelm.Game;

// For trying out one skill from a script.
public sealed partial class QueenofThornsBoss
{
    public void Test_HandeAirAssaultState() => _stateManager.ChangeState(airAssault);

    public void Test_HandleDashAndSlash() => _stateManager.ChangeState(dashAndSlash);

    public void Test_HandleConeBurst() => Perform(QueenThorn_ConeBurst.Trigger);

    public void Test_HandleVineThrush() => Perform(QueenThorn_VineThrush.Trigger);

    public void Test_HandleDarkShockWave() => Perform(QueenThorn_DarkShockwave.Trigger);

    public void Test_HandleGroundVine() => Perform(QueenThorn_GroundVine.Trigger);
}
