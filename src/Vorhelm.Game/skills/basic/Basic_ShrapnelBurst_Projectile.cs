/*
 * Adds growth to the blast; the base call schedules its hit and its end.
 */
namespace Vorhelm.Game;

/// <summary>The burst of shrapnel.</summary>
public class Basic_ShrapnelBurst_Projectile() : BlastEffect(distance: 2)
{
    protected override void OnEnabled()
    {
        base.OnEnabled();
        Owner.ScaleTo(1, GrowTime);
    }
}
