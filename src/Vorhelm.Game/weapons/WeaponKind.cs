using static Vorhelm.Game.HeavyType;
using static Vorhelm.Game.WeaponRangedType;

namespace Vorhelm.Game;

/// <summary>What is fixed for each <c>idType</c>, whatever the tables say.</summary>
public static class WeaponKind
{
    private static readonly (WeaponRangedType Range, HeavyType Weight, SoundTag? Sound)[] Kinds =
    [
        (Ranged, Medium, SoundTag.Crossbow),
        (Ranged, Light, SoundTag.Revolver),
        (Ranged, Medium, null),
        (Ranged, Light, null),
        (Ranged, Heavy, SoundTag.Shotgun),
        (Melee, Heavy, SoundTag.Greatsword),
        (Melee, Medium, SoundTag.Sword),
        (Melee, Light, SoundTag.Daggers),
        (Melee, Heavy, SoundTag.BattleAxe),
        (Ranged, Medium, SoundTag.AutoRifle),
        (Ranged, Heavy, SoundTag.Bow),
        (Melee, Light, SoundTag.Spear),
    ];

    public static WeaponRangedType RangeOf(int idType) => Kinds.ElementAtOrDefault(idType).Range;

    public static HeavyType WeightOf(int idType) => Kinds.ElementAtOrDefault(idType).Weight;

    /// <summary>Null for the kinds that have no model.</summary>
    public static SoundTag? SoundOf(int idType) => Kinds.ElementAtOrDefault(idType).Sound;

    /// <summary>Gives a weapon the range and weight class of its kind. One of an unknown kind keeps its own.</summary>
    public static void Classify(Weapon weapon)
    {
        if (weapon.idType >= 0 && weapon.idType < Kinds.Length)
            (weapon.rangeType, weapon.heavyType, _) = Kinds[weapon.idType];
    }
}
