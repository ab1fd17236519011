namespace Vorhelm.Game;

// What the line hears on the event bus.
public partial class MissionManager
{
    private const int NoObject = -1;
    private const float BuildCheckDelay = 0.5f;

    /// <summary>Their missions test the game's state, so raising them without data is a re-check.</summary>
    private static readonly string[] StateTopics =
    [
        EventName.Mission_ClearDungeonTier,
        EventName.Mission_RescueNPC,
        EventName.Mission_UpgradeWeaponSlotToLevel,
        EventName.Mission_UnlockShortcut,
        EventName.Mission_BringGemToBase,
        EventName.Mission_ReachLevel,
    ];

    private static readonly string[] CountedTopics =
    [
        EventName.Misson_BossHunt,
        EventName.Misson_BossKill,
        EventName.Misson_FuseWeapon,
        EventName.Misson_Hunt,
        EventName.Misson_UpgradeAnyStat,
        EventName.Misson_UpgradeStatTimes,
        EventName.Misson_UpgradeStatToLevel,
        EventName.Mission_GachaSkillTime,
        EventName.Mission_BringCurrencyBackToBase,
        EventName.Mission_HuntAnyEnemy,
    ];

    private readonly Dictionary<string, Observer.CallBackObserver> handlers = [];

    private static bool HasSupportWeapon => WeaponData.Instance.weapons.Exists(weapon => weapon.slotID >= 1);

    /// <summary>Has every mission track re-test the goals that depend on the game's state.</summary>
    public static void RaiseStateTopics()
    {
        foreach (var topic in StateTopics)
            Observer.Instance.Notify(topic);
        Observer.Instance.Notify(EventName.Misson_ReachObject, NoObject);
        Observer.Instance.Notify(EventName.Misson_BuildObject, NoObject);
    }

    public void AddObservers()
    {
        foreach (var topic in StateTopics.Concat(CountedTopics))
            Listen(topic, data => Count(topic, data));
        Listen(EventName.Misson_NewFeature, NewFeature);
        Listen(EventName.Misson_ReachObject, ReachObject);
        Listen(EventName.Misson_BuildObject, BuildObject);
        Listen(EventName.Rescue, RescueNPC);
    }

    public void RemoveObservers()
    {
        foreach (var (topic, handler) in handlers)
            Observer.Present?.RemoveObserver(topic, handler);
        handlers.Clear();
    }

    /// <summary>Completes the current mission if its goal is met already.</summary>
    public void CheckStatusAllMission()
    {
        if (CurrentMarker is { HasNothingLeftToDo: true } met)
            UpdateProgress(met.Max, false);

        if (
            CurrentMarker is Mission_NewFeature { description: NewFeatureString.EquipSupportWeapon }
            && HasSupportWeapon
        )
            Observer.Instance.Notify(EventName.Misson_NewFeature, NewFeatureString.EquipSupportWeapon);
        else
            Tutorial.SolveEquipSupportWeapon(0);
        RaiseStateTopics();
    }

    public void RescueNPC(object? data)
    {
        if (data is not string id)
            return;

        var rescue = Saved.NPC_Rescue.Find(known => known.NPC_ID == id);
        if (rescue is null)
            Saved.NPC_Rescue.Add(rescue = new RescueProgress { NPC_ID = id });
        rescue.isComplete = true;
        Observer.Instance.Notify(EventName.Mission_RescueNPC);
        Saved.Save();
    }

    protected override void OnStarted() => AddObservers();

    protected override void OnDestroyed() => RemoveObservers();

    private static void Remember(List<int> objects, object? data)
    {
        if (data is not int id || objects.Contains(id))
            return;

        objects.Add(id);
        Saved.Save();
    }

    private void Listen(string topic, Observer.CallBackObserver handler)
    {
        if (handlers.TryAdd(topic, handler))
            Observer.Instance.AddObserver(topic, handler);
    }

    // Start-up announces zones and levels before the line has been read from the save.
    private void Count(string topic, object? data)
    {
        if (
            parsedFrom != null
            && CurrentMarker is { } marker
            && marker.Topic == topic
            && marker.WorthOf(data) is > 0 and var worth
        )
            UpdateProgress(worth, false);
    }

    private void NewFeature(object? data)
    {
        if (_isMissionUIWaitingFirstMoveAfterQuickChap && data is NewFeatureString.MoveByAnalog)
            ShowMissionUIAfterFirstMove();
        Count(EventName.Misson_NewFeature, data);
    }

    private void ReachObject(object? data)
    {
        if (IsQuickChapBlockingMissionFlow())
            return;

        Log.Info($"Pellam reach object {data}");
        Remember(Saved.reachedObject, data);
        Count(EventName.Misson_ReachObject, data);
    }

    private void BuildObject(object? data)
    {
        Remember(Saved.builtObject, data);
        if (CurrentMarker is not Mission_BuildObject asked)
            return;

        After(BuildCheckDelay, () =>
        {
            if (CurrentMarker == asked)
                Count(EventName.Misson_BuildObject, data);
        });
    }
}
