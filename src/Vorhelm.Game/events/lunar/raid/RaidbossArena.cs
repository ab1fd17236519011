namespace Vorhelm.Game;

/// <summary>The arena of a raid fight: sets up the boss for the picked difficulty and starts the countdown.</summary>
public sealed class RaidbossArena : Component
{
    private const float IntroLookSeconds = 5.5f;
    private const float IntroLookZoom = -10;
    private static readonly Vector3 IntroLookRotation = new(30, 0, 0);

    /// <summary>Where the hero stands when the arena is ready.</summary>
    public required SceneObject playerPos;
    public required Raidboss raidboss;

    public void SpawnBoss()
    {
        var raid = RaidbossManager.Instance;
        var stage = raid.stageIndex;
        FirebaseManager.Instance.LogEventWithOneParam("Ft_Lunar_Raid_Start_" + stage);
        CameraController.Instance.Lookat(
            GameplayManager.Instance.CurrentPlayer.Owner,
            raidboss.Owner,
            IntroLookSeconds,
            IntroLookZoom,
            IntroLookRotation,
            null,
            false
        );
        raidboss.difficulty = stage;
        raidboss.InitBoss();
        raid.isInRaidboss = true;
        raid.raidTimerCoroutine?.Stop();
        raid.raidTimerCoroutine = StartRoutine(raid.CountdownRoutine());
    }
}
