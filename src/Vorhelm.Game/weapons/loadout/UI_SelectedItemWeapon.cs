namespace Vorhelm.Game;

/// <summary>An equip slot on the loadout screen.</summary>
[Pending]
public class UI_SelectedItemWeapon : Component
{
    public Weapon weapon = new();
    public bool checkActive;
    public int idSlot;

    public virtual void Init(int slot) => idSlot = slot;

    public void Lock() { }

    public void Unlock() { }

    public void Active(Weapon weapon)
    {
        this.weapon = weapon;
        var level = SlotWeaponData.Instance.slotsWeapon[idSlot].level;
        weapon.ApplySlotMultiplier(SlotUpgradeManager.Instance.GetPowerMultiplier(level));
    }

    public void DeActive() => weapon.finalPower = weapon.power;

    public void Select(bool selected) { }
}
