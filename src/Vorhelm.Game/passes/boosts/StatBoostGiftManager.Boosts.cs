/*
 * Keeps at most one boost for each stat and multiplies the hero's stats by them. A claim starts a
 * boost, reapplies all of them and saves; TickBoosts drops those that have ended and reapplies the
 * rest at intervals. Each reapplication rebuilds the hero's stats first, so the factors do not
 * pile up. The run goes by real time, while the save holds ends on the device's clock.
 */
namespace Vorhelm.Game;

// The boosts in force. Anything may recompute the hero's stats, so they are applied afresh every second.
public partial class StatBoostGiftManager
{
    /// <summary>
    /// Keeps an interval of zero or less from causing a reapplication on every tick.
    /// </summary>
    private const float ShortestReapplyInterval = 0.1f;

    public float _periodicReapplyInterval = 1;

    private readonly Dictionary<StatBoostType, ActiveBoostData> _activeBoosts = [];
    private float _nextReapplyTime;

    private static Player? Hero => GameplayManager.Instance.CurrentPlayer.OrNull();

    /// <summary>
    /// The percent is a fraction: 0.5 gives a factor of 1.5, and a negative one leaves the stat as
    /// it is. The player needs freshly built stats, since a second call would turn 100 into 150 and
    /// then 225.
    /// </summary>
    public static void ApplyBoostToPlayer(Player player, StatBoostType statType, float percent)
    {
        var factor = 1 + Math.Max(percent, 0);
        switch (statType)
        {
            case StatBoostType.Attack:
                player.attack *= factor;
                break;
            case StatBoostType.MaxHp:
                player.maxHealth *= factor;
                break;
            case StatBoostType.AttackSpeed:
                player.attackSpeed *= factor;
                break;
            case StatBoostType.MoveSpeed:
                player.speed *= factor;
                break;
            case StatBoostType.HpRecovery:
                player.hpregen *= factor;
                break;
            case StatBoostType.CritChance:
                player.critchance *= factor;
                break;
            case StatBoostType.CritDamage:
                player.critdamage *= factor;
                break;
        }
    }

    /// <summary>Boosts of one stat never stack: the new one replaces the old.</summary>
    public void ApplyOrRefreshBoost(StatBoostOfferEntry offer)
    {
        StartBoost(offer.statType, offer.boostPercent, NowUnixMs + (long)(offer.durationSeconds * Millis));
        // The first claim from a gift replaces the shorter respawn delay with the longer one,
        // still counted from the collection. Further claims leave the countdown alone.
        if (!_hasClaimedCurrentGift)
        {
            _hasClaimedCurrentGift = true;
            StartRespawnTimerFromCollected(_respawnDelayClaimSeconds);
        }

        ReapplyActiveBoosts();
        PersistActiveBoosts();
    }

    private void LoadPersistedBoosts()
    {
        _activeBoosts.Clear();
        // Leaves out boosts that ended while the game was closed.
        foreach (var boost in Saved.activeBoosts.Where(boost => boost.expireAtUnixMs > NowUnixMs))
            StartBoost((StatBoostType)boost.statType, boost.percent, boost.expireAtUnixMs);
        if (_activeBoosts.Count > 0)
            ReapplyActiveBoosts();
    }

    /// <summary>
    /// Turns the end on the device's clock into one in real time: 30000 ms ahead at real time 12
    /// gives 42.
    /// </summary>
    private void StartBoost(StatBoostType stat, float percent, long expireAtUnixMs) =>
        _activeBoosts[stat] = new ActiveBoostData(
            Math.Max(percent, 0),
            Time.RealNow + (expireAtUnixMs - NowUnixMs) / Millis,
            expireAtUnixMs
        );

    private void TickBoosts()
    {
        if (_activeBoosts.Count == 0)
            return;

        var hasEnded = false;
        // Remove runs only for a boost that has ended, and a Dictionary allows removal during
        // enumeration. The |= still looks at every boost after one has ended.
        foreach (var (stat, boost) in _activeBoosts)
            hasEnded |= boost.expireAt <= Time.RealNow && _activeBoosts.Remove(stat);

        // An ended boost is taken off the hero at once, without waiting for the interval.
        if (hasEnded || Time.RealNow >= _nextReapplyTime)
            ReapplyActiveBoosts();
        if (hasEnded)
            PersistActiveBoosts();
    }

    private void ReapplyActiveBoosts()
    {
        _nextReapplyTime = Time.RealNow + Math.Max(_periodicReapplyInterval, ShortestReapplyInterval);
        if (Hero is not { } hero)
            return;

        // Taken before the rebuild changes the maximum, so that a hero at 50 of 100 is still at
        // half health under the new one. A maximum of 0 counts as full health.
        var ratio = hero.maxHealth > 0 ? Maths.Clamp01(hero.currentHealth / hero.maxHealth) : 1;
        hero.InitPlayerData();
        hero.RestoreEnragePace();
        foreach (var (stat, boost) in _activeBoosts)
            ApplyBoostToPlayer(hero, stat, boost.percent);

        // A fallen hero must keep health 0, or would count as alive.
        if (ratio > 0)
            hero.SetHealthRatio(ratio);
        hero.SetStatBoostPowerVfxActive(_activeBoosts.Count > 0);
    }

    private void PersistActiveBoosts()
    {
        // Replaces the whole saved list. Stats are stored as their enum numbers, which must
        // therefore stay the same between versions.
        Saved.SetActiveBoosts([
            .. _activeBoosts.Select(boost => new StatBoostData.ActiveBoostPersisted
            {
                statType = (int)boost.Key,
                percent = boost.Value.percent,
                expireAtUnixMs = boost.Value.expireAtUnixMs,
            }),
        ]);
        Saved.Save();
    }

    /// <summary>A boost and its end, in the real time of this run and on the device's clock.</summary>
    private readonly record struct ActiveBoostData(float percent, float expireAt, long expireAtUnixMs);
}
