namespace Vorhelm.Game;

/// <summary>The weapons ever owned, and the collection rewards claimed.</summary>
public sealed class WeaponCollectionData() : SaveRecord<WeaponCollectionData>(SaveKey.WeaponCollectionData)
{
    public List<WeaponCollection> weaponCollections = [];
    public List<RewardWeaponCollection> rewardWeaponCollections = [];

    protected override void StateDomains(RecordDomain domain)
    {
        domain.Keep(weaponCollections, entry => WeaponData.IsKind(entry.idType) && WeaponData.IsRarity(entry.idRarity));
        domain.Keep(rewardWeaponCollections, entry => WeaponData.IsRarity(entry.idRarity));
        // A claim whose value names no reward claims nothing.
        domain.Keep(rewardWeaponCollections, entry =>
            WeaponCollectionManager.Thresholds.Contains(entry.value) || entry.value == WeaponCollectionManager.FullSet
        );
    }
}

/// <summary>One weapon kind at one rarity.</summary>
public sealed class WeaponCollection(int idType, int idRarity)
{
    public int idType = idType;
    public int idRarity = idRarity;
    public bool unlocked;
    public bool isNew;
}

/// <summary>A claimed milestone of one rarity.</summary>
public sealed class RewardWeaponCollection(int idRarity, int value)
{
    public int idRarity = idRarity;
    public int value = value;
}
