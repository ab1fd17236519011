using System.Diagnostics.CodeAnalysis;

namespace Vorhelm.Game;

/// <summary>
/// The weapon screen of the lunar challenge: all five slots are open and show no levels, and the inventory marks no
/// bonus weapons and no daily use.
/// </summary>
public class LNYSelectWeaponPanel : SelectWeaponPanel
{
    [SetsRequiredMembers]
    public LNYSelectWeaponPanel() { }

    public override void UpdateUi()
    {
        foreach (var slot in SelectedItems)
        {
            slot.txtLevel.SetActive(false);
            slot.Unlock();
        }
    }

    /// <summary>An equipped weapon's cell is hidden: it shows in its slot.</summary>
    public override void InitializeWeaponIcons()
    {
        foreach (var child in UIWeaponHolder.Children)
        {
            if (child.Find<UI_ItemWeapon>() is { } item && item.weapon.slotID != Weapon.NoSlot)
                item.SetActive(false);
        }
    }
}
