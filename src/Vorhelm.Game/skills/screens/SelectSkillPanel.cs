namespace Vorhelm.Game;

/// <summary>The skill loadout screen.</summary>
[Pending]
public class SelectSkillPanel : UIPanel
{
    public bool isFromHome;
    public SceneObject notiBtnWeapon = Dummy.Of<SceneObject>();
    public SceneObject notiBtnSkin = Dummy.Of<SceneObject>();
    public Button btnWeapon = Dummy.Of<Button>();
    public List<Component> SelectedSkillList = [];

    public void OpenFromHome() { }

    public void OpenRaidBoss() { }

    public void OnBtnClose() { }
}
