/*
 * Shows a tier's gate as shut, ready or open, and leads the hero from it to the start panel.
 * OpenScreen goes through OpenPopUp to HandleOpenDungeon, which either announces why the gate
 * stays shut, or unlocks the tier if need be and opens the panel. A visit that is let through also
 * makes this gate the place to return to.
 */
namespace Vorhelm.Game;

/// <summary>A tier's gate in the world. Standing still before it opens the start panel, once for each stay.</summary>
public class Dungeon_GateEntrance : ScreenTrigger
{
    private const float ToastSeconds = 3;
    private const float UnlockSeconds = 1;
    private const float LessonDelay = 1;

    /// <summary>Where the hero stands after a run.</summary>
    public required SceneObject entrancePos;
    public int tier;
    public required DungeonEntranceAnimator dungeonEntranceAnimator;
    public required ParticleEffect unlockFX;

    private static DungeonDataManager Tiers => DungeonDataManager.Instance;

    /// <summary>
    /// Null when the gate may open. The gem is checked first, so a hero who lacks both the gem and
    /// the earlier clear is told only about the gem.
    /// </summary>
    private string? Refusal =>
        !BossesGemData.Instance.IsPlaced(BossesGemManager.DungeonGem)
            ? "Require One More <color=#00DEFF>GEM</color> To Unlock"
        : !Tiers.CheckDungeonPreCleaered(tier) ? DungeonDataManager.ClearPreviousText
        : null;

    public void InitDungeonGate()
    {
        // A tier without an entry counts as locked. Tier 0, while locked, looks shut even if its
        // check passes, as only later tiers can show the mark of a gate that is ready.
        var (isUnlocked, isNext) = (Tiers.EntryOf(tier) is { isUnlock: true }, Tiers.CheckDungeonPreCleaered(tier));
        if (isUnlocked && isNext)
            dungeonEntranceAnimator.SetState_Unlocked();
        else if (isNext && tier > 0)
            dungeonEntranceAnimator.SetState_canUnlock();
        else if (!isUnlocked)
            dungeonEntranceAnimator.SetState_Locked();
    }

    public void StartUnlock() => dungeonEntranceAnimator.SetState_startUnlock();

    public void OpenPopUp()
    {
        HandleOpenDungeon();
        ObjectivePathGenerator.Instance.StopPath();
    }

    public void HandleOpenDungeon()
    {
        // During a boss gem or an enrage the call ends without a message or a panel.
        if (BossesGemManager.Instance.currentBossGem != null || EnrageManager.Instance.isEnrage)
            return;

        if (Refusal is { } reason)
        {
            UIManager.Instance.announcementPopup.ShowAnnouncement(reason, ToastSeconds);
            return;
        }

        if (Tiers.EntryOf(tier) is { isUnlock: false } entry)
            Unlock(entry);
        else
            OpenPanel();

        // The challenge tab opens the dungeon from afar, and the line to its gate must not follow the hero in.
        ObjectivePathGenerator.Instance.StopPath();
        // A refusal has returned by now, so it leaves the return point and the saved spawn
        // position untouched.
        DungeonManager.Instance.InitialPosition = entrancePos.Position;
        SpawnPositionData.Instance.spawnPositionID.lastPosition = entrancePos.Position;
        SpawnPositionData.Instance.Save();
    }

    protected override void OnHeroEntered()
    {
        base.OnHeroEntered();
        if (TeleportGate.Hindrance is not { } reason)
            return;

        // Comes after the base call, so that false is the value the flag is left with.
        isInZone = false;
        TeleportGate.Refuse(reason);
    }

    protected override void OpenScreen() => OpenPopUp();

    private void Unlock(DungeonData entry)
    {
        StartUnlock();
        unlockFX.Play();
        // Stored before the delay, so the unlock holds even if the panel never gets to open.
        entry.isUnlock = true;
        Dungeon_Data.Instance.Save();
        FunctionManager.Instance.DelayFunction(UnlockSeconds, OpenPanel);
    }

    private void OpenPanel()
    {
        UIManager.Instance.dungeonPopup.OpenUnlockDungeon(tier);
        // Counted from the panel's opening: after a fresh unlock the lesson comes about two
        // seconds after the gate starts to open, 1 + 1.
        FunctionManager.Instance.DelayFunction(LessonDelay, () => TutorialManager.Instance.SolveDungeonTutor(0));
    }
}
