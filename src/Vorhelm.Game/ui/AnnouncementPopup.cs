namespace Vorhelm.Game;

/// <summary>Shows timed toasts.</summary>
[Pending]
public class AnnouncementPopup : UIPanel
{
    public void ShowAnnouncement(string message, float lifetime) { }

    public void DisableAllAnnouncements() { }
}
