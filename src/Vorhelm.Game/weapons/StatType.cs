namespace Vorhelm.Game;

/// <summary>One bonus stat of a weapon, as a fraction: 0.05 is 5 %.</summary>
public sealed class StatType
{
    private const int Decimals = 3;

    public RandomStatType type;
    public float bonusStat;

    /// <summary>The share of its weapon's power that this bonus adds.</summary>
    public float PowerShare => GetBonusStat() * (Worth?.PowerWeight ?? 0);

    private (float Factor, float PowerWeight)? Worth =>
        type switch
        {
            RandomStatType.Attack => (1, 1),
            RandomStatType.HP => (1, 0.8f),
            RandomStatType.CriticalChance => (0.5f, 1),
            RandomStatType.CriticalDamage => (1.5f, 1.2f),
            RandomStatType.AttackSpeed => (0.5f, 1),
            RandomStatType.Range => (1, 0.7f),
            RandomStatType.LifeSteal => (0.25f, 0.5f),
            RandomStatType.MoveSpeed => (0.5f, 0.3f),
            _ => null,
        };

    public static float Round(float value) => (float)Math.Round(value, Decimals);

    /// <summary>The value that screens show and combat uses.</summary>
    public float GetBonusStat() => Worth is { } worth ? bonusStat * worth.Factor : Round(bonusStat);
}

/// <summary>The stats that a weapon bonus can raise.</summary>
public enum RandomStatType
{
    Attack,
    HP,
    CriticalChance,
    CriticalDamage,
    AttackSpeed,
    Range,
    LifeSteal,
    MoveSpeed,
}
