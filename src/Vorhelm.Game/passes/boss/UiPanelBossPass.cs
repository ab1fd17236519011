namespace Vorhelm.Game;

/// <summary>The boss pass screen.</summary>
[Pending]
public class UiPanelBossPass : UIPanel
{
    public SceneObject popupPurchasePass1 = Dummy.Of<SceneObject>();

    public void OpenFromInventory() { }

    public void RefreshCrystalText() { }

    public void SwitchPageBossPass(int idPage) { }

    public void UpdateUi() { }

    public void HidePurchaseButton(int pass) { }
}
