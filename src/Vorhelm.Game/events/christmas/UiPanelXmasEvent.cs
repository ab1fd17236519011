namespace Vorhelm.Game;

/// <summary>The Christmas event hub.</summary>
[Pending]
public class UiPanelXmasEvent : UIPanel
{
    public void UpdateValuePickAxe() { }

    public void OnClickBtnShopXmas() { }
}
