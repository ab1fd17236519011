/*
 * Fills one copied row with its weapon's icon and rarity background, both looked up through
 * FunctionManager.
 */
namespace Vorhelm.Game;

/// <summary>A weapon under a tag.</summary>
public sealed class UI_WeaponTagListItem_WeaponItem : Component
{
    public required Image iconWeapon;
    public required Image bgWeapon;

    public void Init(Weapon weapon)
    {
        SetActive(true);
        iconWeapon.Sprite = FunctionManager.Instance.GetIcon(weapon);
        bgWeapon.Sprite = FunctionManager.Instance.GetRarityItemBG(weapon);
    }
}
