namespace Vorhelm.Game;

/// <summary>Picks an enemy's next state as soon as it is entered. The controllers of combo enemies add their choice.</summary>
public class StateController(StateManager stateManager, IEnemyDungeon enemy) : State
{
    public override void Enter()
    {
        if (!enemy.HasCombo)
            stateManager.ChangeState(enemy.ChaseState);
    }
}
