namespace Vorhelm.Game;

/// <summary>Which dungeon tiers are open and cleared, and the day's replay attempts.</summary>
public class DungeonDataManager : Manager<DungeonDataManager>
{
    public const string ClearPreviousText = "Clear Previous Dungeon To Unlock";

    /// <summary>For each tier, the end of the key of the text that says how to reach it.</summary>
    public List<string> descriptionUnlockZone = [];

    public List<DungeonData> dungeonDataList => Dungeon_Data.Instance.dungeonDataList;

    public void InitData()
    {
        var rows = RewardDungeonManager.Instance.replayableRewards;
        if (dungeonDataList.Count < rows.Count)
        {
            foreach (var row in rows.Where(row => EntryOf(row.tier) is null))
                dungeonDataList.Add(new DungeonData(row.tier, false));
        }

        Dungeon_Data.Instance.Save();
        GameplayManager.Instance.currentWorld.InitAllDungeonGate();
    }

    public DungeonData? EntryOf(int tier) => dungeonDataList.Find(entry => entry.tier == tier);

    public void ResetDungeonList()
    {
        Dungeon_Data.Instance.dailyAttempt = Dungeon_Data.AttemptsPerDay;
        Dungeon_Data.Instance.Save();
    }

    /// <summary>Records a won or swept run. Only a tier that was cleared before costs an attempt.</summary>
    public void ClearDungeon(int tier)
    {
        if (EntryOf(tier) is { } entry)
        {
            if (entry.isCleared)
                Dungeon_Data.Instance.dailyAttempt--;

            entry.isCleared = true;
            Dungeon_Data.Instance.Save();
            GameplayManager.Instance.currentWorld.InitAllDungeonGate();
        }

        Observer.Instance.Notify(EventName.Mission_ClearDungeonTier);
    }

    public bool CheckDungeonCleared(int tier) => EntryOf(tier) is { isCleared: true };

    /// <summary>Whether no lower tier is still to be cleared.</summary>
    public bool CheckDungeonPreCleaered(int tier) =>
        !dungeonDataList.Exists(entry => entry.tier < tier && !entry.isCleared);

    public DungeonAccess CheckDungeonUnlock(int tier) =>
        EntryOf(tier) is not { } entry ? DungeonAccess.Locked
        : CheckDungeonPreCleaered(tier) ? DungeonAccess.Open
        : entry.isUnlock ? DungeonAccess.BehindLowerTier
        : DungeonAccess.Locked;

    public void UnlockDungeon(int tier)
    {
        const float ToastSeconds = 2;
        if (!CheckDungeonPreCleaered(tier))
        {
            UIManager.Instance.announcementPopup.ShowAnnouncement(ClearPreviousText, ToastSeconds);
            return;
        }

        EntryOf(tier)?.isUnlock = true;
        Dungeon_Data.Instance.Save();
        UIManager.Instance.dungeonPopup.OpenUnlockDungeon(tier);
    }

    public void TestOpenDungeon() => UnlockDungeon(1);
}

/// <summary>Whether a tier can be played.</summary>
public enum DungeonAccess
{
    Locked,
    BehindLowerTier,
    Open,
}
