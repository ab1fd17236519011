/*
 * Offers calls to cancel, schedule and test reminders; their bodies are empty, so none is planned.
 */
namespace Vorhelm.Game;

/// <summary>Plans the local reminders.</summary>
[Pending]
public class PushNotificationManager : Manager<PushNotificationManager>
{
    public void CancelAllNotifications() { }

    public void ScheduleDefaults() { }

    public void TestNoti() { }
}
