namespace Vorhelm.Content;

/// <summary>Adds the weapon inventory to a scene.</summary>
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
    }
}
