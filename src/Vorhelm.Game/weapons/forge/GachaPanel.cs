namespace Vorhelm.Game;

/// <summary>The forge screen.</summary>
[Pending]
public class GachaPanel : UIPanel
{
    public Button btnGacha = Dummy.Of<Button>();
    public Button btnClose = Dummy.Of<Button>();
    public Button btnOpenUpgrade = Dummy.Of<Button>();

    public void SetSoulWeapon(int number, int max) { }
}
