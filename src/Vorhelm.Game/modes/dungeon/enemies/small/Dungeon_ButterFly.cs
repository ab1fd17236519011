namespace Vorhelm.Game;

/// <summary>A small enemy that drops a cloud of mist on the hero.</summary>
public sealed class Dungeon_ButterFly : DungeonEnemyTarvic
{
    public required EnemyMistSkill mistSkill;

    public override void HandleRangeAttack()
    {
        if (Target != null)
            mistSkill.Release(Target.Position, Rotation, AttackDamage);
    }

    protected override StateController NewController() => new ButterFlyStateController(this);
}
