namespace Vorhelm.Game;

/// <summary>Leaps; the clip's landing breathes the fire and ends the skill.</summary>
public sealed class DragonBoss_FireBreath(DragonBoss dragonBoss) : BossSkillState(dragonBoss, Resolve.Rooted)
{
    public const string Trigger = "chargeJump";

    protected override IEnumerator<Wait> CastRoutine()
    {
        boss.Perform(Trigger);
        yield break;
    }
}
