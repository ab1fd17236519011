/*
 * Merges either the three weapons picked on screen or as many matching triples as a limit allows.
 * Both ways build the result with `MergeWeapon(Weapon)`, swap it for the spent weapons in
 * `Replace`, and then redraw. `MergeableTriples` supplies the batches and also answers whether any
 * merge is possible. The result inherits the base's `slotID`, so merging an equipped base leaves
 * its slot filled.
 */
namespace Vorhelm.Game;

// Three weapons of one kind, rarity and edition become one of the next rarity.
public partial class WeaponManager
{
    private const int MergeSize = 3;

    /// <summary>The merge screen's three slots: the base weapon, then the two that are used up.</summary>
    public List<UI_SelectedItemWeaponMerge> listMerge => MergeScreen.selectedItemWeaponMerge;

    public bool IsMergeReady => listMerge.TrueForAll(slot => slot.weapon != null);

    private static MergeWeaponPanel MergeScreen => Ui.MergeWeaponPanel;

    public bool CanMerge() => MergeableTriples().Any();

    /// <summary>
    /// Compares kind, rarity and edition only. A weapon matches itself, and the rarity ceiling is
    /// not tested here.
    /// </summary>
    public bool CanMergeWith(Weapon? first, Weapon? second) =>
        first != null && second != null && MergeKey(first) == MergeKey(second);

    public void CheckMerge()
    {
        var canMerge = CanMerge();
        Ui.GameplayPanel.notiMerge.SetActive(canMerge);
        WeaponScreen.mergeBtn.ShowNotice(canMerge);
    }

    /// <summary>A copy one rarity higher, with the same identity and slot. The inventory is left alone.</summary>
    public Weapon MergeWeapon(Weapon weapon)
    {
        // The copy has bonus objects of its own, so rerolling them leaves the source unchanged for
        // the result popup to show.
        var merged = new Weapon(weapon);
        // Without a row for the next rarity, the copy is returned with its rarity, power and
        // bonuses as they were.
        if (baseData_RandomStatRarity.Rows.ElementAtOrDefault(weapon.idRarity + 1) is not { } rarity)
            return merged;

        merged.idRarity++;
        merged.power = Rng.Range(rarity.Int(1), rarity.Int(2));
        var bonuses = merged.list_weapon_stat_bonus;
        // Each bonus is rolled between its present value and the new rarity's upper bound, so the
        // old value serves as the lower end.
        foreach (var bonus in bonuses)
            bonus.bonusStat = StatType.Round(Rng.Range(bonus.bonusStat, rarity.Float(5)));
        // Only the shortfall is added: if the new row asks for three bonuses and the weapon has
        // two, one is rolled. A count of zero or less adds none.
        RollBonuses(merged, count: rarity.Int(3) - bonuses.Count, lowest: rarity.Float(4), highest: rarity.Float(5));
        return merged;
    }

    /// <summary>Merges the three picked weapons.</summary>
    public void MergeWeapon()
    {
        if (!IsMergeReady)
            return;

        // Taken out of the slots now, because `ClearMergePicks` empties them further down.
        var spent = listMerge.ConvertAll(slot => slot.weapon!);
        var merged = MergeWeapon(spent[0]);
        Ui.OpenMergeResultPopup(new Weapon(spent[0]), merged);
        LogMerge(spent[0]);
        Replace(spent, [merged]);
        WeaponMilestones.ReportCollected(merged);

        ClearMergePicks();
        MergeScreen.DeactiveMergeButton();
        MergeScreen.AnimSelectedWeaponMerge(false);
        UpdateUI();
        ShowMergedInventory();

        Observer.Instance.Notify(EventName.Daily_MergeAnyWeapon);
        ReportWeeklyMerge();
        DataManager.SaveAllDataToCloud().Forget();
    }

    /// <summary>One pass over the inventory: what it makes is not merged again.</summary>
    public void MergeWithLimit(int maxMergeCount)
    {
        // Returns before `MergeBatch`, which would replace the result panel's list even with
        // nothing to merge.
        if (maxMergeCount <= 0)
            return;

        foreach (var merged in MergeBatch(maxMergeCount))
        {
            ReportWeeklyMerge();
            WeaponMilestones.ReportCollected(merged);
        }
    }

    public void MergeAll() => MergeBatch(int.MaxValue);

    private static (int, int, int) MergeKey(Weapon weapon) => (weapon.idType, weapon.idRarity, weapon.eventType);

    private static void LogMerge(Weapon baseWeapon)
    {
        FirebaseManager.Instance.LogEventWithOneParam("Merge");
        FirebaseManager.Instance.LogEventWithOneParam($"Merge_Base_{baseWeapon.idRarity}");
    }

    private static void ReportWeeklyMerge() =>
        EventManager.Broadcast(new MissionProgressEvent(WeeklyMissionId.wm_mergewp, 1, isPrecalculated: true));

    /// <summary>
    /// Groups keep inventory order and are cut into threes, with short remainders dropped. Seven
    /// equal weapons give two triples and leave one over. Legendary weapons are left out.
    /// </summary>
    private IEnumerable<Weapon[]> MergeableTriples() =>
        allWeapons
            .Where(weapon => weapon.idRarity < (int)WeaponRarity.Legendary)
            .GroupBy(MergeKey)
            .SelectMany(equals => equals.Chunk(MergeSize))
            .Where(triple => triple.Length == MergeSize);

    private List<Weapon> MergeBatch(int limit)
    {
        // The list is completed before `Replace` alters `allWeapons`, which the query reads
        // lazily. The first weapon of each triple is the base.
        var triples = MergeableTriples().Take(limit).ToList();
        var merged = triples.ConvertAll(triple => MergeWeapon(triple[0]));
        Ui.mergeAllResultPanel.listWpMerge = merged;
        if (merged.Count == 0)
            return merged;

        Observer.Instance.Notify(EventName.Daily_MergeAnyWeapon);
        triples.ForEach(triple => LogMerge(triple[0]));
        Replace(triples.SelectMany(triple => triple), merged);
        // The stronger-weapon check is skipped here because `ShowMergedInventory` makes it a few
        // lines below.
        UpdateUI(checkStronger: false);
        ClearMergePicks();
        ShowMergedInventory();
        Ui.mergeAllResultPanel.Open();
        return merged;
    }

    // Saved once, so that the file never holds a result beside the weapons it was made from.
    private void Replace(IEnumerable<Weapon> spent, List<Weapon> merged)
    {
        // Base and result hold the same `slotID` until the base is removed, so view updates are
        // held back and left to the caller.
        merged.ForEach(weapon => AddAllWeapon(weapon, autoSave: false, autoUpdate: false));
        foreach (var weapon in spent)
            RemoveAllWeapon(weapon, autoSave: false, autoUpdate: false);
        WeaponData.Instance.Save();
    }

    private void ShowMergedInventory()
    {
        CheckMerge();
        SupportWeaponUI.Instance.UpdateSupportWeaponsList();
        GameplayManager.Instance.CurrentPlayerUI.EquipWeapon();
        CheckStrongerWeapon();
    }
}
