/*
 * Turns events from the bus into progress on the current side mission. OnStarted subscribes the
 * handlers and OnDestroyed clears them. Most topics go straight to Count, which asks the current
 * marker what the event is worth and passes that to UpdateProgress; a few have handlers that do
 * more than count. CheckStatusAllMission covers goals met without a new event.
 */
namespace Vorhelm.Game;

// What the chains hear on the event bus. They hold no gem missions.
public partial class SideMissionManager
{
    private readonly TopicSubscriptions topics = new();

    /// <summary>Completes the current mission if its goal is met already.</summary>
    public void CheckStatusAllMission()
    {
        if (GetCurrentMissionMB() is not { } marker || GetProgressMission(currentMissionID) is not { } progress)
            return;

        // Adds just what is missing: with a Max of 5 and a progress of 2 it adds 3, and
        // UpdateProgress then marks the mission Complete.
        if (marker.HasNothingLeftToDo)
            UpdateProgress(currentMissionID, marker.Max - progress.currentProgress);
        MissionManager.RecheckSupportWeapon(marker);
        MissionManager.RaiseStateTopics();
    }

    protected override void OnStarted()
    {
        topics.Add(EventName.Misson_ReachObject, ReachObject);
        topics.Add(EventName.Misson_BuildObject, BuildObject);
        topics.Add(EventName.Misson_UpgradeStatToLevel, UpgradeStatToLevel);
        topics.Add(EventName.Mission_BringCurrencyBackToBase, BringCurrencyBackToBase);

        // A topic that has a handler of its own above keeps it.
        var others = MissionManager
            .StateTopics.Concat(MissionManager.CountedTopics)
            .Append(EventName.Misson_NewFeature);
        foreach (var topic in others.Where(topic => topic != EventName.Mission_BringGemToBase))
            topics.Add(topic, data => Count(topic, data));
    }

    protected override void OnDestroyed() => topics.Clear();

    /// <summary>
    /// The worth is 0 when no mission is current or its marker listens to another topic, and then
    /// nothing is added or saved. The result tells UpgradeStatToLevel whether to look at the goal
    /// again.
    /// </summary>
    private bool Count(string topic, object? data)
    {
        var worth = GetCurrentMissionMB() is { } marker && marker.Topic == topic ? marker.WorthOf(data) : 0;
        if (worth != 0)
            UpdateProgress(currentMissionID, worth);
        return worth != 0;
    }

    private void UpgradeStatToLevel(object? data)
    {
        if (Count(EventName.Misson_UpgradeStatToLevel, data))
            CheckStatusAllMission();
    }

    // Unlike the main line's, these deliveries add up.
    private void BringCurrencyBackToBase(object? data)
    {
        if (
            GetCurrentMissionMB() is not Mission_BringCurrencyToBase asked
            || data is not IEnumerable<CargoManager.CargoInfo> cargo
        )
            return;

        // Entries are added one by one. Once one of them completes the mission, UpdateProgress no
        // longer adds the amounts of the rest.
        foreach (var entry in cargo.Where(entry => entry.id == (int)asked.currencyType))
            UpdateProgress(currentMissionID, (int)entry.number);
    }

    private void ReachObject(object? data)
    {
        // Remembered whichever mission is current, even if the event counts for none.
        MissionManager.Remember(QuestData.Instance.reachedObject, data);
        Count(EventName.Misson_ReachObject, data);
    }

    private void BuildObject(object? data)
    {
        MissionManager.Remember(QuestData.Instance.builtObject, data);
        if (GetCurrentMissionMB() is not Mission_BuildObject asked)
            return;

        FunctionManager.Instance.DelayFunction(MissionManager.BuildCheckDelay, () =>
        {
            // The current mission may have changed during the delay. Comparing the marker itself
            // keeps this building from counting towards a different one.
            if (GetCurrentMissionMB() == asked)
                Count(EventName.Misson_BuildObject, data);
        });
    }
}
