namespace Vorhelm.Game;

public partial class WeaponManager
{
    [Pending]
    public void GetMergeWeapon(UI_ItemWeaponMerge cell) { }

    [Pending]
    public void RemoveMergeWeapon(UI_ItemWeaponMerge cell) { }

    [Pending]
    public bool CanMerge() => false;

    [Pending]
    public void MergeWeapon() { }

    [Pending]
    public void MergeWithLimit(int maxMergeCount) { }

    [Pending]
    public void CheckMerge() { }
}
