/*
 * Adds to SmashingBoss the one skill state that triggers its smashes.
 */
namespace Vorhelm.Game;

/// <summary>Three widening smashes.</summary>
public sealed class WolfBoss : SmashingBoss
{
    public WolfBoss_ShockWave? shockWave;

    protected override BossSkillState[] CreateSkills() => [shockWave = new(this)];
}
