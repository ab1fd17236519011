namespace Vorhelm.Content;

/// <summary>How an enemy hurts the hero.</summary>
public enum AttackStyle
{
    Melee,

    /// <summary>A blow on the ground that hurts all around.</summary>
    Slam,
    Ranged,
    Spikes,
    Mist,
}

/// <summary>One row of the monster or the boss table: a type of enemy, whatever its level.</summary>
public sealed record EnemyKind(
    string Name,
    int Id,
    float Health,
    float Damage,
    float Speed,
    float Cooldown,
    float Reach,
    float Sight,
    float Respawn,
    float Radius,
    float Height,
    AttackStyle Style,
    int Shots,
    Color Color
)
{
    /// <summary>How far the speeds within a pack lie from the type's, in tenths.</summary>
    private const int SpeedSpread = 3;

    /// <summary>The object's name, from which the enemy reads its number.</summary>
    public string ObjectName => $"{Id}_{char.ToUpperInvariant(Name[0])}{Name[1..].Replace(" ", "")}";

    public static EnemyKind Read(TableRow row) =>
        new(
            row.Text(0),
            row.Int(1),
            row.Float(2),
            row.Float(3),
            row.Float(4),
            row.Float(5),
            row.Float(6),
            row.Float(7),
            row.Float(8),
            row.Float(9),
            row.Float(10),
            row.Enum<AttackStyle>(11),
            row.Int(12),
            Color.Hex(row.Text(13))
        );

    /// <summary>Its numbers, given those of an average enemy of the same level.</summary>
    public MonsterBaseData Numbers(float health, float damage, float exp) =>
        new()
        {
            Name = Name,
            Hp = MathF.Round(health * Health),
            AttackDamage = MathF.Round(damage * Damage),
            MinSpeed = Maths.RoundToInt(Speed * 10) - SpeedSpread,
            MaxSpeed = Maths.RoundToInt(Speed * 10) + SpeedSpread,
            AttackCD = Cooldown,
            AttackRange = Reach,
            ViewRange = Sight,
            Exp = exp,
            RespawnTime = Respawn,
        };
}
