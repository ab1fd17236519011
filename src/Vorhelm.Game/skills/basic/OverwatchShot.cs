/*
 * Fires the rifle with muzzle effect and camera shake, then dissolves it through its renderer's
 * material at the end. Init sets the damage from the base formula alone.
 */
namespace Vorhelm.Game;

/// <summary>The summoned marksman's rifle. Its shot takes no skill bonuses.</summary>
public class OverwatchShot : ShootingEffect
{
    public required ParticleEffect vfx;
    public required MeshRenderer skinnedMeshRenderer;

    public override void Init(float powerRatio, int level, float increaseEachLevel) =>
        damage = SkillDamage.Base(powerRatio, level, increaseEachLevel);

    public void Shoot()
    {
        vfx.Play();
        Fire();
        ShakeCamera();
    }

    public void EndAnim() => Dissolve(skinnedMeshRenderer.Material);
}
