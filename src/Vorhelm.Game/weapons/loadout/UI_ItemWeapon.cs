namespace Vorhelm.Game;

/// <summary>A weapon in the inventory list. It is hidden while the weapon is equipped.</summary>
public class UI_ItemWeapon : WeaponFace
{
    public required Image img_selected;
    public required Image img_BG;
    public Image? usedovarlay_BG;
    public required Image img_Outline;
    public required Button btnClick;

    /// <summary>Marks a weapon that is stronger than the weakest slot.</summary>
    public required ActiveNotice notice;
    public required SceneObject notiNew;

    /// <summary>Has fought the raid boss today.</summary>
    public required SceneObject usedOverlay;

    /// <summary>Is of a kind that the raid boss is weak to.</summary>
    public required SceneObject bonusWp;

    public void Init(Weapon weapon)
    {
        this.weapon = weapon;
        Owner.Name = $"Weapon{weapon.idType}_{weapon.idRarity}";
        Show();
    }

    public void RefreshData()
    {
        if (weapon.IsEquipped)
            SetActive(false);
        else
            Show();
    }

    public void UpdateAfterAscend() => RefreshData();

    public void Active() => ShowEquipped(true);

    public void DeActive() => ShowEquipped(false);

    public void Select(bool selected) => img_Outline.SetActive(selected);

    public void SetNotiNew(bool isNew) => notiNew.SetActive(isNew);

    public void CheckBonusWeapon() =>
        bonusWp.SetActive(
            LunarRealmManager.IsInside
                && (
                    weapon.idType == RaidbossManager.Instance.bonusType1
                    || weapon.idType == RaidbossManager.Instance.bonusType2
                )
        );

    public virtual void ClickItemAvailableWeapon()
    {
        UIManager.Instance.OpenWeaponDetailPopup(weapon);
        TutorialManager.Instance.SolveEquipNewWeapon(2);
        TutorialManager.Instance.SolveEquipSupportWeapon(2);
    }

    protected override void OnStarted() => btnClick.OnClick.Add(ClickItemAvailableWeapon);

    private void Show()
    {
        SetActive(true);
        Paint(img_BG);
        usedovarlay_BG?.Sprite = img_BG.Sprite;
    }

    private void ShowEquipped(bool isEquipped)
    {
        SetActive(!isEquipped);
        img_selected.SetActive(isEquipped);
    }
}
