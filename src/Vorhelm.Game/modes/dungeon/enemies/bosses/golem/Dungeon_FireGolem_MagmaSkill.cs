namespace Vorhelm.Game;

/// <summary>A pool of lava that erupts once. If it hits it is gone at once; if not it lies there, harmless, and cools.</summary>
public sealed class Dungeon_FireGolem_MagmaSkill : Hazard
{
    public const float EruptionDelay = 1;
    public const float Radius = 2;
    private const float Lifetime = 4;

    /// <summary>Pooled apart, so that it outlasts a pool that has hit.</summary>
    public required SceneObject eruption;

    protected override IEnumerator<Wait> LifetimeRoutine()
    {
        yield return Wait.Seconds(EruptionDelay);
        Jolt.Strike.Play();
        ObjectPooling.Instance.Spawn(eruption, Position);
        if (!HeroHits.InSphere(Position, Radius, layerMask, damage, Owner))
            yield return Wait.Seconds(Lifetime - EruptionDelay);
    }
}
