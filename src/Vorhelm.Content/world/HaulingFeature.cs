/*
 * Registers the currency and cargo managers and hands the game its pick-up prefabs. The cargo bar
 * is built first, because the manager, the camera's canvas group and the HUD share the one
 * instance that comes out of it.
 */
namespace Vorhelm.Content;

/// <summary>Adds the wallet, the cargo and the pick-ups to a scene.</summary>
public static class HaulingFeature
{
    public static void Build(SceneBuilder scene)
    {
        scene.Manager(new CurrencyManager());
        // In the lunar challenge the cargo belongs to the run.
        var cargo = scene.IsChallenge ? AddCargoBar<LNYCargoManager>(scene) : AddCargoBar<CargoManager>(scene);
        scene.Manager(cargo);
        scene.Get<CameraController>().cargocanvasGroup = cargo.baseCG;
        scene.World.AddChild(Pickups.Stack().Owner);

        // Both lists follow the order of the enum's values, so a position means the same currency
        // in either.
        var currencies = Enum.GetValues<CurrencyType>();
        scene.Game.currenciesPrefab = [.. currencies.Select(Pickups.Of)];
        scene.Game.currenciesObject = [.. currencies.Select(Pickups.Display)];
        scene.Game.coinbag = Pickups.Bag().Owner;
        scene.Game.pickUPSoulFX = Effects.PickUp(LootModels.HueOf(CurrencyType.WeaponSoul)).Owner;
    }

    /// <summary>
    /// The type argument picks which manager the bar creates; returning the base type lets both
    /// choices fit one variable.
    /// </summary>
    private static CargoManager AddCargoBar<TCargo>(SceneBuilder scene)
        where TCargo : CargoManager, new()
    {
        scene.HudLayer.AddChild(CargoBar.Build(new Kit(), out TCargo cargo));
        return cargo;
    }
}
