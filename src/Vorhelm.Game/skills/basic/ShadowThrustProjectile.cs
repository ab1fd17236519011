/*
 * Steers a blade towards one enemy until it touches a collider tagged as an enemy or its homing
 * time runs out. Both end in DisableSelf, and OnDisabled then clears the target and the collider.
 * Init has to run before each flight, since it sets the damage and restores both.
 */
namespace Vorhelm.Game;

/// <summary>A blade that homes in on a target and hurts whichever enemy it touches first.</summary>
public class ShadowThrustProjectile : SkillEffect
{
    private const int BladeHitType = 0;
    private const float HomingTime = 3;

    public required Collider coll;
    public float knockback;
    public float speed;
    public float rotationSpeed = 5;

    private SceneObject? target;

    public void Init(SceneObject enemy, float powerRatio, float knockbackForce, int level, float increaseEachLevel)
    {
        Init(powerRatio, level, increaseEachLevel);
        coll.Enabled = true;
        target = enemy;
        knockback = knockbackForce;
        // Clears a timer still running from an earlier Init, which could end this flight early.
        StopAllRoutines();
        StartRoutine(DisableAfterTime(HomingTime));
    }

    protected override void Tick()
    {
        if (target == null)
            return;

        var towards = Quaternion.Look((target.Position - Position).Flat);
        Rotation = Maths.Slerp(Rotation, towards, rotationSpeed * Time.Delta);
        // Moves along the blade's own facing, so a low rotationSpeed gives a wide curve.
        Position += Forward * (speed * Time.Delta);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != Tag.Enemy)
            return;

        Hit(other, damage, knockback, BladeHitType);
        DisableSelf();
    }

    protected override void OnDisabled()
    {
        Rotation = Quaternion.Identity;
        coll.Enabled = false;
        target = null;
    }
}
