/*
 * Turns contact with the hero into the enemy's Target. Entering the sphere can also start a chase
 * at once, while staying inside only renews the target, which the patrol state then finds on its
 * next Update.
 */
namespace Vorhelm.Game;

/// <summary>The trigger sphere through which an enemy notices the hero.</summary>
public class EnhancedEnemyVision : Component
{
    public EnhancedEnemy? thisEnemy;
    public SceneObject? playerTransform;

    public void Watch(EnhancedEnemy enemy, float range)
    {
        thisEnemy = enemy;
        Get<SphereCollider>().Radius = range;
        Owner.Layer = Layers.EnemyVision;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        // Notice comes first, so the target is stored even for an enemy that may not chase now.
        if (Notice(other) && thisEnemy is { isDead: false, isSpecialEnemy: false, isOutSideBound: false })
            thisEnemy._stateManager.ChangeState(thisEnemy.chaseState);
    }

    protected override void OnTriggerStay(Collider other) => Notice(other);

    private bool Notice(Collider other)
    {
        if (thisEnemy is null || other.Tag != Tag.Player || other.Find<Player>() is { isDead: true })
            return false;
        thisEnemy.Target = playerTransform = other.Owner;
        return true;
    }
}
