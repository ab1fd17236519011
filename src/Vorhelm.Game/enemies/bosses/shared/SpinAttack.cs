/*
 * Charges for a second, then deals damage around the boss at short intervals until the given time
 * is up, and ends the skill. Subclasses set the length and the damage of each blow, and may extend
 * Charge to show the wind-up.
 */
namespace Vorhelm.Game;

/// <summary>Winds up facing the hero, then whirls on the spot and hurts all around many times a second.</summary>
public abstract class SpinAttack(ZoneBoss caster, float seconds, float damageShare)
    : BossSkillState(caster, Resolve.Steadfast)
{
    public const float Radius = 6;
    public const float ChargeSeconds = 1;

    private const float Interval = 0.1f;
    private const float TurnSharpness = 20;

    public override void Exit()
    {
        base.Exit();
        // Exit also runs when the spin is interrupted, so the whirling clip ends there too.
        boss._anim.SetTrigger(SkilledBoss.StopSpellTrigger);
    }

    protected override IEnumerator<Wait> CastRoutine()
    {
        boss.Perform(SkilledBoss.ChargeSpellTrigger);
        yield return Wait.For(SkilledBoss.Over(ChargeSeconds, Charge));
        boss.Perform(SkilledBoss.CastSpellTrigger);
        // With 2 seconds and a share of 0.5 this makes about 20 blows, or some 10 times
        // AttackDamage in all.
        for (var elapsed = 0f; elapsed < seconds; elapsed += Interval)
        {
            boss.currentIndicator?.Position = boss.Position;
            boss.AOEDamage(Radius, damageShare);
            yield return Wait.Seconds(Interval);
        }
        boss.EndSkill();
    }

    protected virtual void Charge(float share) => boss.FaceTarget(TurnSharpness);
}
