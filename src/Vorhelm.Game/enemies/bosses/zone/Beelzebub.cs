namespace Vorhelm.Game;

/// <summary>Casts often; what it casts is its clip's affair.</summary>
public sealed class Beelzebub() : ZoneBoss(period: 5)
{
    public Beelzebub_Skill? Skill;

    protected override BossSkillState[] CreateSkills() => [Skill = new(this)];
}
