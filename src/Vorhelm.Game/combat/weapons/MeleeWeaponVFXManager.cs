namespace Vorhelm.Game;

/// <summary>The swing effects of the melee kinds.</summary>
public sealed class MeleeWeaponVFXManager : Component
{
    public required WeaponVFXSet swordVFX;
    public required WeaponVFXSet spearVFX;
    public required WeaponVFXSet greatswordVFX;
    public required WeaponVFXSet daggerVFX;
    public required WeaponVFXSet axeVFX;

    public WeaponVFXSet? SetOf(int kind) =>
        kind switch
        {
            ContentIds.WeaponKinds.Sword => swordVFX,
            ContentIds.WeaponKinds.Spear => spearVFX,
            ContentIds.WeaponKinds.Greatsword => greatswordVFX,
            ContentIds.WeaponKinds.Daggers => daggerVFX,
            ContentIds.WeaponKinds.Axe => axeVFX,
            _ => null,
        };
}

/// <summary>One kind's swing effects: for each band of rarities, one effect a combo step.</summary>
public sealed record WeaponVFXSet(
    IReadOnlyList<ParticleEffect> basic,
    IReadOnlyList<ParticleEffect> epic,
    IReadOnlyList<ParticleEffect> heroic,
    IReadOnlyList<ParticleEffect> mythic,
    IReadOnlyList<ParticleEffect> ancient,
    IReadOnlyList<ParticleEffect> legend
)
{
    /// <summary>The swings of the event editions, from edition 1 on, in each edition's own colours.</summary>
    public IReadOnlyList<IReadOnlyList<ParticleEffect>> editions { get; init; } = [];

    /// <summary>An event edition swings in its own colours, any other weapon in those of its rarity.</summary>
    public IReadOnlyList<ParticleEffect>? Of(int rarity, int eventType) =>
        eventType >= 1 && eventType <= editions.Count ? editions[eventType - 1] : OfRarity(rarity);

    public IReadOnlyList<ParticleEffect>? OfRarity(int rarity) =>
        (WeaponRarity)rarity switch
        {
            WeaponRarity.Common or WeaponRarity.Uncommon or WeaponRarity.Rare => basic,
            WeaponRarity.Epic => epic,
            WeaponRarity.Heroic => heroic,
            WeaponRarity.Mythic => mythic,
            WeaponRarity.Ancient => ancient,
            WeaponRarity.Legendary => legend,
            _ => null,
        };
}
