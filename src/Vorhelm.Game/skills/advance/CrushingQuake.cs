namespace Vorhelm.Game;

/// <summary>The quake: it builds up without hurting, then hits once.</summary>
public class CrushingQuake() : TickingEffect(totalDuration: 2.5f, disableAfter: 5)
{
    protected override IEnumerator<Wait> DealDamageOverTime()
    {
        yield return Ticks(static () => { });
        ApplyDamage(damage, force: 70, radius: 7);
    }
}
