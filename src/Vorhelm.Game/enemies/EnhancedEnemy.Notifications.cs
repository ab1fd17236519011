/*
 * Reports a death to missions, events, analytics and the saved boss records. Dead calls one of the
 * two handlers, by IsBoss, after the rewards have been dropped. The boss handler also takes back
 * the mercy shown to the hero and raises killCount, on which the first-kill effects and the gem
 * depend.
 */
namespace Vorhelm.Game;

// What a kill tells the rest of the game.
public partial class EnhancedEnemy
{
    public void HandleNotify_NormalEnemy()
    {
        CountForSubMission();
        // The ID comes from the number that starts the object's name, so a name such as 12_x
        // reports 12.
        Observer.Instance.Notify(EventName.Misson_Hunt, enemyID);
        EventManager.Broadcast(new MissionProgressEvent(WeeklyMissionId.wm_enemy, 1, isPrecalculated: true));
        var analytics = FirebaseManager.Instance;
        analytics.LogEventWithOneParam(analytics.BuildAbTestEventName("Player_Kill_Enemy_", enemyID.ToString()));
        Observer.Instance.Notify(EventName.Daily_DefeatEnemy, 1);
        Observer.Instance.Notify(EventName.Mission_HuntAnyEnemy);
    }

    public void HandleNotify_Boss()
    {
        ShowPooledHere(GameplayManager.Instance.bossSlainFX);
        // Undoes the reductions for the hero's deaths, so the next life has the maximum that
        // StartLife recorded.
        if (initialMaxHealth != 0)
            MaxHealth = initialMaxHealth;

        // Read before the count goes up, since everything below that is meant for a first kill
        // relies on it.
        var isFirstKill = killCount <= 0;
        if (isFirstKill)
        {
            GameplayManager.Instance.SetTimeScale();
            SoundManager.Instance.PlaySFX(SoundTag.slowtime);
        }
        killCount++;
        EventManager.Broadcast(new MissionProgressEvent(WeeklyMissionId.wm_boss, 1, isPrecalculated: true));
        BossMilestones.Reach(bossDataID, isFirstKill);
        ResetPlayerDeaths();
        // In the lunar challenge the weekly progress and milestones above still count, but the
        // kill is not saved and AnnounceBossKill is not reached. InitBossInfor later reads the
        // stored count again.
        if (InLunarChallenge)
            return;

        BossesData.Instance.bossesInfos[bossDataID].killCount = killCount;
        BossesData.Instance.Save();
        if (isFirstKill && bossDataID == ContentIds.Bosses.Nightmare)
            SpecialEnemyManager.Instance.Init();

        // The lunar realm opens with this boss's fall, not only at the next launch.
        if (bossDataID == GameServiceManager.Instance.LunarEvent_BossID_Start)
            UIManager.Instance.GameplayPanel.CheckLunarEventActive();
        AnnounceBossKill();
    }

    private static void CountForSubMission() =>
        SubMissionManager.Instance.UpdateProgress(SubMission_ID.KillEnemyAfterFirstEnrage, 1);

    private void AnnounceBossKill()
    {
        var (bus, world) = (Observer.Instance, GameplayManager.Instance.currentWorld);
        bus.Notify(EventName.Daily_KillBoss, 1);
        world.fairy.CheckBossPassNotice();
        FirebaseManager.Instance.LogEventWithOneParam($"Player_Kill_Boss_{bossDataID}");
        if (!string.IsNullOrEmpty(unlockRegion))
            bus.Notify(EventName.Boss_Die, unlockRegion);
        if (bossDataID == ContentIds.Bosses.SoulKeeper)
            bus.Notify(EventName.Rescue, ContentIds.FirstSoul);
        // The list is untyped, so listeners depend on this order: the zone first, then the world.
        bus.Notify(EventName.Misson_BossKill, new List<object> { bossZoneID, world.ID });
        bus.Notify(EventName.Misson_BossHunt, bossZoneID);
        bus.Notify(EventName.Mission_HuntAnyEnemy);
        CountForSubMission();
    }
}
