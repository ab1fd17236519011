namespace Vorhelm.Game;

/// <summary>Rears for a second before the venom comes.</summary>
public sealed class NagaBoss_Toxin(NagaBoss nagaBoss) : BossSkillState(nagaBoss, Resolve.Rooted)
{
    protected override IEnumerator<Wait> CastRoutine()
    {
        boss.Perform(SkilledBoss.CastSpellTrigger);
        yield return Wait.Seconds(1);
        nagaBoss.HandleCastToxin();
    }
}
