namespace Vorhelm.Game;

/// <summary>The spear of rock, driven by its animation.</summary>
public class EarthSpear : SkillEffect
{
    public required ParticleEffect vfx;

    public void PlayVFX()
    {
        vfx.Play();
        ShakeCamera(strength: 6, seconds: 0.2f);
    }

    public void CastHitBox() => ApplyDamage(damage, force: 60, radius: 4);

    public void EndAnim() => DisableSelf();
}
