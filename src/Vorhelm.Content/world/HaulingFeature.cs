namespace Vorhelm.Content;

/// <summary>Adds the wallet and the cargo to a scene.</summary>
[Pending]
public static class HaulingFeature
{
    public static void Build(SceneBuilder scene)
    {
        scene.Manager(new CurrencyManager());
        scene.Manager(new CargoManager());
        scene.Game.coinbag = Dummy.Of<SceneObject>().Inactive();
        scene.Game.pickUPSoulFX = Dummy.Of<SceneObject>().Inactive();
    }
}
