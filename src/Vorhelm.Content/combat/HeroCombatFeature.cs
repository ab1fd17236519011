namespace Vorhelm.Content;

/// <summary>Adds the heroes and their support weapons to a scene.</summary>
[Pending]
public static class HeroCombatFeature
{
    public static void Build(SceneBuilder scene)
    {
        scene.Manager(new PlayerHealthBar());
        scene.Manager(new SupportWeaponManager());
        scene.Manager(new SupportWeaponUI());
        for (var hero = 0; hero < ContentIds.HeroCount; hero++)
            scene.Game.ListPlayer.Add(scene.Heroes.AddChild(new SceneObject($"Hero {hero}")).Add(new Player()));
    }
}
