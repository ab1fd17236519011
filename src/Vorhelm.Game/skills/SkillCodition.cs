namespace Vorhelm.Game;

/// <summary>How many of the hero's weapons must be of a weight, a range or a kind for a skill to fire.</summary>
public class SkillCodition
{
    public const int Weight = 0;
    public const int Range = 1;
    public const int Kind = 2;

    public static readonly IReadOnlyList<string> KindNames =
    [
        "Crossbow",
        "Revolver",
        "Musket",
        "Throwing Dagger",
        "Shotgun",
        "Greatsword",
        "Sword",
        "Dual Dagger",
        "Battle Axe",
        "Auto Rifle",
        "Bow",
        "Spear",
    ];

    /// <summary><see cref="Weight"/>, <see cref="Range"/> or <see cref="Kind"/>.</summary>
    public int idRequire;

    /// <summary>Light, medium or heavy from 0; melee or ranged from 0; or a weapon's <c>idType</c>.</summary>
    public int typeRequire;
    public int numberReqire;

    public int CountIn(IReadOnlyList<Weapon?> weapons)
    {
        var count = 0;
        for (var i = 0; i < weapons.Count; i++)
        {
            if (weapons[i] is { } weapon && Matches(weapon))
                count++;
        }

        return count;
    }

    private bool Matches(Weapon weapon) =>
        (idRequire, typeRequire) switch
        {
            (Weight, 0) => weapon.heavyType == HeavyType.Light,
            (Weight, 1) => weapon.heavyType == HeavyType.Medium,
            (Weight, 2) => weapon.heavyType == HeavyType.Heavy,
            (Range, 0) => weapon.rangeType == WeaponRangedType.Melee,
            (Range, 1) => weapon.rangeType == WeaponRangedType.Ranged,
            (Kind, _) => weapon.idType == typeRequire,
            _ => false,
        };
}
