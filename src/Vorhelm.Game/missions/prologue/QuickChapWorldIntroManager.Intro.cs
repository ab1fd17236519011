/*
 * Keeps the camera on the boss while the packs are placed, then plays the opening shot and hands
 * over to play. BeginQuickChapIntroAfterEnemySpawn, started by StartQuickChap, fills the zones,
 * waits a bounded time for the boss and passes OnIntroCutsceneFinished to the camera as its
 * callback. That callback raises the barriers and starts the zone monitoring, so no zone can
 * unlock while the shot runs. With the built-in shot turned off, the routine calls it directly.
 */
namespace Vorhelm.Game;

// The opening shot, from the dragon back to the hero.
public partial class QuickChapWorldIntroManager
{
    private const float ShortestBossWait = 0.05f;

    /// <summary>Waits <see cref="spawnerInitRetryFrames"/> before the packs are placed.</summary>
    public bool autoInitEnemySpawnersOnStart = true;
    public int spawnerInitRetryFrames = 3;
    public float introBossSpawnReadyTimeoutSeconds = 0.1f;
    public int introBossSpawnReadySettleFrames = 3;

    public bool useBuiltInIntroCutscene = true;

    /// <summary>What the shot looks at until the boss has been placed.</summary>
    public SceneObject? introCutsceneTarget;
    public float introBossZoomStartOffset = -26;
    public float introBossZoomEndOffset = -10;
    public float introBossZoomInMoveDuration = 3;
    public float introBossTiltFromBelowPitch = 8;
    public float introBossTiltFacePitch = 20;
    public float introBossTiltDuration = 0.85f;
    public float introBossHoldAfterTiltDuration = 0.25f;
    public float introBossZoomOutDuration = 1.2f;
    public float introReturnToPlayerDuration = 0.9f;
    public float introReturnToPlayerZoomOffset = -25;
    public float introPanYawOffsetDegrees = -5;
    public float introBossFramingHorizonRotateDegrees = -10;
    public float introDefeatBossAnnouncementDuration = 3;

    private Routine? introShot;

    /// <summary>The enemy of the last zone, once it has been placed.</summary>
    public EnhancedEnemy? Boss => zoneEnemySetups.LastOrDefault()?.Enemies.FirstOrDefault()?.thisEnemy;

    /// <summary>
    /// Built anew on each read, so a changed field counts from the next snap. The arguments go by
    /// position and are all floats, so two swapped lines would still compile.
    /// </summary>
    private IntroShot Shot =>
        new(
            introBossZoomStartOffset,
            introBossZoomEndOffset,
            introBossZoomInMoveDuration,
            introBossTiltFromBelowPitch,
            introBossTiltFacePitch,
            introBossTiltDuration,
            introBossHoldAfterTiltDuration,
            introBossZoomOutDuration,
            introReturnToPlayerDuration,
            introReturnToPlayerZoomOffset,
            introPanYawOffsetDegrees,
            introBossFramingHorizonRotateDegrees
        );

    private IEnumerator<Wait> BeginQuickChapIntroAfterEnemySpawn()
    {
        TrySnapIntroCutsceneCameraToBoss();
        // The flag decides about this wait alone, as the packs are placed either way. A count of 0
        // or less still gives one frame.
        if (autoInitEnemySpawnersOnStart)
            yield return Wait.For(HoldOnBoss(Math.Max(spawnerInitRetryFrames, 1)));
        ApplyQuickChapZoneEnemySetup();
        yield return Wait.For(HoldOnBoss(frames: 1));
        yield return Wait.For(WaitForBossEnemyReadyForIntroCutscene());
        // The waits span several frames, in which the chapter may have stopped running; going on
        // would raise the events and lock the camera into a shot for nothing.
        if (!IsRunning)
            yield break;

        onBeforeQuickChapCutscene?.Invoke();
        if (!useBuiltInIntroCutscene)
        {
            OnIntroCutsceneFinished();
            yield break;
        }

        SetAllQuickChapLockZonesActive(false);
        introShot = StartRoutine(
            Cameras.PlayIntroCutscene(ResolveIntroCutsceneCameraTarget(), Hero.Owner, OnIntroCutsceneFinished, Shot)
        );
    }

    private IEnumerator<Wait> WaitForBossEnemyReadyForIntroCutscene()
    {
        // The limit is in real seconds, not frames; a timeout of 0 or less becomes 0.05. Running
        // out of time is no failure, since the shot then takes a fallback target.
        var giveUpAt = Time.RealTotal + MathF.Max(introBossSpawnReadyTimeoutSeconds, ShortestBossWait);
        while (Boss is not { ActiveInHierarchy: true } && Time.RealTotal < giveUpAt)
            yield return Wait.For(HoldOnBoss(frames: 1));
        if (Boss != null)
            yield return Wait.For(HoldOnBoss(introBossSpawnReadySettleFrames));
    }

    private IEnumerator<Wait> HoldOnBoss(int frames)
    {
        // The target is resolved again for each frame, so the camera moves from the fallback to
        // the boss as soon as one is placed.
        for (var frame = 0; frame < frames; frame++)
        {
            TrySnapIntroCutsceneCameraToBoss();
            yield return Wait.Frame;
        }
    }

    private void TrySnapIntroCutsceneCameraToBoss()
    {
        if (useBuiltInIntroCutscene && IsRunning)
            Cameras.SnapQuickChapIntroToBoss(ResolveIntroCutsceneCameraTarget(), Hero.Owner, Shot);
    }

    /// <summary>
    /// Goes from the best target to the surest: the placed boss, the configured object, the last
    /// zone's first spawner, and at last the hero's start point, which is required and so ends the
    /// chain.
    /// </summary>
    private SceneObject ResolveIntroCutsceneCameraTarget() =>
        Boss?.Owner
        ?? introCutsceneTarget
        ?? zoneEnemySetups.LastOrDefault()?.Spawners.FirstOrDefault()?.spawnZone.Owner
        ?? zone1SpawnPoint;

    private void OnIntroCutsceneFinished()
    {
        // The barriers must stand before the monitor first looks: Unlock passes over inactive
        // ones, yet marks the zone as done, and a barrier raised afterwards would stay shut.
        SetAllQuickChapLockZonesActive(true);
        Announce("Defeat the boss", introDefeatBossAnnouncementDuration);
        StartZoneClearMonitoring();
        onQuickChapStarted?.Invoke();
    }
}
