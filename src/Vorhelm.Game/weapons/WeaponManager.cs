namespace Vorhelm.Game;

/// <summary>The weapon inventory and the equip slots.</summary>
[Pending]
public class WeaponManager : Manager<WeaponManager>
{
    public int maxUnlockAvailable = 1;
    public List<UI_ItemWeapon> ui_ItemWeapon = [];

    public List<Weapon> allWeapons => WeaponData.Instance.weapons;

    public List<Weapon?> currentWeaponUsingInGame => [allWeapons.Find(weapon => weapon.slotID == 0)];

    public void Init() { }

    public Weapon InitWeapon(int idType, int idRarity, bool canRandomStat, int eventType) =>
        GetWeaponBaseInfo(idType, idRarity, eventType);

    public Weapon GetNewWeapon(int idType, int idRarity) => GetWeaponBaseInfo(idType, idRarity, 0);

    public Weapon GetWeaponBaseInfo(int idType, int idRarity, int eventType) =>
        new()
        {
            idType = idType,
            idRarity = idRarity,
            eventType = eventType,
        };

    public string? GetWeaponName(int idType, int idRarity) => null;

    public void AddAllWeapon(Weapon weapon, bool autoSave = true, bool autoUpdate = true) { }

    public void SetCurrentWeapon(
        Weapon weapon,
        int idslot,
        bool autoSave = true,
        bool autoUpdateUI = true,
        bool updatePower = true,
        bool updateEquip = true,
        bool updateChecks = true,
        bool playSfx = true
    ) { }

    public void UnequipWeapon(Weapon weapon, bool canShowPowerChange, bool autoSave, bool autoUpdateUI) { }

    public void StartEquipWeapon(Weapon weapon) { }

    public void CancelEquipWeapon() { }

    public void StoreCurrentWeaponList() { }

    public void ReEquipWeapon() { }

    public void UnlockNewSlot() { }

    public void ResetAllWeaponsUsage() { }

    public int GetHighestRarity() => 0;

    public float GetStrongestPower() => 0;

    public float GetWeaponTotalPower(Weapon? weapon) => 0;

    public void SortByWeaponsPower() { }

    public void FinishEquipWeapon(UI_SelectedItemWeapon slot) { }

    public void GetMergeWeapon(UI_ItemWeaponMerge cell) { }

    public void RemoveMergeWeapon(UI_ItemWeaponMerge cell) { }

    public bool CanMerge() => false;

    public void MergeWeapon() { }

    public void MergeWithLimit(int maxMergeCount) { }

    public void CheckMerge() { }

    public void CheckEmptySlot() { }

    public void CheckStrongerWeapon() { }

    public void UpdateUI() { }

    public void RefreshAllWeaponItems() { }

    public void SortUIItemAllWeapons() { }
}
