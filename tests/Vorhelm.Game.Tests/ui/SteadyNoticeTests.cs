namespace Vorhelm.Game.Tests;

public sealed class SteadyNoticeTests : GameTest
{
    private const string Unsaved = "Your progress is not being saved";
    private const string PathOpened = "A new path has opened";
    private const string DefeatTheBoss = "Defeat the boss";

    // Once a notice shows, it keeps its place or glides there, a step a frame at most (two while it also slides in of
    // its own), or goes and fades in again at its new place: as screens open and close under it, as another comes to
    // stand beside it, and as the stick comes up under the thumb.
    [Theory]
    [InlineData("unsaved over the Level Pass and its rewards")]
    [InlineData("unsaved over the Vorhelm Pass")]
    [InlineData("the opening chapter's boss as the stick comes up")]
    public void A_notice_that_shows_never_jumps_from_one_frame_to_the_next(string moment)
    {
        var (followed, play) = Moments(moment);
        Game.ExpectError("Error while saving to cloud");
        Game.ExpectError("POST AllData error");
        if (followed == DefeatTheBoss)
        {
            Game.SkipsPrologue = false;
            Game.Launch();
            Play($"wait-for \"{DefeatTheBoss}\"\nwait 0.3");
        }
        else
        {
            Game.StartFrom("late");
            Game.Wait(3);
        }

        var disk = new FullDisk();
        try
        {
            if (followed == Unsaved)
            {
                Game.Disk = disk;
                Play("call CurrencyManager.AddCurrency Coin 5");
                Game.WaitUntil(() => DrawnText(Unsaved).Count > 0, 5);
            }

            List<(long Frame, Vector2 At)> places = [];
            Game.AfterFrame = () =>
            {
                if (DrawnText(followed) is [var shown])
                    places.Add((Game.FramesPlayed, shown.Center));
            };
            play();
            Game.AfterFrame = null;

            Assert.NotEmpty(places);
            var longest = 2 * SteadyNotice.LongestStep + 1;
            Assert.All(places.Zip(places.Skip(1)).Where(pair => pair.Second.Frame == pair.First.Frame + 1), pair =>
                Assert.True(Vector2.Distance(pair.First.At, pair.Second.At) <= longest, $"{pair}")
            );
        }
        finally
        {
            Game.AfterFrame = null;
            Game.Disk = null;
        }
    }

    private (string Followed, Action Play) Moments(string moment) =>
        moment switch
        {
            "unsaved over the Level Pass and its rewards" => (Unsaved, () =>
                Play(
                    "call GrowthPathUI.Open\nwait 0.5\nclick GrowthWelcome/Continue\nwait 0.5\nclick Level3/Free\nwait 1"
                )
            ),
            "unsaved over the Vorhelm Pass" => (Unsaved, () =>
                Play(
                    "call UIManager.uiPanelMonthlyPassUpdate.Open\nwait 1\ncall UIManager.uiPanelMonthlyPassUpdate.Close\nwait 1"
                )
            ),
            _ => (DefeatTheBoss, () =>
            {
                Game.PushStick(new Vector2(0, 1));
                Game.Wait(0.6f);
                Game.ReleaseStick();
                Game.Wait(0.5f);
            }),
        };

    private sealed class FullDisk : Disk
    {
        public override void Write(string path, ReadOnlySpan<byte> bytes, bool flush) =>
            throw new IOException("No space left on device", 28);
    }

    private static List<Rect> DrawnText(string text)
    {
        List<Rect> drawn = [];
        Do(() =>
        {
            foreach (var item in UiSystem.Current.Visible())
            {
                if (item.Graphic is Text shown && shown.PlainText == text && item.Alpha * shown.Alpha > 0.05f)
                    drawn.Add(shown.InkRect.Transform(item.Matrix).Intersect(item.Clip));
            }
        });
        return drawn;
    }
}
