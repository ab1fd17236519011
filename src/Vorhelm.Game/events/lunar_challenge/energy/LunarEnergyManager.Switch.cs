namespace Vorhelm.Game;

// Switching between the world's scene and the mode's, behind the loading overlay.
public partial class LunarEnergyManager
{
    private const float OverlayDelaySeconds = 0.1f;

    /// <summary>Leaves the world for the lunar challenge's scene, which starts itself once loaded.</summary>
    public void GoToChallengeMode()
    {
        Log.Info("Go to LNY Challenge Mode");
        // The world's scene goes, and with it what its managers keep only in memory: the hero's place (the realm saves
        // the world's headquarters), the courier, the enrage and the bases come back from the save.
        if (LNYChallengeManager.Present is null)
            GameplayManager.Present?.SaveRunningState();
        var fan = SupportWeaponManager.Instance;
        DestroySupportWeapons();
        fan.supportWeapons.Clear();
        fan.UpdateSupportWeaponsList();
        fan.weaponOffsets.Clear();
        LoadScene(ChallengeSceneIndex, null);
    }

    /// <summary>
    /// Leaves the mode for the world, whose start-up then runs again; a notice is shown once it has, above the popups
    /// that the world's start-up may open.
    /// </summary>
    public void BackToMainMenu(string? notice = null)
    {
        DestroySupportWeapons();
        LoadScene(WorldSceneIndex, () =>
        {
            GameplayManager.Instance.Init();
            NativeToast.Short(notice);
        });
    }

    private static void DestroySupportWeapons()
    {
        foreach (var support in SupportWeaponManager.Instance.supportWeapons)
            support.Owner.Destroy();
    }

    private static void LoadScene(int sceneIndex, Action? onComplete)
    {
        if (LoadingScene.Present is { } overlay)
        {
            overlay.Init(sceneIndex, onComplete: onComplete);
            return;
        }

        var made = LoadingScene.GetOrCreate();
        FunctionManager.Instance.DelayFunction(OverlayDelaySeconds, () =>
            made.Init(sceneIndex, onComplete: onComplete)
        );
    }
}
