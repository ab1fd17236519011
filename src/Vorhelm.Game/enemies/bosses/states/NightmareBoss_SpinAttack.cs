namespace Vorhelm.Game;

/// <summary>A long spin, whose circle fills during the wind-up and stays until the end.</summary>
public sealed class NightmareBoss_SpinAttack(NightmareBoss nightmareBoss)
    : SpinAttack(nightmareBoss, seconds: 3, damageShare: 0.25f)
{
    public override void Enter()
    {
        boss.ShowIndicator(nightmareBoss.circleIndicator, boss.Position, nightmareBoss.circleIndicator_scale);
        base.Enter();
    }

    protected override void Charge(float share)
    {
        base.Charge(share);
        boss.currentIndicator?.Get<GroundDecal>().Material.Fill = share;
    }
}
