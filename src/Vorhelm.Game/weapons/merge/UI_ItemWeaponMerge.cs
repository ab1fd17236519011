/*
 * Shows one weapon and turns taps into requests to WeaponManager to add or remove it as a merge
 * pick. A tap does not mark the row itself; the mark changes only through Active and DeActive, so
 * a request can go unmet without the row looking picked.
 */
namespace Vorhelm.Game;

/// <summary>A weapon in the merge list.</summary>
public class UI_ItemWeaponMerge : Component
{
    public required Image icon;
    public required Image img_BG;
    public required Image img_equip;
    public required Button btnClick;
    public Image? img_selected;
    public Weapon weapon = new();

    /// <summary>Whether its weapon is in one of the three slots.</summary>
    public bool isActive;

    public void Init(Weapon weapon)
    {
        this.weapon = weapon;
        RefreshData();
    }

    /// <summary>
    /// Activates the row whatever the rarity, so Show has to run afterwards for a legendary weapon
    /// to be hidden.
    /// </summary>
    public void RefreshData()
    {
        SetActive(true);
        icon.Sprite = FunctionManager.Instance.GetIcon(weapon);
        img_BG.Sprite = FunctionManager.Instance.GetRarityItemBG(weapon);
    }

    public virtual void ClickItemAvailableWeapon()
    {
        if (isActive)
            WeaponManager.Instance.RemoveMergeWeapon(this);
        else
            WeaponManager.Instance.GetMergeWeapon(this);
    }

    public void Active() => Mark(true);

    public void DeActive() => Mark(false);

    /// <summary>A legendary weapon cannot be merged, and stays hidden.</summary>
    public void Show()
    {
        SetActive(weapon.idRarity < (int)WeaponRarity.Legendary);
        img_equip.SetActive(weapon.IsEquipped);
    }

    public void Hide() => SetActive(false);

    protected override void OnCreated() => btnClick.OnClick.Add(ClickItemAvailableWeapon);

    private void Mark(bool isPicked)
    {
        isActive = isPicked;
        // The selection mark is optional; without one, only the flag changes.
        img_selected?.SetActive(isPicked);
    }
}
