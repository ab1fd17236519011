/*
 * Draws one weapon of the strip, or an empty or locked place. SelectSkillPanel numbers the slots
 * once, and at each filling calls Lock or Unlock and then Active. Both steps switch the name and
 * tag labels through ShowLabels, so their order decides what is seen.
 */
namespace Vorhelm.Game;

/// <summary>One weapon slot in the skill screen's strip, with the tags that skills ask for.</summary>
public class UI_ItemWeaponLoadOut_Skill : Component
{
    public required Sprite sprTagHeavey_Light;
    public required Sprite sprTagHeavey_Medium;
    public required Sprite sprTagHeavey_Heavy;
    public required Sprite sprTagRanged_Melee;
    public required Sprite sprTagRanged_Ranged;
    public required Image img_locked;
    public required SceneObject go_Selected;
    public required SceneObject go_WeaponName;
    public required SceneObject go_TagRanged;
    public required SceneObject go_TagHeavy;
    public required Image img_icon_type;
    public required Image icon;
    public required Text txtWeaponName;
    public required Image imgTagRanged;
    public required Image imgTagHeavy;
    public Weapon? weapon;
    public int idSlot;

    public void Init(int idSlot) => this.idSlot = idSlot;

    public void Active(Weapon? weapon)
    {
        img_icon_type.SetActive(weapon != null);
        icon.SetActive(weapon != null);
        ShowLabels(weapon != null);
        // For an empty slot, hiding is enough: the weapon field and the sprites keep their former
        // values.
        if (weapon == null)
            return;

        this.weapon = weapon;
        icon.Sprite = FunctionManager.Instance.GetIcon(weapon);
        img_icon_type.Sprite = FunctionManager.Instance.GetRarityItemBG(weapon);
        // The weapon's name serves as a text key here, with the same prefix that condition rows
        // use for weapon kinds.
        txtWeaponName.Value = LocalizeManager.Instance.GetStringSync($"wpType.{weapon.name}");
        // Two tags have a fallback: a range other than Ranged shows as melee, and a weight other
        // than Heavy or Medium shows as light.
        imgTagRanged.Sprite = weapon.rangeType == WeaponRangedType.Ranged ? sprTagRanged_Ranged : sprTagRanged_Melee;
        imgTagHeavy.Sprite = weapon.heavyType switch
        {
            HeavyType.Heavy => sprTagHeavey_Heavy,
            HeavyType.Medium => sprTagHeavey_Medium,
            _ => sprTagHeavey_Light,
        };
    }

    public void Lock() => SetOpen(false);

    public void Unlock() => SetOpen(true);

    /// <summary>
    /// The lock picture and go_Selected are opposites, so exactly one of them is switched on.
    /// </summary>
    private void SetOpen(bool isOpen)
    {
        img_locked.SetActive(!isOpen);
        go_Selected.SetActive(isOpen);
        ShowLabels(isOpen);
    }

    private void ShowLabels(bool show)
    {
        go_WeaponName.SetActive(show);
        go_TagHeavy.SetActive(show);
        go_TagRanged.SetActive(show);
    }
}
