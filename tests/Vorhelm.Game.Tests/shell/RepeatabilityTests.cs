/*
 * Plays the same short fight in separate playthroughs and compares the resulting states, so that
 * equal seeds must agree and different seeds must not.
 */
namespace Vorhelm.Game.Tests;

public sealed class RepeatabilityTests
{
    [Fact]
    public void The_same_seed_and_script_give_the_same_state_and_another_seed_does_not()
    {
        var first = StateAfterAFight(seed: 5);

        Assert.Equal(first, StateAfterAFight(seed: 5));
        Assert.NotEqual(first, StateAfterAFight(seed: 6));
    }

    /// <summary>
    /// Teleports to the spawner nearest the hero so that enemies take part. The tuples compare by
    /// value and the list by order, so a changed position, health or enemy order makes two runs
    /// differ.
    /// </summary>
    private static List<(string, Vector3, float)> StateAfterAFight(int seed)
    {
        using var game = new Playthrough(new PlayOptions { Seed = seed });
        game.StartFrom("early");
        game.Teleport(
            Scenes.FindAll<EnemySpawner>().MinBy(pack => Vector3.Distance(pack.Position, game.Hero.Position))!.Position
        );
        game.Stick(Vector2.UnitX, 0.5f);
        game.Wait(10);

        var hero = GameplayManager.Instance.CurrentPlayer;
        return
        [
            ("hero", hero.Position, hero.currentHealth),
            .. Scenes.FindAll<EnhancedEnemy>().Select(enemy => (enemy.Owner.Name, enemy.Position, enemy.CurrentHealth)),
        ];
    }
}
