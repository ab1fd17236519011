namespace Vorhelm.Game;

/// <summary>The summoned bow of fire, driven by its animation.</summary>
public class BlazingArrow : ShootingEffect
{
    public required ParticleEffect muzzleFX;

    public void Shoot()
    {
        muzzleFX.Play();
        Fire();
        ShakeCamera();
    }

    public void EndAnim() => DisableSelf();
}
