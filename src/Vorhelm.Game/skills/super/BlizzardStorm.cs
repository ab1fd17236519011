namespace Vorhelm.Game;

/// <summary>The blizzard, which ends in a wider hit of double strength.</summary>
public class BlizzardStorm() : StormEffect(totalDuration: 4, disableAfter: 4.6f)
{
    protected override IEnumerator<Wait> DealDamageOverTime()
    {
        yield return Rage(force: 0, radius: 7);
        ApplyDamage(2 * damage, force: 0, radius: 8);
    }
}
