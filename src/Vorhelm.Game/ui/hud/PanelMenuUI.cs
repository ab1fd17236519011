namespace Vorhelm.Game;

/// <summary>The HUD's menu.</summary>
[Pending]
public class PanelMenuUI : UIPanel
{
    public bool IsHaveNotice() => false;
}
