namespace Vorhelm.Game;

/// <summary>The Christmas pass screen.</summary>
[Pending]
public class UiXmasPassPanel : UIPanel
{
    public PopupBuyXmasPass popupBuyXmasPass = Dummy.Of<PopupBuyXmasPass>();
    public Button btnBuyXmasPass = Dummy.Of<Button>();

    public void UpdateUi() { }
}
