/*
 * Joins closing rings of lightning with two turrets, whose life and attacks follow the boss's own.
 */
namespace Vorhelm.Game;

/// <summary>Calls lightning on the hero while its two turrets fire.</summary>
public sealed class MothCelestial() : ZoneBoss(period: 6)
{
    public required DemonBee_Lightning Lightning;
    public required MothCelestialSupport support_00;
    public required MothCelestialSupport support_01;
    public MothCelestial_Skill? skill;

    /// <summary>
    /// Only stores the damage and sets off the animation; the shots leave in the turrets'
    /// HandleRangeAttack.
    /// </summary>
    public void HandleSupportAttack()
    {
        support_00.Attack(AttackDamage);
        support_01.Attack(AttackDamage);
    }

    public void HandleSpawnSkills() => Run(Lightning.ClosingRings(this));

    public override void Dead()
    {
        base.Dead();
        // StandBy marks a turret alive, so Die must come after anything in base.Dead that might
        // cancel skills.
        support_00.Die();
        support_01.Die();
    }

    public override void ReSpawn()
    {
        base.ReSpawn();
        StandDownSupports();
    }

    protected override BossSkillState[] CreateSkills() => [skill = new(this)];

    protected override void CancelSkills()
    {
        base.CancelSkills();
        StandDownSupports();
    }

    private void StandDownSupports()
    {
        support_00.StandBy();
        support_01.StandBy();
    }
}
