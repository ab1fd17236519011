namespace Vorhelm.Content;

/// <summary>Adds the bosses' bookkeeping and their gems to a scene.</summary>
[Pending]
public static class BossesFeature
{
    public static void Build(SceneBuilder scene)
    {
        scene.Manager(new BossDataManager());
        scene.Manager(new BossesGemManager());
        scene.Game.bossSlainFX = Dummy.Of<SceneObject>().Inactive();
        scene.Game.LootDropFX = Dummy.Of<SceneObject>().Inactive();
    }
}
