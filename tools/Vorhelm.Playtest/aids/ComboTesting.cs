/*
 * Chains up to three swings while an enemy is in range. Tick starts a step when an enemy is near
 * and no swing runs; OnComboWindow ends the swing, then starts the next or drops the layers. Both
 * go through StartStep, which advances comboStep, sets isAttacking and restarts the timeout that
 * takes the chain back to its beginning. Movement and the dashes drive the same body through its
 * velocity.
 */
namespace Vorhelm.Playtest;

/// <summary>A bench for combo clips: the hero's chaining of swings on a bare model, without weapons or damage.</summary>
public sealed class ComboTesting : Component
{
    private const int Steps = 3;
    private const float Range = 4;
    private const float TurnRate = 8;

    public required Animator animator;
    public required Body rb;
    public required RangeIndicator rangeIndicator;
    public required WeaponAnimatorLayer weaponAnimatorLayer;
    public required RotationLock rootBone;
    public required RotationLock chestBone;
    public required SceneObject dashFX;
    public Joystick? joystick;
    public float speed = 6;
    public float comboTimeout = 2;
    public float dashTime = 0.2f;

    public SceneObject? closestEnemy;
    public int comboStep;
    public bool isAttacking;
    public bool isDashing;

    private Routine? layerTransitionCoroutine;

    public void OnComboWindow()
    {
        // The step count stays, so an enemy found before the timeout continues the chain: step 2
        // follows step 1.
        isAttacking = false;
        if (closestEnemy != null)
            StartStep();
        else
            ResetLayers();
    }

    public void ResetCombo()
    {
        ResetLayers();
        CancelCalls(ResetCombo);
        (comboStep, isAttacking) = (0, false);
    }

    public void Dash(float force)
    {
        ObjectPooling.Instance.Spawn(dashFX, Position + Vector3.Up * 0.25f, Rotation);
        Launch(Forward * force);
    }

    public void DashBackward(float force) => Launch(-Forward * force);

    public void Movement()
    {
        var stick = joystick?.Direction ?? default;
        var moveDir = stick == default ? default : Vector3.Normalize(new Vector3(stick.X, 0, stick.Y));
        rb.Velocity = moveDir * speed + Vector3.Up * rb.Velocity.Y;
        animator.SetFloat(ClipSet.SpeedFloat, moveDir.Length(), 0.1f, Time.RealDelta);

        // Without an enemy the subtraction gives null, and the fallback decides: the walking
        // direction, or no turn during a swing.
        var facing = (closestEnemy?.Position - Position ?? (isAttacking ? default : moveDir)) with { Y = 0 };
        if (facing.LengthSquared() > 0.001f)
            Rotation = Maths.Slerp(Rotation, Quaternion.Look(facing), TurnRate * Time.PhysicsStep);
    }

    protected override void OnStarted() => rangeIndicator.SetRange(Range);

    protected override void Tick()
    {
        closestEnemy = rangeIndicator.FindClosestEnemy();
        if (closestEnemy != null && !isAttacking)
            StartStep();
    }

    private void StartStep()
    {
        ResetTimer();
        isAttacking = true;
        // A count of 4 goes back to 0 with isAttacking cleared, so the next Tick with an enemy
        // near begins at step 1. ResetCombo also cancels the timer just set.
        if (++comboStep > Steps)
        {
            ResetCombo();
            return;
        }

        var layer = weaponAnimatorLayer.comboLayers[comboStep - 1];
        layer.Constrain(rootBone, chestBone);
        layerTransitionCoroutine?.Stop();
        layerTransitionCoroutine = StartRoutine(LayerBlend.To(animator, layer.animatorLayer));
        animator.SetTrigger(HeroAnimation.ComboTrigger(comboStep));
    }

    private void ResetTimer()
    {
        // Cancelled first, or the timer of an earlier step would cut the chain short.
        CancelCalls(ResetCombo);
        CallAfter(comboTimeout, ResetCombo);
    }

    private void ResetLayers()
    {
        // Stopped before the weights are zeroed, or a running blend could raise them again. The
        // loop starts at 1 to leave layer 0 as it is.
        layerTransitionCoroutine?.Stop();
        for (var layer = 1; layer < animator.LayerCount; layer++)
            animator.SetLayerWeight(layer, 0);
        rootBone.Active = chestBone.Active = false;
    }

    private void Launch(Vector3 velocity)
    {
        (isDashing, rb.Velocity) = (true, velocity);
        CallAfter(dashTime, () => isDashing = false);
    }
}
