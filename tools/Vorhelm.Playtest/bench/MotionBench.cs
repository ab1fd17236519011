/*
 * Times physics and navigation without the rest of the game. Patrol launches an empty world with
 * 3000 triggers and a given number of walkers, then returns the cost of a frame. Measure compares
 * runs with 0, 200 and 400 agents, then times one path search on the same grid.
 */
namespace Vorhelm.Playtest;

/// <summary>Physics and navigation alone, on a winding world that is strewn with triggers.</summary>
internal sealed class MotionBench : IBenchmark
{
    private const int Triggers = 3000;
    private const int PackSize = 10;

    /// <summary>
    /// The third function makes the ground rise with x, from 0 to 15 over the width of 300. The
    /// chasms lie at z 100 to 140, 200 to 240 and 300 to 340, crossed at x &gt; 280, x &lt; 20 and
    /// x &gt; 280 in turn.
    /// </summary>
    private static readonly WalkableGrid Winding = new(Vector2.Zero, new Vector2(300, 400), 1, IsWalkable, (x, _) =>
        x / 20
    );

    public IEnumerable<Figure> Measure(Playthrough game)
    {
        yield return new("resting triggers, ms a frame", Patrol(game, agents: 0).Median, 0.02);
        var (some, twice) = (Patrol(game, agents: 200), Patrol(game, agents: 400));
        yield return new("200 agents, ms a frame", some.Median, 0.5);
        yield return new("200 agents, bytes a frame", some.Bytes, 100);
        yield return new("twice the agents, times the cost", twice.Median / some.Median, 2.3);

        var (from, to) = (new Vector3(5, 0, 5), new Vector3(295, 15, 395));
        var search = FrameCost.Of(() => Navigation.FindPath(from, to, new NavPath()), repeats: 50);
        yield return new("path across the world, ms", search.Median, 16);
    }

    /// <summary>Three chasms, each crossed at the other end from the last.</summary>
    private static bool IsWalkable(float x, float z) => z < 100 || z % 100 > 40 || (z % 200 > 100 ? x > 280 : x < 20);

    private static FrameCost Patrol(Playthrough game, int agents)
    {
        game.LaunchEmpty();
        Physics.Matrix = Layers.Matrix();
        Scenes.Add(new SceneObject("Ground").With(new WalkableArea { Grid = Winding }));
        for (var i = 0; i < Triggers; i++)
        {
            var trigger = new SphereCollider { Radius = 2, IsTrigger = true };
            Scenes.Add(new SceneObject("Trigger") { Position = Anywhere() }.With(trigger));
        }

        // The agents must be a multiple of PackSize: 200 give 20 homes and walker 57 takes
        // homes[5], but with 205 walker 200 would ask for homes[20] and throw.
        var homes = Enumerable.Range(0, agents / PackSize).Select(_ => Anywhere()).ToList();
        var walkers = Enumerable.Range(0, agents).Select(i => AddEnemy(homes[i / PackSize])).ToList();
        return FrameCost.Of(() =>
        {
            for (var i = 0; i < agents; i++)
            {
                if (!walkers[i].HasPath)
                    walkers[i].SetDestination(homes[i / PackSize] + Rng.InsideCircle.OnGround() * 8);
            }
            Runtime.Step();
        });
    }

    private static Vector3 Anywhere()
    {
        // A random spot may fall into a chasm. Chasms are 40 across in z, so ground is about 20
        // away at most, within the reach of 50.
        Navigation.TryNearest(new Vector3(Rng.Range(0f, 300), 0, Rng.Range(0f, 400)), 50, out var point);
        return point;
    }

    private static NavAgent AddEnemy(Vector3 home)
    {
        var vision = new SceneObject("Vision") { Layer = Layers.EnemyVision };
        var enemy = new SceneObject("Enemy") { Layer = Layers.Enemy, Position = home };
        vision.Add(new SphereCollider { Radius = 8, IsTrigger = true });
        return Scenes.Add(enemy.With(CapsuleCollider.Standing(0.5f, 2), new Body(), vision)).Add(new NavAgent());
    }
}
