using System.Diagnostics;

namespace Vorhelm.Playtest;

/// <summary>A hundred enemies: placed, asleep, and all upon a late hero who fights back.</summary>
internal sealed class EnemiesBench : IBenchmark
{
    private const int PackSize = 20;
    private const float Endless = 1e12f;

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
        var fight = FrameCost.OfFrames();
        yield return new("100 fighting, ms a frame", fight.Mean, 2);
        yield return new("100 fighting, 99th percentile ms", fight.Percentile99, 8);
        yield return new("100 fighting, bytes a frame", fight.Bytes, 8192);
    }
}
