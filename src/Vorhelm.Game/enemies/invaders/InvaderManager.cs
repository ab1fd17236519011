/*
 * Runs invasions as a cycle: armed zones, an invader in play, a cooldown, then armed zones again.
 * Init picks the cycle up from the save, and a zone that the hero enters calls SpawnSpecialEnemy.
 * The invasion ends in TriggerCD, which the assassin calls when it dies or gives up, and
 * DespawnSpecialEnemy calls when the hero dies. Tick then runs the cooldown out and arms the
 * zones. The flag startCooldown has a twin in the save entry, and the two have to change together.
 */
namespace Vorhelm.Game;

/// <summary>Sends the invader after the hero, pays for its death, and keeps it away for a while afterwards.</summary>
public class SpecialEnemyManager : Manager<SpecialEnemyManager>
{
    private const int InvasionsReportedByNumber = 5;
    private const float NearestSpawn = 20;
    private const float FarthestSpawn = 30;
    private const float ToastSeconds = 4;
    private const string Feature = "Feature_Interaction_Assassin";

    /// <summary>The Crystal of each kill.</summary>
    public float vorhelmumAmount = 25;
    public required RewardTiers rewardTiers;
    public required SpecialEnemy specialEnemy;
    /// <summary>
    /// Set from the spawn until TriggerCD; while it is set, no other invader can come.
    /// </summary>
    public SpecialEnemy? currentSpecialEnemy;

    /// <summary>The seconds until a killed invader returns.</summary>
    public const float ReturnSeconds = 2700;

    public float totalTime = ReturnSeconds;

    /// <summary>The seconds of cooldown left, while <see cref="startCooldown"/> is set.</summary>
    public float currentTime;
    public bool startCooldown;
    public List<Reward> selectedRewards = [];

    private static SpecialEnemyInfo Saved => SpecialEnemyData.Instance.specialEnemyInfo;

    /// <summary>
    /// Normalizing leaves only a direction, so the range alone sets how far the offset reaches: 20
    /// to 30 from the hero for an invasion.
    /// </summary>
    public static Vector3 GetRandomPointOnNavMesh(Vector3 center, float minDistance, float maxDistance) =>
        Ambush.Around(center, center, () => Rng.InsideCircle.Normalized * Rng.Range(minDistance, maxDistance));

    public void Init()
    {
        // Until this boss has been killed the zones stay off, and no invasion can start from them.
        if (!BossesData.Instance.WasKilled(ContentIds.Bosses.Nightmare))
        {
            ArmZones(false);
            return;
        }

        if (Saved.isCoolDown)
        {
            // The time away counts towards the cooldown. With 2700 seconds left, 1000 away leave
            // 1700 to wait; 3000 away give -300, which clears the flag and arms the zones.
            Saved.timeLeft -= (float)GameplayManager.Instance.Get_TimeOffline();
            Saved.isCoolDown = Saved.timeLeft > 0;
            SpecialEnemyData.Instance.Save();
        }

        startCooldown = Saved.isCoolDown;
        currentTime = startCooldown ? Saved.timeLeft : totalTime;
        ArmZones(!startCooldown);
        rewardTiers.CheckRewardTier();
    }

    public void SpawnSpecialEnemy()
    {
        // The hero may touch a second zone while an invasion or a cooldown is running.
        if (startCooldown || currentSpecialEnemy != null)
            return;

        Report("Spawn");
        // Drawn on arrival and kept until PayForKill, so the tier is the one reached when the
        // invasion began.
        selectedRewards = rewardTiers.Draw();
        UIManager.Instance.announcementPopup.ShowWorldAnnouncement(
            $"Invaded by <color=#ff2b2b>{specialEnemy.enemyName}</color>",
            ToastSeconds
        );

        var place = GetRandomPointOnNavMesh(
            GameplayManager.Instance.CurrentPlayer.Position,
            NearestSpawn,
            FarthestSpawn
        );
        currentSpecialEnemy = ObjectPooling.Instance.Spawn(specialEnemy, place, Quaternion.Euler(0, 180, 0));
        // Must follow the spawn, because the assassin builds its states on being enabled, and this
        // call enters one of them.
        currentSpecialEnemy.AssignSpawnState();
        ArmZones(false);
    }

    /// <summary>Ends an invasion and starts the cooldown.</summary>
    public void TriggerCD(bool isRewarded)
    {
        // Counts each invasion that ends, rewarded or not, and comes before the payment because
        // PayForKill reports the new number.
        Saved.killTime++;
        if (isRewarded)
            PayForKill();

        currentSpecialEnemy = null;
        // A cooldown that is already running keeps its time and is not started afresh.
        if (Saved.isCoolDown)
            return;

        Saved.isCoolDown = startCooldown = true;
        Saved.timeLeft = currentTime = totalTime;
        SpecialEnemyData.Instance.Save();
    }

    /// <summary>The hero has died, and the invader leaves.</summary>
    public void DespawnSpecialEnemy(object? _)
    {
        // The local keeps hold of the invader, since TriggerCD clears the field before the agent
        // and the object are switched off.
        if (currentSpecialEnemy is not { } invader)
            return;

        TriggerCD(isRewarded: false);
        Report("Defeat");
        // Switched off here and not through Die, so deadTime stays as it was and the next
        // encounter is no step further in the escalation.
        invader._agent.Enabled = false;
        invader.SetActive(false);
    }

    protected override void OnStarted() => Observer.Instance.AddObserver(EventName.Player_Die, DespawnSpecialEnemy);

    protected override void OnDestroyed()
    {
        // A missing observer just skips the removal.
        Observer.Present?.RemoveObserver(EventName.Player_Die, DespawnSpecialEnemy);
        base.OnDestroyed();
    }

    protected override void Tick()
    {
        if (!startCooldown)
            return;

        currentTime -= Time.Delta;
        if (currentTime > 0)
            return;

        // The saved timeLeft can stay as it is, because Init reads it only while the flag is set.
        Saved.isCoolDown = startCooldown = false;
        SpecialEnemyData.Instance.Save();
        ArmZones(true);
    }

    // In every world, so that travelling finds them as they should be.
    private static void ArmZones(bool armed)
    {
        foreach (var zone in GameplayManager.Instance.zoneManagers.SelectMany(world => world.triggerPoints))
            zone.SetActive(armed);
    }

    private static void Report(string what) => FirebaseManager.Instance.LogEventWithOneParam($"{Feature}_{what}");

    private static void Credit(CurrencyType currency, float amount, MissionRewardType? counter)
    {
        var hud = UIManager.Instance.GameplayPanel;
        CurrencyManager.Instance.AddCurrencyWithDelayUI(currency, amount, CurrencyManager.FlyInSeconds);
        if (counter is { } icons)
            hud.SpawnItemMissionReward(icons, amount, hud.currencyAdsTarget);
    }

    private void PayForKill()
    {
        Report("KilledbyPlayer");
        // Tells the first five invasions apart: a kill in the fifth is also reported with its
        // number, one in the sixth only by the general event.
        if (Saved.killTime <= InvasionsReportedByNumber)
            Report($"KilledbyPlayer_Spawn_{Saved.killTime}");

        var hud = UIManager.Instance.GameplayPanel;
        // The icon is named outright because CounterOf has none for Crystal and would leave the
        // HUD without the flying reward.
        Credit(CurrencyType.Crystal, vorhelmumAmount, MissionRewardType.Crystal);
        hud.SpawnItemMissionReward(MissionRewardType.WeaponSoul, 1, hud.SoulTarget);
        foreach (var reward in selectedRewards)
        {
            var currency = reward.Currency;
            Credit(currency, reward.Amount, Reward.CounterOf(currency));
        }
    }
}
