/*
 * Stages fights in the early save and pictures them while they run. Attack sets a pack beside the
 * hero and stops at a time chosen for each enemy; WalledLair starts a special spawner and steps
 * the hero up to it.
 */
namespace Vorhelm.Playtest;

/// <summary>Each style of attack aimed at the hero, and a lair with its wall up.</summary>
internal sealed class FightsGallery : IGallery
{
    public IEnumerable<Exhibit> Exhibits =>
        [
            Attack("boar", seconds: 1),
            Attack("golem", seconds: 1.3f),
            Attack("cactus", seconds: 0.85f),
            Attack("treant", seconds: 1.55f),
            Attack("mushroom", seconds: 2.1f),
            new("walled-lair", WalledLair) { ShowsScreens = true },
        ];

    /// <summary>
    /// The seconds run from the pack's Init, so they must match the enemy's approach and wind-up.
    /// </summary>
    private static Exhibit Attack(string enemy, float seconds) => new(enemy, game =>
        {
            game.StartFrom("early");
            // An unarmed hero can't cut the pack down before its attack is seen.
            Runtime.Invoke(GameplayManager.Instance.CurrentPlayer.HandleUnequipAllWeapon);
            var spot = GameplayManager.Instance.currentWorld.HQ.Position;
            game.Teleport(spot);
            game.Wait(2);

            var pool = EnemyCatalogue.Pool(EnemyCatalogue.Named(enemy), 1, 2, []);
            var pack = Spawners.Build("Pack", pool, 2.5f, 3, 20);
            // About 4.5 units from the hero, so the pack soon reaches him.
            pack.Position = spot + new Vector3(2, 0, -4);
            Runtime.Invoke(() => Scenes.Add(pack.Owner).Get<EnemySpawner>().Init());
            game.Wait(seconds);
        }) { ShowsScreens = true };

    private static void WalledLair(Playthrough game)
    {
        game.StartFrom("early");
        // Keeps the hero alive through the wait at the lair.
        GameplayManager.Instance.CurrentPlayer.invincible = true;
        // Takes the last special spawner in the world, and throws if there is none.
        var lair = GameplayManager.Instance.currentWorld.Owner.FindAll<EnemySpawner>().Last(spawner => spawner.Special);
        Runtime.Invoke(lair.Init);
        game.Teleport(lair.Position + Vector3.Back * 4);
        IndicatorSystem.Instance.ToggleIndicator(true);
        game.Wait(3);
    }
}
