using System.Text.Json.Serialization;

namespace Vorhelm.Game;

/// <summary>Every weapon that the player owns.</summary>
public class WeaponData : SwappableRecord<WeaponData>
{
    public List<Weapon> weapons = [];
    public List<Weapon> wpNew = [];

    /// <summary>The number of weapon slots unlocked.</summary>
    public int currentMaxUnlock;

    private IReadOnlyList<Weapon?> parked = [];
    private IReadOnlyList<Weapon?>? raidLoadout;

    public WeaponData()
        : this(SaveKey.WeaponData) { }

    protected WeaponData(SaveKey key)
        : base(key) { }

    [JsonInclude, JsonPropertyName("key"), JsonPropertyOrder(-2)]
    protected SaveKey StoredKey => key;

    /// <summary>Names, by slot, the weapons that are saved as equipped while they are only put away.</summary>
    public void Park(IReadOnlyList<Weapon?> loadout) => parked = loadout;

    /// <summary>
    /// While a raid fight lasts, names by slot the loadout that is saved in place of whatever the hero carries into it,
    /// so that a crash in the arena comes back to the loadout that the fight would give back; null ends that.
    /// </summary>
    public void ParkForRaid(IReadOnlyList<Weapon?>? loadout) => raidLoadout = loadout;

    /// <summary>The parked weapons that are out of their slots, where no other weapon has moved in.</summary>
    public List<(Weapon Weapon, int Slot)> ParkedWeapons()
    {
        List<(Weapon, int)> away = [];
        for (var slot = 0; slot < parked.Count; slot++)
        {
            if (parked[slot] is { slotID: -1 } weapon && !weapons.Exists(other => other.slotID == slot))
                away.Add((weapon, slot));
        }
        return away;
    }

    protected override string ToJson()
    {
        if (raidLoadout is { } loadout)
            return WithSlots(weapon => IndexOf(loadout, weapon));

        var away = ParkedWeapons();
        away.ForEach(entry => entry.Weapon.slotID = entry.Slot);

        // The largest record by far, and saved after every forge and merge.
        var json = RecordJson.WriteRounded(this);
        away.ForEach(entry => entry.Weapon.slotID = -1);
        return json;
    }

    private static int IndexOf(IReadOnlyList<Weapon?> loadout, Weapon weapon)
    {
        for (var slot = 0; slot < loadout.Count; slot++)
        {
            if (ReferenceEquals(loadout[slot], weapon))
                return slot;
        }
        return -1;
    }

    private string WithSlots(Func<Weapon, int> slotOf)
    {
        var inUse = weapons.Select(weapon => weapon.slotID).ToList();
        weapons.ForEach(weapon => weapon.slotID = slotOf(weapon));
        var json = RecordJson.WriteRounded(this);
        for (var i = 0; i < weapons.Count; i++)
            weapons[i].slotID = inUse[i];
        return json;
    }

    protected override void StateDomains(RecordDomain domain)
    {
        domain.Keep(weapons, weapon => IsKind(weapon.idType) && IsRarity(weapon.idRarity));
        domain.Keep(wpNew, weapon => IsKind(weapon.idType) && IsRarity(weapon.idRarity));
        domain.Each(weapons, weapon => StateWeapon(domain, weapon));
        domain.Each(wpNew, weapon => StateWeapon(domain, weapon));
        domain.Within(ref currentMaxUnlock, 0, ContentIds.WeaponSlotCount);
    }

    internal static bool IsKind(int kind) => kind is >= 0 and < ContentIds.WeaponKindCount;

    internal static bool IsRarity(int rarity) => rarity is >= 0 and < ContentIds.RarityCount;

    private static void StateWeapon(RecordDomain domain, Weapon weapon)
    {
        domain.NotNegative(ref weapon.rarityPower);
        domain.NotNegative(ref weapon.range);
        domain.NotNegative(ref weapon.attackspeed);
        domain.NotNegative(ref weapon.pellet);
        domain.NotNegative(ref weapon.power);
        domain.NotNegative(ref weapon.finalPower);
        domain.NotNegative(ref weapon.damage);
        domain.Within(ref weapon.slotID, Weapon.NoSlot, ContentIds.WeaponSlotCount - 1, Weapon.NoSlot);
        domain.NotNegative(ref weapon.level, 1);
        domain.NotNegative(ref weapon.hitBoxRadius);
        domain.NotNegative(ref weapon.externalPowerMultiplier, 1);
        domain.Within(ref weapon.eventType, 0, ContentIds.EventEditionCount);
    }
}
