namespace Vorhelm.Game;

/// <summary>The monthly pass screen.</summary>
[Pending]
public class UiPanelMonthlyPass : UIPanel
{
    public void UpdateUi() { }
}
