/*
 * Checks the camera's projection, the choice of the main camera and the way a brain moves between
 * virtual cameras. Following makes a shot together with the target it follows, and the tests read
 * the result from the position of the brain or camera after a frame. Places are compared with a
 * tolerance of 0.01.
 */
namespace Vorhelm.Engine.Tests;

public sealed class CameraTests : EngineTest
{
    [Theory]
    [InlineData(0)]
    [InlineData(9)]
    public void The_viewport_agrees_with_the_matrix_that_draws(float parallelSize)
    {
        // Size 0 gives a perspective view and 9 a parallel one, where 9 is half the visible
        // height. The point lies right of and above the centre, so a flipped axis would put it
        // below one half.
        var view = new CameraView(new(3, 20, -14), Quaternion.Euler(55, 20, 0), 0.5625f)
        {
            ParallelSize = parallelSize,
        };
        var point = view.Position + view.Forward * 25 + view.Right * 2 + view.Up * 5;

        var viewport = view.WorldToViewport(point);
        var clip = Vector4.Transform(point, view.ViewProjection);

        Assert.True(viewport is { X: > 0.5f and < 1, Y: > 0.5f and < 1 });
        // Clip space runs from -1 to 1 and the viewport from 0 to 1, so 0.4 becomes 0.7. Depth is
        // left out here, but the way back to the world below needs it.
        AssertNear(viewport with { Z = 0 }, new Vector3(clip.AsVector2() / clip.W / 2 + new Vector2(0.5f), 0));
        Assert.InRange(clip.Z / clip.W, -1, 1);
        AssertNear(point, view.ViewportToWorld(viewport));
    }

    [Fact]
    public void The_main_camera_is_the_last_enabled_one_off_stage_and_sees_nothing_behind_it()
    {
        var world = Spawn().Add(new Camera());
        var menu = Spawn().Add(new Camera { UiOnly = true });
        var staged = new Camera();
        // This camera is the newest, yet it draws a stage and so must not become the main one.
        Scenes.Add(new SceneObject("Preview").With(staged, new Stage { Camera = staged }));

        Assert.Same(menu, Camera.Main);
        menu.SetActive(false);
        Assert.Same(world, Camera.Main);
        Assert.True(world.Sees(Vector3.Forward * 5));
        Assert.False(world.Sees(Vector3.Back * 5));
    }

    [Fact]
    public void The_brain_blends_to_the_highest_priority_and_turns_back_without_a_jump()
    {
        var brain = Spawn().Add(new CameraBrain());
        Following(Vector3.Zero, priority: 10);
        var look = Following(new Vector3(10, 0, 0), priority: 0);
        Runtime.Step();
        AssertNear(Vector3.Zero, brain.Position);

        look.Priority = 20;
        // Half a second brings the blend to the middle of the 10 units.
        Runtime.Play(0.5f);
        AssertNear(new Vector3(5, 0, 0), brain.Position);

        look.Priority = 0;
        Runtime.Step();
        // The way back has to start from where the camera stands, close to 5, and not from the
        // shot at 10 that it never reached.
        Assert.InRange(brain.Position.X, 4.9f, 5);
        Runtime.Play(1);
        AssertNear(Vector3.Zero, brain.Position);
    }

    [Fact]
    public void A_cut_shows_at_once_pulled_back_along_the_camera_s_own_axis()
    {
        var brain = Spawn().Add(new CameraBrain { DefaultBlendTime = 0 });
        Following(Vector3.Zero, priority: 10);
        Runtime.Step();

        var look = Following(new Vector3(10, 0, 0), priority: 20);
        // Strong damping would hold the camera back if the cut did not ignore it.
        look.Damping = 5;
        // Turned by 90 degrees the camera looks straight down, so 25 back along its own axis means
        // 25 up in the world.
        look.Rotation = Quaternion.Euler(90, 0, 0);
        look.Owner.Add(new CameraOffset { Offset = new Vector3(0, 0, -25) });
        brain.UpdateNow();

        AssertNear(new Vector3(10, 25, 0), brain.Position);
    }

    [Fact]
    public void Damping_trails_the_target_and_noise_leaves_no_drift()
    {
        var brain = Spawn().Add(new CameraBrain());
        var shot = Following(Vector3.Zero, priority: 0);
        var noise = shot.Owner.Add(new CameraNoise());
        shot.Damping = 0.5f;
        Runtime.Step();

        shot.Follow!.Position = Vector3.Forward;
        noise.AmplitudeGain = 5;
        Runtime.Step();
        // After one frame the camera has covered only part of the single unit to its target. The
        // noise shows in X and Y, where the target did not move.
        Assert.InRange(brain.Position.Z, 0.05f, 0.5f);
        Assert.NotEqual(Vector2.Zero, brain.Position.XY);

        noise.AmplitudeGain = 0;
        Runtime.Play(2);
        // Had the noise got into the damped position, the camera would not come back to the target
        // this closely.
        AssertNear(Vector3.Forward, brain.Position);
    }

    [Fact]
    public void The_camera_foresees_where_its_brain_puts_it_next_and_nothing_while_its_shot_follows_nothing()
    {
        var camera = Spawn().Add(new Camera());
        camera.Owner.Add(new CameraBrain());
        var shot = Following(Vector3.Zero, priority: 10);
        shot.Damping = 0.45f;
        shot.Distance = 7;
        shot.Rotation = Quaternion.Euler(55, 0, 0);
        shot.Owner.Add(new CameraOffset { Offset = new Vector3(0, 0, -25) });
        var hero = shot.Follow!;
        shot.Follow = null;
        Runtime.Step();
        Assert.Null(camera.Foresee(0.5625f));

        // As the start-up does: the shot is told to follow the hero, who is then put down far away, all in one frame.
        shot.Follow = hero;
        hero.Position = new Vector3(300, 0, 40);
        shot.DiscardPreviousState();
        // The forecast is taken before the frame runs and must match what that frame then shows.
        // With the earlier state discarded, the damping of 0.45 does not hold the camera back over
        // the long way.
        var foreseen = camera.Foresee(0.5625f)!.Value;
        Runtime.Step();

        var shown = camera.View(0.5625f);
        AssertNear(shown.Position, foreseen.Position);
        // The position was compared with a tolerance above; replacing it here lets everything else
        // be compared exactly.
        Assert.Equal(shown with { Position = foreseen.Position }, foreseen);
        Assert.True(camera.Sees(hero.Position));
        // Once settled, a camera that trails its target is foreseen about where it stands.
        hero.Position += new Vector3(0.1f, 0, 0);
        // The target moved by 0.1, ten times the tolerance, so a forecast that forgot the damping
        // would fail.
        AssertNear(camera.Position, camera.Foresee(0.5625f)!.Value.Position);
    }

    private static VirtualCamera Following(Vector3 place, int priority) =>
        Spawn()
            .Add(
                new VirtualCamera
                {
                    Priority = priority,
                    Follow = Scenes.Add(new SceneObject("Target") { Position = place }),
                }
            );

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.01f, $"Expected {expected}, found {actual}");
}
