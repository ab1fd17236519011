namespace Vorhelm.Game;

/// <summary>One set of a <see cref="MonsterBaseData"/>'s numbers; the drop list is shared with it.</summary>
public readonly record struct MonsterStatSnapshot(
    float Hp,
    float AttackDamage,
    int MinSpeed,
    int MaxSpeed,
    float AttackCD,
    float AttackRange,
    float ViewRange,
    float Exp,
    float RespawnTime,
    List<Currency> CurrencyList
);
