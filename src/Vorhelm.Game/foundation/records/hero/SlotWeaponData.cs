namespace Vorhelm.Game;

/// <summary>The upgrade levels of the weapon slots, in slot order.</summary>
public class SlotWeaponData : SwappableRecord<SlotWeaponData>
{
    [Positional]
    public List<SlotWeapon> slotsWeapon = [];

    public SlotWeaponData()
        : this(SaveKey.SlotWeaponData) { }

    protected SlotWeaponData(SaveKey key)
        : base(key) { }

    protected override void StateDomains(RecordDomain domain)
    {
        domain.AtMost(slotsWeapon, ContentIds.WeaponSlotCount);
        domain.Each(slotsWeapon, slot => domain.Within(ref slot.level, 0, RecordLimits.HighestSlotLevel));
    }
}

/// <summary>One weapon slot.</summary>
public sealed class SlotWeapon
{
    public int level;
}
