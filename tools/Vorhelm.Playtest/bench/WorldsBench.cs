using System.Diagnostics;

namespace Vorhelm.Playtest;

/// <summary>What laying out the four worlds costs, and drawing the land in the busiest view of each.</summary>
internal sealed class WorldsBench : IBenchmark
{
    public IEnumerable<Figure> Measure(Playthrough game)
    {
        var began = Stopwatch.GetTimestamp();
        foreach (var world in MapPlan.Worlds)
            _ = MapReader.Read(world.Name, DataNode.Load($"worlds/{world.Name}.json")).Land.Walkable;
        yield return new("lay out four worlds, ms", Stopwatch.GetElapsedTime(began).TotalMilliseconds, 300);

        var window = SharedWindow.Open();
        foreach (var world in MapPlan.Worlds)
        {
            var camera = ZoneGallery.Show(game, world, Vector3.Zero);
            var busiest = world.Paths.Select(path => world.Land.OnGround(path.Middle)).MaxBy(TrianglesAt);
            yield return new($"{world.Name} triangles", TrianglesAt(busiest), 80_000);
            yield return new($"{world.Name} frame, ms", FrameCost.Of(window.Draw, 60).Median, 33);
            game.Quit();

            int TrianglesAt(Vector3 focus)
            {
                ZoneGallery.Aim(camera, focus);
                window.Draw();
                return window.Triangles;
            }
        }
    }
}
