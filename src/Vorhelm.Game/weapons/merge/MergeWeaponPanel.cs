namespace Vorhelm.Game;

/// <summary>The merge screen.</summary>
[Pending]
public class MergeWeaponPanel : UIPanel
{
    public UI_ItemWeaponMerge ItemWeapon = Dummy.Of<UI_ItemWeaponMerge>();
    public SceneObject itemHolder = Dummy.Of<SceneObject>();
    public Button btnMerge = Dummy.Of<Button>();
    public Button btnMergeAll = Dummy.Of<Button>();

    public void ShowUpgradeWeapon(Weapon weapon) { }

    public void HideUpgradeWeapon() { }

    public void ActiveMergeButton() { }

    public void DeactiveMergeButton() { }

    public void AnimSelectedWeaponMerge(bool forwards) { }
}
