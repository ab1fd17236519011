/*
 * Tracks the weekly missions against the saved data. OnStarted reads the tables, Init then gives
 * every mission a save entry, and from there each MissionProgressEvent is matched by action name
 * and passed to Advance, which raises the entries up to their targets. A finished mission waits
 * until the popup claims it, which adds its experience to the total that milestones are measured
 * against. Progress, claims and the total all live in WeeklyMissionData, so each change must be
 * followed by a save.
 */
namespace Vorhelm.Game;

/// <summary>The weekly event: seven days of missions in a ten-day cycle, whose experience opens milestones.</summary>
public partial class WeeklyMissionManager : Manager<WeeklyMissionManager>
{
    private const string SlotAction = nameof(WeeklyMissionId.wm_upgrade_weapon_slot);

    private static WeeklyMissionData Saved => WeeklyMissionData.Instance;

    /// <summary>
    /// The tables must have been read by now: with missionConfigsByUID empty, no entries would be
    /// made and there would be nothing to advance.
    /// </summary>
    public void Init()
    {
        InitializeSaveData();
        AutoCompleteUpgradeWeaponSlotMissionIfNeeded();
        StartRoutine(CatchUpWithTimer());
    }

    public WM_MissionProgress? GetMissionProgress(string uid) => Saved.missionProgresses.Find(entry => entry.id == uid);

    public bool HasClaimableMissionsForDay(int day) =>
        dailyMissionConfigs.TryGetValue(day, out var ofDay) && ofDay.missions.Exists(IsClaimable);

    /// <summary>
    /// An empty slot list counts as not maxed. All is true of an empty list, so without the Count
    /// test the slot mission would complete with no slots at all. A slot is at its maximum when
    /// there is no upgrade data for the level after it.
    /// </summary>
    public bool AreAllWeaponSlotsAtMaxLevel() =>
        SlotUpgradeManager.Present is { } upgrades
        && SlotWeaponData.Instance.slotsWeapon is { Count: > 0 } slots
        && slots.All(slot => upgrades.GetUpgradeData(slot.level + 1) is null);

    /// <summary>Adds a complete mission's experience, once, and says whether it did.</summary>
    public bool ClaimMissionReward(string uid)
    {
        if (!missionConfigsByUID.TryGetValue(uid, out var mission) || !IsClaimable(mission))
            return false;

        // The entry cannot be null here, since IsClaimable has just found it. Setting the mark
        // makes a second call fail that test.
        GetMissionProgress(uid)!.isClaim = true;
        Saved.totalXP += mission.xp;
        ForceSave();
        Log.Info($"[WeeklyMission] Claimed {uid}.");
        return true;
    }

    /// <summary>Only marks it: the popup tests the threshold and grants the prize.</summary>
    public void ClaimMilestoneReward(int index)
    {
        if (index < 0 || index >= milestoneRewards.Count || Saved.claimedMilestones.Contains(index))
            return;

        // What is saved is the position in milestoneRewards, so reordering that table moves old
        // claims to other milestones.
        Saved.claimedMilestones.Add(index);
        ForceSave();
        FirebaseManager.Instance.LogEventWithOneParam($"Ft_7days_claim_milestone_{index}");
    }

    public void ForceSave() => Saved.Save();

    protected override void OnEnabled() => EventManager.AddListener<MissionProgressEvent>(OnMissionProgressReceived);

    protected override void OnDisabled() =>
        EventManager.RemoveListener<MissionProgressEvent>(OnMissionProgressReceived);

    protected override void OnStarted()
    {
        ParseRewardCSV();
        ParseCSV();
    }

    /// <summary>Heroes recruited in an earlier cycle count for this one too.</summary>
    private static void CheckHero()
    {
        // Broadcast instead of calling Advance, so that the report passes the isUnlock test and
        // also reaches the popup while it listens.
        if (SkinManager.Instance.CheckSkinIDAvailabel(ContentIds.Heroes.Rei))
            EventManager.Broadcast(new MissionProgressEvent(WeeklyMissionId.wm_recruit_rei, 1, true));
        if (SkinManager.Instance.CheckSkinIDAvailabel(ContentIds.Heroes.Leona))
            EventManager.Broadcast(new MissionProgressEvent(WeeklyMissionId.wm_recruit_leona, 1, true));
    }

    // The time arrives after start-up, and may open another day or clear the cycle.
    private IEnumerator<Wait> CatchUpWithTimer()
    {
        yield return Wait.While(() => !Timer.Instance.IsInitialized);
        // Init has made these two checks already; they are repeated so that a cycle cleared in the
        // meantime gets its credit again.
        CheckHero();
        AutoCompleteUpgradeWeaponSlotMissionIfNeeded();
        UIManager.Instance.GameplayPanel.CheckNoticeBtnWeeklyMission();
    }

    private void InitializeSaveData()
    {
        // ToList settles the missing uids before any entry is added. A lazy query would be run
        // again for the count, find them all present, and skip the save.
        var added = missionConfigsByUID.Keys.Where(uid => GetMissionProgress(uid) is null).ToList();
        Saved.missionProgresses.AddRange(added.Select(uid => new WM_MissionProgress { id = uid }));
        if (added.Count > 0)
            ForceSave();
        CheckHero();
    }

    private void AutoCompleteUpgradeWeaponSlotMissionIfNeeded()
    {
        // Advance cuts infinity down to each mission's target, so they complete whatever their
        // size.
        if (AreAllWeaponSlotsAtMaxLevel() && actionToMissionsMap.TryGetValue(SlotAction, out var missions))
            Advance(missions, float.PositiveInfinity);
    }

    private void OnMissionProgressReceived(MissionProgressEvent report)
    {
        // Until the popup has been opened once, isUnlock is false and reports are dropped, not
        // stored.
        if (!Saved.isUnlock || !actionToMissionsMap.TryGetValue(report.MissionID, out var missions))
            return;

        var today = SettingData.Instance.currentdayintenday;
        // With every slot at its maximum no further upgrades can be reported, so this one
        // completes the mission instead of adding its amount.
        var hasNothingLeftToDo = report.MissionID == SlotAction && AreAllWeaponSlotsAtMaxLevel();
        Advance(
            missions.Where(mission => report.IsPrecalculated || mission.day <= today),
            hasNothingLeftToDo ? float.PositiveInfinity : report.Amount
        );
    }

    private void Advance(IEnumerable<MissionConfig> missions, float amount)
    {
        var hasChanged = false;
        foreach (var mission in missions)
        {
            // Claimed and finished missions are passed over, so the completion event below is
            // logged only on the step that reaches the target. With 8 of 10 done, an amount of 5
            // gives 10, not 13.
            if (
                GetMissionProgress(mission.uid) is not { isClaim: false } entry
                || entry.progress >= mission.maxProgress
            )
                continue;

            entry.progress = MathF.Min(entry.progress + amount, mission.maxProgress);
            hasChanged |= amount != 0;
            if (entry.progress >= mission.maxProgress)
                FirebaseManager.Instance.LogEventWithOneParam($"Ft_7days_complete_{mission.uid}");
        }

        if (hasChanged)
            ForceSave();
        UIManager.Instance.GameplayPanel.CheckNoticeBtnWeeklyMission();
    }

    /// <summary>
    /// A mission without a save entry is not claimable. The day badges and the claim itself share
    /// this test, so they agree.
    /// </summary>
    private bool IsClaimable(MissionConfig mission) =>
        GetMissionProgress(mission.uid) is { isClaim: false } entry && entry.progress >= mission.maxProgress;
}
