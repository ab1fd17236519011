/*
 * Builds the same scene with 400 and with 200 agents, in turn, and compares the cost of a frame to
 * see how it grows with the crowd. Arrange starts from an empty launch each time, so no crowd
 * carries over into the next. Agents walk and widgets pulse without end, which keeps the load up
 * for as long as frames are measured.
 */
namespace Vorhelm.Playtest;

/// <summary>The engine under a heavy load: a crowd of animated agents with colliders, tweens and a screen of widgets.</summary>
internal sealed class EngineBench : IBenchmark
{
    private const int Agents = 200;
    private const int Turns = 5;
    private const int Tiles = 50;
    private const float GroundPerAgent = 16;

    public IEnumerable<Figure> Measure(Playthrough game)
    {
        // A frame of either crowd is a fraction of a millisecond, so a change in the machine's load between two single
        // measurements moves their ratio more than the crowd does: the crowds take turns, and the middle ratio counts.
        var ratios = new double[Turns];
        FrameCost cost = null!;
        for (var turn = 0; turn < Turns; turn++)
        {
            // The doubled crowd goes first so that the scene left after the last turn holds the
            // plain 200, which the window figures and the screenshot then use.
            Arrange(game, Agents * 2);
            var doubled = FrameCost.OfFrames();
            Arrange(game, Agents);
            cost = FrameCost.OfFrames();
            ratios[turn] = doubled.Median / cost.Median;
        }

        Array.Sort(ratios);
        yield return new("frameMs", cost.Median, 2);
        yield return new("frameBytes", cost.Bytes, 1024);
        // The widgets cost the same in both scenes, which pulls the ratio down; agents whose cost
        // grows in step with their number stay at about 2 or less. Of five sorted ratios, index 2
        // is the middle one.
        yield return new("twiceTheAgentsCosts", ratios[Turns / 2], 2.3);

        foreach (var figure in FrameCost.InWindow(game, budgetMs: 33))
            yield return figure;
        game.Shot("bench-engine");
    }

    private static void Arrange(Playthrough game, int agents)
    {
        game.LaunchEmpty();
        Runtime.Invoke(() =>
        {
            // The ground grows with the crowd to keep its density equal: 200 agents get a side of
            // about 56.6 and 400 get 80. With a fixed side, the larger crowd would also be a
            // tighter one, and the ratio would measure that too.
            var side = MathF.Sqrt(agents * GroundPerAgent);
            Scenes.Add(
                new SceneObject("Ground").With(
                    new WalkableArea { Grid = WalkableGrid.Flat(side + 4, side + 4) },
                    new MeshRenderer(MeshBuilder.Make(mesh => mesh.Box("#6f9a62", 200, 1, 200).At(0, -0.6f, 0)))
                )
            );
            Scenes.Add(
                new SceneObject("Camera") { Position = new(0, 30, -21), Euler = new(55, 0, 0) }.With(new Camera())
            );
            for (var i = 0; i < agents; i++)
                Scenes.Add(Wanderer(side / 2));
            Scenes.Add(Canvas.OnScreen("Widgets").With(PulsingTiles()));
        });
        // Lets the new scene run for a second, so that its first frames stay out of the
        // measurement.
        game.Wait(1);
    }

    private static SceneObject Wanderer(float range)
    {
        var design = Rng.Pick([
            CreatureModels.Boar,
            CreatureModels.Slime,
            CreatureModels.Bee,
            CreatureModels.GoblinArcher,
        ]);
        var animator = new Animator(design.Clips.Controller("Wanderer"));
        animator.SetFloat(ClipSet.SpeedFloat, 1);
        var agent = new NavAgent();
        return new SceneObject("Wanderer") { Layer = Layers.Enemy, Position = Wandering.PlaceWithin(range) }.With(
            design.Build(),
            animator,
            CapsuleCollider.Standing(0.5f, 2),
            new Body(),
            agent,
            new Wandering(agent, range)
        );
    }

    private static Component PulsingTiles()
    {
        var kit = new Kit();
        var grid = kit.Grid(5).Fill(40);
        for (var i = 0; i < Tiles; i++)
        {
            var tile = kit.Tile((CurrencyType)(i % 25), $"x{i * 35}", i % 8);
            grid.With(tile);
            // Four tweens on each of 50 tiles make 200 running at once, with differing durations
            // so that those of a tile do not turn back together.
            Tween[] tweens =
            [
                tile.Owner.ScaleTo(0.8f, 1),
                tile.Icon.Owner.ScaleTo(1.2f, 0.7f),
                tile.Icon.Owner.RotateBy(new Vector3(0, 0, 20), 0.5f),
                tile.Amount.FadeTo(0.3f, 0.8f),
            ];
            foreach (var tween in tweens)
                tween.SetLoops(Tween.Forever, LoopStyle.Yoyo);
        }

        return grid;
    }

    private sealed class Wandering(NavAgent agent, float range) : Component
    {
        public static Vector3 PlaceWithin(float range) => new(Rng.Range(-range, range), 0, Rng.Range(-range, range));

        protected override void Tick()
        {
            // Picks the next goal shortly before arrival, so that the agent keeps asking for new
            // paths instead of coming to rest.
            if (agent.RemainingDistance < 1)
                agent.SetDestination(PlaceWithin(range));
        }
    }
}
