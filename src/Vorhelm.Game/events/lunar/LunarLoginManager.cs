/*
 * Answers queries with fixed values: no claim today, zero time left and texts to match. The other
 * methods are empty and leave isEventActive as it is.
 */
namespace Vorhelm.Game;

/// <summary>The lunar event's window and login calendar.</summary>
[Pending]
public class LunarLoginManager : Manager<LunarLoginManager>
{
    public bool isEventActive;

    public void Init() { }

    public void CheckEventStatus() { }

    public void LoadRefund() { }

    public bool CanClaimToday() => false;

    public TimeSpan GetEventTimeRemaining() => TimeSpan.Zero;

    public string GetEventTimeRemainingString() => "00d:00h:00m";

    public string GetEventTimeRemainingDaysString() => "0d left";
}
