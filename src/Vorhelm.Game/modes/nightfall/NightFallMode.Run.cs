/*
 * Takes the hero into a stage and back. LoadNightFallMap saves the return position and the light,
 * hides the world's HUD, freezes the hero and loads the map and the run's HUD behind the closed
 * cover. HandleComplete then places the hero and starts the first wave. Both a normal exit and a
 * failed load end in ReturnToWorld, which undoes these steps and returns control after a delay.
 * The two template requests are kept so that UnloadNightFall can release them.
 */
namespace Vorhelm.Game;

// Going into a stage and coming back to the world.
public sealed partial class NightFallMode
{
    public const string HudAddress = "NightFall_GameplayUI";

    private const float ReturnSeconds = 1.5f;

    /// <summary>Where the run's HUD is put.</summary>
    public required SceneObject hudLayer;
    public NightFallMap? nightFallMap;
    public NightFall_GameplayUI? nightFall_GameplayUI;

    /// <summary>Where a game that is closed during the run resumes.</summary>
    public Vector3 InitialPosition;
    public bool isInNightFall;
    public int currentMapIndex;

    private TemplateRequest? _NightFallMapInstance;
    private TemplateRequest? _NightFallUIInstance;
    private bool isLeaving;
    /// <summary>
    /// Whether each button was visible before the run, so that the return does not reveal one that
    /// was hidden.
    /// </summary>
    private bool hadIrsaButton;
    private bool hadChallengeButton;

    public NightFallStageConfig CurrentStage => nightFallStageConfig[currentMapIndex];

    /// <summary>The player is in a run or choosing one, so the camera must not go off to the world.</summary>
    public bool HoldsTheView => isInNightFall || Ui.challengePopup.ActiveSelf || Ui.nightFallMode.ActiveSelf;

    private static GameplayPanel WorldHud => Ui.GameplayPanel;

    public static string MapAddress(int stage) => $"NightFallMap_{stage}";

    public void LoadNightFallMap(int id)
    {
        TutorialManager.Instance.SolveChallengeMode_NightFall(4);
        // Nothing of the run has been set yet, so a refusal needs no undoing.
        if (!SideModes.TryLeaveWorld())
            return;

        // A GiveBackControl still waiting from the last return would otherwise unfreeze the hero
        // during this entry.
        CancelCalls();
        currentMapIndex = id;
        InitialPosition = Game.currentWorld.HQ.Position;
        SpawnPositionData.Instance.spawnPositionID.lastPosition = InitialPosition;
        SpawnPositionData.Instance.Save();
        isInNightFall = true;
        // Has to be read before the transition changes it, since RestoreDay goes back to it.
        originalLight = Atmosphere.Current;
        HideWorldHud();
        Game.CurrentPlayer.Freeze(true);
        ScreenCover.Close().OnComplete(() => StartRoutine(LoadStage()));
    }

    public void ExitNightFallMode()
    {
        // Ignores further calls while the cover is closing, which would otherwise run the return
        // twice.
        if (isLeaving)
            return;

        isLeaving = true;
        ScreenCover.Close().OnComplete(ReturnToWorld);
    }

    public void UnloadNightFall()
    {
        // Its completion would call NextWave on a map that is about to be released.
        etherTween?.Cancel();
        // Needs the map's entrance to measure distances, so it comes before the release.
        nightFallMap?.ClearPickUps();
        _NightFallMapInstance?.Release();
        _NightFallUIInstance?.Release();
        (_NightFallMapInstance, _NightFallUIInstance) = (null, null);
        (nightFallMap, nightFall_GameplayUI) = (null, null);
        isInNightFall = false;
        storedEther = holdingEther = 0;
    }

    private IEnumerator<Wait> LoadStage()
    {
        var address = MapAddress(currentMapIndex);
        // Both requests start before the first wait, so neither load waits for the other to begin.
        var map = _NightFallMapInstance = Templates.Instantiate(address);
        var hud = _NightFallUIInstance = Templates.Instantiate(HudAddress, hudLayer);
        yield return Wait.For(map);
        yield return Wait.For(hud);

        nightFallMap = map.Result?.Find<NightFallMap>();
        nightFall_GameplayUI = hud.Result?.Find<NightFall_GameplayUI>();
        // A run needs both, so if either is missing the player is sent back and whatever did load
        // is released.
        if (nightFallMap is null || nightFall_GameplayUI is null)
        {
            Log.Error(nightFallMap is null ? $"Failed to load dungeon: {address}" : "Failed to load NightFall UI.");
            ReturnToWorld();
            yield break;
        }

        HandleComplete(nightFallMap);
        nightFall_GameplayUI.InitUI(nightFallMap);
    }

    private void HandleComplete(NightFallMap map)
    {
        // The routine first waits behind the cover, while the lines below heal and place the hero.
        nightTransition = StartRoutine(TransitionToNight());
        Game.CurrentPlayer.InitCurrentHealth();
        Game.CurrentPlayer.PlaceAt(map.StartEntrance.Position);
        map.InitFirstWave();
    }

    private void ReturnToWorld()
    {
        isLeaving = false;
        UnloadNightFall();
        RestoreDay();
        ShowWorldHud();
        // The night has usually unfrozen the hero by now, so this holds them until
        // GiveBackControl.
        Game.CurrentPlayer.Freeze(true);
        Game.CurrentPlayer.Respawn();
        CallAfter(ReturnSeconds, GiveBackControl);
    }

    private void HideWorldHud()
    {
        (hadIrsaButton, hadChallengeButton) = (WorldHud.btnPackIrsa.ActiveSelf, WorldHud.btnDungeon.ActiveSelf);
        // The buttons' states are read before this, because the calls from here on hide them.
        WorldHud.TurnOffUI(true);
        WorldHud.btnPackIrsa.SetActive(false);

        // It would let the player start a dungeon from inside the run.
        WorldHud.btnDungeon.SetActive(false);
        CameraController.Instance.cargocanvasGroup.CancelTweens();
        CameraController.Instance.cargocanvasGroup.Alpha = 0;
        IndicatorSystem.Instance.disableIndicator = true;
    }

    private void ShowWorldHud()
    {
        Ui.holderUiSkill.SetActive(true);
        WorldHud.TurnOffUI(false);
        // A pack bought in the meantime keeps its button hidden.
        WorldHud.btnPackIrsa.SetActive(hadIrsaButton && !LunarLoginSaveData.Instance.isBuyPackIrsa);
        WorldHud.btnDungeon.SetActive(hadChallengeButton);
        WorldHud.baseCG.Alpha = CameraController.Instance.cargocanvasGroup.Alpha = 1;
        WorldHud.baseCG.Interactable = WorldHud.baseCG.BlocksInput = true;
        IndicatorSystem.Instance.disableIndicator = false;
    }

    private static void GiveBackControl()
    {
        Game.CurrentPlayer.Freeze(false);
        Game.joystick.SetActive(true);
        Game.joystick.Reset();
        Game.CurrentPlayer.canPickup = true;
        Game.isPause = false;

        var lessons = TutorialData.Instance;
        // Goes on only if the lesson has not been shown and the first stage has at least one star.
        // An empty stage list does not match the pattern either.
        if (lessons.isShowTutorialAscendWeapon || NightFallData.Instance.nightFallStageData is not [{ stars: > 0 }, ..])
            return;

        lessons.isShowTutorialAscendWeapon = true;
        lessons.Save();
        Ui.uiPopupUnlockFeature.UnlockAscendWeapon();
    }
}
