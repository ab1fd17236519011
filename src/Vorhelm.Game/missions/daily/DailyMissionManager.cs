/*
 * Counts progress on the daily goals from game events and turns claimed goals into points. Init
 * subscribes to the events and, when nothing is saved yet, builds the saved goals from the
 * definitions. An event then reaches Advance, which adds progress and refreshes the menu badge.
 * Points are summed afresh from the claimed goals on each request, and LoginManager clears goals
 * and chests when a day begins.
 */
namespace Vorhelm.Game;

/// <summary>The seven daily goals, whose points open four chests.</summary>
public class DailyMissionManager : Manager<DailyMissionManager>
{
    public const int ChestCount = 4;
    public const int PointsPerChest = 10;

    /// <summary>In the order of <see cref="Goal"/>.</summary>
    public List<DailyMissionBase> DailyMissionBase = [];

    /// <summary>The last total that was worked out.</summary>
    public int rewardPoint;

    private readonly TopicSubscriptions topics = new();

    /// <summary>A goal's place in the lists.</summary>
    private enum Goal
    {
        /// <summary>
        /// These numbers index the saved list, which copies the order of the definitions, so the
        /// two orders must agree. KillBoss is 1 and therefore advances the second saved goal.
        /// </summary>
        Login,
        KillBoss,
        DefeatEnemy,
        BringBackCoin,
        FuseWeapon,
        MergeWeapon,
        ClearDungeon,
    }

    private static DailyMissionData Saved => DailyMissionData.Instance;

    public void Init()
    {
        // Comes before the early return, since a player whose goals are already saved needs the
        // events too.
        AddObserver();
        if (Saved.dailyMissions.Count > 0)
            return;

        Saved.dailyMissions = DailyMissionBase.ConvertAll(goal => new DailyMission
        {
            id = goal.id,
            target = goal.target,
        });
        Saved.Save();
    }

    public void AddObserver()
    {
        topics.Add(EventName.Daily_Login, DailyLogin);
        topics.Add(EventName.Daily_KillBoss, DailyKillBoss);
        topics.Add(EventName.Daily_DefeatEnemy, DailyDefeatEnemy);
        topics.Add(EventName.Daily_BringBackCoin, DailyBringBackCoin);
        topics.Add(EventName.Daily_FuseWeaponOnce, DailyFuseWeaponOnce);
        topics.Add(EventName.Daily_MergeAnyWeapon, DailyMergeAnyWeapon);
        topics.Add(EventName.Daily_ClearDungeon, DailyClearDungeon);
    }

    /// <summary>The points of the goals claimed today.</summary>
    public int GetPointReward() =>
        rewardPoint = DailyMissionBase.Sum(definition =>
            definition.rewardPoint * Saved.dailyMissions.Count(goal => goal.isClaimed && goal.id == definition.id)
        );

    /// <summary>Whether today's points are enough for a chest, numbered from 1.</summary>
    public bool HasPointsFor(int chest) => GetPointReward() >= PointsPerChest * chest;

    public void ResetDailyMission()
    {
        // Has to run before the new day's Daily_Login event, as LoginManager does it; the other
        // way round, the login goal would lose its progress again.
        foreach (var goal in Saved.dailyMissions)
            (goal.progress, goal.isCompleted, goal.isClaimed) = (0, false, false);
        Saved.chests = [.. new bool[ChestCount]];
        Saved.Save();
    }

    protected override void OnDestroyed() => topics.Clear();

    private static void DailyLogin(object? data) => Advance(Goal.Login, 1);

    private static void DailyKillBoss(object? data) => Advance(Goal.KillBoss, data);

    private static void DailyDefeatEnemy(object? data) => Advance(Goal.DefeatEnemy, data);

    private static void DailyBringBackCoin(object? data) => Advance(Goal.BringBackCoin, data);

    private static void DailyFuseWeaponOnce(object? data) => Advance(Goal.FuseWeapon, data);

    private static void DailyMergeAnyWeapon(object? data) => Advance(Goal.MergeWeapon, 1);

    private static void DailyClearDungeon(object? data) => Advance(Goal.ClearDungeon, 1);

    private static void Advance(Goal goal, object? amount)
    {
        // The amount is unboxed, so an event whose data is passed on must carry an int: null or
        // another number type throws. Login, merging and dungeons ignore their data and count 1.
        Saved.dailyMissions[(int)goal].AddProgress((int)amount!);
        LoginManager.Instance.CheckDailyMissionNoti();
    }
}
