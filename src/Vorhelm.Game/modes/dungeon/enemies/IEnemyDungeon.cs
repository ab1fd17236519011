/*
 * Lets the generic states work with an enemy's target, ranges, cooldowns and attacks without
 * knowing its class; DungeonEnemyTarvic implements it from its own fields.
 */
namespace Vorhelm.Game;

/// <summary>What the generic states need of the enemy that they drive.</summary>
public interface IEnemyDungeon
{
    SceneObject? Target { get; }
    Animator Animator { get; }
    NavAgent Agent { get; }
    EnemyProjectile? Projectile { get; }
    ChaseState ChaseState { get; }
    MeleeState MeleeState { get; }
    RangeState RangeState { get; }
    StateController StateController { get; }
    float MeleeRange { get; }
    float MeleeCooldown { get; }
    float RangeDistance { get; }
    float RangeCooldown { get; }
    float Distance { get; set; }
    bool HasCombo { get; }
    /// <summary>
    /// Raised by DungeonEnemyTarvic.CountAttack for combos that are not counted by phase.
    /// </summary>
    int ComboStep { get; set; }

    void OnMeleeAttack();

    void OnRangeAttack();
}
