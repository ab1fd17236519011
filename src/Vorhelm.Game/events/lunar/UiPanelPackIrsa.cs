namespace Vorhelm.Game;

/// <summary>The Irsa packs.</summary>
[Pending]
public class UiPanelPackIrsa : UIPanel
{
    public void UpdateUi() { }
}
