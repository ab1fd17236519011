namespace Vorhelm.Game;

/// <summary>Raise some of the weapon slots to a level.</summary>
public sealed class Mission_UpgradeWeaponSlotToLevel()
    : MissionMB(MissionType.UpgradeWeaponSlotToLevel, EventName.Mission_UpgradeWeaponSlotToLevel)
{
    public int numberOfSlot;
    public int levelTarget;

    public override int WorthOf(object? data) =>
        OneIf(SlotWeaponData.Instance.slotsWeapon.Count(slot => HasReached(slot.level, levelTarget)) >= numberOfSlot);
}
