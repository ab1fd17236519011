/*
 * Sorts the owned weapons once on opening and filters that list into five groups, so each group
 * keeps the same order. Weight and range are filtered separately, so one weapon can appear in two
 * groups.
 */
namespace Vorhelm.Game;

/// <summary>Lists the owned weapons by weight and by range.</summary>
public class WeaponTagListPopup : UIPanel
{
    public required UI_WeaponTagListItem weaponTagLight;
    public required UI_WeaponTagListItem weaponTagMedium;
    public required UI_WeaponTagListItem weaponTagHeavy;
    public required UI_WeaponTagListItem weaponTagMelee;
    public required UI_WeaponTagListItem weaponTagRanged;
    public required Button btnClose;

    public override void Open()
    {
        base.Open();
        // Negating rarity and power puts the highest first, and idType settles ties: rarity 3
        // comes before rarity 2, and within a rarity a power of 900 comes before 500.
        var weapons = WeaponManager
            .Instance.allWeapons.OrderBy(weapon => (-weapon.idRarity, -weapon.power, weapon.idType))
            .ToList();

        Fill(weaponTagLight, weapons.FindAll(weapon => weapon.heavyType == HeavyType.Light));
        Fill(weaponTagMedium, weapons.FindAll(weapon => weapon.heavyType == HeavyType.Medium));
        Fill(weaponTagHeavy, weapons.FindAll(weapon => weapon.heavyType == HeavyType.Heavy));
        Fill(weaponTagMelee, weapons.FindAll(weapon => weapon.rangeType == WeaponRangedType.Melee));
        Fill(weaponTagRanged, weapons.FindAll(weapon => weapon.rangeType == WeaponRangedType.Ranged));
        ((Widget)Owner).RebuildLayout();
    }

    protected override void OnStarted() => btnClose.OnClick.Add(Close);

    private static void Fill(UI_WeaponTagListItem group, List<Weapon> weapons)
    {
        // Clear removes the last opening's rows and hides the group. Only Init shows it again, so
        // a tag without weapons stays hidden.
        group.Clear();
        if (weapons.Count > 0)
            group.Init(weapons);
    }
}
