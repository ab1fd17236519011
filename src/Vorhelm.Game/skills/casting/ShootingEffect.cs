/*
 * Fires pooled projectiles from the muzzle's pose, handing each the damage that Init worked out.
 */
namespace Vorhelm.Game;

/// <summary>A summoned weapon whose animation fires projectiles.</summary>
public abstract class ShootingEffect : SkillEffect
{
    public required Projectile projectilePrefab;
    public required SceneObject muzzlePos;

    protected void Fire(float yaw = 0)
    {
        var shot = ObjectPooling.Instance.GetObject(projectilePrefab);
        shot.Owner.SetPose(muzzlePos.Position, muzzlePos.Rotation);
        shot.Owner.Rotate(0, yaw, 0);
        // Set before activation, so no values from an earlier use go live.
        shot.damage = damage;
        shot.isCrit = false;
        shot.SetActive(true);
    }
}
