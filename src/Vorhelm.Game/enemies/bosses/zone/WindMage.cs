namespace Vorhelm.Game;

/// <summary>Whips up two storms that close in on the hero.</summary>
public sealed class WindMage() : ZoneBoss(period: 10)
{
    public required DemonBee_Lightning Lightning;
    public WindMage_Skill? Skill;

    public void HandleCastSkill() => Run(Lightning.ClosingRings(this));

    protected override BossSkillState[] CreateSkills() => [Skill = new(this)];
}
