namespace Vorhelm.Content;

/// <summary>Adds the weapon inventory to a scene.</summary>
[Pending]
public static class WeaponsFeature
{
    public static void Build(SceneBuilder scene)
    {
        WeaponIcons.Register();
        scene.Manager(new WeaponManager());
    }
}
