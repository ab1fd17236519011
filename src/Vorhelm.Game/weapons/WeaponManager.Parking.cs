namespace Vorhelm.Game;

// Enrage, the hero screens and the modes put the player's weapons away for a while. The save never learns of it.
public partial class WeaponManager
{
    /// <summary>The remembered loadout, by slot.</summary>
    public List<Weapon?> currentWeaponList = [];

    /// <summary>The loadout remembered for the raid boss.</summary>
    public List<Weapon?> currentWeaponList2 = [];

    /// <summary>Unequips everything until <see cref="ReEquipWeapon"/>. The hero's own models are left as they are.</summary>
    public void ParkLoadout()
    {
        StoreCurrentWeaponList();
        EmptySlots();
    }

    /// <summary>Until <see cref="ReEquipWeapon"/>, these weapons are saved in their slots even when unequipped.</summary>
    public void StoreCurrentWeaponList() => currentWeaponList = Remember();

    public void StoreCurrentWeaponListRaidBoss() => currentWeaponList2 = [.. currentWeaponUsingInGame];

    public void ReEquipWeapon() => Restore(currentWeaponList);

    // The raid's pick filled the slots with weapons of its own, which give their slots back.
    public void ReEquipWeaponRaidBoss()
    {
        WeaponData.Instance.ParkForRaid(null);
        EmptySlots();
        Restore(currentWeaponList2);
    }

    public void EmptySlots()
    {
        foreach (var weapon in allWeapons.FindAll(weapon => weapon.slotID >= 0))
            UnequipWeapon(weapon, canShowPowerChange: false, autoSave: false, autoUpdateUI: false);
        SetCurrentWeapon(null, -1, playSfx: false);
    }

    // What is parked already stays remembered, so that one screen opened from another cannot lose the loadout.
    private List<Weapon?> Remember()
    {
        var loadout = currentWeaponUsingInGame;
        foreach (var (weapon, slot) in WeaponData.Instance.ParkedWeapons())
            loadout[slot] = weapon;
        WeaponData.Instance.Park(loadout);
        return loadout;
    }

    private void Restore(List<Weapon?> loadout)
    {
        for (var slot = 0; slot < loadout.Count; slot++)
            SetCurrentWeapon(loadout[slot], slot, autoSave: false, false, false, false, false, playSfx: false);
        WeaponData.Instance.Park([]);
        SetCurrentWeapon(null, -1);

        var hero = GameplayManager.Instance.CurrentPlayer;
        hero.EquipWeapon();
        SupportWeaponManager.Instance.UpdateSupportWeaponsList();
        hero.GetTotalBonusStats();
    }
}
