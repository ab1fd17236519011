using System.Text.Json.Serialization;

namespace Vorhelm.Game;

/// <summary>
/// What the opening chapter lends of the weapons: which weapons are only lent, the loadout that the player's own
/// weapons had by slot, and the number of slots that the player had open.
/// </summary>
public sealed record WeaponLoan(Func<Weapon, bool> IsLent, IReadOnlyList<Weapon?> OwnLoadout, int OwnSlotCount);

/// <summary>Every weapon that the player owns.</summary>
public class WeaponData : SwappableRecord<WeaponData>
{
    public List<Weapon> weapons = [];
    public List<Weapon> wpNew = [];

    /// <summary>The number of weapon slots unlocked.</summary>
    public int currentMaxUnlock;

    private IReadOnlyList<Weapon?> parked = [];
    private IReadOnlyList<Weapon?>? raidLoadout;
    private WeaponLoan? loan;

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

    /// <summary>
    /// While the opening chapter lends weapons and slots, names what is saved in their place: the player's own weapons in
    /// their own slots, whatever saves meanwhile, so that no save keeps a lent weapon as owned; null ends that.
    /// </summary>
    public void Lend(WeaponLoan? lent) => loan = lent;

    /// <summary>Whether the weapon is only lent, and is no find of the player's.</summary>
    public bool IsLent(Weapon weapon) => loan?.IsLent(weapon) == true;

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
        if (loan is { } lent)
            return Owned(lent);
        if (raidLoadout is { } loadout)
            return WithSlots(weapon => IndexOf(loadout, weapon));

        var away = ParkedWeapons();
        away.ForEach(entry => entry.Weapon.slotID = entry.Slot);

        // The largest record by far, and saved after every forge and merge.
        var json = RecordJson.WriteRounded(this);
        away.ForEach(entry => entry.Weapon.slotID = -1);
        return json;
    }

    private string Owned(WeaponLoan lent)
    {
        var (held, heldNew, slotCount) = (weapons, wpNew, currentMaxUnlock);
        weapons = held.FindAll(weapon => !lent.IsLent(weapon));
        wpNew = heldNew.FindAll(weapon => !lent.IsLent(weapon));
        currentMaxUnlock = lent.OwnSlotCount;
        try
        {
            return WithSlots(weapon => IndexOf(lent.OwnLoadout, weapon));
        }
        finally
        {
            (weapons, wpNew, currentMaxUnlock) = (held, heldNew, slotCount);
        }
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
        // Every slot, until the weapons' start-up sets the count from the hero's level: with none, the first look at
        // the loadout would unequip every weapon.
        domain.Within(ref currentMaxUnlock, 0, ContentIds.WeaponSlotCount, ContentIds.WeaponSlotCount);
    }

    internal static bool IsKind(int kind) => kind is >= 0 and < ContentIds.WeaponKindCount;

    internal static bool IsRarity(int rarity) => rarity is >= 0 and < ContentIds.RarityCount;

    // A weapon is what the tables make of its kind and rarity: a kind's value outside every kind's range goes back
    // to its kind's own, a power or bonus beyond what play can give its rarity to the nearest end of its roll. The
    // forge rolls a power within its rarity's roll, and its lessons set a pull's power whatever the rarity: a power up
    // to the higher of the two stays. What follows from them (the power in a slot and the multipliers that a slot or
    // ascending sets) goes back to the value that the loadout and the ascension work out again once the weapon is shown.
    private static void StateWeapon(RecordDomain domain, Weapon weapon)
    {
        StateKindValues(domain, weapon);
        domain.Within(ref weapon.rarityPower, 0, HighestRarityPower);
        if (RecordLimits.WeaponRollOf(weapon.idRarity) is { } roll)
        {
            domain.Between(ref weapon.power, 0, HighestPower(roll), roll.LowestPower, roll.PowerBound);
            domain.Each(weapon.list_weapon_stat_bonus, bonus =>
                domain.Between(
                    ref bonus.bonusStat,
                    RecordLimits.LeastBonusStat,
                    RecordLimits.MostBonusStat,
                    roll.LowestBonus,
                    roll.HighestBonus
                )
            );
        }

        domain.Within(ref weapon.finalPower, 0, RecordLimits.MostWeaponPower, weapon.power);
        domain.Within(ref weapon.slotID, Weapon.NoSlot, ContentIds.WeaponSlotCount - 1, Weapon.NoSlot);

        // No feature raises a weapon's own level, but a level that a save holds is shown and sorted by as it stands:
        // one within the levels that a slot can have stays.
        domain.Within(ref weapon.level, 0, RecordLimits.HighestSlotLevel, 1);

        // Any hand but the right is the left.
        domain.Within(ref weapon.handPosition, 0, 1, 1);
        domain.Within(ref weapon.externalPowerMultiplier, Weapon.LowestPowerMultiplier, MostPowerMultiplier, 1);
        domain.Within(ref weapon.externalPowerAdditive, 0, RecordLimits.MostWeaponPower);
        domain.Within(ref weapon.eventType, 0, ContentIds.EventEditionCount);
    }

    /// <summary>The highest power that play gives a weapon of this roll's rarity: its roll's bound, or a lesson's.</summary>
    internal static float HighestPower(WeaponRoll roll) => Math.Max(roll.PowerBound, GachaManager.HighestLessonPower);

    // The held weapon's rarity power at the top rarity, raised by the strongest edition.
    private const float HighestRarityPower = 15 * 1.32f;

    // The higher of a slot's last level and an ascension's last stage with full bars, and room above both.
    private static float MostPowerMultiplier =>
        MathF.Max(RecordLimits.HighestSlotMultiplier, 1 + ContentIds.AscendStageCount + RecordLimits.MostCarriedBoost)
        * 2;

    private static void StateKindValues(RecordDomain domain, Weapon weapon)
    {
        if (RecordLimits.WeaponKind(weapon.idType) is not { } kind || RecordLimits.WeaponKindTops is not { } top)
            return;

        domain.Within(ref weapon.knockback, 0, top.knockback, kind.knockback);
        domain.Within(ref weapon.range, 0, top.range, kind.range);
        domain.Within(ref weapon.attackspeed, 0, top.attackspeed, kind.attackspeed);
        domain.Within(ref weapon.pellet, 0, top.pellet, kind.pellet);
        domain.Within(ref weapon.damage, 0, top.damage, kind.damage);
        domain.Within(ref weapon.crit_chance, 0, top.crit_chance, kind.crit_chance);
        domain.Within(ref weapon.crit_rate, 0, top.crit_rate, kind.crit_rate);
        domain.Within(ref weapon.hitBoxRadius, 0, top.hitBoxRadius, kind.hitBoxRadius);
    }
}
