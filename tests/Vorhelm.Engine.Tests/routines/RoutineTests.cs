/*
 * Checks at which frame routines, delayed calls and tasks resume. Mark writes the current frame
 * number into the shared frames list, and Steps marks once before its first wait and again after
 * each one. Tests play the runtime at 60 frames a second and compare the list, which starts empty
 * because xUnit builds a new instance for each test.
 */
namespace Vorhelm.Engine.Tests;

public sealed class RoutineTests : EngineTest
{
    private readonly List<long> frames = [];
    private readonly Component host = Spawn().Add(new Host());

    [Fact]
    public void A_routine_runs_at_once_and_resumes_after_each_kind_of_wait()
    {
        host.StartRoutine(
            Steps(
                Wait.Frame,
                Wait.EndOfFrame,
                Wait.PhysicsStep,
                Wait.Seconds(0.5f),
                Wait.Until(() => true),
                Wait.Until(() => Time.Frame >= 40),
                Wait.For(Tween.After(1, () => { })),
                Wait.For(Steps(Wait.RealSeconds(0.1f)))
            )
        );
        Runtime.Play(2);
        // Half a second from frame 2 is frame 32, and a condition that already holds costs no
        // frame. The tween runs from when the arguments are built, not from frame 40, so it ends
        // at 61. The nested routine adds its own marks, hence 61 and 67 twice.
        Assert.Equal([0, 1, 1, 2, 32, 32, 40, 61, 61, 67, 67], frames);
    }

    [Fact]
    public void A_stopped_time_scale_holds_game_waits_and_not_real_ones()
    {
        Time.Scale = 0;
        var (game, real) = (
            host.StartRoutine(Steps(Wait.Seconds(0.1f))),
            host.StartRoutine(Steps(Wait.RealSeconds(0.1f)))
        );
        Runtime.Play(1);
        Assert.Equal((false, true), (game.IsDone, real.IsDone));
    }

    [Fact]
    public void A_routine_dies_with_deactivation_and_cannot_start_while_inactive()
    {
        host.StartRoutine(Steps(Wait.Frame));
        host.SetActive(false);
        Assert.True(host.StartRoutine(Steps(Wait.Frame)).IsDone);
        host.SetActive(true);
        Runtime.Play(1);
        Assert.Equal([0], frames);
    }

    [Fact]
    public void A_routine_can_stop_itself()
    {
        Routine? routine = null;
        routine = host.StartRoutine(Quitter());
        Runtime.Play(1);
        // Stop does not break off the step in progress, so the mark after it still lands; it only
        // prevents the next resume.
        Assert.Equal([1], frames);

        IEnumerator<Wait> Quitter()
        {
            while (true)
            {
                yield return Wait.Frame;
                routine!.Stop();
                Mark();
            }
        }
    }

    [Fact]
    public void A_global_call_outlives_its_caller_and_an_own_call_can_be_cancelled()
    {
        host.CallAfter(0.1f, Mark);
        host.CancelCalls(Mark);
        host.CallAfter(0.2f, Mark);
        host.CallAfter(1, Mark);
        Delay.Call(1.5f, Mark);
        host.DestroyLater(0.5f);
        Runtime.Play(2);
        // 0.2 s is frame 12 and 1.5 s is frame 90. The call due at 1 s is lost with the host,
        // destroyed at 0.5 s.
        Assert.Equal([12, 90], frames);
    }

    [Fact]
    public void Tasks_resume_inside_frames_on_the_launch_clock()
    {
        var began = Clock.UtcNow;
        Runtime.Invoke(() => Work().Forget());
        Runtime.Play(61);
        Assert.Equal([1, 3601], frames);
        Assert.Equal(61, (Clock.UtcNow - began).TotalSeconds, 3);

        async Task Work()
        {
            await Task.Yield();
            Mark();
            await Delay.RealSeconds(60);
            Mark();
        }
    }

    private void Mark() => frames.Add(Time.Frame);

    private IEnumerator<Wait> Steps(params Wait[] waits)
    {
        Mark();
        foreach (var wait in waits)
        {
            yield return wait;
            Mark();
        }
    }

    private sealed class Host : Component;
}
