namespace Vorhelm.Game;

/// <summary>Roars at the sky for a second before the bolts come.</summary>
public sealed class DragonBoss_Lightning(DragonBoss dragonBoss) : BossSkillState(dragonBoss, Resolve.Rooted)
{
    protected override IEnumerator<Wait> CastRoutine()
    {
        boss.Perform(SkilledBoss.CastSpellTrigger);
        yield return Wait.Seconds(1);
        dragonBoss.HandleCastLightning();
    }
}
