/*
 * Casts two beams at the same target and shuts both when its skills are cancelled.
 */
namespace Vorhelm.Game;

/// <summary>Stares the hero down with two beams.</summary>
public sealed class EyeballMage() : ZoneBoss(period: 8)
{
    /// <summary>
    /// Dealt by each beam at each of its ticks, so both beams together deal two thirds of
    /// AttackDamage.
    /// </summary>
    private const float TickDamage = 1f / 3;

    public required EyeballMageLazer lazer_00;
    public required EyeballMageLazer lazer_01;
    public EyeballMage_Lazer? spinAttack;

    public void HandleCastLazer()
    {
        lazer_00.Cast(TickDamage * AttackDamage, Target);
        lazer_01.Cast(TickDamage * AttackDamage, Target);
    }

    protected override BossSkillState[] CreateSkills() => [spinAttack = new(this)];

    protected override void CancelSkills()
    {
        base.CancelSkills();
        lazer_00.Shut();
        lazer_01.Shut();
    }
}
