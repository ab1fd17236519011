/*
 * Places six DragonSkill cones around itself at once, 60 degrees apart, each for twice
 * AttackDamage.
 */
namespace Vorhelm.Game;

/// <summary>Splits the ground in six directions.</summary>
public sealed class MoleKing() : ZoneBoss(period: 6)
{
    public required DragonSkill WaveSkill;
    public MoleKing_Skill? skill;

    public void HandleSpawnSkills() => WaveSkill.Star(Position, damage: 2 * AttackDamage);

    protected override BossSkillState[] CreateSkills() => [skill = new(this)];
}
