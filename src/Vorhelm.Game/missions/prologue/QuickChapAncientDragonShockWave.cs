/*
 * Halts the dragon, sets the smash trigger once a second, and then returns to chaseState. The
 * damage comes from the clip events in QuickChapAncientDragon, not from this state.
 */
namespace Vorhelm.Game;

/// <summary>The dragon stands and smashes the ground three times.</summary>
public class QuickChapAncientDragonShockWave(StateManager _stateManager, QuickChapAncientDragon _dragon) : State
{
    public const float SmashSeconds = 1;

    private Routine? _updateCoroutine;

    public override void Enter()
    {
        _dragon._agent.Halt();
        _dragon._anim.SetFloat(EnhancedEnemy.MoveSpeed, 0);
        _updateCoroutine = _dragon.StartRoutine(Smash());
    }

    public override void Exit()
    {
        // A state change halfway through must also cancel the smashes still to come.
        _updateCoroutine?.Stop();
        _dragon.isCastSpell = false;
    }

    private IEnumerator<Wait> Smash()
    {
        for (var i = 0; i < QuickChapAncientDragon.SmashCount; i++)
        {
            _dragon._anim.SetTrigger(QuickChapAncientDragon.SmashTrigger);
            yield return Wait.Seconds(SmashSeconds);
        }
        _stateManager.ChangeState(_dragon.chaseState);
    }
}
