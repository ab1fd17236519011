namespace Vorhelm.Game;

/// <summary>The charge that ends the fire golem's round.</summary>
public sealed class Dungeon_FireGolem_ChargeAttackState(Dungeon_FireGolem fireGolem)
    : DashState(fireGolem, fireGolem.directionIndicator, fireGolem.directionIndicator_scale, DashStyle.Heavy)
{
    protected override void Finish()
    {
        fireGolem.comboRout = 0;
        fireGolem.Decide();
    }
}
