namespace Vorhelm.Game;

/// <summary>The stats that can be upgraded.</summary>
public enum CharacterUpgradeType
{
    HP,
    Atk,
    LimitCargo,
    HPRecovery,
    CriticalChance,
    MoveSpeed,
    AttackSpeed,
    DoubleAttackChane,
    TrippleAttackChane,
}
