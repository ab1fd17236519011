/*
 * Turns comboRout into the fire golem's next state and passes straight on to it.
 */
namespace Vorhelm.Game;

/// <summary>The order of the fire golem's moves.</summary>
public sealed class Dungeon_FireGolem_StateController(Dungeon_FireGolem fireGolem) : State
{
    /// <summary>
    /// 0 chases, 1 strikes, 2 to 4 cast and 5 or more charges. The arms are tried from the top, so
    /// their limits must rise.
    /// </summary>
    public override void Enter() =>
        fireGolem.stateManager.ChangeState(
            fireGolem.comboRout switch
            {
                0 => fireGolem.fireGolem_ChaseState,
                < Dungeon_FireGolem.FirstCast => fireGolem.fireGolem_MeleeState,
                < Dungeon_FireGolem.Charge => fireGolem.fireGolem_CastSpellState,
                _ => fireGolem.fireGolem_ChargeAttackState,
            }
        );
}
