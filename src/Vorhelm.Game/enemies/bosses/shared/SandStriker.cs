namespace Vorhelm.Game;

/// <summary>A boss that makes geysers burst from the ground around it.</summary>
public abstract class SandStriker() : ZoneBoss(period: 6)
{
    public required WormBossSkill wormBossSkill;

    public void HandleSpawnSkills() =>
        Run(wormBossSkill.Scatter(Owner, count: 8, radius: 10, interval: 0.1f, damage: 2 * AttackDamage));
}
