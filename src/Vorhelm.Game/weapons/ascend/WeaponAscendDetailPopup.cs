namespace Vorhelm.Game;

/// <summary>The details of an ascended weapon.</summary>
[Pending]
public class WeaponAscendDetailPopup : UIPanel
{
    public Button btnUpgrade = Dummy.Of<Button>();
    public Button btnAutoUpgrade = Dummy.Of<Button>();

    public void Open(Weapon weapon) { }

    public void UpdateUi() { }
}
