namespace Vorhelm.Game;

/// <summary>The player's weapons: how they are made, the inventory, and the slots that they are equipped in.</summary>
public partial class WeaponManager
{
    /// <summary>An item per owned weapon, in the order of <see cref="allWeapons"/>; so is <see cref="itemWeaponMerge"/>.</summary>
    public List<UI_ItemWeapon> ui_ItemWeapon = [];
    public List<UI_ItemWeaponMerge> itemWeaponMerge = [];
    public int maxWeapon = ContentIds.WeaponSlotCount;

    public List<Weapon> allWeapons => WeaponData.Instance.weapons;

    private static UIManager Ui => UIManager.Instance;

    private static SelectWeaponPanel WeaponScreen => Ui.SelectWeaponPanel;

    private static List<UI_SelectedItemWeapon> Slots => WeaponScreen.SelectedItems;

    public void Init()
    {
        ReadCSV();
        maxUnlockAvailable = SlotsAtLevel(CharacterLevelsManager.Instance.level);
        allWeapons.ForEach(WeaponKind.Classify);
        RaiseOutdatedRanges();

        DestroyItems(ui_ItemWeapon);
        DestroyItems(itemWeaponMerge);
        allWeapons.ForEach(AddItemsFor);
        foreach (var (index, slot) in Slots.Index())
            slot.Init(index);
        UpdateUI();
    }

    /// <summary>The weapon keeps its <c>slotID</c>, so one that has a slot arrives equipped.</summary>
    public void AddAllWeapon(Weapon weapon, bool autoSave = true, bool autoUpdate = true)
    {
        AddItemsFor(weapon);
        allWeapons.Add(weapon);
        if (autoSave)
            WeaponData.Instance.Save();
        if (autoUpdate)
            UpdateUI();

        // What the opening chapter only lends is no find.
        if (!WeaponData.Instance.IsLent(weapon))
            WeaponCollectionManager.Instance.UnlockWeapon(weapon.idType, weapon.idRarity);
    }

    public Weapon GetNewWeapon(int idType, int idRarity)
    {
        var weapon = InitWeapon(idType, idRarity, true, 0);
        AddAllWeapon(weapon);
        CheckMerge();
        CheckStrongerWeapon();
        return weapon;
    }

    /// <summary>A slot goes on showing a removed weapon until the next <see cref="UpdateUI"/>.</summary>
    public void RemoveAllWeapon(Weapon weapon, bool autoSave = true, bool autoUpdate = true)
    {
        DestroyItem(ui_ItemWeapon, item => item.weapon == weapon);
        DestroyItem(itemWeaponMerge, item => item.weapon == weapon);
        ForgetAscension(weapon);
        allWeapons.Remove(weapon);
        if (autoSave)
            WeaponData.Instance.Save();
        if (autoUpdate)
            SortUIItemAllWeapons();
    }

    public int GetIDFromWeapon(Weapon weapon) => allWeapons.IndexOf(weapon);

    /// <summary>False when the list of new weapons has one of the same kind and rarity.</summary>
    public bool CheckContainWp(Weapon weapon) => !NewWeaponsLike(weapon).Any();

    /// <summary>Takes the "new" mark off a weapon of the same kind and rarity, if one has it.</summary>
    public bool CheckWpNew(Weapon weapon)
    {
        if (NewWeaponsLike(weapon).FirstOrDefault(other => other.isNew) is not { } marked)
            return false;

        marked.isNew = false;
        WeaponData.Instance.Save();
        return true;
    }

    /// <summary>Brings the slots and the list in line with the weapons, and ends a pick.</summary>
    public void UpdateUI(bool checkStronger = true, bool sort = true)
    {
        foreach (var (index, slot) in Slots.Take(maxWeapon).Index())
        {
            if (index < maxUnlockAvailable)
                slot.Unlock();
            else
                slot.Lock();
            slot.checkActive = false;
        }
        foreach (var (weapon, item) in allWeapons.Zip(ui_ItemWeapon))
            Show(weapon, item);
        foreach (var slot in Slots.Where(slot => !slot.checkActive))
            ShowEmpty(slot);

        if (checkStronger)
            CheckStrongerWeapon();
        CancelEquipWeapon();
        if (sort)
            SortUIItemAllWeapons();
        Ui.MergeWeaponPanel.btnMergeAll.SetActive(CanMerge());
    }

    protected override void OnStarted()
    {
        Observer.Instance.AddObserver(EventName.WeaponAscended, OnWeaponAscended);
        Observer.Instance.AddObserver(EventName.WeaponUpgraded, OnWeaponUpgraded);
    }

    protected override void OnDestroyed()
    {
        Observer.Present?.RemoveObserver(EventName.WeaponAscended, OnWeaponAscended);
        Observer.Present?.RemoveObserver(EventName.WeaponUpgraded, OnWeaponUpgraded);
    }

    private static void Show(Weapon weapon, UI_ItemWeapon item)
    {
        if (Slots.ElementAtOrDefault(weapon.slotID) is not { } slot)
        {
            item.DeActive();
            return;
        }

        item.Active();
        slot.Active(weapon);
        slot.checkActive = true;
    }

    // Emptying a slot takes its bonus off the weapon it last showed, which must not hit one that has moved to another slot.
    private static void ShowEmpty(UI_SelectedItemWeapon slot)
    {
        if (slot.weapon.IsEquipped)
            slot.weapon = new Weapon();
        slot.DeActive();
    }

    private static IEnumerable<Weapon> NewWeaponsLike(Weapon weapon) =>
        WeaponData.Instance.wpNew.Where(other => other.idType == weapon.idType && other.idRarity == weapon.idRarity);

    private static void ForgetAscension(Weapon weapon)
    {
        if (weapon.idRarity != WeaponAscendData.AscendableRarity || string.IsNullOrEmpty(weapon.uniqueId))
            return;
        if (WeaponAscendData.Instance.weaponProgresses.RemoveAll(progress => progress.wid == weapon.uniqueId) > 0)
            WeaponAscendData.Instance.Save();
    }

    private static void DestroyItem<T>(List<T> items, Predicate<T> match)
        where T : Component
    {
        if (items.Find(match) is not { } item)
            return;

        items.Remove(item);
        item.Owner.Destroy();
    }

    private static void DestroyItems<T>(List<T> items)
        where T : Component
    {
        items.ForEach(item => item.Owner.Destroy());
        items.Clear();
    }

    private void AddItemsFor(Weapon weapon)
    {
        var item = WeaponScreen.ItemAvailableWeapon.Copy(WeaponScreen.UIWeaponHolder);
        item.Init(weapon);
        item.DeActive();
        ui_ItemWeapon.Add(item);

        var mergeItem = Ui.MergeWeaponPanel.ItemWeapon.Copy(Ui.MergeWeaponPanel.scrollViewAllWeapon);
        mergeItem.Init(weapon);
        mergeItem.DeActive();
        itemWeaponMerge.Add(mergeItem);
    }

    // Older saves hold crossbows and shotguns with less range than the table now gives them.
    private void RaiseOutdatedRanges()
    {
        var outdated = allWeapons.FindAll(weapon =>
            weapon.idType is ContentIds.WeaponKinds.Crossbow or ContentIds.WeaponKinds.Shotgun
            && weapon.range < baseData[weapon.idType].range
        );
        outdated.ForEach(weapon => weapon.range = baseData[weapon.idType].range);
        if (outdated.Count > 0)
            WeaponData.Instance.Save();
    }
}
