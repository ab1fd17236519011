/*
 * Equips weapons through one rule: a weapon's `slotID` says where it sits, and the slot views are
 * redrawn from it. A pick starts in `StartEquipWeapon`, which remembers the weapon and shows a
 * floating copy, and ends in `FinishEquipWeapon` or `CancelEquipWeapon`. `SetCurrentWeapon` writes
 * the slot and then runs the save and refresh steps its flags ask for; finishing a pick and
 * unequipping both go through it. The number of unlocked slots, kept in `WeaponData`, bounds the
 * loadout and the slots offered.
 */
namespace Vorhelm.Game;

public partial class WeaponManager
{
    private const int FloatingCopyOrder = 5;

    /// <summary>The level index at which each slot opens.</summary>
    public static readonly IReadOnlyList<int> SlotLevels = [int.MinValue, 1, 13, 19, 29];

    /// <summary>The weapon that was picked and waits for a slot.</summary>
    public Weapon? currentEquipmentWeapon;

    /// <summary>The number of unlocked slots. Setting it saves.</summary>
    public int maxUnlockAvailable
    {
        get => WeaponData.Instance.currentMaxUnlock;
        set
        {
            WeaponData.Instance.currentMaxUnlock = value;
            WeaponData.Instance.Save();
        }
    }

    /// <summary>A new list with an entry per unlocked slot. A weapon in any other slot is unequipped on the way.</summary>
    public List<Weapon?> currentWeaponUsingInGame => ReadLoadout([]);

    /// <summary>The same, into a list that the caller reuses.</summary>
    public List<Weapon?> ReadLoadout(List<Weapon?> loadout)
    {
        // The list is sized first, so that empty slots stay null. With three slots unlocked, a
        // weapon in slot 3 fails the range test and loses its slot; if two weapons claim one slot,
        // the later in the inventory is listed. Nothing is saved here.
        loadout.Clear();
        while (loadout.Count < maxUnlockAvailable)
            loadout.Add(null);
        foreach (var weapon in allWeapons)
        {
            if (weapon.slotID >= 0 && weapon.slotID < loadout.Count)
                loadout[weapon.slotID] = weapon;
            else
                weapon.slotID = Weapon.NoSlot;
        }
        return loadout;
    }

    /// <summary>
    /// Counts the thresholds that are reached, which works because a slot's index is its
    /// threshold's position. Level 13 passes `int.MinValue`, 1 and 13, so three slots are open;
    /// level 0 still opens the first.
    /// </summary>
    public static int SlotsAtLevel(int level) => SlotLevels.Count(opensAt => level >= opensAt);

    public void UnlockNewSlot()
    {
        maxUnlockAvailable = SlotsAtLevel(CharacterLevelsManager.Instance.level);
        UpdateUI();
        CheckEmptySlot();
    }

    /// <summary>
    /// Reads `checkActive`, which `UpdateUI` sets, so it gives current notices only after that
    /// call.
    /// </summary>
    public void CheckEmptySlot()
    {
        var unlocked = Slots.Take(maxUnlockAvailable).ToList();
        Ui.GameplayPanel.weaponBtn.ShowNotice(unlocked.Exists(slot => !slot.checkActive));
        foreach (var (index, slot) in unlocked.Index())
            WeaponScreen.SlotNotice[index].ShowNotice(!slot.checkActive);
    }

    /// <summary>Lifts a weapon out of the list and offers the unlocked slots as its targets.</summary>
    public void StartEquipWeapon(Weapon weapon)
    {
        // Items and weapons share their order, so the weapon's index finds its item. A weapon
        // outside the inventory gives -1, and the lookup throws.
        var item = ui_ItemWeapon[GetIDFromWeapon(weapon)];
        currentEquipmentWeapon = weapon;
        item.Select(true);
        foreach (var slot in Slots.Take(maxUnlockAvailable))
            slot.Select(true);

        // Must come before the new copy is stored, because it destroys whatever `tempWeaponSelect`
        // holds.
        ShowPicking(true);
        WeaponScreen.tempWeaponSelect = FloatingCopyOf(item);
        WeaponScreen.UpdateUi();
    }

    public void FinishEquipWeapon(UI_SelectedItemWeapon slot)
    {
        ShowPicking(false);
        if (currentEquipmentWeapon is not { } picked)
            return;

        // The occupant moves first, while `picked.slotID` still holds the old place. Dropping a
        // weapon from slot 2 onto slot 0 sends the occupant to 2, then the pick to 0. An
        // unequipped pick has -1 to give, so the occupant is unequipped.
        if (slot.weapon.slotID == slot.idSlot)
            SetCurrentWeapon(slot.weapon, picked.slotID);
        SetCurrentWeapon(picked, slot.idSlot);
        // A view whose weapon has moved away gets a blank one. Its `slotID` is -1, so the occupant
        // test above fails for an empty slot.
        foreach (var emptied in Slots.Where(view => view.weapon.slotID != view.idSlot))
            emptied.weapon = new Weapon();

        Observer.Instance.Notify(EventName.Misson_NewFeature, NewFeatureString.EquipNewWeapon);
        if (slot.idSlot != 0)
            Observer.Instance.Notify(EventName.Misson_NewFeature, NewFeatureString.EquipSupportWeapon);
        CheckStrongerWeapon();
        Ui.PowerChangePopup.PowerChange();
        DataManager.SaveAllDataToCloud().Forget();
    }

    public void CancelEquipWeapon()
    {
        ShowPicking(false);
        Slots.ForEach(slot => slot.Select(false));
        ui_ItemWeapon.ForEach(item => item.Select(false));
    }

    /// <summary>Puts an owned weapon into a slot, without looking at what is there. Any other weapon is left alone.</summary>
    public void SetCurrentWeapon(
        Weapon? weapon,
        int idslot,
        bool autoSave = true,
        bool autoUpdateUI = true,
        bool updatePower = true,
        bool updateEquip = true,
        bool updateChecks = true,
        bool playSfx = true
    )
    {
        if (playSfx)
            SoundManager.Instance.PlaySFX(SoundTag.equipWeaponSFX);
        // A null weapon changes no slot but still runs the steps below, which lets callers assign
        // several slots themselves and then refresh once. The slot is written first because the
        // save and the views read it.
        if (weapon != null && allWeapons.Contains(weapon))
            weapon.slotID = idslot;
        if (autoSave)
            WeaponData.Instance.Save();
        if (autoUpdateUI)
            UpdateUI();
        if (updatePower)
            WeaponScreen.UpdatePower(CharacterStatsManager.Instance.GetCharacterPower());
        if (updateEquip)
        {
            GameplayManager.Instance.CurrentPlayerUI.EquipWeapon();
            SupportWeaponUI.Instance.UpdateSupportWeaponsList();
        }
        if (updateChecks)
        {
            // Runs after `UpdateUI` when both are asked for, since the empty-slot notices depend
            // on the flags set there.
            CheckEmptySlot();
            CheckStrongerWeapon();
        }
    }

    public void UnequipWeapon(Weapon weapon, bool canShowPowerChange, bool autoSave, bool autoUpdateUI)
    {
        // One flag drives the views, power, equipped models, checks and sound alike; only saving
        // and the power popup are chosen separately.
        var refresh = autoUpdateUI;
        SetCurrentWeapon(weapon, Weapon.NoSlot, autoSave, refresh, refresh, refresh, refresh, refresh);
        if (canShowPowerChange)
            Ui.PowerChangePopup.PowerChange();
        if (!refresh)
            return;

        RefreshAllWeaponItems();
        WeaponScreen.UpdateUi();
    }

    private static void ShowPicking(bool isPicking)
    {
        // Runs at both the start and the end of a pick, so a pick begun during another leaves no
        // old copy behind.
        WeaponScreen.tempWeaponSelect.OrNull()?.Destroy();
        WeaponScreen.tempWeaponSelect = null;
        WeaponScreen.inventoryList.SetActive(!isPicking);
        WeaponScreen.holderTemp.SetActive(isPicking);
    }

    private static SceneObject FloatingCopyOf(UI_ItemWeapon item)
    {
        var copy = item.Copy(WeaponScreen.holderTemp);
        copy.SetActive(true);
        copy.Select(true);
        copy.Owner.LocalPosition = Vector3.Zero;
        // The copy is for display only: its buttons are disabled, and its own canvas overrides the
        // sorting order.
        copy.Owner.FindAll<Button>().ForEach(button => button.Enabled = false);
        copy.Owner.Add(new Canvas { OverrideSorting = true, SortingOrder = FloatingCopyOrder });
        return copy.Owner;
    }
}
