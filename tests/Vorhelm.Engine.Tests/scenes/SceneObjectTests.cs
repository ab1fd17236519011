/*
 * Checks the life of scene objects: hook order, destruction, parenting, copying, and the loading
 * of scenes and templates. Hook tests give Probe components the shared diary, step the runtime and
 * let AssertDiary compare and empty it, so each check sees only what happened since the last one.
 * Loading tests register a builder, ask for the scene and step, reading progress: a load stands at
 * 0.9 once built and at 1 once active. Tests of builds spread over frames must restart the runtime
 * with a time share before they register their scene.
 */
namespace Vorhelm.Engine.Tests;

public sealed class SceneObjectTests : EngineTest
{
    private readonly List<string> diary = [];

    [Fact]
    public void Hooks_run_in_order_and_only_inside_a_scene()
    {
        var tree = new SceneObject("A").With(new Probe("a", diary), new SceneObject("B").With(new Probe("b", diary)));
        Runtime.Step();
        AssertDiary("");

        Scenes.Add(tree);
        AssertDiary("a created, b created, a enabled, b enabled");
        Runtime.Step();
        // Starting waits for the first step after the add. Each hook goes through the whole tree,
        // parent first, before the next hook begins.
        AssertDiary("a started, b started, a physics, b physics, a tick, b tick, a late, b late");

        tree.SetActive(false);
        // The child keeps its own flag and is inactive only through its parent, so switching the
        // parent back on revives it.
        Assert.True(tree.Children[0] is { ActiveSelf: true, ActiveInHierarchy: false });
        tree.SetActive(true);
        Runtime.Step();
        // No "created" or "started" here: those belong to the first activation and do not repeat.
        AssertDiary(
            "a disabled, b disabled, a enabled, b enabled, a physics, b physics, a tick, b tick, a late, b late"
        );

        tree.Destroy();
        AssertDiary("a disabled, b disabled, a destroyed, b destroyed");
    }

    [Fact]
    public void An_object_that_hides_itself_while_being_enabled_never_ticks()
    {
        var shy = Spawn();
        shy.Add(new Probe("a", diary) { WhenEnabled = () => shy.SetActive(false) });
        Runtime.Step();
        // The hide takes effect inside the enabling hook, so the object gets neither "started" nor
        // "tick" in the step that follows.
        AssertDiary("a created, a enabled, a disabled");
    }

    [Fact]
    public void A_failing_hook_is_logged_with_its_object_and_ends_only_itself()
    {
        // The exception leaves Tick after its note is written; the second probe must still tick in
        // the same step.
        Spawn("Broken").Add(new Probe("a", diary) { WhenTicked = () => throw new InvalidOperationException() });
        Spawn().Add(new Probe("b", diary));
        Runtime.Step();

        Assert.Contains("b tick", diary);
        Assert.Contains("Broken", Assert.Single(Errors));
        Errors.Clear();
    }

    [Fact]
    public void What_is_destroyed_reads_as_absent()
    {
        var owner = Spawn();
        var keeper = owner.Add(new Keeper());
        owner.DestroyLater();
        // DestroyLater without a delay only marks the object; it can be found until the next step.
        Assert.Same(keeper, Keeper.Present);

        Runtime.Step();
        // Compared with == because Assert.Null takes an object and would see just the bare
        // reference, which is still set.
        Assert.True(owner == null);
        Assert.True(keeper == null);
        Assert.Null(Keeper.Present);
    }

    [Fact]
    public void Reparenting_keeps_the_world_pose_and_children_follow_their_parent()
    {
        var parent = Scenes.Add(
            new SceneObject("Parent")
            {
                Position = new(1, 0, 0),
                Euler = new(0, 90, 0),
                LocalScale = new(2),
            }
        );
        var child = Scenes.Add(new SceneObject("Child") { Position = new(5, 0, 0) });
        child.SetParent(parent);
        // The child lies 4 along world X from the parent. Scale 2 halves that, and the parent's
        // quarter turn makes it local Z, giving (0, 0, 2).
        Assert.Equal(0, Vector3.Distance(new(0, 0, 2), child.LocalPosition), 4);

        parent.Euler = new(90, 0, 0);
        // Pitched by 90 degrees, the parent's forward points down, so local Z 2 at scale 2 lands 4
        // below (1, 0, 0).
        Assert.Equal(0, Vector3.Distance(new(1, -4, 0), child.Position), 4);
    }

    [Fact]
    public void A_copy_has_its_own_data_and_inner_references_but_no_subscribers()
    {
        var outsider = Spawn();
        var template = new SceneObject("3_Boar").Inactive();
        var inner = template.AddChild(new SceneObject("Tusk"));
        // One field for each kind of reference a copy must treat in its own way: inside the
        // template, outside it, in a list, and a shared asset.
        var original = template.Add(
            new Bag
            {
                inner = inner,
                outer = outsider,
                parts = [inner],
                table = new Curve((0, 0)),
            }
        );
        // The delegate's target is the original component; the copy must get one aimed at itself.
        // The event subscription on the next line must not be carried over.
        original.callback = original.Count;
        original.Opened += () => diary.Add("opened");

        var copy = original.Copy();
        copy.Open();
        copy.callback!();
        copy.stats.power = 5;

        Assert.True(copy.Owner is { Name: "3_Boar(Clone)", ActiveSelf: false });
        Assert.Same(copy.Owner.Children[0], copy.inner);
        Assert.Same(copy.inner, Assert.Single(copy.parts));
        Assert.Same(outsider, copy.outer);
        Assert.Same(original.table, copy.table);
        // The copied callback raised the copy's counter and not the original's. Power 5 stayed in
        // the copy, so the plain Stats object was duplicated and not shared.
        Assert.Equal((1, 0, 0), (copy.counted, original.counted, original.stats.power));
        Assert.Empty(diary);
    }

    [Fact]
    public void A_scene_built_in_steps_goes_on_over_frames_and_is_whole_only_once_its_last_step_is_taken()
    {
        // Each step takes longer than a frame may go on building, so each frame takes one.
        StartBuildingOverFrames();
        const int Steps = 4;
        var taken = 0;
        IEnumerable<float> Build(Scene scene)
        {
            for (var step = 1; step <= Steps; step++)
            {
                Thread.Sleep(60);
                scene.Add(new SceneObject($"Part {step}"));
                taken++;
                yield return (float)step / Steps;
            }
        }
        Scenes.Register("Slow", Build);

        var load = Scenes.Load("Slow", additive: true);
        var seen = new List<(int Taken, float Progress, bool IsDone)>();
        // Runs once more than there are steps: four frames build and the fifth activates.
        for (var frame = 0; frame <= Steps; frame++)
        {
            Runtime.Step();
            seen.Add((taken, load.Progress, load.IsDone));
        }

        Assert.Equal([1, 2, 3, 4, 4], seen.Select(frame => frame.Taken));
        Assert.All(seen.Take(Steps - 1), frame => Assert.True(frame.Progress is > 0 and < 0.9f && !frame.IsDone));
        // With the last step taken the scene is built but not yet active, so the load rests at 0.9
        // for this frame.
        Assert.Equal((0.9f, false), (seen[Steps - 1].Progress, seen[Steps - 1].IsDone));
        Assert.Equal((1f, true), (seen[Steps].Progress, seen[Steps].IsDone));
        Assert.Equal(Steps, Scenes.Loaded[^1].Root.Children.Count);
    }

    [Fact]
    public void A_frame_whose_own_work_took_the_share_before_the_build_takes_one_step_of_it()
    {
        StartBuildingOverFrames();
        var taken = 0;
        IEnumerable<float> Build(Scene scene)
        {
            for (var step = 1; step <= 4; step++)
            {
                taken++;
                yield return step / 4f;
            }
        }
        Scenes.Register("Quick", Build);
        var load = Scenes.Load("Quick", additive: true);
        // Work posted to the frame, as a sign-in's continuation is, runs before the build and takes longer than the share.
        Runtime.Invoke(() => SynchronizationContext.Current!.Post(_ => Thread.Sleep(60), null));

        Runtime.Step();
        // One step goes through even with the share used up, so busy frames slow a build but
        // cannot stall it.
        Assert.Equal(1, taken);
        Runtime.Step();
        // Nothing holds up this frame, so the three steps left fit into it and the load is built.
        Assert.Equal((4, 0.9f), (taken, load.Progress));
    }

    [Fact]
    public void A_long_step_marked_to_begin_a_frame_waits_for_a_fresh_one_and_a_build_on_its_own_clock_goes_straight_on()
    {
        var taken = new List<string>();
        IEnumerable<float> Build(Scene scene)
        {
            // A short step that still leaves the frame more than a third of its share spent.
            Thread.Sleep(20);
            taken.Add("short");
            yield return 0.2f;
            // The marker travels in the same stream as progress values but is not one: the load
            // still reports the 0.2 yielded before it.
            yield return SceneLoad.BeginsAFrame;
            Thread.Sleep(30);
            taken.Add("long");
            yield return 0.6f;
            taken.Add("last");
            yield return 0.8f;
        }

        StartBuildingOverFrames();
        Scenes.Register("Marked", Build);
        var load = Scenes.Load("Marked", additive: true);
        Runtime.Step();
        // About 20 of the 45 ms are spent, so time was left; the marker ends the frame, not the
        // share.
        Assert.Equal(["short"], taken);
        // 0.2 * 0.9 * 0.99 = 0.1782: what a build yields is scaled to stay under the 0.9 of a
        // finished one.
        Assert.Equal(0.2f * 0.9f * 0.99f, load.Progress, 4);
        // The long step opens the next frame (what follows it there depends on how long the machine made it).
        Runtime.Step();
        Assert.Equal(["short", "long"], taken.Take(2));

        taken.Clear();
        // No BuildTimeAFrame is given, so the build has no share to keep to and the marker does
        // not make it wait.
        Runtime.Start(new RuntimeOptions { Seed = 1 });
        Scenes.Register("Marked", Build);
        Scenes.Load("Marked", additive: true);
        Runtime.Step();
        Assert.Equal(["short", "long", "last"], taken);
    }

    // As the window runs: a scene's build goes on for 45 ms of a frame.
    private static void StartBuildingOverFrames() =>
        Runtime.Start(
            new RuntimeOptions
            {
                Seed = 1,
                StartTime = new DateTime(2026, 3, 5, 12, 0, 0, DateTimeKind.Utc),
                BuildTimeAFrame = TimeSpan.FromMilliseconds(45),
            }
        );

    [Fact]
    public void A_run_on_its_own_clock_builds_a_scene_of_steps_whole_in_one_frame_however_long_they_take()
    {
        var taken = 0;
        IEnumerable<float> Build(Scene scene)
        {
            for (var step = 1; step <= 3; step++)
            {
                Thread.Sleep(60);
                taken++;
                yield return step / 3f;
            }
        }
        Scenes.Register("Slow", Build);

        var load = Scenes.Load("Slow", additive: true);
        Runtime.Step();
        // Three steps of 60 ms pass in a single frame, since this runtime was given no time share.
        // Results then do not depend on the speed of the machine.
        Assert.Equal((3, 0.9f), (taken, load.Progress));
    }

    [Fact]
    public void A_scene_counts_as_built_from_the_frame_that_builds_it_until_it_is_active()
    {
        Scenes.Register("Town", scene => scene.Add(new SceneObject("Sign")));
        var load = Scenes.Load("Town", additive: true);
        // Load only queues the request; the builder runs in the next step.
        Assert.Empty(Scenes.Built);

        Runtime.Step();
        var built = Assert.Single(Scenes.Built);
        Assert.Equal("Sign", built.Root.Children[0].Name);
        Assert.DoesNotContain(built, Scenes.Loaded);

        // Set after the build and before activation, which is the last moment it can still hold
        // the scene back.
        load.AllowActivation = false;
        Runtime.Step();
        Assert.Same(built, Assert.Single(Scenes.Built));

        load.AllowActivation = true;
        Runtime.Step();
        Assert.Empty(Scenes.Built);
        Assert.Same(built, Scenes.Active);
    }

    [Fact]
    public void A_load_holds_until_allowed_and_only_survivors_outlive_it()
    {
        Scenes.Register("Field", scene => scene.Add(new SceneObject("Keeper").With(new Keeper())));
        Scenes.Register("Town", scene => scene.Add(new SceneObject("Sign")));
        Scenes.Load("Town");
        Scenes.Load("Field", additive: true);
        Runtime.Play(0.1f);
        var (first, sign) = (Keeper.Instance, Scenes.Loaded[1].Root.Children[0]);

        var load = Scenes.Load(0);
        load.AllowActivation = false;
        Runtime.Play(1);
        // While the load is held, the old scenes stay whole: the sign is destroyed only in the
        // step that activates the new scene.
        Assert.Equal((0.9f, false), (load.Progress, sign.IsDestroyed));

        load.AllowActivation = true;
        Runtime.Step();
        Assert.True(load.IsDone && sign.IsDestroyed);
        // Inactive objects are searched too, so that a second manager merely switched off would
        // fail the check.
        Assert.Same(first, Assert.Single(Scenes.FindAll<Keeper>(includeInactive: true)));

        // Surviving loads does not mean surviving a restart of the runtime, which drops the
        // manager as well.
        Runtime.Start(new RuntimeOptions());
        Assert.Null(Keeper.Present);
    }

    [Fact]
    public void A_template_asked_for_by_address_arrives_later_or_fails()
    {
        Templates.Register("Map", () => new SceneObject("Map"));
        var (map, missing) = (Templates.Instantiate("Map"), Templates.Instantiate("Nowhere"));
        // Even a registered template is not ready at once, so callers must wait or check IsDone.
        Assert.False(map.IsDone);

        Runtime.Play(0.1f);
        Assert.True(map.Result!.ActiveInHierarchy);
        // An unknown address does not throw; the handle finishes with Succeeded false.
        Assert.True(missing is { IsDone: true, Succeeded: false });
        // Releasing the handle destroys the object it made.
        map.Release();
        Assert.True(map.Result.IsDestroyed);
    }

    private void AssertDiary(string expected)
    {
        Assert.Equal(expected, string.Join(", ", diary));
        diary.Clear();
    }

    private sealed class Keeper : Manager<Keeper>
    {
        protected override bool SurvivesLoads => true;
    }

    private sealed class Stats
    {
        public int power;
    }

    private sealed class Bag : Component
    {
        public required SceneObject inner;
        public required SceneObject outer;
        public required List<SceneObject> parts;
        public required Curve table;
        /// <summary>
        /// A plain class and not a component, so that a copy sharing it with the original would
        /// show when one of them writes to it.
        /// </summary>
        public Stats stats = new();
        public Action? callback;
        public int counted;

        public event Action? Opened;

        public void Open() => Opened?.Invoke();

        public void Count() => counted++;
    }
}
