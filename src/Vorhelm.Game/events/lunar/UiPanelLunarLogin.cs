namespace Vorhelm.Game;

/// <summary>The lunar login calendar.</summary>
[Pending]
public class UiPanelLunarLogin : UIPanel
{
    public void RefreshDisplay() { }
}
