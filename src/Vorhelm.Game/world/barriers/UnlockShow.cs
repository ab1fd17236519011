namespace Vorhelm.Game;

/// <summary>The steps that the opening of zones, barriers and seals have in common.</summary>
internal static class UnlockShow
{
    public const float LookZoom = -25;

    private const float PanSeconds = 2;
    private const float PanZoom = -20;
    private const float WitherSeconds = 2;
    private const float RumbleSeconds = 2.1f;
    private const float RumbleStrength = 3;

    public static void Look(SceneObject target, float seconds, bool canSkip, Action? then = null)
    {
        if (GameplayManager.Present?.CurrentPlayer.OrNull() is { } hero)
            CameraController.Present?.Lookat(
                hero.Owner,
                target,
                seconds,
                LookZoom,
                new Vector3(55, 0, 0),
                then,
                canSkip
            );
    }

    /// <summary>Pans to a new feature as soon as the hero is in the world, unpaused and in no other look.</summary>
    public static Wait PanWhenFree(SceneObject target, Action then) =>
        Wait.Until(() =>
            !SideModes.IsRunning
            && CameraController.Instance.Lookat(
                GameplayManager.Instance.CurrentPlayer.Owner,
                target,
                PanSeconds,
                PanZoom,
                Vector3.Zero,
                then,
                canSkip: false
            )
        );

    /// <summary>Plays a show at once, or after a delay with the camera on its target.</summary>
    public static void PlayWatchedAfter(
        float delay,
        SceneObject target,
        float lookSeconds,
        Action afterLook,
        Action show
    )
    {
        if (delay == 0)
        {
            show();
            return;
        }

        FunctionManager.Instance.DelayFunction(delay, () =>
        {
            Look(target, lookSeconds, canSkip: false, afterLook);
            show();
        });
    }

    /// <summary>Shakes the ground while the materials shrink into it.</summary>
    public static void Wither(List<Material> materials, Action then)
    {
        CameraShake.Instance.Shake(RumbleStrength, RumbleSeconds);
        foreach (var material in materials)
            Tween.Value(1, -0.2f, WitherSeconds, height => material.Grow = height).SetEase(Ease.Linear);
        FunctionManager.Instance.DelayFunction(RumbleSeconds, then);
    }

    public static Tween Dissolve(Material material, float seconds) =>
        Tween.Value(0, 1, seconds, amount => material.Dissolve = amount).SetEase(Ease.Linear);

    public static void ShowSkillBar() => UIManager.Instance.holderUiSkill.SetActive(true);

    public static void ShowHud()
    {
        UIManager.Instance.GameplayPanel.HideCanvas(true);
        ShowSkillBar();
    }
}
