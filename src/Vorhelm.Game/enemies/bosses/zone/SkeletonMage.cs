namespace Vorhelm.Game;

/// <summary>Raises geysers by a spell, from which a hit distracts it.</summary>
public sealed class SkeletonMage : SandStriker
{
    public SkeletonMage_Skill? skill;

    protected override BossSkillState[] CreateSkills() => [skill = new(this)];
}
