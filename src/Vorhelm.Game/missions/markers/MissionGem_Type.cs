namespace Vorhelm.Game;

/// <summary>A boss gem, by its index in <see cref="BossesGemData"/>.</summary>
public enum MissionGem_Type
{
    Gem_1,
    Gem_2,
    Gem_3,
    Gem_4,
    Gem_5,
    Gem_6,
    Gem_7,
    Gem_8,
    Gem_9,
    Gem_10,
    Gem_11,
    Gem_12,
    Gem_13,
    Gem_14,
    Gem_15,
    Gem_16,
    Gem_17,
}
