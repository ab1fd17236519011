namespace Vorhelm.Game;

/// <summary>One of the merge screen's three slots. It is emptied by tapping the weapon in the list again.</summary>
public sealed class UI_SelectedItemWeaponMerge : Component
{
    public required Image icon;
    public required Image img_icon_type;
    public required Image img_equip;

    /// <summary>By rarity.</summary>
    public required List<Sprite> spritesType;
    public Weapon? weapon;

    public void Active(Weapon weapon)
    {
        icon.Sprite = FunctionManager.Instance.GetIcon(weapon);
        img_icon_type.Sprite = spritesType[weapon.idRarity];
        Hold(weapon);
    }

    public void DeActive() => Hold(null);

    private void Hold(Weapon? held)
    {
        weapon = held;
        icon.SetActive(held != null);
        img_icon_type.SetActive(held != null);
        img_equip.SetActive(held is { IsEquipped: true });
    }
}
