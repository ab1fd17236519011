/*
 * Sets up the weapon icons, the inventory's manager with its tables, and the managers for support
 * weapons and their display. It then stocks the game's shelves with two ways to make a weapon, one
 * for fighting and one for screens, and fills the separate list used in enrage.
 */
namespace Vorhelm.Content;

/// <summary>Adds the weapon inventory and the support weapons to a scene.</summary>
public static class WeaponsFeature
{
    public static void Build(SceneBuilder scene)
    {
        WeaponIcons.Register();
        scene.Manager(
            new WeaponManager
            {
                csvData = Table.Load("weapon_kinds"),
                baseData_RandomStatRarity = Table.Load("weapon_rarities"),
                baseData_WeaponName = Table.Load("weapon_names"),
            }
        );

        scene.Manager(
            new SupportWeaponManager
            {
                fanRadius = 2.7f,
                fanAngle = 150,
                heightOffset = 1.3f,
                followSpeed = 9,
                moveSpeed = 10,
            }
        );
        scene.Manager(new SupportWeaponUI());
        // The methods themselves are passed, not finished objects, so the shelf decides which
        // looks to make.
        WeaponShelves.Stock(scene.Game, WeaponUse.Support, SupportWeapons.Fighter);
        WeaponShelves.Stock(scene.Game, WeaponUse.Screen, SupportWeapons.Preview);
        scene.Game.supportWeapons_enrage = SupportWeapons.Enraged();
    }
}
