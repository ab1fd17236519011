/*
 * Turns events on the bus into progress for the current mission. AddObservers subscribes at the
 * start, and most reports end in Count, which asks the current marker what they are worth and
 * passes that to UpdateProgress. Reached objects, built objects and rescues are also written to
 * the save, whichever mission is current. CheckStatusAllMission works the other way round: it
 * raises topics itself, so that goals met earlier are noticed.
 */
namespace Vorhelm.Game;

// What the line hears on the event bus.
public partial class MissionManager
{
    internal const float BuildCheckDelay = 0.5f;

    /// <summary>
    /// Sent in place of an object's id, to ask for a re-test when nothing was just reached or
    /// built.
    /// </summary>
    private const int NoObject = -1;

    /// <summary>Their missions test the game's state, so raising them without data is a re-check.</summary>
    internal static readonly string[] StateTopics =
    [
        EventName.Mission_ClearDungeonTier,
        EventName.Mission_RescueNPC,
        EventName.Mission_UpgradeWeaponSlotToLevel,
        EventName.Mission_UnlockShortcut,
        EventName.Mission_BringGemToBase,
        EventName.Mission_ReachLevel,
    ];

    internal static readonly string[] CountedTopics =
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

    private readonly TopicSubscriptions topics = new();

    /// <summary>
    /// A weapon in slot 0 does not count as support.
    /// </summary>
    private static bool HasSupportWeapon => WeaponData.Instance.weapons.Exists(weapon => weapon.slotID >= 1);

    /// <summary>Has every mission track re-test the goals that depend on the game's state.</summary>
    public static void RaiseStateTopics()
    {
        foreach (var topic in StateTopics)
            Observer.Instance.Notify(topic);
        Observer.Instance.Notify(EventName.Misson_ReachObject, NoObject);
        Observer.Instance.Notify(EventName.Misson_BuildObject, NoObject);
    }

    /// <summary>Counts a support weapon that is equipped already, or else gives its lesson the chance to start.</summary>
    public static void RecheckSupportWeapon(MissionMB? current)
    {
        // The other branch is taken for any other mission too, and for null once the line is
        // finished.
        if (current is Mission_NewFeature { description: NewFeatureString.EquipSupportWeapon } && HasSupportWeapon)
            Observer.Instance.Notify(EventName.Misson_NewFeature, NewFeatureString.EquipSupportWeapon);
        else
            Tutorial.SolveEquipSupportWeapon(0);
    }

    public void AddObservers()
    {
        // Each handler keeps its own topic, so that Count can compare it with the marker's.
        foreach (var topic in StateTopics.Concat(CountedTopics))
            topics.Add(topic, data => Count(topic, data));
        topics.Add(EventName.Misson_NewFeature, NewFeature);
        topics.Add(EventName.Misson_ReachObject, ReachObject);
        topics.Add(EventName.Misson_BuildObject, BuildObject);
        topics.Add(EventName.Rescue, RescueNPC);
    }

    public void RemoveObservers() => topics.Clear();

    /// <summary>Completes the current mission if its goal is met already.</summary>
    public void CheckStatusAllMission()
    {
        // Adding the whole Max fills the bar from any point, as UpdateProgress caps the sum.
        if (CurrentMarker is { HasNothingLeftToDo: true } met)
            UpdateProgress(met.Max, false);

        RecheckSupportWeapon(CurrentMarker);
        RaiseStateTopics();
    }

    public void RescueNPC(object? data)
    {
        if (data is not string id)
            return;

        var rescue = Saved.NPC_Rescue.Find(known => known.NPC_ID == id);
        if (rescue is null)
            Saved.NPC_Rescue.Add(rescue = new RescueProgress { NPC_ID = id });
        // The record is marked before the notice goes out, so that a mission testing it finds the
        // rescue done.
        rescue.isComplete = true;
        Observer.Instance.Notify(EventName.Mission_RescueNPC);
        Saved.Save();
    }

    protected override void OnStarted() => AddObservers();

    protected override void OnDestroyed() => RemoveObservers();

    internal static void Remember(List<int> objects, object? data)
    {
        // Data that is not an id, and ids already listed, are ignored, so each id is stored once.
        if (data is not int id || objects.Contains(id))
            return;

        objects.Add(id);
        Saved.Save();
    }

    // Start-up announces zones and levels before the line has been read from the save.
    private void Count(string topic, object? data)
    {
        // A report counts only for the mission current at that moment: one on another topic is
        // dropped, not kept for later, and so is a worth of zero or less.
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
        // During the quick chapter the object is neither remembered nor counted.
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
            // If the mission was claimed during the half second, the next one must not be credited
            // with this report.
            if (CurrentMarker == asked)
                Count(EventName.Misson_BuildObject, data);
        });
    }
}
