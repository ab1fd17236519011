/*
 * Arms a pooled projectile: Fire sets its pose and damage, and the fan methods work out each
 * shot's angle and leave the rest to Fire.
 */
namespace Vorhelm.Game;

/// <summary>Sends off pooled copies of an enemy's shot.</summary>
public static class Volleys
{
    extension(EnemyProjectile template)
    {
        public EnemyProjectile Fire(Vector3 from, Quaternion aim, float damage)
        {
            var shot = ObjectPooling.Instance.GetObject(template);
            shot.Owner.SetPose(from, aim);
            shot.damage = damage;
            shot.isCrit = false;
            // Pose and damage come first, so the shot goes live with them in place.
            shot.SetActive(true);
            return shot;
        }

        /// <summary>All at once, spread evenly over an angle in degrees.</summary>
        public void FireFan(SceneObject muzzle, int count, float angle, float damage)
        {
            for (var i = 0; i < count; i++)
                template.FireInFan(muzzle, i, count, angle, damage);
        }

        public EnemyProjectile FireInFan(SceneObject muzzle, int index, int count, float angle, float damage)
        {
            // Five shots over 60 degrees are 15 apart and turn by -30, -15, 0, 15 and 30; the
            // check keeps a single shot from dividing by zero.
            var spacing = count > 1 ? angle / (count - 1) : 0;
            var turn = Quaternion.Euler(0, spacing * index - angle / 2, 0);
            return template.Fire(muzzle.Position, turn * muzzle.Rotation, damage);
        }
    }
}
