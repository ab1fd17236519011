namespace Vorhelm.Game;

/// <summary>The boss pass screen.</summary>
[Pending]
public class UiPanelBossPass : UIPanel
{
    public void OpenFromInventory() { }

    public void RefreshCrystalText() { }

    public void SwitchPageBossPass(int idPage) { }
}
