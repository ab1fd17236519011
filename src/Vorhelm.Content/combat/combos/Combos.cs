using static Vorhelm.Game.ContentIds;

namespace Vorhelm.Content;

/// <summary>
/// Each kind's three steps: two quick ones and a finisher. With the kind's damage and speed in the weapon table, the
/// factors come to about 1.6 hits' worth a second for a melee kind and 1.3 for a ranged one.
/// </summary>
internal static partial class Combos
{
    public static Combo Of(int kind) =>
        kind switch
        {
            WeaponKinds.Sword => Sword(),
            WeaponKinds.Greatsword => Greatsword(),
            WeaponKinds.Axe => Axe(),
            WeaponKinds.Daggers => Daggers(),
            WeaponKinds.Spear => Spear(),
            WeaponKinds.Crossbow => Crossbow(),
            WeaponKinds.Revolver => Revolvers(),
            WeaponKinds.Shotgun => Shotgun(),
            WeaponKinds.Rifle => Rifle(),
            WeaponKinds.Bow => Bow(),
            _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, "No hero can hold this kind."),
        };
}
