namespace Vorhelm.Game;

/// <summary>The weapon loadout screen.</summary>
[Pending]
public class SelectWeaponPanel : UIPanel
{
    public List<UI_SelectedItemWeapon> SelectedItems = [];
    public List<ActiveNotice> SlotNotice = [];
    public ActiveNotice mergeBtn = Dummy.Of<ActiveNotice>();
    public ActiveNotice btnWp = Dummy.Of<ActiveNotice>();
    public SceneObject noticeBtnHero = Dummy.Of<SceneObject>();
    public SceneObject noticeBtnEquipBest = Dummy.Of<SceneObject>();
    public SceneObject holderTemp = Dummy.Of<SceneObject>();
    public SceneObject modelViewer = Dummy.Of<SceneObject>();
    public Button btnAscendOpen = Dummy.Of<Button>();
    public Button btnClose = Dummy.Of<Button>();
    public Button btnEquipBest = Dummy.Of<Button>();
    public Button btnOpenSkill = Dummy.Of<Button>();

    public void UpdatePower(float power) { }

    public void SetLevel(int level) { }

    public virtual void UpdateUi() { }

    public void OpenRaidBoss() { }
}
