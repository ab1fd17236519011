namespace Vorhelm.Game;

/// <summary>Twice calls lightning that closes in on the hero.</summary>
public sealed class ButterflyPixie() : ZoneBoss(period: 10)
{
    public required DemonBee_Lightning Lightning;
    public ButterflyPixie_Skill? Skill;

    public void HandleCastSkill() => Run(Lightning.ClosingRings(this));

    protected override BossSkillState[] CreateSkills() => [Skill = new(this)];
}
