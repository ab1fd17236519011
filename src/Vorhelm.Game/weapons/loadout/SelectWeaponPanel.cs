namespace Vorhelm.Game;

/// <summary>The weapon loadout screen.</summary>
[Pending]
public class SelectWeaponPanel : UIPanel
{
    public List<UI_SelectedItemWeapon> SelectedItems = PerSlot<UI_SelectedItemWeapon>();
    public List<ActiveNotice> SlotNotice = PerSlot<ActiveNotice>();
    public UI_ItemWeapon ItemAvailableWeapon = Dummy.Of<UI_ItemWeapon>();

    /// <summary>The parent of the inventory items.</summary>
    public SceneObject UIWeaponHolder = Dummy.Of<SceneObject>();

    /// <summary>Hidden while a weapon is being picked.</summary>
    public SceneObject inventoryList = Dummy.Of<SceneObject>();
    public SceneObject? tempWeaponSelect;
    public ActiveNotice mergeBtn = Dummy.Of<ActiveNotice>();
    public ActiveNotice btnWp = Dummy.Of<ActiveNotice>();
    public SceneObject notiBtnSkill = Dummy.Of<SceneObject>();
    public SceneObject noticeBtnHero = Dummy.Of<SceneObject>();
    public SceneObject noticeBtnEquipBest = Dummy.Of<SceneObject>();
    public SceneObject holderTemp = Dummy.Of<SceneObject>();
    public SceneObject modelViewer = Dummy.Of<SceneObject>();
    public Button btnAscendOpen = Dummy.Of<Button>();
    public Button btnClose = Dummy.Of<Button>();
    public Button btnEquipBest = Dummy.Of<Button>();
    public Button btnOpenSkill = Dummy.Of<Button>();

    public void UpdatePower(float power) { }

    /// <summary>Whether the pointer reaches the hero preview that <c>PlayerUICamera</c> shows.</summary>
    public void SetPreviewInput(bool enabled) { }

    public void SetLevel(int level) { }

    public virtual void UpdateUi() { }

    public void OpenRaidBoss() { }

    private static List<T> PerSlot<T>()
        where T : Component => [.. Enumerable.Range(0, ContentIds.WeaponSlotCount).Select(_ => Dummy.Of<T>())];
}
