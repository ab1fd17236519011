namespace Vorhelm.Game;

/// <summary>The details of one weapon.</summary>
[Pending]
public class WeaponDetailPopup : UIPanel
{
    public ParticleEffect vfxFlash = Dummy.Of<ParticleEffect>();
    public Button btnEquip = Dummy.Of<Button>();
    public Button btnUpgrade = Dummy.Of<Button>();
    public Button btnAutoUpgrade = Dummy.Of<Button>();

    public void Open(Weapon weapon) { }

    public void UpdateUi() { }
}
