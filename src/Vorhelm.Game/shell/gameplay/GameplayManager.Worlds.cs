/*
 * Switches between the world maps, both at start-up and on a journey. LoadLastWorldMap activates
 * the saved world directly, whereas LoadWorldMapWithID freezes the hero, closes the screen cover,
 * calls ArriveIn behind it and FinishTravel once it has opened. Both paths meet in ActivateWorld,
 * which sets currentWorld for the steps that follow and initialises a world the first time it is
 * entered.
 */
namespace Vorhelm.Game;

public partial class GameplayManager
{
    private const int NightFallWorld = 3;
    private const float DepartureSeconds = 1;
    private const float CoveredSeconds = 1;
    private const float RevealDelay = 3;

    /// <summary>The world maps, by world id.</summary>
    public ZoneManager[] zoneManagers = new ZoneManager[ContentIds.WorldCount];

    /// <summary>Which of them have been initialised in this scene.</summary>
    public List<bool> isCache = [.. new bool[ContentIds.WorldCount]];

    [SetInPlay]
    public ZoneManager currentWorld = null!;

    /// <summary>The gate last entered.</summary>
    public TeleportGate? teleportGate;

    /// <summary>A journey between worlds is under way.</summary>
    public bool justTeleport;

    /// <summary>The seasonal decoration is on.</summary>
    public bool isEvent;

    public void LoadLastWorldMap()
    {
        ActivateWorld(SettingData.Instance.lastWorldMap);
        AimGemCameraAtAltar();
    }

    /// <summary>Travels to another world, behind the screen cover.</summary>
    public void LoadWorldMapWithID(int id)
    {
        justTeleport = true;
        (teleportGate ?? currentWorld.teleportGate).StartTeleportFX.Play();
        Ui.travelWorldPopup.Close();
        SetTravelling(true);
        CameraController.Instance.AnimateOffsetZoom(-10, -25, 1, 2);
        ScreenCover
            .Close()
            .SetDelay(DepartureSeconds)
            .OnComplete(() => FunctionManager.Instance.DelayFunction(CoveredSeconds, () => ArriveIn(id)));
        // Timed from the same moment as the closing, not chained to the arrival. Closing starts at
        // 1 second and ArriveIn follows 1 second after it ends, so the arrival precedes the
        // opening at 3 only while closing takes less than 1 second. Keep that margin when changing
        // a delay.
        ScreenCover.Open().SetDelay(RevealDelay).OnComplete(FinishTravel);
    }

    private void ActivateWorld(int id)
    {
        // The id must be an index of zoneManagers: any other switches all the worlds off here and
        // then throws at the lookup below.
        foreach (var (index, world) in zoneManagers.Index())
            world.SetActive(index == id);

        currentWorld = zoneManagers[id];
        CargoManager.Instance.LayOutSpill(id);
        if (isCache[id])
            return;

        currentWorld.Init();
        // Set after Init, so a world whose Init threw is initialised again on its next activation.
        isCache[id] = true;
    }

    private void AimGemCameraAtAltar() => CameraController.Instance.gembaseCamera.Follow = currentWorld.gemAltar;

    private void SetTravelling(bool travelling)
    {
        var cameras = CameraController.Instance;
        // Kinematic for the whole journey, so physics does not move the hero while worlds are
        // swapped; FinishTravel undoes it.
        CurrentPlayer.rb.IsKinematic = travelling;
        joystick.Reset();
        joystick.SetActive(!travelling);
        cameras.UIcanvasGroup.Alpha = cameras.cargocanvasGroup.Alpha = travelling ? 0 : 1;
        cameras.UIcanvasGroup.BlocksInput = !travelling;
    }

    private void ArriveIn(int id)
    {
        SettingData.Instance.lastWorldMap = id;
        SettingData.Instance.Save();
        // Has to come before the lines below, which read the fairy and the gate of the new
        // currentWorld.
        ActivateWorld(id);
        currentWorld.fairy.CheckBossPassNotice();
        justTeleport = false;
        CurrentPlayer.PlaceAt(currentWorld.teleportGate.centerPos.Position);

        // The saved place must lie in the saved world, even if the game ends without warning.
        HandleSavePlayerPosition();
    }

    private void FinishTravel()
    {
        SetTravelling(false);
        CourierManager.Instance.TeleportCourier();
        currentWorld.InitAllDungeonGate();
        BossesGemManager.Instance.CheckGem();
        BossesGemManager.Instance.SpawnObtainGem();
        currentWorld.InitInteractiveZone();
        currentWorld.EnableChallenge();
        if (isEvent)
            currentWorld.EnableEventDecor(true);
        AimGemCameraAtAltar();
        if (currentWorld.ID == NightFallWorld)
            NightFallMode.Instance.HandleTutorial();
    }
}
