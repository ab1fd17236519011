namespace Vorhelm.Game;

/// <summary>The hero selection screen.</summary>
[Pending]
public class SkinCharacterPanel : UIPanel
{
    public int currentSkinID;
    public float oldCurrenthp;
    public Image background = Dummy.Of<Image>();
    public Button btnWeapon = Dummy.Of<Button>();

    public void SolveRewardCount() { }

    public void OpenRaidBoss() { }
}
