namespace Vorhelm.Game;

public partial class Player
{
    private const float BlastReach = 6;
    private const float BlastShake = 5;
    private const float BlastShakeSeconds = 0.1f;

    [Pending]
    public void EnrageMode(float time) { }

    [Pending]
    public void StopEnrageMode() { }

    [Pending]
    public void SetStatBoostPowerVfxActive(bool active) { }

    /// <summary>The blast that throws back everything around the hero.</summary>
    public void EnrageDamage(float force)
    {
        vfx_enrageAoe.Restart();
        CameraShake.Instance.Shake(BlastShake, BlastShakeSeconds);
        hitbox.CastRayParam(attack, BlastReach, angle: 360, isCrit: false, knockback: force, lifeSteal: 0);
        Haptics.Play(HapticPulse.SoftImpact);
    }
}
