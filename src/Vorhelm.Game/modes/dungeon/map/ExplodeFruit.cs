namespace Vorhelm.Game;

/// <summary>A fruit that bursts a moment after the hero has touched it, hurting hero and enemies alike.</summary>
public sealed class ExplodeFruit : Dungeon_Prop
{
    private const float BurstSeconds = 0.59f;
    private const float LingerSeconds = 1;
    private const int BlastDamageType = 1;
    private const int MostVictims = 32;

    public required SceneObject Mesh;

    protected override void OnEnabled()
    {
        coll.Enabled = true;
        Mesh.SetActive(true);
    }

    protected override void OnHeroEntered(Player hero) => StartRoutine(Trap());

    private IEnumerator<Wait> Trap()
    {
        delayFx.Play();
        coll.Enabled = false;
        yield return Wait.Seconds(activeDelay);
        activeFx.Play();
        Explode();
        yield return Wait.Seconds(BurstSeconds);
        Mesh.SetActive(false);
        yield return Wait.Seconds(LingerSeconds);
        SetActive(false);
    }

    private void Explode()
    {
        HeroHits.InSphere(Position, damageRadius, Layers.PlayerMask, damage, Owner);
        var found = new Collider[MostVictims];
        foreach (var victim in found.Take(Physics.OverlapSphere(Position, damageRadius, found, Layers.EnemyMask)))
            victim.Find<IDamageable>()?.Damage(BlastDamageType, damage, isCrit: false, knockbackForce, lifeSteal: 0);
    }
}
