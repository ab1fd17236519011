namespace Vorhelm.Game;

/// <summary>A skill that only plays a clip a few times, and leaves the rest to the clip's events.</summary>
public abstract class RepeatedCast(ZoneBoss caster, string trigger, int times, float interval, Resolve resolve)
    : BossSkillState(caster, resolve)
{
    protected override IEnumerator<Wait> CastRoutine()
    {
        for (var i = 0; i < times; i++)
        {
            boss.Perform(trigger);
            yield return Wait.Seconds(interval);
        }
        boss.EndSkill();
    }
}
