namespace Vorhelm.Game;

/// <summary>The seven-day login calendar.</summary>
[Pending]
public class UIDailyLogin : UIPanel
{
    public bool isOpen;
}
