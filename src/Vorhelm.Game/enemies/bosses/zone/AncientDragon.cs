namespace Vorhelm.Game;

/// <summary>Three widening smashes, and lightning that closes in on the hero.</summary>
public sealed class AncientDragon : SmashingBoss
{
    public required DemonBee_Lightning Lightning;
    public AncientDragon_ShockWave? shockWave;

    public void HandleCastSkill() => Run(Lightning.ClosingRings(this));

    protected override BossSkillState[] CreateSkills() => [shockWave = new(this)];
}
