namespace Vorhelm.Content;

/// <summary>What enemies, rewards and prices are worth at one level of the game (docs/balance.md).</summary>
public sealed record LevelCurve(
    float Health,
    float Damage,
    float Exp,
    float BossHealth,
    float BossDamage,
    float BossExp,
    float Coin,
    float Income,
    float HeroHit,
    float HeroHealth
)
{
    private static readonly Lazy<List<LevelCurve>> Levels = new(() => Table.Load("level_curve").Read(Parse));

    /// <summary>Levels count from 1; one beyond the table has its nearest row.</summary>
    public static LevelCurve At(int level) => Levels.Value[Math.Clamp(level, 1, Levels.Value.Count) - 1];

    private static LevelCurve Parse(TableRow row) =>
        new(
            Health: row.Float(1),
            Damage: row.Float(2),
            Exp: row.Float(3),
            BossHealth: row.Float(4),
            BossDamage: row.Float(5),
            BossExp: row.Float(6),
            Coin: row.Float(7),
            Income: row.Float(8),
            HeroHit: row.Float(9),
            HeroHealth: row.Float(10)
        );
}
