namespace Vorhelm.Game;

/// <summary>A HUD button that shows for as long as the lunar event lasts, with its countdown.</summary>
public sealed class BtnLimitEventController : Component
{
    public required Text txtTimeRemain;
    public float updateInterval = 1;

    /// <summary>The lunar event's time left: in days while more than one remains.</summary>
    public static string TimeLeft(LunarLoginManager lunar) =>
        EventClock.ShowsDays(lunar.GetEventTimeRemaining())
            ? lunar.GetEventTimeRemainingDaysString()
            : lunar.GetEventTimeRemainingString();

    public void CheckEventIsActive()
    {
        var lunar = LunarLoginManager.Instance;
        SetActive(lunar.isEventActive);
        if (lunar.isEventActive)
            txtTimeRemain.Value = TimeLeft(lunar);
    }

    protected override void Tick()
    {
        updateInterval -= Time.Delta;
        if (updateInterval > 0)
            return;

        txtTimeRemain.Value = LunarLoginManager.Instance.GetEventTimeRemainingString();
        updateInterval = 1;
    }
}
