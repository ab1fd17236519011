/*
 * Keeps a lair's boss on a countdown whose remaining seconds are mirrored in BossesData, where a
 * value above 0 means dead and waiting. A death writes them, focus and pause changes refresh them,
 * and a respawn clears them. OnEnabled loads the record before it subtracts the offline time,
 * since only a boss already marked dead is shortened. The counting itself happens in Tick.
 */
namespace Vorhelm.Game;

// A boss's countdown, which is shown above its lair and runs on while the game is closed.
public partial class EnemySpawner
{
    private const float HastenedCountdown = 5;

    public Text? countdownText;

    /// <summary>
    /// Null for a common pack, a wave or a pack not yet placed, so callers match it before use.
    /// </summary>
    private EnemyState? Boss => IsLair && !stopRespawn && allEnemy.Count > 0 ? allEnemy[0] : null;

    /// <summary>Cuts a running countdown short, for a mission that is waiting for the boss.</summary>
    public void ReviveBoss()
    {
        // Min only shortens: 90 seconds left become 5, while 3 stay 3.
        if (Boss is { isDead: true } boss)
            boss.respawnTime = MathF.Min(boss.respawnTime, HastenedCountdown);
    }

    public void ReviveBoss(object? data)
    {
        if (data is int zoneId && zoneId == UnlockZoneID)
            ReviveBoss();
    }

    public void CaculateBoss(object? data) => CaculateOfflineBoss();

    public void CaculateOfflineBoss()
    {
        if (Boss is not { isDead: true } boss)
            return;
        // May fall below 0: 60 left and 100 offline give -40, and the next Tick then respawns the
        // boss.
        boss.respawnTime -= (float)GameplayManager.Instance.Get_TimeOffline();
        HandleSaveBossData();
    }

    public void HandleLoadBossData()
    {
        if (Boss is not { } boss || SavedEntry(boss).respawnTime <= 0)
            return;
        boss.isDead = true;
        boss.respawnTime = SavedEntry(boss).respawnTime;
        boss.thisEnemy.SetActive(false);
        countdownText?.SetActive(true);
        BossesData.Instance.Save();
    }

    public void HandleSaveBossData()
    {
        if (Boss is not { isDead: true } boss || !GameplayManager.Instance.isInit)
            return;
        SavedEntry(boss).respawnTime = boss.respawnTime;
        BossesData.Instance.Save();
    }

    public void DisplayTime(float time) => countdownText?.ShowMinutes(time);

    protected void AddObservers() => Observer.Instance.AddObserver(EventName.Misson_Boss_Revive, ReviveBoss);

    protected override void OnStarted() => Observer.Instance.AddObserver(EventName.ReviveBossOffline, CaculateBoss);

    protected override void OnFocus(bool focused) => HandleSaveBossData();

    protected override void OnPause(bool paused) => HandleSaveBossData();

    private static BossesInfo SavedEntry(EnemyState boss) => BossesData.Instance.bossesInfos[boss.thisEnemy.bossDataID];

    // The kill's notifications save the record a moment later.
    private void StartBossCountdown(EnemyState boss)
    {
        countdownText?.SetActive(true);
        SavedEntry(boss).respawnTime = boss.respawnTime;
        if (Special)
            blocker?.SetActive(false);
    }

    private void EndBossCountdown(EnemyState boss)
    {
        countdownText?.SetActive(false);
        // Without this, the next load would mark the living boss dead again.
        SavedEntry(boss).respawnTime = 0;
        BossesData.Instance.Save();
    }
}
