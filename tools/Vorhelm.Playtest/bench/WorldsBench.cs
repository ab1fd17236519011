using System.Diagnostics;

namespace Vorhelm.Playtest;

/// <summary>What laying out the four worlds costs, and drawing the busiest view of each, with its packs and buildings.</summary>
internal sealed class WorldsBench : IBenchmark
{
    /// <summary>For the camera to arrive and the packs to wake.</summary>
    private const float SettleSeconds = 1.2f;

    /// <summary>Fewer than this in the busiest view of a world means that a screen hid the world.</summary>
    private const int LeastTriangles = 20_000;

    public IEnumerable<Figure> Measure(Playthrough game)
    {
        var began = Stopwatch.GetTimestamp();
        foreach (var world in MapPlan.Worlds)
            _ = MapReader.Read(world.Name, DataNode.Load($"worlds/{world.Name}.json")).Land.Walkable;
        yield return new("lay out four worlds, ms", Stopwatch.GetElapsedTime(began).TotalMilliseconds, 300);

        if (game.Window is not { } window)
            yield break;

        game.StartFrom("late");
        // The hero kills bosses on the way, and the hero pack that one offers would cover every later view.
        Runtime.Invoke(() => TutorialData.Instance.phaseShowIconSkinHero = 2);
        foreach (var (id, world) in MapPlan.Worlds.Index())
        {
            new Script(game, Console.Out).Play(RealmGallery.TravelTo(id), world.Name);
            Runtime.Invoke(() => GameplayManager.Instance.currentWorld.zones.ForEach(zone => zone.Init(reInit: true)));
            var places = world
                .Areas.Select(area => area.Center)
                .Concat(world.Paths.Select(path => world.Land.OnGround(path.Middle)));
            var views = places.Select(place => (Place: place, Cost: CostAt(place))).ToList();
            var busiest = views.MaxBy(view => view.Cost.Triangles);
            if (busiest.Cost.Triangles < LeastTriangles)
                throw new PlaytestException($"Nothing of {world.Name} was drawn: a screen covers it.");
            yield return new($"{world.Name} triangles", busiest.Cost.Triangles, 80_000);
            yield return new($"{world.Name} draw calls", views.Max(view => view.Cost.Calls), 300);

            CostAt(busiest.Place);
            game.Shot($"worlds/{world.Name}");
            yield return new($"{world.Name} frame, ms", FrameCost.Of(window.Draw, 60).Median, 33);
        }

        (int Triangles, int Calls) CostAt(Vector3 place)
        {
            game.Teleport(place);
            game.Wait(SettleSeconds);
            window.Draw();
            return (window.Triangles, window.DrawCalls);
        }
    }
}
