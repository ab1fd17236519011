/*
 * Steps the fourth phase's counter through 0, 1, 2 and back to 0, then lets Conjure ask the
 * controller for the next move 1.5 seconds later.
 */
namespace Vorhelm.Game;

/// <summary>The rat king's volley of bombs.</summary>
public sealed class RatKing_ProjectileAttack(RatKing ratKing) : State
{
    private const float VolleySeconds = 1.5f;
    private const int MovesInCycle = 3;

    public override void Enter()
    {
        Jolt.Strike.Play();
        ratKing.phase_04_rout = (ratKing.phase_04_rout + 1) % MovesInCycle;
        ratKing.Conjure(PhasedBoss.SummonTrigger, VolleySeconds);
    }
}
