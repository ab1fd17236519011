namespace Vorhelm.Game;

/// <summary>The beam of moonlight, which gathers for a while before it burns.</summary>
public class LunarBeam() : TickingEffect(totalDuration: 1.2f, disableAfter: 12)
{
    public const float WindUp = 2.7f;

    protected override IEnumerator<Wait> DealDamageOverTime()
    {
        yield return Wait.Seconds(WindUp);
        yield return Ticks(() => ApplyDamage(damage, force: 0, radius: 3));
    }
}
