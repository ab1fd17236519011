/*
 * Keeps the shape of a strike from Init until CastHitbox passes it to the hitbox with the damage.
 * The effects, the hit and the end are separate calls, and EndAnim has to come last because its
 * dissolve finishes by deactivating the weapon.
 */
namespace Vorhelm.Game;

/// <summary>A summoned weapon whose animation strikes a fan of rays and then dissolves it.</summary>
public class SkillWeapon : SkillEffect
{
    public required Hitbox hitbox;
    public required ParticleEffect vfx;
    public required ParticleEffect vfx_impact;
    public required MeshRenderer meshRenderer;
    public float length;
    public float angle;
    public float knockbackForce;

    public void Init(
        float powerRatio,
        float length,
        float angle,
        float knockbackForce,
        int level,
        float increaseEachLevel
    )
    {
        // This base overload is what sets the damage.
        Init(powerRatio, level, increaseEachLevel);
        (this.length, this.angle, this.knockbackForce) = (length, angle, knockbackForce);
    }

    public void PlayVFX() => vfx.Play();

    public void Impact()
    {
        ShakeCamera();
        vfx_impact.Play();
    }

    public void CastHitbox() => hitbox.CastRayParam(damage, length, angle, false, knockbackForce, 0);

    public void EndAnim() => Dissolve(meshRenderer.Material);
}
