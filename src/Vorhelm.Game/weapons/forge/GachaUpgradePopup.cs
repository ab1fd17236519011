namespace Vorhelm.Game;

/// <summary>Raises the forge's level.</summary>
[Pending]
public class GachaUpgradePopup : UIPanel
{
    public Button btnUpgrade = Dummy.Of<Button>();
    public Button btnClose = Dummy.Of<Button>();
}
