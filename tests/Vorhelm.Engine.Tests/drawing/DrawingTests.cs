/*
 * Tests what reaches a DrawQueue when it collects the scene, a single object or a ModelPicture,
 * judged by its batches, instances and view rather than by pixels. Tests of the world put objects
 * in the scene, collect from a camera looking down from 20 above the origin, and read the batches;
 * picture tests compose a model built by a callback instead. Tests that make meshes ahead switch
 * on the static MeshesAhead.IsOn and must switch it off in a finally block, since the setting
 * outlives the test. In threaded tests, thread ids tell who did the work, and events hold it up
 * until the test has looked.
 */
namespace Vorhelm.Engine.Tests;

public sealed class DrawingTests : EngineTest
{
    private static readonly CameraView fromAbove = new(new Vector3(0, 20, 0), Quaternion.Euler(90, 0, 0), 1);

    /// <summary>
    /// The corners wind so that the cross product of the two edges, (0, 0, 1) and (1, 0, 0), is (0,
    /// 1, 0): the triangle faces up, towards the camera.
    /// </summary>
    private static readonly Mesh tile = new(
        new MeshData(
            [new(0, 0, 0), new(0, 0, 1), new(1, 0, 0)],
            [Vector3.Up, Vector3.Up, Vector3.Up],
            [Color.White, Color.White, Color.White],
            [0, 1, 2]
        )
    );

    private readonly DrawQueue queue = new();

    /// <summary>
    /// Tiles 1 and 2 are the two instances expected. The one at 100 is out of view, the one at 3 is
    /// inactive, and the one at 4 belongs to a Stage with a camera of its own, which collecting the
    /// world leaves out.
    /// </summary>
    [Fact]
    public void Visible_instances_of_a_mesh_share_a_batch_and_keep_their_own_material_values()
    {
        Scenes.Add(Tile(1));
        Scenes.Add(Tile(2)).Get<MeshRenderer>().Material.SetColor("_RimColor", Color.Red);
        Scenes.Add(Tile(100));
        Scenes.Add(Tile(3).Inactive());
        var camera = new Camera();
        Scenes.Add(new SceneObject("Preview").With(camera, new Stage { Camera = camera }, Tile(4)));

        queue.CollectWorld(fromAbove);

        var batch = Assert.Single(queue.Batches);
        // Rim alpha tells the instances apart: 0 where nothing was set, 1 from Color.Red. Sorting
        // keeps the order within the batch out of the test.
        Assert.Equal([0, 1], batch.Instances.Select(instance => instance.Rim.A).Order());
    }

    [Theory]
    [InlineData("_DissolveAmount", 0, MeshPass.Solid)]
    [InlineData("_DissolveAmount", 0.5f, MeshPass.Dissolving)]
    [InlineData("_Dissolve", 1, null)]
    [InlineData("_Grow", -0.2f, null)]
    public void Material_values_decide_whether_and_how_a_mesh_is_drawn(string name, float value, MeshPass? pass)
    {
        Scenes.Add(Tile(0)).Get<MeshRenderer>().Material.SetFloat(name, value);
        queue.CollectWorld(fromAbove);
        Assert.Equal(pass, queue.Batches.SingleOrDefault()?.Pass);
    }

    [Fact]
    public void Scenery_is_merged_where_it_stands_with_mirrored_pieces_facing_up_and_far_chunks_culled()
    {
        var mirrored = Tile(5);
        // Scale -1 makes this tile reach from x = 4 to 5 and reverses its winding, so the merge
        // has to reorder its corners to keep it facing up.
        mirrored.LocalScale = new Vector3(-1, 1, 1);
        var land = new SceneObject("Land") { Position = new Vector3(0, 0, 2) };
        Scenes.Add(land.With(new StaticScenery(), Tile(1), mirrored, Tile(100)));

        queue.CollectWorld(fromAbove);

        var chunk = Assert.Single(queue.Batches);
        var data = chunk.Mesh.Data;
        // Positions stay relative to Land: x runs from 1 (the first tile) to 5 (the mirrored one)
        // and z from 0 to 1, while Land's own z of 2 shows up in the instance's matrix instead.
        Assert.Equal(new Bounds(new(1, 0, 0), new(5, 0, 1)), Bounds.Of(data.Positions));
        Assert.Equal(2, chunk.Instances.Single().WorldZ.W);
        Assert.All(data.Indices.Select(index => data.Positions[index]).Chunk(3), corner =>
            Assert.True(Vector3.Cross(corner[1] - corner[0], corner[2] - corner[0]).Y > 0)
        );
    }

    [Fact]
    public void A_picture_frames_the_shown_parts_of_a_model_that_is_in_no_scene()
    {
        var picture = new ModelPicture("Map", () =>
            new SceneObject("Model").With(Tile(40), Tile(49), Tile(0).Inactive())
        )
        {
            Pitch = 90,
            Yaw = 0,
        };

        picture.Compose(queue);

        Assert.Equal(2, queue.Batches.Single().Instances.Count);
        // The shown tiles cover x from 40 to 50, as a tile is 1 wide, so these ends land exactly a
        // margin in from the sides. The inactive tile at 0 would stretch the frame if it counted.
        Assert.Equal(picture.Margin, queue.View.WorldToViewport(new Vector3(40, 0, 0)).X, 3);
        Assert.Equal(1 - picture.Margin, queue.View.WorldToViewport(new Vector3(50, 0, 0)).X, 3);
    }

    [Fact]
    public void A_model_of_parts_is_drawn_a_child_at_a_time_in_the_frame_of_the_whole_and_built_once_for_them()
    {
        var builds = 0;
        var picture = new ModelPicture("Map", () =>
        {
            builds++;
            return new SceneObject("Model").With(Tile(40), Tile(45), Tile(49));
        }) { Pitch = 90, Yaw = 0 };
        picture.Compose(queue);
        var whole = queue.View.WorldToViewport(new Vector3(40, 0, 0));

        var parts = new List<(float X, bool IsLast)>();
        for (var part = 0; part < 3; part++)
        {
            picture.Compose(queue, part, out var isLast);
            // The same world point must fall on the same viewport point for each part, otherwise
            // parts drawn one after another would not fit together as one picture.
            Assert.Equal(whole, queue.View.WorldToViewport(new Vector3(40, 0, 0)));
            parts.Add((Assert.Single(Assert.Single(queue.Batches).Instances).WorldX.W, isLast));
        }

        Assert.Equal([(40, false), (45, false), (49, true)], parts);
        // One build serves the whole drawing and one more is shared by the three parts.
        Assert.Equal(2, builds);
    }

    /// <summary>
    /// Part 0 is then the whole model and also the last: two children and the root's own mesh give
    /// 3 instances, a lone child gives 1.
    /// </summary>
    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 1)]
    public void A_model_with_a_mesh_of_its_own_or_a_single_child_is_one_part(bool hasOwnMesh, int children)
    {
        var picture = new ModelPicture("Model", () =>
        {
            var model = hasOwnMesh ? Tile(0) : new SceneObject("Model");
            for (var child = 0; child < children; child++)
                model.AddChild(Tile(10 + child));
            return model;
        });

        picture.Compose(queue, 0, out var isLast);

        Assert.True(isLast);
        Assert.Equal(children + (hasOwnMesh ? 1 : 0), queue.Batches.Sum(batch => batch.Instances.Count));
    }

    [Fact]
    public void A_picture_builds_ahead_away_from_the_game_thread_and_again_for_each_drawing()
    {
        var gameThread = Environment.CurrentManagedThreadId;
        var builtOn = new List<int>();
        using var release = new ManualResetEventSlim();
        var picture = new ModelPicture("Map", () => new SceneObject("Model").With(Tile(0)))
        {
            Ahead = () =>
            {
                // Holding the build here makes the first Prepare certain to find it unfinished.
                // Once set, the event stays set, so the second build runs straight through.
                release.Wait();
                lock (builtOn)
                    builtOn.Add(Environment.CurrentManagedThreadId);
            },
        };

        Assert.False(picture.Prepare());
        release.Set();
        Assert.True(SpinWait.SpinUntil(picture.Prepare, TimeSpan.FromSeconds(10)));
        picture.Compose(queue);
        // Compose uses up the prepared model, so Prepare has to start another build, which is the
        // second entry in the list.
        Assert.True(SpinWait.SpinUntil(picture.Prepare, TimeSpan.FromSeconds(10)));

        Assert.Equal(2, builtOn.Count);
        Assert.DoesNotContain(gameThread, builtOn);
    }

    [Fact]
    public void With_a_window_a_mesh_near_the_view_is_made_ahead_on_another_thread_and_those_in_view_together()
    {
        var gameThread = Environment.CurrentManagedThreadId;
        var madeOn = new System.Collections.Concurrent.ConcurrentDictionary<string, int>();
        Mesh Counted(string name) =>
            new(() =>
            {
                Assert.True(madeOn.TryAdd(name, Environment.CurrentManagedThreadId), $"{name} is made twice.");
                return tile.Data;
            })
            {
                // Bounds given up front let the collector place a mesh against the view without
                // making it, which is how the far one can stay unmade.
                Bounds = Bounds.Of(tile.Data.Positions),
            };
        SceneObject Placed(string name, Mesh mesh, float x) =>
            new SceneObject(name) { LocalPosition = new Vector3(x, 0, 0) }.With(new MeshRenderer(mesh));
        var (near, far, seen, alsoSeen) = (Counted("near"), Counted("far"), Counted("seen"), Counted("also seen"));
        var world = new SceneObject("World").With(
            Placed("Near", near, 17),
            Placed("Far", far, 100),
            Placed("Seen", seen, 1),
            Placed("Also seen", alsoSeen, 2)
        );

        MeshesAhead.IsOn = true;
        try
        {
            queue.Collect(fromAbove, world);
            Assert.Equal(2, queue.Batches.Count);
            Assert.True(SpinWait.SpinUntil(() => madeOn.ContainsKey("near"), TimeSpan.FromSeconds(10)));
        }
        finally
        {
            MeshesAhead.IsOn = false;
        }

        Assert.Equal(["also seen", "near", "seen"], madeOn.Keys.Order());
        Assert.NotEqual(gameThread, madeOn["near"]);
        Assert.Same(tile.Data, seen.Data);
    }

    [Fact]
    public void A_foreseen_view_draws_nothing_and_has_the_pool_make_what_it_shows_before_what_was_wanted_near()
    {
        var gameThread = Environment.CurrentManagedThreadId;
        using var gate = new ManualResetEventSlim();
        var held = 0;
        var made = new System.Collections.Concurrent.ConcurrentQueue<(string Name, int Thread)>();
        // A waiting maker reports itself in held and then blocks on the gate, so the test can tell
        // when every running maker is stuck.
        Mesh Counted(string name, bool waits = false) =>
            new(() =>
            {
                if (waits)
                {
                    Interlocked.Increment(ref held);
                    gate.Wait();
                }
                made.Enqueue((name, Environment.CurrentManagedThreadId));
                return tile.Data;
            })
            {
                Bounds = Bounds.Of(tile.Data.Positions),
            };
        void Place(string name, Mesh mesh, float x) =>
            Scenes.Add(new SceneObject(name) { LocalPosition = new Vector3(x, 0, 0) }.With(new MeshRenderer(mesh)));
        // Eight meshes near the view of before, the first of which hold up every pool thread that makes meshes.
        for (var i = 0; i < 8; i++)
            Place($"Near {i}", Counted($"near {i}", waits: true), 17 + i / 4f);
        Place("Seen", Counted("seen"), 301);
        Place("Also seen", Counted("also seen"), 302);
        Place("Far", Counted("far"), 500);
        Scenes.Add(new SceneObject("Shadow") { LocalPosition = new Vector3(301, 0, 0) }.With(new BlobShadow()));
        var there = fromAbove with { Position = new Vector3(300, 20, 0) };

        MeshesAhead.IsOn = true;
        try
        {
            var isForeseenMade = MeshesAhead.UntilForeseenIsMade(TimeSpan.FromMinutes(1));
            queue.CollectWorld(fromAbove);
            // Every maker that the view of before started is held before the view to come is foreseen.
            Assert.True(
                SpinWait.SpinUntil(
                    () => MeshesAhead.Makers > 0 && Volatile.Read(ref held) == MeshesAhead.Makers,
                    TimeSpan.FromSeconds(10)
                )
            );
            queue.Foresee(there);
            Assert.Empty(queue.Batches);
            // The shadow at 301 lies in the foreseen view, so empty ground marks prove that
            // foreseeing adds no marks either.
            Assert.True(queue.GroundMarks.Vertices.IsEmpty);
            Assert.False(isForeseenMade());

            gate.Set();
            Assert.True(SpinWait.SpinUntil(isForeseenMade, TimeSpan.FromSeconds(10)));
            Assert.True(SpinWait.SpinUntil(() => made.Count == 10, TimeSpan.FromSeconds(10)));
        }
        finally
        {
            // Set again in case an assertion failed before the first call, as blocked makers would
            // otherwise go on holding pool threads.
            gate.Set();
            MeshesAhead.IsOn = false;
        }

        var order = made.Select(item => item.Name).ToList();
        Assert.DoesNotContain("far", order);
        Assert.DoesNotContain(gameThread, made.Select(item => item.Thread));
        // Only the pool threads held up by the meshes near the view of before made one of those first.
        Assert.InRange(order.IndexOf("seen"), 0, 4);
        // With four makers held, near meshes may fill places 0 to 3, which leaves 4 for the first
        // seen mesh and 5 for the second.
        Assert.InRange(order.IndexOf("also seen"), 0, 5);
        queue.CollectWorld(there);
        Assert.Equal(2, queue.Batches.Count);
    }

    [Fact]
    public void A_trail_keeps_only_its_lifetime_and_a_pooled_one_starts_afresh()
    {
        var trail = Spawn().Add(new TrailRenderer { Lifetime = 0.1f });
        for (var frame = 0; frame < 30; frame++)
        {
            trail.Position += Vector3.Forward;
            Runtime.Step();
        }
        Assert.InRange(trail.Points.Count, 6, 7);

        trail.SetActive(false);
        trail.SetActive(true);
        Assert.Empty(trail.Points);
    }

    /// <summary>
    /// The wipe counts as absent until its _Height is set to 0; wipeOnly then leaves out the tile
    /// although it is in view.
    /// </summary>
    [Fact]
    public void The_wipe_also_covers_a_screen_without_the_world()
    {
        Scenes.Add(Tile(0));
        var wipe = Spawn().Add(new ScreenWipe());
        queue.CollectWorld(fromAbove);
        Assert.Null(queue.Wipe);

        wipe.Material.SetFloat("_Height", 0);
        queue.CollectWorld(fromAbove, wipeOnly: true);
        Assert.Same(wipe.Material, queue.Wipe);
        Assert.Empty(queue.Batches);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_broken_mesh_is_reported_once_and_the_rest_is_still_drawn(bool withWindow)
    {
        // With a window, meshes are made ahead, and those that a frame still lacks are made together after collecting.
        MeshesAhead.IsOn = withWindow;
        try
        {
            Spawn("Broken").Add(new MeshRenderer(new Mesh(() => throw new InvalidOperationException())));
            Scenes.Add(Tile(0));
            Scenes.Add(new SceneObject("New").With(new MeshRenderer(new Mesh(() => tile.Data))));

            queue.CollectWorld(fromAbove);
            // The second collection meets the broken mesh again, and the error list must still
            // hold one entry.
            queue.CollectWorld(fromAbove);
        }
        finally
        {
            MeshesAhead.IsOn = false;
        }

        Assert.Equal(2, queue.Batches.Count);
        Assert.Contains("Broken", Assert.Single(Errors));
        Errors.Clear();
    }

    /// <summary>
    /// Two bodies qualify for the silhouette, and the spare is switched off again before
    /// collecting. The silhouette must still be the hero's, and once the hero is off too there is
    /// none.
    /// </summary>
    [Fact]
    public void The_hero_stays_seen_through_when_another_body_that_could_be_comes_and_goes()
    {
        var hero = Scenes.Add(Tile(1).With(new SeenThrough { Color = Color.Blue }));
        var spare = Scenes.Add(Tile(2).With(new SeenThrough { Color = Color.Red }));
        spare.SetActive(false);

        queue.CollectWorld(fromAbove);

        var silhouette = Assert.Single(queue.Batches, batch => batch.Pass == MeshPass.Silhouette);
        Assert.Equal(Color.Blue.WithAlpha(1).Vector, silhouette.Instances.Single().Emission);
        hero.SetActive(false);
        queue.CollectWorld(fromAbove);
        Assert.DoesNotContain(queue.Batches, batch => batch.Pass == MeshPass.Silhouette);
    }

    /// <summary>
    /// Tiles share one static mesh, which is what lets them fall into one batch.
    /// </summary>
    private static SceneObject Tile(float x) =>
        new SceneObject("Tile") { LocalPosition = new Vector3(x, 0, 0) }.With(new MeshRenderer(tile));
}
