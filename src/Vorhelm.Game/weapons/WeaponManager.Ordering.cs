/*
 * Ranks weapons by power or by rarity and shows the outcome. `StrongestFirst` puts power first and
 * serves equipping the best and finding the top power; `RarestFirst` puts rarity first and orders
 * the cells on screen. Both leave their source lists alone, because `ui_ItemWeapon` must stay
 * parallel to `allWeapons`. The ascend and upgrade handlers redraw everything through
 * `ShowChangedWeapon`.
 */
namespace Vorhelm.Game;

public partial class WeaponManager
{
    private const int SmallestMergeGroup = 3;

    /// <summary>An unequipped weapon is stronger than the weakest slot.</summary>
    public bool hasStrongerWp;

    /// <summary>
    /// An empty inventory gives 0, through `DefaultIfEmpty`.
    /// </summary>
    public int GetHighestRarity() => allWeapons.Select(weapon => weapon.idRarity).DefaultIfEmpty().Max();

    public float GetStrongestPower()
    {
        if (StrongestFirst().FirstOrDefault() is not { } best)
            return 0;

        // The external multiplier counts only while the weapon is equipped, and never below
        // `LowestPowerMultiplier`.
        var multiplier = best.IsEquipped ? MathF.Max(best.externalPowerMultiplier, Weapon.LowestPowerMultiplier) : 1;
        return GetWeaponTotalPower(best) * multiplier;
    }

    /// <summary>Fills the unlocked slots with the strongest weapons, the very strongest in the hand.</summary>
    public void SortByWeaponsPower()
    {
        // All slots are cleared first, so that no earlier weapon shares one with a new choice.
        // With three slots and powers 40, 90 and 70, the 90 goes to slot 0, 70 to slot 1 and 40 to
        // slot 2. Slots beyond the number of weapons stay empty.
        allWeapons.ForEach(weapon => weapon.slotID = Weapon.NoSlot);
        foreach (var (slot, weapon) in StrongestFirst().Take(maxUnlockAvailable).ToList().Index())
            weapon.slotID = slot;

        // One save and one refresh for all five: each walks the whole inventory.
        SetCurrentWeapon(null, Weapon.NoSlot, playSfx: allWeapons.Count > 0);
        Ui.PowerChangePopup.PowerChange();
    }

    public void CheckStrongerWeapon()
    {
        // The hero's share of the total power is the same for every weapon, so base powers compare alike.
        var weakest = Slots
            .Take(maxUnlockAvailable)
            .Select(slot => slot.weapon.GetPowerBaseStat())
            .DefaultIfEmpty(int.MaxValue)
            .Min();

        hasStrongerWp = false;
        foreach (var item in ui_ItemWeapon)
        {
            var isStronger = item.weapon.GetPowerBaseStat() > weakest;
            item.notice.ShowNotice(isStronger);
            // If the weakest slot has 50, an unequipped weapon of 60 sets the flag. An equipped
            // one of 80 gets its own notice but does not set it.
            hasStrongerWp |= isStronger && !item.weapon.IsEquipped;
        }

        WeaponScreen.noticeBtnEquipBest.SetActive(hasStrongerWp);
        WeaponScreen.btnWp.ShowNoticeExtra(hasStrongerWp);
        Ui.GameplayPanel.weaponBtn.ShowNoticeExtra(hasStrongerWp);
        Ui.SelectSkillPanel.btnWeapon.Get<ActiveNotice>().ShowNoticeExtra(hasStrongerWp);
        Ui.SkinCharacterPanel.btnWeapon.Get<ActiveNotice>().ShowNoticeExtra(hasStrongerWp);
    }

    public void RefreshAllWeaponItems()
    {
        foreach (var item in ui_ItemWeapon.Where(item => item != null))
            item.RefreshData();
    }

    /// <summary>Orders the cells of the inventory and of the merge list. The lists behind them keep their order.</summary>
    public void SortUIItemAllWeapons()
    {
        SortListAllWeapon();

        var ordered = RarestFirst(itemWeaponMerge, item => item.weapon);
        var mergeable = ordered
            .GroupBy(item => (item.weapon.idType, item.weapon.idRarity))
            .Where(group => group.Count() >= SmallestMergeGroup)
            .SelectMany(group => group);
        // Kinds with at least three cells of one rarity come first, still rarest first. `Union`
        // then adds the remaining cells without repeating those already placed.
        LineUp(mergeable.Union(ordered));
    }

    public List<UI_ItemWeapon> SortListAllWeapon()
    {
        var ordered = RarestFirst(ui_ItemWeapon, item => item.weapon);
        LineUp(ordered);
        return ordered;
    }

    public void TestUpgradeAll() => RefreshAllWeaponItems();

    private static List<T> RarestFirst<T>(List<T> items, Func<T, Weapon> weaponOf) =>
        [
            .. items.OrderBy(item =>
            {
                var weapon = weaponOf(item);
                // Numbers are negated to sort downwards: rarity, then base power, with the higher
                // level ahead among later ties.
                return (-weapon.idRarity, -weapon.GetPowerBaseStat(), weapon.idType, TieBreak(weapon));
            }),
        ];

    private static (int, HeavyType, WeaponRangedType) TieBreak(Weapon weapon) =>
        (-weapon.level, weapon.heavyType, weapon.rangeType);

    private static void LineUp(IEnumerable<Component> cells)
    {
        // Each cell is moved to the end in turn, so the siblings finish in the order of the
        // sequence.
        foreach (var cell in cells)
            cell.Owner.MoveToLastSibling();
    }

    private IEnumerable<Weapon> StrongestFirst() =>
        allWeapons.OrderBy(weapon => (-weapon.GetPowerBaseStat(), -weapon.idRarity, TieBreak(weapon)));

    private void OnWeaponAscended(object? data)
    {
        Log.Info("[WeaponManager] Weapon ascended, updating stronger weapon check");
        ShowChangedWeapon();
        CheckMerge();
    }

    private void OnWeaponUpgraded(object? data)
    {
        Log.Info("[WeaponManager] Weapon upgraded, updating stronger weapon check");
        ShowChangedWeapon();
    }

    private void ShowChangedWeapon()
    {
        // The slots and order are renewed before the items reread their data and the total power
        // is shown.
        UpdateUI(checkStronger: true, sort: true);
        RefreshAllWeaponItems();
        WeaponScreen.UpdatePower(CharacterStatsManager.Instance.GetCharacterPower());
    }
}
