using System.Diagnostics.CodeAnalysis;

namespace Vorhelm.Game;

/// <summary>An equip slot on the loadout screen. It gives the weapon in it the bonus of the slot's level.</summary>
public class UI_SelectedItemWeapon : WeaponFace
{
    private const float FlightSeconds = 0.4f;

    // One layout builds the world's slot and the lunar challenge's, so the content check, not the compiler, finds a
    // reference that it left unset.
#pragma warning disable CS8618
    [SetsRequiredMembers]
    public UI_SelectedItemWeapon() { }
#pragma warning restore CS8618

    /// <summary>The open socket.</summary>
    public required Image img_selected;
    public required Image img_locked;

    /// <summary>The rarity frame.</summary>
    public required Image img_icon_type;
    public required Image img_outlineSelected;
    public required Text txtLevel;
    public required Button btnClick;
    public required Animator anim;
    public required SceneObject iconUpgrade;
    public bool locked;

    /// <summary>Offered as a target to the weapon being equipped.</summary>
    public bool select_;

    /// <summary>The manager's mark that the slot holds an equipped weapon.</summary>
    public bool checkActive;
    public int idSlot;

    /// <summary>The level that the bonus was last applied with.</summary>
    public int level;

    public int SavedLevel => SlotWeaponData.Instance.slotsWeapon[idSlot].level;

    public bool HoldsWeapon => checkActive && weapon.slotID == idSlot;

    private static SelectWeaponPanel Panel => UIManager.Instance.SelectWeaponPanel;

    // An emptied slot remembers its last weapon, whose power is another slot's business once it has moved there.
    private bool WeaponHasMoved => weapon.IsEquipped && weapon.slotID != idSlot;

    public virtual void ClickItemAvailableWeapon()
    {
        if (!locked && select_)
            ReceivePickedWeapon();
        else if (HoldsWeapon)
            OpenDetails();

        TutorialManager.Instance.SolveEquipNewWeapon(4);
        TutorialManager.Instance.SolveEquipSupportWeapon(4);
    }

    public virtual void Active(Weapon weapon)
    {
        this.weapon = weapon;
        ShowWeapon(true);
        Paint(img_icon_type);
        ApplyLevelBonus(SavedLevel);
    }

    public virtual void ApplyLevelBonus(int level)
    {
        if (WeaponHasMoved)
            return;

        weapon.ApplySlotMultiplier(SlotUpgradeManager.Instance.GetPowerMultiplier(level));
        this.level = level;
    }

    public virtual void DeActive()
    {
        ShowWeapon(false);
        ShowStage(img_icon_type, 0);
        if (!WeaponHasMoved)
            weapon.finalPower = weapon.power;
    }

    public virtual void Init(int idSlot) => this.idSlot = idSlot;

    public virtual void Lock() => SetLocked(true);

    public virtual void Unlock() => SetLocked(false);

    public virtual void Select(bool selected)
    {
        img_outlineSelected.SetActive(selected);
        anim.SetBool("Select", selected);
        select_ = selected;
    }

    /// <summary>Shows the slot's level, and the arrow when the next one can be bought.</summary>
    public void ShowLevel()
    {
        txtLevel.SetActive(!locked);
        txtLevel.Value = $"Lv.{SavedLevel + 1}";
        iconUpgrade.SetActive(
            !locked
                && HoldsWeapon
                && SlotUpgradeManager.IsOpen
                && SlotUpgradeManager.Instance.CanUpgrade(SavedLevel + 1)
        );
    }

    protected override void OnStarted() => btnClick.OnClick.Add(ClickItemAvailableWeapon);

    private void SetLocked(bool isLocked)
    {
        locked = isLocked;
        img_locked.SetActive(isLocked);
        img_selected.SetActive(!isLocked);
    }

    private void ShowWeapon(bool show)
    {
        img_icon_type.SetActive(show);
        icon.SetActive(show);
    }

    private void OpenDetails()
    {
        ApplyLevelBonus(SavedLevel);
        UIManager.Instance.OpenWeaponDetailPopup(weapon);
        TutorialManager.Instance.SolveUpgradeSlotWeapon(2);
    }

    private void ReceivePickedWeapon()
    {
        if (Panel.tempWeaponSelect is not { } copy || Tween.IsAnyPlaying(copy))
            return;

        Panel.UpdateUi();
        ShowWeapon(false);
        iconUpgrade.SetActive(false);
        Panel.SlotNotice[idSlot].SetActive(false);
        copy.MoveTo(Position, FlightSeconds).SetEase(Ease.InOutSine);

        // Timed apart from the flight: cancelling the pick destroys the copy, and the slot must still come back.
        Tween.After(FlightSeconds, () => Land(copy)).SetTarget(this);
    }

    private void Land(SceneObject copy)
    {
        ShowWeapon(checkActive);
        Panel.SlotNotice[idSlot].SetActive(true);
        if (ReferenceEquals(Panel.tempWeaponSelect, copy))
            WeaponManager.Instance.FinishEquipWeapon(this);

        Panel.UpdateUi();
    }
}
