namespace Vorhelm.Game;

/// <summary>A fruit that bursts a moment after the hero has touched it, hurting hero and enemies alike.</summary>
public sealed class ExplodeFruit : Dungeon_Prop
{
    private const int BlastDamageType = 1;
    private const int MostVictims = 32;

    public override void ExplodeDamage()
    {
        base.ExplodeDamage();
        var found = new Collider[MostVictims];
        foreach (var victim in found.Take(Physics.OverlapSphere(Position, damageRadius, found, Layers.EnemyMask)))
            victim.Find<IDamageable>()?.Damage(BlastDamageType, damage, isCrit: false, knockbackForce, lifeSteal: 0);
    }
}
