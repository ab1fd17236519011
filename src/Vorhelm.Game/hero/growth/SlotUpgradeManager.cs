namespace Vorhelm.Game;

/// <summary>Sells the levels of the five weapon slots. A slot's level boosts whichever weapon sits in it.</summary>
public sealed class SlotUpgradeManager : BaseDataManager<SlotUpgradeManager, Table>
{
    private const int SlotCount = 5;
    private const int OpeningGem = 3;
    private const float ToastSeconds = 1;

    public required Table csvUpgradeData;
    public List<SlotUpgradeData> slotUpgradeDataList = [];

    protected override Table TablesInUse
    {
        get => csvUpgradeData;
        set => csvUpgradeData = value;
    }

    /// <summary>Slot upgrades are offered once the fourth gem is placed.</summary>
    public static bool IsOpen => BossesGemData.Instance.IsPlaced(OpeningGem);

    private static List<SlotWeapon> Slots => SlotWeaponData.Instance.slotsWeapon;

    private static WeaponDetailPopup Details =>
        Ui.WeaponAscendDetailPopup.ActiveSelf ? Ui.WeaponAscendDetailPopup : Ui.WeaponDetailPopup;
    private static UIManager Ui => UIManager.Instance;

    public void InitDataBase()
    {
        ApplyBaseDataByVariant();
        LoadUpgradeDataFromCSV(csvUpgradeData);
        if (slotUpgradeDataList.Count == 0)
            Log.Error("No upgrade data found in the CSV file.");
    }

    public void InitData()
    {
        if (Slots.Count > 0)
            return;

        Slots.AddRange(Enumerable.Range(0, SlotCount).Select(_ => new SlotWeapon()));
        if (DataManager.CheckDataLocal(SaveKey.SlotWeaponData))
            Log.Warning(
                "[SlotUpgradeManager] SlotWeaponData đã có local nhưng load ra rỗng. Bỏ qua auto-save default để tránh ghi đè dữ liệu."
            );
        else
            SlotWeaponData.Instance.Save();
    }

    public void LoadUpgradeDataFromCSV(Table table)
    {
        foreach (var row in table.Rows.Where(SlotUpgradeData.IsComplete))
            slotUpgradeDataList.Add(SlotUpgradeData.Parse(row));
    }

    public SlotUpgradeData? GetUpgradeData(int lv) => slotUpgradeDataList.Find(row => row.level == lv);

    /// <summary>The factor on the power of a weapon in a slot of this level.</summary>
    public float GetPowerMultiplier(int level) =>
        1 + Enumerable.Range(1, Math.Max(level, 0)).Sum(lv => GetUpgradeData(lv)?.powerPercentIncrease ?? 0) / 100;

    public bool CanUpgrade(int level) => GetUpgradeData(level) is { Cost.IsAffordable: true };

    public void UpgradeSlot(int idSlot)
    {
        var next = NextLevelOf(idSlot);
        TutorialManager.Instance.SolveUpgradeSlotWeapon(3);
        if (next is null)
            return;

        var isBought = next.Cost.IsAffordable;
        if (isBought)
        {
            Buy(idSlot, next);
            FirebaseManager.Instance.LogEventWithOneParam($"Feature_Weapon_Upgrade_{idSlot}_{next.level}");
        }
        else
        {
            ShowNotEnough();
        }

        RefreshScreens();
        if (isBought)
            ReportToMissions();
    }

    public void AutoUpgradeSlotToMax(int slotId)
    {
        if (!CanUpgrade(Slots[slotId].level + 1))
            ShowNotEnough();

        while (NextLevelOf(slotId) is { Cost.IsAffordable: true } next)
        {
            Buy(slotId, next);
            ReportToMissions();
        }

        Log.Info($"Slot {slotId} đã được nâng lên cấp {Slots[slotId].level}");
        RefreshScreens();
    }

    protected override void OnStarted() => InitDataBase();

    private static void Buy(int slot, SlotUpgradeData next)
    {
        Slots[slot].level = next.level;
        Details.vfxFlash.Play();
        SlotWeaponData.Instance.Save();
        next.Cost.Pay();
    }

    private static void ShowNotEnough() =>
        Ui.announcementPopup.ShowAnnouncement("Not enough resources to upgrade the slot", ToastSeconds);

    private static void RefreshScreens()
    {
        WeaponManager.Instance.UpdateUI();
        Ui.SelectWeaponPanel.UpdateUi();
        Ui.PowerChangePopup.PowerChange();
        Details.UpdateUi();
    }

    private static void ReportToMissions()
    {
        EventManager.Broadcast(new MissionProgressEvent(WeeklyMissionId.wm_upgrade_weapon_slot, 1, true));
        Observer.Instance.Notify(EventName.Mission_UpgradeWeaponSlotToLevel);
    }

    private SlotUpgradeData? NextLevelOf(int slot) => GetUpgradeData(Slots[slot].level + 1);
}
