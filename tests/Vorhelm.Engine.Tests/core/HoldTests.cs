/*
 * Checks Runtime.Hold, which calls a function once per frame until it returns true. Both tests
 * unload the "Boot" scene in the first share but keep its picture, step through the held frames
 * and compare counters or layouts with those from before and after. The test owns the picture and
 * disposes of it after the last share.
 */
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
        // This tween is the counterpart of the bar's: it belongs to the game and not to the kept
        // picture, so it must stand still during the hold.
        other.MoveAnchoredTo(new Vector2(100, 0), 1);
        Runtime.Step();

        var (posted, settled, shares) = (0, 0, 0);
        IDisposable? picture = null;
        Runtime.Invoke(() =>
        {
            SynchronizationContext.Current!.Post(_ => posted++, null);
            Runtime.Hold(() =>
            {
                // The function runs once per share, but the scene may be unloaded only once; later
                // shares keep the picture they have.
                picture ??= Scenes.UnloadKeepingPicture("Boot");
                // Each share asks anew, so four calls are due after the fourth share and none
                // before.
                Runtime.WhenSettled(() => settled++);
                // The first three shares return false and keep the game held; the fourth returns
                // true and ends the hold within its own frame.
                return ++shares == 4;
            });
        });
        // These values are the baseline that the held frames must leave unchanged, apart from the
        // bar, which has to move on in each of them.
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
        // The scene is no longer loaded, but its widget lives on until the picture is disposed of.
        Assert.False(bar.IsDestroyed);

        // The last share's frame goes on from its ticks, on the clock of the frame that asked for the hold, as if the
        // work had run whole there; what was posted meanwhile waits for the next frame.
        Runtime.Step();
        picture!.Dispose();
        Assert.Equal((4, 0, 4, ticks + 1, frame), (shares, posted, settled, ticker.Ticks, Time.Frame));
        Assert.True(other.AnchoredPosition.X > otherAt.X);
        Assert.False(Runtime.IsHeld || Scenes.ShowOnlyPicture);
        Assert.True(bar.IsDestroyed);
        // Only this frame advances the frame count and runs the posted callback.
        Runtime.Step();
        Assert.Equal((1, ticks + 2, frame + 1), (posted, ticker.Ticks, Time.Frame));
    }

    [Fact]
    public void While_held_behind_a_picture_what_lies_beneath_it_is_laid_out_for_the_window_and_not_shown()
    {
        Scenes.Register("Boot", scene => scene.Add(Canvas.OnScreen("Boot screen").With(new Image())));
        Scenes.Register("World", _ => { });
        Scenes.Load("Boot");
        Scenes.Load("World", additive: true);
        Runtime.Play(0.1f);
        var hud = Scenes.Add(Canvas.OnScreen("HUD"));
        // Widgets 50 wide with a spacing of 20 stand 70 apart, which gives the offsets 70 and 140
        // checked below.
        var row = hud.AddChild(new Widget("Row").Sized(300, 100).With(new RowLayout { Spacing = 20 }));
        var (first, second) = (new Widget("First").Sized(50, 50), new Widget("Second").Sized(50, 50));
        row.AddChild(first.With(new Image()));
        row.AddChild(second.With(new Image()));
        Runtime.Step();
        // Without a kept picture nothing counts as beneath one, although the boot screen is still
        // loaded.
        Assert.True(UiSystem.Current.VisibleBeneathPicture().IsEmpty);

        IDisposable? picture = null;
        var shares = 0;
        Runtime.Invoke(() =>
            Runtime.Hold(() =>
            {
                picture ??= Scenes.UnloadKeepingPicture("Boot");
                // Three shares leave one held frame after the third widget is added, in which it
                // has to be laid out.
                return ++shares == 3;
            })
        );
        Runtime.Step();
        // The steps behind the picture change the screen beneath it, which only the next frames lay out.
        var third = row.AddChild(new Widget("Third").Sized(50, 50).With(new Image()));
        Runtime.Step();

        var shown = UiSystem.Current.Visible().ToArray().Select(item => item.Widget.Name).ToList();
        // The items are copied into an array because they are compared again after a later frame.
        var beneath = UiSystem.Current.VisibleBeneathPicture().ToArray();
        Assert.Equal(["Boot screen"], shown);
        Assert.Equal(["First", "Second", "Third"], beneath.Select(item => item.Widget.Name));
        Assert.Equal(
            [beneath[0].Bounds.Min.X + 70, beneath[0].Bounds.Min.X + 140],
            beneath[1..].Select(item => item.Bounds.Min.X)
        );
        // Asking for what lies beneath must not change what is shown, so the visible items are
        // read a second time.
        Assert.Equal(["Boot screen"], UiSystem.Current.Visible().ToArray().Select(item => item.Widget.Name));

        Runtime.Step();
        picture!.Dispose();
        Assert.True(UiSystem.Current.VisibleBeneathPicture().IsEmpty);
        // The layout made behind the picture has to be the one shown once it is gone, with the
        // same widgets in the same places, so nothing jumps.
        Assert.Equal(
            beneath.Select(item => (item.Widget.Name, item.Bounds)),
            UiSystem.Current.Visible().ToArray().Select(item => (item.Widget.Name, item.Bounds))
        );
    }

    /// <summary>
    /// Counts its own ticks, which shows whether the game's components ran in a frame.
    /// </summary>
    private sealed class Ticker : Component
    {
        public int Ticks { get; private set; }

        protected override void Tick() => Ticks++;
    }
}
