namespace Vorhelm.Game;

public sealed partial class CameraController
{
    private const int LookPriority = 20;
    private const float BlendSeconds = 1;
    private const float HudFadeSeconds = 0.25f;
    private const int AwakeAroundCamera = 60;
    private const int AwakeAroundHero = 40;

    public required SceneObject canvasSkipCamera;

    /// <summary>A look or the intro is running, and other looks are refused.</summary>
    public bool isInLookat;
    public bool isSkip;

    private Routine? runningLook;

    /// <summary>Pans to a target for a while, with the HUD away and the hero safe, then back to <paramref name="initialTarget"/>.</summary>
    /// <returns>False when refused, while paused or during another look; <paramref name="action"/> then never runs.</returns>
    public bool Lookat(
        SceneObject? initialTarget,
        SceneObject target,
        float duration,
        float zoomOffset,
        Vector3 rotation,
        Action? action,
        bool canSkip
    )
    {
        if (Game.isPause || isInLookat)
            return false;

        if (UIManager.Instance.SelectWeaponPanel.ActiveSelf)
            UIManager.Instance.OpenGameplayPanel();
        BeginLook(target, BlendSeconds);
        AimLook(rotation == Vector3.Zero ? new Vector3(Pitch, 0, 0) : rotation, zoomOffset);
        canvasSkipCamera.SetActive(canSkip);
        runningLook = StartRoutine(EndLookAfter(duration, initialTarget, action));
        return true;
    }

    public bool LookatTargetOnly(
        SceneObject target,
        float duration,
        float zoomOffset,
        Vector3 rotation,
        Action? action,
        bool canSkip
    ) => Lookat(null, target, duration, zoomOffset, rotation, action, canSkip);

    /// <summary>Cuts back to the hero. The look's action does not run.</summary>
    public void SkipLookAt()
    {
        const float FadeDelay = 0.2f;
        const float FadeSeconds = 0.15f;
        if (!canvasSkipCamera.ActiveSelf)
            return;

        isSkip = true;
        runningLook?.Stop();
        MaingameBrain.DefaultBlendTime = 0;
        cutscene.SetFloat(ScreenWipe.Height, 1);
        LeaveLook();
        UIcanvasGroup.FadeTo(1, FadeSeconds).SetDelay(FadeDelay);
        cargocanvasGroup
            .FadeTo(1, FadeSeconds)
            .SetDelay(FadeDelay)
            .OnComplete(() =>
            {
                isInLookat = false;
                GiveBackControl();
            });
    }

    /// <summary>Ends whatever shot is running, without its action, and puts the player camera on the hero at once.</summary>
    public void CutToHero()
    {
        runningLook?.Stop();
        LeaveLook();
        isInLookat = false;
        cargocanvasGroup.Alpha = 1;
        playerCamera.Follow = Game.CurrentPlayer.Owner;
        playerCamera.Priority = PlayerPriority;
        MaingameBrain.DefaultBlendTime = 0;
        MaingameBrain.UpdateNow();
        MaingameBrain.DefaultBlendTime = BlendSeconds;
        GiveBackControl();
    }

    private static void GiveBackControl()
    {
        Game.CurrentPlayer.invincible = false;
        Game.joystick.SetActive(true);
    }

    private void BeginLook(SceneObject target, float blendSeconds)
    {
        isInLookat = true;
        isSkip = false;
        (Game.distanceCheckObject, Game.distanceCheck) = (MaingameBrain.Owner, AwakeAroundCamera);
        cargocanvasGroup.Alpha = UIcanvasGroup.Alpha = 0;
        UIcanvasGroup.Interactable = false;
        Game.CurrentPlayer.invincible = true;
        Game.joystick.SetActive(false);
        Game.joystick.Reset();

        MaingameBrain.DefaultBlendTime = blendSeconds;
        lookatCamera.Follow = target;
        lookatCamera.Priority = LookPriority;
    }

    private void AimLook(Vector3 angles, float zoom)
    {
        lookatCamera.Rotation = Quaternion.Euler(angles);
        offset.Offset = Vector3.Forward * zoom;
    }

    private void LeaveLook()
    {
        canvasSkipCamera.SetActive(false);
        UIcanvasGroup.Interactable = true;
        lookatCamera.Priority = 0;
        lookatCamera.Follow = null;
        (Game.distanceCheckObject, Game.distanceCheck) = (Game.CurrentPlayer.Owner, AwakeAroundHero);
    }

    private IEnumerator<Wait> EndLookAfter(float seconds, SceneObject? backTo, Action? action)
    {
        const float CargoFadeDelay = 0.5f;
        const float CargoFadeSeconds = 1;
        yield return Wait.Seconds(seconds);

        LeaveLook();
        playerCamera.Follow = backTo ?? playerCamera.Follow;

        // A dungeon and the raid's arena keep the world's HUD away for the whole fight, and every mode the cargo bar.
        var keepsHudAway =
            DungeonManager.Present is { isInDungeon: true } || RaidbossManager.Present is { isInRaidboss: true };
        if (keepsHudAway)
            CallAfter(HudFadeSeconds, GiveBackControl);
        else
            UIcanvasGroup.FadeTo(1, HudFadeSeconds).OnComplete(GiveBackControl);
        if (!keepsHudAway && NightFallMode.Present is not { isInNightFall: true })
            cargocanvasGroup.FadeTo(1, CargoFadeSeconds).SetDelay(CargoFadeDelay);

        // Timed apart from the fade, which whoever else fades the cargo bar may cancel.
        yield return Wait.Seconds(CargoFadeDelay + CargoFadeSeconds);
        isInLookat = false;
        action?.Invoke();
    }
}
