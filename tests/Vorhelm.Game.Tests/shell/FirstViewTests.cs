namespace Vorhelm.Game.Tests;

/// <summary>
/// In the window the start-up's held frames foresee the view that the hold ends on, which the camera jumps to in the
/// first tick after it, so that the pool makes its meshes while the boot screen stands and the frame that ends the
/// start-up only draws them. A run without a window makes no mesh, and its start-up ends as it always did.
/// </summary>
public sealed class FirstViewTests : GameTest
{
    protected override TimeSpan? BuildTimeAFrame => TimeSpan.FromMilliseconds(45);

    [Theory]
    [InlineData("late", true)]
    [InlineData(null, true)]
    [InlineData("late", false)]
    public void The_start_up_ends_on_the_view_foreseen_once_its_meshes_are_made_and_at_once_without_a_window(
        string? stage,
        bool withWindow
    )
    {
        if (stage != null)
            Stages.Prepare(stage, Game);
        Game.Launch(waitForStartUp: false);
        Game.WaitUntil(() => Runtime.IsHeld, describe: () => "The start-up did not begin.");

        var queue = new DrawQueue();
        CameraView? foreseen = null;
        var heldAfterTheSteps = 0;
        long? stepsDone = null;
        MeshesAhead.IsOn = withWindow;
        try
        {
            while (Runtime.IsHeld)
            {
                var stepBegan = System.Diagnostics.Stopwatch.GetTimestamp();
                Game.Step();
                if (GameplayManager.Instance.isInit)
                {
                    // No later than the wait began.
                    stepsDone ??= stepBegan;
                    if (Runtime.IsHeld)
                        heldAfterTheSteps++;
                }
                // As the window does while the game is held behind the boot screen's picture.
                if (Scenes.ShowOnlyPicture && Camera.Main!.Foresee(Screen.Aspect) is { } view)
                {
                    queue.Foresee(view);
                    foreseen = view;
                }
            }
        }
        finally
        {
            MeshesAhead.IsOn = false;
        }

        Assert.True(GameplayManager.Instance.isInit);
        if (withWindow)
        {
            // Held for a frame at least after the last step, and until the view's meshes were made, or for the most
            // that a slow pool may keep the boot screen up.
            Assert.InRange(heldAfterTheSteps, 1, int.MaxValue);
            Assert.True(
                MeshesAhead.HasMadeForeseen
                    || System.Diagnostics.Stopwatch.GetElapsedTime(stepsDone!.Value) >= TimeSpan.FromSeconds(0.3)
            );
        }
        else
        {
            Assert.Equal(0, heldAfterTheSteps);
            return;
        }
        var shown = Camera.Main!.View(Screen.Aspect);
        Assert.True(
            Vector3.Distance(shown.Position, foreseen!.Value.Position) < 0.01f,
            $"The camera shows {shown.Position}, where {foreseen.Value.Position} was foreseen."
        );
        Assert.Equal(shown with { Position = foreseen.Value.Position }, foreseen);
        Assert.True(Camera.Main.Sees(Hero.Position));
    }
}
