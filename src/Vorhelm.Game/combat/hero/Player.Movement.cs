/*
 * Moves and turns the hero. PhysicsTick reads the joystick, sets the velocity and the walking
 * animation, and turns the hero to its enemy or, without one, the way it walks. The first push
 * also dismisses the stick hint and may grant the first sword. SpawnPlayer and PlaceAt set the
 * hero down at once, while Jump flies it along an arc in a routine.
 */
namespace Vorhelm.Game;

public partial class Player
{
    /// <summary>
    /// Compared with the squared length of the push, as is WalkingPush: the hero moves from a push
    /// of about 0.03 and strides from 0.1. At 0.05 it moves without the walking animation.
    /// </summary>
    private const float DeadZone = 0.001f;
    private const float WalkingPush = 0.01f;
    private const float StrideDamping = 0.1f;
    private const float ExtraTurnToTarget = 15;
    private const float NearestFacedSquared = 0.001f;
    private const float JumpSeconds = 1;
    private const float JumpHeight = 10;
    private const float SmokeTrailDelay = 1;

    /// <summary>Handed over by the gameplay manager; without one the hero stands still.</summary>
    [SetInPlay]
    public Joystick joystick = null!;

    public float speed;
    public float speedMultiplier = 1;
    public float rotationSpeed;
    public Quaternion targetRotation;

    /// <summary>Level, and of length 1 or 0.</summary>
    public Vector3 moveDir;

    /// <summary>
    /// True once the first move has been made, not while it is awaited.
    /// </summary>
    public bool isFirstMove;
    private bool _isQuickChapFirstMoveHandled;

    protected static Quaternion FacingCamera => Quaternion.Euler(0, 180, 0);

    /// <summary>Stands the hero where it was last saved.</summary>
    public void SpawnPlayer()
    {
        // A joystick that was already handed over is kept.
        if (joystick == null)
            joystick = GameplayManager.Instance.joystick;
        if (CameraController.Instance.cutscene.GetFloat(ScreenWipe.Height) == 0)
            CameraController.Instance.Reveal(delay: 1);

        rb.UseGravity = true;
        PlaceAt(SpawnPositionData.Instance.spawnPositionID.lastPosition);
        FunctionManager.Instance.DelayFunction(SmokeTrailDelay, () => smokeTrail.SetActive(true));
    }

    /// <summary>Puts the hero somewhere at once, facing the camera, which cuts to it.</summary>
    public void PlaceAt(Vector3 position)
    {
        rb.Teleport(position);
        Rotation = FacingCamera;
        CameraController.Instance.playerCamera.DiscardPreviousState();
    }

    /// <summary>A frozen hero cannot move and is touched by nothing.</summary>
    public void Freeze(bool frozen) => (rb.IsKinematic, coll.Enabled) = (frozen, !frozen);

    public void Jump(Vector3 destination)
    {
        Haptics.Play(HapticPulse.SoftImpact);
        StartRoutine(FlyTo(destination));
    }

    public void ResetQuickChapMoveTutorialState() => _isQuickChapFirstMoveHandled = false;

    /// <summary>Clip event: the hero has got up.</summary>
    public void FinishAwake() => joystick.SetActive(true);

    /// <summary>Clip event: a foot lands.</summary>
    public void WalkSFX() => SoundManager.Instance.PlaySFX(SoundTag.playerMovement);

    protected override void PhysicsTick()
    {
        // The velocity stays as Fall left it, at zero.
        if (isDead)
            return;

        var push = joystick == null ? Vector2.Zero : joystick.Direction;
        var isWalking = push.LengthSquared() > WalkingPush;
        // Normalised, so a light push moves the hero as fast as a full one.
        moveDir = push.LengthSquared() > DeadZone ? push.OnGround().Normalized : Vector3.Zero;
        if (moveDir != Vector3.Zero)
            NoticeFirstMove();

        // The vertical speed is kept, or gravity would be undone at each tick. With speed 6 and
        // the enrage factor 1.5 the hero moves at 9.
        rb.Velocity = (moveDir * (speed * speedMultiplier)) with { Y = rb.Velocity.Y };
        anim.SetFloat(HeroAnimation.Speed, isWalking ? 1 : 0, StrideDamping, Time.Delta);
        // During a swing the locked target counts, so an enemy that comes closer does not turn the
        // hero away from the one it is striking.
        Face(isAttacking ? lockedTarget : closestEnemy, isWalking);
    }

    private static void DismissStickHint(float seconds, Action? then = null)
    {
        var hint = UIManager.Instance.controllerTutorial;
        hint.FadeTo(0, seconds)
            .OnComplete(() =>
            {
                // Hidden when the fade is over; what follows, such as the first sword, waits for
                // that too.
                hint.SetActive(false);
                then?.Invoke();
            });
    }

    private void Face(SceneObject? target, bool isWalking)
    {
        // An enemy goes before the walking direction, so the hero can back away while facing it.
        // With neither, it keeps its rotation.
        if (target != null)
        {
            // Flattened, so that a target higher or lower does not tilt the hero. An offset near
            // zero has no direction to look in and is skipped.
            var offset = (target.Position - Position).Flat;
            if (offset.LengthSquared() > NearestFacedSquared)
                TurnTowards(offset, rotationSpeed + ExtraTurnToTarget);
        }
        else if (isWalking)
        {
            TurnTowards(moveDir, rotationSpeed);
        }
    }

    private void TurnTowards(Vector3 direction, float rate)
    {
        targetRotation = Quaternion.Look(direction);
        // Covers a share of the remaining turn: a rate of 25 at a step of 0.02 s turns halfway
        // each tick, fast at first and then slower.
        Rotation = Maths.Slerp(Rotation, targetRotation, rate * Time.Delta);
    }

    private void NoticeFirstMove()
    {
        // Has its own flag, apart from isFirstMove, so the hint can be dismissed here and again
        // after the intro. ResetQuickChapMoveTutorialState arms it anew.
        if (!_isQuickChapFirstMoveHandled && InQuickChapter)
        {
            _isQuickChapFirstMoveHandled = true;
            DismissStickHint(seconds: 0.35f);
        }

        if (!isFirstMove && TutorialData.Instance.isCompletedQuickChapWorldIntro)
        {
            // Set before the notice goes out, so that the following ticks do not repeat it.
            isFirstMove = true;
            Observer.Instance.Notify(EventName.Misson_NewFeature, NewFeatureString.MoveByAnalog);
            DismissStickHint(seconds: 0.5f, GrantFirstSword);
        }
    }

    // The first move of every launch comes here, so a hero who is already armed gets nothing. Nor does one for whom
    // the sword still lies on the beach: the next mission is to pick it up.
    private void GrantFirstSword()
    {
        var weapons = WeaponManager.Instance;
        if (MissionManager.Instance.MissionID != 0 || weapons.allWeapons.Count > 0 || IntroWeapon.IsStillToBeTaken)
            return;

        // The sword must be in slot 0 before EquipWeapon, which takes up the weapon of that slot.
        weapons.SetCurrentWeapon(weapons.GetNewWeapon(ContentIds.WeaponKinds.Sword, (int)WeaponRarity.Common), 0);
        EquipWeapon();
        UIManager.Instance.PowerChangePopup.PowerChange();
    }

    private IEnumerator<Wait> FlyTo(Vector3 destination)
    {
        rb.IsKinematic = false;
        rb.UseGravity = true;
        var start = Position;
        for (var elapsed = 0f; elapsed < JumpSeconds; elapsed += Time.PhysicsStep)
        {
            var share = elapsed / JumpSeconds;
            // A parabola that is 0 at both ends: 4 * 10 * 0.5 * 0.5 = 10 halfway, and 7.5 at a
            // quarter.
            var height = 4 * JumpHeight * share * (1 - share);
            rb.MovePosition(Maths.Lerp(start, destination, share) + Vector3.Up * height);
            yield return Wait.PhysicsStep;
        }

        // The loop ends before it places the hero at the full share, so this step brings it
        // exactly to the destination.
        rb.MovePosition(destination);
        Haptics.Play(HapticPulse.SoftImpact);
    }
}
