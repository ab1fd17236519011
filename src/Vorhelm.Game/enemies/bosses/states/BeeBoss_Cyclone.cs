namespace Vorhelm.Game;

/// <summary>The aim is fixed when the charge begins, so the hero can step out of it.</summary>
public sealed class BeeBoss_Cyclone(BeeBoss beeBoss) : BossSkillState(beeBoss, Resolve.Steadfast)
{
    public const float ChargeSeconds = 1.5f;

    protected override IEnumerator<Wait> CastRoutine()
    {
        boss.Perform(SkilledBoss.CastTrigger);
        boss.ShowLane(
            beeBoss.directionIndicator,
            beeBoss.directionIndicator_InitialScale,
            beeBoss.directionIndicator_scale
        );
        // The cyclone leaves from in front of her, which must be on the lane.
        boss.Rotation = boss.currentIndicator!.Rotation;
        yield return Wait.Seconds(ChargeSeconds);
        beeBoss.ShootCyclone();
        boss.EndSkill();
    }
}
