using System.Diagnostics;
using System.Runtime;

namespace Vorhelm.Playtest;

/// <summary>A hundred enemies: placed, asleep, and all upon a late hero with five weapons and five skills, amid pick-ups.</summary>
internal sealed class EnemiesBench : IBenchmark
{
    private const int PackSize = 20;
    private const int PickUps = 200;
    private const float Endless = 1e12f;

    /// <summary>The most that the fight waits for the compiler to finish before a round is counted.</summary>
    private static readonly TimeSpan CompilerLimit = TimeSpan.FromSeconds(30);

    private static readonly string[] Kinds = ["slime", "bee", "mushroom", "thornling", "golem"];

    public IEnumerable<Figure> Measure(Playthrough game)
    {
        var ground = new ProvingGround(game, "late");
        GameplayManager.Instance.CurrentPlayer.invincible = true;
        ground.PutHeroAt(0, -60);
        game.Wait(2);

        var watch = Stopwatch.StartNew();
        foreach (var kind in Kinds)
            ground.AddPack(kind, PackSize, radius: 7, spawner => spawner.enemyPool.enemyData.Hp = Endless);
        yield return new("placing 100, ms", watch.Elapsed.TotalMilliseconds, 150);
        yield return new("100 asleep, ms a frame", FrameCost.OfFrames().Median, 0.3);

        ground.PutHeroAt(0, 0);
        game.Wait(10);

        // A fight left to itself drifts apart, so every round begins in the thick of it. The first rounds warm the
        // compiler up; the one counted is the first in which the runtime compiled nothing, so that the figure is the
        // game's and not the compiler's (or the last, if the compiler is still busy after a while).
        var (fight, rounds, compiled) = (Round(game, ground), 1, 0L);
        for (var began = Stopwatch.GetTimestamp(); Stopwatch.GetElapsedTime(began) < CompilerLimit; )
        {
            var before = JitInfo.GetCompiledMethodCount();
            (fight, rounds) = (Round(game, ground), rounds + 1);
            compiled = JitInfo.GetCompiledMethodCount() - before;
            if (compiled == 0)
                break;
        }
        yield return new("100 fighting, ms a frame", fight.Mean, 2);
        yield return new("100 fighting, 99th percentile ms", fight.Percentile99, 8);
        yield return new("100 fighting, bytes a frame", fight.Bytes, 8192);
        yield return new("fight rounds played before the one counted", rounds - 1);
        yield return new("methods compiled during the counted round", compiled);
        yield return new(
            "enemies within 15 of the hero",
            Scenes.FindAll<EnhancedEnemy>().Count(enemy => Vector3.Distance(enemy.Position, game.Hero.Position) < 15)
        );
        yield return new("pick-ups lying about", Scenes.FindAll<CurrenciesObject>().Count);
        yield return new(
            "weapons in hand",
            WeaponManager.Instance.currentWeaponUsingInGame.Count(weapon => weapon != null)
        );
        yield return new("skills equipped", SkillManager.Instance.GetCurrentSkill().Count(skill => skill != null));
    }

    private static FrameCost Round(Playthrough game, ProvingGround ground)
    {
        ground.PutHeroAt(0, 0);
        ScatterPickUps(game.Hero.Position);
        return FrameCost.Of(() => Runtime.Step(), repeats: 1800, warmUp: false);
    }

    // Beyond the hero's reach, so that they stay.
    private static void ScatterPickUps(Vector3 centre) =>
        Runtime.Invoke(() =>
        {
            for (var i = Scenes.FindAll<CurrenciesObject>().Count; i < PickUps; i++)
            {
                var place = centre + Quaternion.Euler(0, i * 360f / PickUps, 0) * Vector3.Forward * Rng.Range(24f, 28f);
                var coin = ObjectPooling.Instance.GetObject(
                    GameplayManager.Instance.currenciesPrefab[(int)CurrencyType.Coin]
                );
                (coin.Position, coin.disableAfterSeconds) = (place + Vector3.Up, Endless);
                coin.SetActive(true);
            }
        });
}
