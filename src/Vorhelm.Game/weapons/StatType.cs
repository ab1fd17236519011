namespace Vorhelm.Game;

/// <summary>One bonus stat of a weapon, as a fraction: 0.05 is 5 %.</summary>
public sealed partial class StatType
{
    public RandomStatType type;
    public float bonusStat;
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
