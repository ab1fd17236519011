/*
 * Stages a boss intro with the look-at camera. PlayIntroCutscene cuts to the first framing through
 * SnapQuickChapIntroToBoss, glides the zoom and then the pitch, holds, and hands over to the
 * player camera by swapping priorities. BeginLook takes control from the player and sets
 * isInLookat, which stays set until the blend back is over, so Lookat refuses other looks
 * meanwhile.
 */
namespace Vorhelm.Game;

public sealed partial class CameraController
{
    /// <summary>
    /// Phases no longer than this jump straight to their end value, which also keeps Glide from
    /// dividing by zero.
    /// </summary>
    private const float ShortestPhase = 0.001f;

    /// <summary>The yaw that looks at a boss from the hero's side, and at its front if that is turned this way.</summary>
    public static float ComputeQuickChapIntroFaceBossYaw(
        SceneObject bossTarget,
        SceneObject? playerTarget,
        float panYawOffsetDegrees,
        float framingHorizonRotateDegrees
    )
    {
        const float FacesViewerFrom = 0.2f;
        var facing = bossTarget.Forward.Flat.Normalized;
        var view = playerTarget is null ? facing : (bossTarget.Position - playerTarget.Position).Flat.Normalized;
        // Both are unit vectors, so a dot above 0.2 means the boss faces within about 78 degrees
        // of the hero; the camera then looks straight at its front.
        if (Vector3.Dot(facing, -view) > FacesViewerFrom)
            view = -facing;
        // Only the first sum is wrapped: a yaw of 350 turned by 20 becomes 10, and a pan of -30
        // then gives -20.
        return Maths.Repeat(view.Yaw + framingHorizonRotateDegrees, 360) + panYawOffsetDegrees;
    }

    /// <summary>Cuts to the first picture of the intro.</summary>
    public void SnapQuickChapIntroToBoss(SceneObject? bossTarget, SceneObject? playerTarget, IntroShot shot)
    {
        if (bossTarget == null)
            return;

        BeginLook(bossTarget, blendSeconds: 0);
        AimAtBoss(bossTarget, playerTarget, shot, shot.tiltFromBelowPitch, shot.zoomStartOffset);
        lookatCamera.DiscardPreviousState();
        playerCamera.Priority = 0;
        // Applies the cut within this call instead of at the brain's next update.
        MaingameBrain.UpdateNow();
    }

    /// <summary>Closes in on the boss from below, tilts to its face, and swings back to the hero. The caller runs it.</summary>
    public IEnumerator<Wait> PlayIntroCutscene(
        SceneObject? bossTarget,
        SceneObject? playerTarget,
        Action? onComplete,
        IntroShot shot
    )
    {
        const float CargoFadeSeconds = 0.4f;
        // Without a boss nothing is changed and onComplete does not run.
        if (bossTarget == null)
            yield break;

        SnapQuickChapIntroToBoss(bossTarget, playerTarget, shot);
        yield return Wait.For(
            Glide(shot.zoomStartOffset, shot.zoomEndOffset, shot.zoomInDuration, zoom =>
                Aim(shot.tiltFromBelowPitch, zoom)
            )
        );
        yield return Wait.For(
            Glide(shot.tiltFromBelowPitch, shot.tiltFacePitch, shot.tiltDuration, pitch =>
                Aim(pitch, shot.zoomEndOffset)
            )
        );
        yield return Wait.Seconds(MathF.Max(shot.holdAfterTiltDuration, 0));

        // The two durations only count as a sum, as one blend covers both.
        var panSeconds = shot.zoomOutDuration + shot.returnToPlayerDuration;
        playerCamera.Follow = playerTarget ?? bossTarget;
        offset_playercam.Offset = Vector3.Forward * shot.returnToPlayerZoomOffset;
        // Set before the priorities swap, because the swap starts the blend that uses it.
        MaingameBrain.DefaultBlendTime = panSeconds;
        lookatCamera.Priority = 0;
        playerCamera.Priority = PlayerPriority;
        yield return Wait.Seconds(panSeconds);

        LeaveLook();
        // Other camera changes share this blend time, so the intro's own must not outlast it.
        MaingameBrain.DefaultBlendTime = BlendSeconds;
        isInLookat = false;
        cargocanvasGroup.FadeTo(1, CargoFadeSeconds);
        // Control and vulnerability return only when this fade completes, while onComplete runs
        // right away.
        UIcanvasGroup.FadeTo(1, HudFadeSeconds).OnComplete(GiveBackControl);
        onComplete?.Invoke();

        void Aim(float pitch, float zoom) => AimAtBoss(bossTarget, playerTarget, shot, pitch, zoom);
    }

    private static IEnumerator<Wait> Glide(float from, float to, float seconds, Action<float> show)
    {
        for (var elapsed = 0f; seconds > ShortestPhase && elapsed < seconds; elapsed += Time.Delta)
        {
            show(Maths.SmoothStep(from, to, elapsed / seconds));
            yield return Wait.Frame;
        }
        // The loop stops short of the full time, so the exact end value is shown here.
        show(to);
    }

    /// <summary>
    /// The yaw is worked out anew on each call, so the glides keep up with a boss or hero that
    /// moves.
    /// </summary>
    private void AimAtBoss(SceneObject boss, SceneObject? hero, IntroShot shot, float pitch, float zoom)
    {
        var yaw = ComputeQuickChapIntroFaceBossYaw(
            boss,
            hero,
            shot.panYawOffsetDegrees,
            shot.framingHorizonRotateDegrees
        );
        AimLook(new Vector3(pitch, yaw, 0), zoom);
    }
}
