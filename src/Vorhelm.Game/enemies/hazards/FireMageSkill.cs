/*
 * Strikes once as a DelayedStrike, then places three magma pools with the same damage, which they
 * deal per tick.
 */
namespace Vorhelm.Game;

/// <summary>A meteor that bursts and then splashes pools of magma far around.</summary>
public sealed class FireMageSkill() : DelayedStrike(delay: 1, radius: 5, lifetime: 1.6f, Jolt.Strike)
{
    private const int Pools = 3;
    private const float FarthestPool = 15;
    private const float PoolHeight = 0.2f;
    private const float SmallestPool = 0.5f;

    public required FireMageMagma fireMageMagma;

    protected override IEnumerator<Wait> LifetimeRoutine()
    {
        // The pools wait for the whole base life, so they appear at 1.6 seconds, after the strike
        // at 1.
        yield return Wait.For(base.LifetimeRoutine());
        for (var i = 0; i < Pools; i++)
        {
            var offset = StrikePatterns.RandomOffset(FarthestPool) + Vector3.Up * PoolHeight;
            fireMageMagma.Place(Position + offset, offset.Flat, damage, Rng.Range(SmallestPool, 1f));
        }
    }
}
