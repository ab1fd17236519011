/*
 * Carries what the running world holds in memory into the save records, and tells how long the
 * game was away. On a focus change after start-up, OnFocus stamps the time, saves it and notifies
 * the observers; on losing focus it also stores the hero's place, the running timers and the
 * camps, and plans the reminders anew. PositionInWorld supplies the place to store, because the
 * hero may stand in a map that will not exist at the next launch.
 */
namespace Vorhelm.Game;

public partial class GameplayManager
{
    /// <summary>Seconds since the game last lost focus, also across launches; 0 when that is not known.</summary>
    public double Get_TimeOffline()
    {
        try
        {
            var away =
                WorldTimeAPI.Instance.Currentdatetime - WorldTimeAPI.ParseDateTime(GameData.Instance.lastout_time);
            // The sign is dropped, so a stamp ten seconds ahead of the clock counts as ten seconds
            // too. Anything that throws on the way is logged and counts as no time away.
            return MathF.Abs((float)away.TotalMilliseconds / 1000);
        }
        catch (Exception error)
        {
            Log.Info(error.Message);
            return 0;
        }
    }

    public void HandleSavePlayerPosition()
    {
        if (CurrentPlayer == null)
            return;

        var spawn = SpawnPositionData.Instance.spawnPositionID;
        spawn.lastPosition = PositionInWorld();
        spawn.lastHP = CurrentPlayer.currentHealth;
        SpawnPositionData.Instance.Save();
    }

    public void HandleSaveCourier()
    {
        var courier = CourierManager.Instance.currentCourier.OrNull();
        // Without a courier this writes zero seconds and no active courier, which overwrites the
        // entry of an earlier one.
        CourierData.Instance.courierInfo.timeLeft = courier?.currentTime ?? 0;
        CourierData.Instance.courierInfo.haveActiveCourier = courier != null;
        CourierData.Instance.Save();
    }

    public void HandleSaveEnrageData()
    {
        // With no cooldown running the record keeps its old timeLeft, so that number means
        // something only together with isCoolDown. The special enemy and unstuck timers below work
        // the same way.
        if (!Enragedata.Instance.enrageInfo.isCoolDown)
            return;

        Enragedata.Instance.enrageInfo.timeLeft = EnrageManager.Instance.currentTime;
        Enragedata.Instance.Save();
    }

    public void HandleSaveSpecialEnemyData()
    {
        if (!SpecialEnemyData.Instance.specialEnemyInfo.isCoolDown)
            return;

        SpecialEnemyData.Instance.specialEnemyInfo.timeLeft = SpecialEnemyManager.Instance.currentTime;
        SpecialEnemyData.Instance.Save();
    }

    public void HandleSaveUnstuckData()
    {
        if (!SettingData.Instance.isStuckCooldown)
            return;

        SettingData.Instance.timeLeft = SettingManager.Instance.currentTime;
        SettingData.Instance.Save();
    }

    public void HandleSaveBaseData()
    {
        var camps = BaseManager.Instance;
        var saved = TempBaseData.Instance.baseInfos;
        // Camps and saved entries are matched by index, so the list first grows to the number of
        // camps: two entries and five camps add three. Surplus entries stay untouched. The loop
        // also expects a zone in openTempCampZones at each camp's index.
        while (saved.Count < camps.tempBase.Count)
            saved.Add(new BaseInfo());

        for (var camp = 0; camp < camps.tempBase.Count; camp++)
        {
            saved[camp].timeLeft = camps.tempBase[camp].RemainTime;
            saved[camp].isActive = camps.tempBase[camp].isActive;
            saved[camp].cdTime = camps.openTempCampZones[camp].cooldownTime;
        }

        TempBaseData.Instance.Save();
    }

    public void HandleSaveMimicData() => MimicManager.Instance.SaveAll();

    protected override void OnFocus(bool focused)
    {
        // Until isInit is set, a focus change is ignored, so a world still being built is not
        // saved over the records.
        if (!isInit)
            return;

        var now = WorldTimeAPI.ParseString(WorldTimeAPI.Instance.Currentdatetime);
        if (focused)
        {
            GameData.Instance.lastin_time = now;
        }
        else
        {
            GameData.Instance.lastout_time = now;
            SaveRunningState();
            PlanReminders();
        }

        GameData.Instance.Save();
        // Sent on losing focus as well as on gaining it. In the first case lastout_time has just
        // been renewed and Get_TimeOffline gives about zero; in the second it still holds the
        // moment of leaving and gives the whole absence.
        Observer.Instance.Notify(EventName.ReviveBossOffline);
        Observer.Instance.Notify(EventName.TempCapOffline);
    }

    private static void PlanReminders()
    {
        // The old reminders go first, so that leaving the game repeatedly does not pile them up.
        PushNotificationManager.Instance.CancelAllNotifications();
        PushNotificationManager.Instance.ScheduleDefaults();
        PushNotificationManager.Instance.TestNoti();
    }

    /// <summary>Saves what the world's managers keep only in memory, as when the game loses focus.</summary>
    public void SaveRunningState()
    {
        // GameData is not among these records; a caller that has changed it must save it as well,
        // as OnFocus does.
        HandleSavePlayerPosition();
        HandleSaveCourier();
        HandleSaveEnrageData();
        HandleSaveSpecialEnemyData();
        HandleSaveUnstuckData();
        HandleSaveBaseData();
        HandleSaveMimicData();
    }

    /// <summary>
    /// Where the hero stands in the world: in a mode's map or the lunar realm, where leaving it puts the hero, since the
    /// map is gone at the next launch.
    /// </summary>
    public Vector3 PositionInWorld() =>
        DungeonManager.Present is { isInDungeon: true } dungeon ? dungeon.InitialPosition
        : NightFallMode.Present is { isInNightFall: true } nightFall ? nightFall.InitialPosition
        : LunarRealmManager.Present is { isInEvent: true } || RaidbossManager.Present is { isInRaidboss: true }
            ? currentWorld.HQ.Position
        : CurrentPlayer.Position;
}
