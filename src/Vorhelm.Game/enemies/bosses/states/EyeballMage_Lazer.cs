namespace Vorhelm.Game;

/// <summary>Fires the beams, which then run by themselves, and slowly turns after the hero.</summary>
public sealed class EyeballMage_Lazer(EyeballMage eyeballMage) : BossSkillState(eyeballMage, Resolve.Distractible)
{
    public const float Seconds = 3;

    private const float TurnSharpness = 2;

    protected override IEnumerator<Wait> CastRoutine()
    {
        eyeballMage.HandleCastLazer();
        boss.Perform(SkilledBoss.ChargeSpellTrigger);
        yield return Wait.For(SkilledBoss.Over(Seconds, _ => boss.FaceTarget(TurnSharpness)));
        boss._anim.SetTrigger(SkilledBoss.StopSpellTrigger);
        boss.EndSkill();
    }
}
