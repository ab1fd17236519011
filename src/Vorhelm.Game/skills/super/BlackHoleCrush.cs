/*
 * Leaves the opening hit and the ticks to Rage, both with force 1.
 */
namespace Vorhelm.Game;

/// <summary>The black hole.</summary>
public class BlackHoleCrush() : StormEffect(totalDuration: 2.4f, disableAfter: 5)
{
    protected override IEnumerator<Wait> DealDamageOverTime()
    {
        yield return Rage(force: 1, radius: 5);
    }
}
