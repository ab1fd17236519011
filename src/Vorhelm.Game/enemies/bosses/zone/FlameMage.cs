/*
 * Scatters five meteors within 10 units, 0.1 seconds apart, each with a quarter of AttackDamage,
 * which its magma pools then deal per tick.
 */
namespace Vorhelm.Game;

/// <summary>Brings down meteors, which splash magma.</summary>
public sealed class FlameMage() : ZoneBoss(period: 10)
{
    public required FireMageSkill FlameSkill;
    public FlameMage_Skill? Skill;

    public void HandleSpawnSkills() =>
        Run(FlameSkill.Scatter(Owner, count: 5, radius: 10, interval: 0.1f, damage: AttackDamage / 4));

    protected override BossSkillState[] CreateSkills() => [Skill = new(this)];
}
