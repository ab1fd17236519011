namespace Vorhelm.Game;

/// <summary>Attacks a hero who is beyond the blades but within the ranged reach.</summary>
public class WanderingAssassin_RangeState(WanderingAssassin assassin) : WanderingAssassinState(assassin)
{
    protected override void Hunt(Vector3 hero)
    {
        if (IsInMeleeReach)
            stateManager.ChangeState(wanderingAssassin.wanderingAssassin_MeleeState);
        else if (IsInRangedReach)
            Fight(hero, WanderingAssassin.RangeTrigger, wanderingAssassin.AttackRangeCD);
        else
            stateManager.ChangeState(wanderingAssassin.wanderingAssassin_ChaseState);
    }
}
