namespace Vorhelm.Game;

/// <summary>The hero selection screen.</summary>
[Pending]
public class SkinCharacterPanel : UIPanel
{
    public int currentSkinID;
    public float oldCurrenthp;
    public Image background = Dummy.Of<Image>();
    public SceneObject notiBtnSkill = Dummy.Of<SceneObject>();
    public Button btnWeapon = Dummy.Of<Button>();

    /// <summary>Gives the background the look of the current hero.</summary>
    public void ShowCurrentBackground() { }

    public void SolveRewardCount() { }

    public void OpenRaidBoss() { }
}
