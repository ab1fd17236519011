/*
 * Holds the numbers of one dungeon enemy as read from its table row, and copies the combat ones
 * onto the enemy component while DungeonOutfit uses the size and scale to build the body.
 */
namespace Vorhelm.Content;

/// <summary>One row of the dungeon enemies' table.</summary>
internal sealed record DungeonEnemyStats(
    DungeonEnemyKind Kind,
    float Health,
    float Damage,
    float Speed,
    float MeleeCooldown,
    float MeleeReach,
    float RangeCooldown,
    float RangeReach,
    float Radius,
    float Height,
    float Scale
)
{
    /// <summary>
    /// Taken off and added to the table's speed: 3 becomes a range of 2.7 to 3.3.
    /// </summary>
    private const float SpeedSpread = 0.3f;

    /// <summary>
    /// Relies on the enum's order: a small enemy added after DemonBee would count as a boss.
    /// </summary>
    public bool IsBoss => Kind >= DungeonEnemyKind.DemonBee;

    /// <summary>
    /// Columns are read by position, so their order in the table must match.
    /// </summary>
    public static DungeonEnemyStats Read(TableRow row) =>
        new(
            row.Enum<DungeonEnemyKind>(0),
            row.Float(1),
            row.Float(2),
            row.Float(3),
            row.Float(4),
            row.Float(5),
            row.Float(6),
            row.Float(7),
            row.Float(8),
            row.Float(9),
            row.Float(10)
        );

    public void WriteTo(Dungeon_Enemy enemy)
    {
        (enemy.healthRatio, enemy.attackDamageRatio, enemy.isBoss) = (Health, Damage, IsBoss);
        (enemy.MinSpeed, enemy.MaxSpeed) = (Speed - SpeedSpread, Speed + SpeedSpread);
        (enemy.AttackMeleeCD, enemy.AttackMeleeDistance) = (MeleeCooldown, MeleeReach);
        (enemy.AttackRangeCD, enemy.AttackRangeDistance) = (RangeCooldown, RangeReach);
    }
}
