/*
 * Places a gift at every spawn point and times its return. Init must run first: it loads the save,
 * restores boosts and countdown, and spawns if nothing is pending. Collecting a gift starts the
 * countdown and opens the offers, and a claim there lengthens it. Tick advances the respawn and
 * then the boosts. The countdown runs on real time but is saved as a moment on the device's clock,
 * so it also passes while the game is closed.
 */
namespace Vorhelm.Game;

/// <summary>Lays out the gifts that offer a boost for a while, and brings them back after they are collected.</summary>
public partial class StatBoostGiftManager : Manager<StatBoostGiftManager>
{
    private const float SpawnRetrySeconds = 2;
    private const float Millis = 1000;

    public required StatBoostOfferConfig _offerConfig;
    public required StatBoostOfferPopup _offerPopup;
    public required StatBoostGiftPickup _giftPrefab;

    /// <summary>A gift is a child of its point, and so is hidden with that point's world or zone.</summary>
    public List<SceneObject> _spawnPoints = [];
    public bool _spawnOnStart = true;

    /// <summary>Both delays count from the collection.</summary>
    public float _respawnDelayNoClaimSeconds = 300;
    public float _respawnDelayClaimSeconds = 900;

    private readonly List<SceneObject> _activeGiftObjects = [];
    private float _respawnTimer;
    private bool _waitingRespawn;
    private long _currentGiftCollectedUnixMs;
    private bool _hasClaimedCurrentGift;

    // Nothing spawns before Init has read the saved countdown.
    private float _nextSpawnRetryTime = float.PositiveInfinity;

    private static StatBoostData Saved => StatBoostData.Instance;

    private static long NowUnixMs => (long)(Clock.UtcNow - DateTime.UnixEpoch).TotalMilliseconds;

    /// <summary>
    /// Covers a spawn that placed nothing; a single standing gift is enough to stop the retries.
    /// </summary>
    private bool NeedSpawnRetry =>
        _spawnOnStart && _activeGiftObjects.Count == 0 && Time.RealNow >= _nextSpawnRetryTime;

    public void Init()
    {
        Saved.EnsureLoaded();
        LoadPersistedBoosts();
        LoadPersistedGiftRespawnState();
        if (_spawnOnStart && !_waitingRespawn)
            TrySpawnGift();
    }

    public void OnGiftCollected(StatBoostGiftPickup pickup)
    {
        _activeGiftObjects.Remove(pickup.Owner);
        pickup.Owner.Destroy();
        (_currentGiftCollectedUnixMs, _hasClaimedCurrentGift) = (NowUnixMs, false);
        // Assumes that nothing will be claimed. This is saved before the popup opens, so quitting
        // there keeps the countdown.
        StartRespawnTimerFromCollected(_respawnDelayNoClaimSeconds);
        OpenOfferPopup();
    }

    protected override void Tick()
    {
        TickRespawn();
        TickBoosts();
    }

    /// <summary>
    /// A time of 0 means that no respawn is pending.
    /// </summary>
    private static void PersistGiftRespawnStateByUnixMs(long nextSpawnUnixMs)
    {
        (Saved.hasPendingGiftRespawn, Saved.giftNextSpawnUnixMs) = (nextSpawnUnixMs > 0, nextSpawnUnixMs);
        Saved.Save();
    }

    private static void ClearGiftRespawnState() => PersistGiftRespawnStateByUnixMs(0);

    private void TickRespawn()
    {
        if (_waitingRespawn)
            _respawnTimer -= Time.RealDelta;
        if (_waitingRespawn ? _respawnTimer <= 0 : NeedSpawnRetry)
            TrySpawnGift();
    }

    /// <summary>
    /// With 300 seconds to go, quitting after 100 and returning 50 later leaves 150. If the moment
    /// has passed, the saved state is cleared and Init spawns at once.
    /// </summary>
    private void LoadPersistedGiftRespawnState()
    {
        _waitingRespawn = false;
        if (Saved.hasPendingGiftRespawn && Saved.giftNextSpawnUnixMs > NowUnixMs)
            StartRespawnTimerByUnixMs(Saved.giftNextSpawnUnixMs);
        else if (Saved.hasPendingGiftRespawn)
            ClearGiftRespawnState();
    }

    private void TrySpawnGift()
    {
        _waitingRespawn = false;
        // Set before the check for spawn points, so that a failed spawn is tried again after 2
        // seconds and not on every tick.
        ScheduleSpawnRetry();
        if (_spawnPoints.Count == 0)
        {
            Log.Warning("[StatBoostGiftManager] No spawn points available to spawn gift.");
            return;
        }

        foreach (var point in _spawnPoints)
        {
            var gift = _giftPrefab.Copy(point);
            gift.Init(this);
            gift.SetActive(true);
            _activeGiftObjects.Add(gift.Owner);
        }

        ClearGiftRespawnState();
    }

    private void ScheduleSpawnRetry() => _nextSpawnRetryTime = Time.RealNow + SpawnRetrySeconds;

    /// <summary>
    /// Counts from the collection: a claim 40 seconds after it with a delay of 900 leaves 860.
    /// Without a known collection it counts from now.
    /// </summary>
    private void StartRespawnTimerFromCollected(float delaySeconds)
    {
        if (_currentGiftCollectedUnixMs <= 0)
            _currentGiftCollectedUnixMs = NowUnixMs;
        StartRespawnTimerByUnixMs(_currentGiftCollectedUnixMs + (long)(Math.Max(delaySeconds, 0) * Millis));
    }

    private void StartRespawnTimerByUnixMs(long nextSpawnUnixMs)
    {
        _waitingRespawn = true;
        // A moment already past gives 0, so the next Tick spawns.
        _respawnTimer = Math.Max((nextSpawnUnixMs - NowUnixMs) / Millis, 0);
        PersistGiftRespawnStateByUnixMs(nextSpawnUnixMs);
    }
}
