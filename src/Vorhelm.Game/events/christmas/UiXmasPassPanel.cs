namespace Vorhelm.Game;

/// <summary>The Christmas pass screen.</summary>
[Pending]
public class UiXmasPassPanel : UIPanel
{
    public PopupBuyXmasPass popupBuyXmasPass = new Widget("BuyXmasPassPopup").Add(new PopupBuyXmasPass());
    public Button btnBuyXmasPass = new Widget("BuyXmasPass").Add(new Button());

    public void UpdateUi() { }
}
