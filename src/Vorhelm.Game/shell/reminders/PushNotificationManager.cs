/*
 * Plans local notifications, remembers the number the scheduler gave each one, and cancels them
 * when the game resumes. ScheduleDefaults and ScheduleNotification both go through Schedule, which
 * drops a reminder whose time ReasonToSkip rejects. The numbers are stored in the preferences and
 * read back in OnCreated, so reminders from an earlier run can still be replaced or cancelled. The
 * last planned time and the last quit time live in memory only, and the skip rules depend on both.
 */
namespace Vorhelm.Game;

/// <summary>Schedules a week of reminders when the player leaves, and cancels them on the return.</summary>
public sealed class PushNotificationManager : Manager<PushNotificationManager>
{
    private const string ANDROID_CHANNEL_ID = "channel_id";
    private const string ANDROID_SMALL_ICON = "ic_stat_game";
    private const string ANDROID_LARGE_ICON = "icon_large";
    private const string PREF_ANDROID = "NotificationID_Android";
    private const int Days = 7;
    private const int ShortestDelay = 5;

    private static readonly TimeSpan minGapBetweenNotifications = TimeSpan.FromHours(2);
    private static readonly TimeSpan minGapAfterExit = TimeSpan.FromMinutes(30);
    private static readonly TimeSpan sleepStart = TimeSpan.FromHours(23);
    private static readonly TimeSpan sleepEnd = TimeSpan.FromHours(8);
    private static readonly (string Name, int Hour)[] TimesOfDay = [("morning", 12), ("evening", 20)];

    public bool cancelAllOnResume = true;

    /// <summary>
    /// Maps a reminder's id to the scheduler's number for it. Each change has to be followed by
    /// SaveIds, or a later run could not find the notification to cancel it.
    /// </summary>
    private Dictionary<string, int> notificationIdAndroid = [];
    private DateTime lastScheduledTime;
    private DateTime lastQuitTime;

    protected override bool SurvivesLoads => true;

    /// <summary>
    /// Uses the world clock once its time has loaded, and the device's local time until then.
    /// </summary>
    private static DateTime Now =>
        WorldTimeAPI.Present is { IsTimeLoaded: true } clock ? clock.Currentdatetime : Clock.LocalNow;

    private static INotifications Scheduler => Platform.Services.Notifications;

    /// <summary>
    /// Plans the reminders of the days ahead, and saves what they are known by once, after them all: saved after
    /// each, the reminders and the preferences would reach the disk in turn, once for every reminder.
    /// </summary>
    public void ScheduleDefaults()
    {
        var scheduled = false;
        for (var day = 1; day <= Days; day++)
        {
            // Seven days with two times each give 14 reminders. They are planned in rising order,
            // as the gap rule in ReasonToSkip requires.
            foreach (var (name, hour) in TimesOfDay)
            {
                // The |= operator evaluates its right side each time; a short-circuiting || would
                // stop planning after the first success.
                scheduled |= Schedule(
                    new($"day{day}_{name}", "Vorhelm Zoduve", MessageOf(day), SetTimeDelay(day, hour, 0))
                );
            }
        }

        if (scheduled)
            SaveIds();
    }

    /// <summary>
    /// The test reminder obeys the same skip rules, so one requested at 23:30 is logged as skipped
    /// and does not appear.
    /// </summary>
    public void TestNoti() =>
        ScheduleNotification(new("test_10s", "Test Local Noti", "Nếu bạn thấy noti này là OK.", 10));

    public void ScheduleNotification(LocalNotificationData reminder)
    {
        if (Schedule(reminder))
            SaveIds();
    }

    /// <summary>Plans the reminder, unless its time is skipped; what it is known by is saved by the caller.</summary>
    private bool Schedule(LocalNotificationData reminder)
    {
        var fireTime = Now.AddSeconds(Math.Max(ShortestDelay, reminder.delaySeconds));
        if (ReasonToSkip(fireTime) is { } reason)
        {
            Log.Warning($"[Notification] Skipped ({reason}): {reminder.id}");
            return false;
        }

        // Moves only for accepted reminders, so a skipped one does not push the next one away.
        lastScheduledTime = fireTime;
        var notification = new Notification(
            reminder.title,
            reminder.message,
            ANDROID_SMALL_ICON,
            ANDROID_LARGE_ICON,
            fireTime,
            reminder.id
        );
        // A reminder that is still pending is replaced under its old number, which avoids a second
        // copy. One that is no longer scheduled is sent anew, and its new number overwrites the
        // old.
        if (notificationIdAndroid.TryGetValue(reminder.id, out var number) && Scheduler.IsScheduled(number))
            Scheduler.Replace(number, notification);
        else
            notificationIdAndroid[reminder.id] = Scheduler.Send(notification, ANDROID_CHANNEL_ID);

        Log.Info($"[Notification] Scheduled: {reminder.id} at {fireTime}");
        return true;
    }

    /// <summary>Seconds until a time of day some days ahead, or a day later when that has passed.</summary>
    public int SetTimeDelay(int dayOffset, int hour, int minute)
    {
        var now = Now;
        var target = now.Date + new TimeSpan(dayOffset, hour, minute, 0);
        // With a day offset of 0 the time may have passed: at 21:00, a target of 20:00 moves to
        // tomorrow. From 18:00, day 1 at 12:00 is 18 hours away, or 64800 seconds. Rounding up
        // keeps a fraction of a second from firing the reminder before its target.
        if (target <= now)
            target = target.AddDays(1);
        return Math.Max(ShortestDelay, (int)Math.Ceiling((target - now).TotalSeconds));
    }

    public void CancelNotification(string id)
    {
        if (!notificationIdAndroid.Remove(id, out var number))
            return;

        Scheduler.Cancel(number);
        SaveIds();
    }

    public void CancelAllNotifications()
    {
        if (notificationIdAndroid.Count > 0)
        {
            foreach (var number in notificationIdAndroid.Values)
                Scheduler.Cancel(number);
            notificationIdAndroid.Clear();
            SaveIds();
        }

        // Reset even when nothing was pending. Otherwise the next plan would be measured against
        // the last reminder of the old one, a week ahead, and be skipped as too near.
        lastScheduledTime = default;
    }

    protected override void OnCreated()
    {
        // The channel is registered before anything is sent to it. Stored numbers that cannot be
        // read give an empty map.
        Scheduler.RegisterChannel(new(ANDROID_CHANNEL_ID, "Default Channel", "Game Notifications"));
        notificationIdAndroid = RecordJson.TryRead<Dictionary<string, int>>(
            Platform.Preferences.GetString(PREF_ANDROID, "{}")
        ) ?? [];
    }

    protected override void OnStarted()
    {
        if (Scheduler.LaunchedBy is not { } opener)
            return;

        Log.Info("Opened from ANDROID LOCAL notification");
        FirebaseManager.Instance.LogEventWithOneParam("noti_open_" + opener.IntentData);
    }

    protected override void OnPause(bool paused)
    {
        // The quit time feeds the 30-minute rule in ReasonToSkip, so it has to be set before
        // reminders are planned for it to count.
        if (paused)
            lastQuitTime = Now;
        else if (cancelAllOnResume)
            CancelAllNotifications();
    }

    private static string MessageOf(int day) =>
        day switch
        {
            <= 2 =>
                "Hey, it’s Lyra! I’ve been taking care of the shrine, but it’s not the same without you. Come back soon, alright?",
            <= 5 =>
                "It’s been a while since we last spoke. The Eternal Flame is still burning, but I could really use your help. Ready to continue the hunt?",
            _ =>
                "It’s been a whole week… are you okay out there? The shrine is waiting, and so am I. Let’s get back to it, Zoduve.",
        };

    /// <summary>
    /// The gap is signed: after a reminder at 20:00, one for 12:00 the same day gives minus 8 hours
    /// and is skipped. The sleep window crosses midnight, hence the "or": 23:00 is skipped, 08:00
    /// is allowed.
    /// </summary>
    private string? ReasonToSkip(DateTime fireTime) =>
        fireTime - lastScheduledTime < minGapBetweenNotifications ? "near previous"
        : fireTime.TimeOfDay >= sleepStart || fireTime.TimeOfDay < sleepEnd ? "sleep window"
        : fireTime - lastQuitTime < minGapAfterExit ? "near last quit"
        : null;

    private void SaveIds()
    {
        Platform.Preferences.SetString(PREF_ANDROID, RecordJson.WriteCompact(notificationIdAndroid));
        Platform.Preferences.Save();
    }
}
