namespace Vorhelm.Game;

/// <summary>Strikes at the hero for as long as the blades reach.</summary>
public class WanderingAssassin_MeleeState(WanderingAssassin assassin) : WanderingAssassinState(assassin)
{
    protected override void Hunt(Vector3 hero)
    {
        if (IsInMeleeReach)
            Fight(hero, WanderingAssassin.MeleeTrigger, wanderingAssassin.AttackMeleeCD);
        else
            stateManager.ChangeState(wanderingAssassin.wanderingAssassin_ChaseState);
    }
}
