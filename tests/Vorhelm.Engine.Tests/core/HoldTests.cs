using System.Numerics;

namespace Vorhelm.Engine.Tests;

/// <summary>
/// Work spread over frames with the game held still: nothing of the game runs between its shares, and what they ask to
/// run when their frames settle runs once, after the last, as one frame's would.
/// </summary>
public sealed class HoldTests : EngineTest
{
    [Fact]
    public void While_held_only_the_shares_and_the_kept_pictures_tweens_run_and_settling_waits_for_the_last_share()
    {
        Scenes.Register("Boot", scene => scene.Add(new Widget("Bar")));
        Scenes.Register("World", _ => { });
        Scenes.Load("Boot");
        Runtime.Play(0.1f);
        var bar = (Widget)Scenes.Active.Root.Children[0];
        bar.MoveAnchoredTo(new Vector2(100, 0), 1);
        Scenes.Load("World", additive: true);
        Runtime.Play(0.1f);
        var ticker = Spawn().Add(new Ticker());
        var other = Scenes.Add(new Widget("Other bar"));
        other.MoveAnchoredTo(new Vector2(100, 0), 1);
        Runtime.Step();

        var (posted, settled, shares) = (0, 0, 0);
        IDisposable? picture = null;
        Runtime.Invoke(() =>
        {
            SynchronizationContext.Current!.Post(_ => posted++, null);
            Runtime.Hold(() =>
            {
                picture ??= Scenes.UnloadKeepingPicture("Boot");
                Runtime.WhenSettled(() => settled++);
                return ++shares == 4;
            });
        });
        var (ticks, frame, otherAt, barAt) = (ticker.Ticks, Time.Frame, other.AnchoredPosition, bar.AnchoredPosition);

        for (var held = 1; held <= 3; held++)
        {
            Runtime.Step();
            Assert.Equal((held, 0, 0, ticks, frame), (shares, posted, settled, ticker.Ticks, Time.Frame));
            Assert.Equal(otherAt, other.AnchoredPosition);
            Assert.True(bar.AnchoredPosition.X > barAt.X, $"The kept picture stood still in held frame {held}.");
            Assert.True(Scenes.ShowOnlyPicture && Runtime.IsHeld);
            barAt = bar.AnchoredPosition;
        }
        Assert.DoesNotContain(Scenes.Loaded, scene => scene.Name == "Boot");
        Assert.False(bar.IsDestroyed);

        // The last share's frame goes on from its ticks, on the clock of the frame that asked for the hold, as if the
        // work had run whole there; what was posted meanwhile waits for the next frame.
        Runtime.Step();
        picture!.Dispose();
        Assert.Equal((4, 0, 4, ticks + 1, frame), (shares, posted, settled, ticker.Ticks, Time.Frame));
        Assert.True(other.AnchoredPosition.X > otherAt.X);
        Assert.False(Runtime.IsHeld || Scenes.ShowOnlyPicture);
        Assert.True(bar.IsDestroyed);
        Runtime.Step();
        Assert.Equal((1, ticks + 2, frame + 1), (posted, ticker.Ticks, Time.Frame));
    }

    private sealed class Ticker : Component
    {
        public int Ticks { get; private set; }

        protected override void Tick() => Ticks++;
    }
}
