/*
 * Adds the turrets' attack to a single repeated cast, setting it off just before the boss's own
 * routine starts.
 */
namespace Vorhelm.Game;

/// <summary>One cast, together with both turrets.</summary>
public sealed class MothCelestial_Skill(MothCelestial mothCelestial)
    : RepeatedCast(mothCelestial, SkilledBoss.CastSpellTrigger, times: 1, interval: 1, Resolve.Distractible)
{
    public override void Enter()
    {
        mothCelestial.HandleSupportAttack();
        base.Enter();
    }
}
