namespace Vorhelm.Game;

/// <summary>A button's notice dot and extra marker.</summary>
[Pending]
public class ActiveNotice : Component
{
    public void ShowNotice(bool show) { }

    public void ShowNoticeExtra(bool show) { }
}
