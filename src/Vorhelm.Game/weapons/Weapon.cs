namespace Vorhelm.Game;

/// <summary>One weapon, owned or on offer. Its fields are stored in this order.</summary>
public sealed partial class Weapon
{
    public const int NoSlot = -1;

    public string name = "";
    public int idType;
    public int idRarity;
    public float rarityPower;
    public float knockback;
    public float range;
    public float attackspeed;
    public float pellet;
    public float power;
    public float finalPower;
    public float damage;
    public float crit_rate;
    public float crit_chance;
    public List<StatType> list_weapon_stat_bonus = [];

    /// <summary>0 is the held weapon, 1 to 4 the support weapons, -1 not equipped.</summary>
    public int slotID = NoSlot;
    public int level = 1;
    public int handPosition;
    public float hitBoxRadius;
    public WeaponRangedType rangeType;
    public HeavyType heavyType;
    public bool isNew;
    public float externalPowerMultiplier = 1;
    public float externalPowerAdditive;
    public string uniqueId = Guid.NewGuid().ToString();

    /// <summary>0 is the ordinary edition, 1 to 3 are given by events and packs.</summary>
    public int eventType;
    public bool canAscend = true;
    public bool hasUsedToday;

    public Weapon() { }

    /// <summary>A copy with the same identity and a bonus list of its own.</summary>
    public Weapon(Weapon source)
    {
        TakeKindValues(source);
        idRarity = source.idRarity;
        power = source.power;
        finalPower = source.finalPower;
        slotID = source.slotID;
        level = source.level;
        rangeType = source.rangeType;
        heavyType = source.heavyType;
        externalPowerMultiplier = source.externalPowerMultiplier;
        externalPowerAdditive = source.externalPowerAdditive;
        uniqueId = source.uniqueId;
        eventType = source.eventType;
        canAscend = source.canAscend;
        list_weapon_stat_bonus = source.list_weapon_stat_bonus.ConvertAll(bonus => new StatType
        {
            type = bonus.type,
            bonusStat = bonus.bonusStat,
        });
    }

    public bool IsEquipped => slotID != NoSlot;

    /// <summary>Takes over the values that the base table gives a kind.</summary>
    public void TakeKindValues(Weapon source)
    {
        name = source.name;
        idType = source.idType;
        knockback = source.knockback;
        range = source.range;
        attackspeed = source.attackspeed;
        pellet = source.pellet;
        damage = source.damage;
        crit_rate = source.crit_rate;
        crit_chance = source.crit_chance;
        hitBoxRadius = source.hitBoxRadius;
    }
}

/// <summary>Whether a weapon strikes or shoots.</summary>
public enum WeaponRangedType
{
    None,
    Melee,
    Ranged,
}

/// <summary>A weapon's weight class.</summary>
public enum HeavyType
{
    None,
    Light,
    Medium,
    Heavy,
}
