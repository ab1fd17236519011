namespace Vorhelm.Game;

/// <summary>Raises geysers by diving into the sand.</summary>
public sealed class WormBoss : SandStriker
{
    public WormBoss_SandStrike? sandStrike;

    protected override BossSkillState[] CreateSkills() => [sandStrike = new(this)];
}
