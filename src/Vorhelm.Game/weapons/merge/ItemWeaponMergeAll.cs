namespace Vorhelm.Game;

/// <summary>One weapon that a batch merge made.</summary>
public sealed class ItemWeaponMergeAll : Component
{
    public required Image iconWeapon;

    public void InitItemWeapon(Weapon weapon)
    {
        iconWeapon.Sprite = FunctionManager.Instance.GetIcon(weapon);
        Get<Image>().Sprite = FunctionManager.Instance.GetRarityItemBG(weapon);
    }
}
