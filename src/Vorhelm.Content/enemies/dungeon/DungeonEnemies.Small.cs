/*
 * Equips the dungeon's small enemies by giving each a ranged move and a projectile template. The
 * impact event of the clip names the handler to call, and the handler belongs to the returned
 * component. The melee blow is not set up here, because outfit.Embody adds it to every dungeon
 * enemy.
 */
namespace Vorhelm.Content;

// The small enemies: a blow, and one attack from afar.
public static partial class DungeonEnemies
{
    private static Dungeon_Enemy EquipBlossom(DungeonOutfit outfit, Hue hue)
    {
        outfit.Move(Dungeon_Enemy.RangeTrigger, outfit.Clips.Cast.OnImpact(nameof(Dungeon_Blossom.HandleRangeAttack)));
        return new Dungeon_Blossom { projectilePrefab = SmallShot(outfit, hue) };
    }

    // The shot is never fired: having one is what lets it attack from afar.
    private static Dungeon_Enemy EquipButterfly(DungeonOutfit outfit, Hue hue) =>
        Shooter(new Dungeon_ButterFly { mistSkill = Leftover(EnemyAttacks.Mist(hue)) }, outfit, hue);

    private static Dungeon_Enemy EquipDragonfly(DungeonOutfit outfit, Hue hue) =>
        Shooter(new Dungeon_DragonFly(), outfit, hue);

    private static Dungeon_Enemy EquipSoul(DungeonOutfit outfit, Hue hue) => Shooter(new Dungeon_Soul(), outfit, hue);

    private static Dungeon_Enemy EquipShroom(DungeonOutfit outfit, Hue hue)
    {
        outfit.Move(Dungeon_Enemy.RangeTrigger, outfit.Clips.Shoot.OnImpact(nameof(Dungeon_Shroom.HandleRangeAttack)));
        return new Dungeon_Shroom { projectilePrefab = SmallShot(outfit, hue) };
    }

    /// <summary>
    /// Uses the same component as the plain shroom; what differs is the handler that the clip
    /// calls, and the three shots with an angle of 50.
    /// </summary>
    private static Dungeon_Enemy EquipFloralShroom(DungeonOutfit outfit, Hue hue)
    {
        outfit.Move(
            Dungeon_Enemy.RangeTrigger,
            outfit.Clips.Shoot.OnImpact(nameof(Dungeon_Shroom.HandleRangeAttackFloral))
        );
        return new Dungeon_Shroom
        {
            projectilePrefab = SmallShot(outfit, hue),
            numberProjectile = 3,
            shootAngle = 50,
        };
    }

    /// <summary>
    /// Fills in the enemy it is given and returns that same object, so fields set by the caller,
    /// such as mistSkill, are kept.
    /// </summary>
    private static Dungeon_Enemy Shooter(DungeonEnemyTarvic enemy, DungeonOutfit outfit, Hue hue)
    {
        outfit.Move(Dungeon_Enemy.RangeTrigger, outfit.Clips.Shoot.OnImpact(nameof(enemy.HandleRangeAttack)));
        enemy.projectilePrefab = SmallShot(outfit, hue);
        return enemy;
    }

    /// <summary>
    /// The reach from the table sets the shot's lifetime, so a longer reach needs no change here.
    /// </summary>
    private static EnemyProjectile SmallShot(DungeonOutfit outfit, Hue hue) =>
        Leftover(EnemyAttacks.Shot(hue, outfit.Stats.RangeReach));
}
