/*
 * Shows one weapon's icon, rarity background and equipped mark. A click only reports the cell to
 * the picker, which keeps track of the selection and calls Select in return. Init fills and shows
 * the cell, and Clear empties and hides it.
 */
namespace Vorhelm.Game;

/// <summary>A weapon in the ascend picker, or in the ascend panel's food slot.</summary>
public class UiItemWeaponSelectAscend : Component
{
    public required Image img_BG;
    public required Image icon;
    public required SceneObject selectLayer;
    public required SceneObject frameEquiped;
    public Weapon? weapon;

    private static PanelChooseWpAscend ParentPanel => UIManager.Instance.uiPanelDecideYourFate.panelChooseWpAscend;

    public void Init(Weapon weapon)
    {
        SetActive(true);
        this.weapon = weapon;
        icon.Sprite = FunctionManager.Instance.GetIcon(weapon);
        img_BG.Sprite = FunctionManager.Instance.GetRarityItemBG(weapon);
        frameEquiped.SetActive(weapon.IsEquipped);
        // A cell that is filled again may still carry the mark of its earlier selection.
        Select(false);
    }

    public void OnClick() => ParentPanel.SelectItem(this);

    public void Select(bool isSelected) => selectLayer.SetActive(isSelected);

    public void Clear()
    {
        (weapon, icon.Sprite, img_BG.Sprite) = (null, null, null);
        Select(false);
        SetActive(false);
    }
}
