/*
 * Follows notices frame by frame to check that they never jump while in view, and measures where
 * they come to rest to check that they leave titles and figures readable. The unsaved-progress
 * notice is brought up by putting in a disk whose writes fail and then changing a currency, which
 * makes the game save. Each test names its moment with a string that decides the save, the screen
 * and the notices. Game.Disk and Game.AfterFrame are cleared in finally blocks, so that a failed
 * assertion leaves neither behind.
 */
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
        // Gives the text to follow and the action to watch. The action is run only once the notice
        // is up and the recorder is in place.
        var (followed, play) = Moments(moment);
        Game.ExpectError("Error while saving to cloud");
        Game.ExpectError("POST AllData error");
        if (followed == DefeatTheBoss)
        {
            // Has to be set before the launch, as the boss notice belongs to the opening chapter
            // and a named save would start beyond it.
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
            // Runs after each frame that play() causes, including those inside its scripts and
            // waits. A frame where the text is missing or drawn twice records nothing, which
            // leaves a gap in the frame numbers.
            Game.AfterFrame = () =>
            {
                if (DrawnText(followed) is [var shown])
                    places.Add((Game.FramesPlayed, shown.Center));
            };
            play();
            Game.AfterFrame = null;

            Assert.NotEmpty(places);
            // Twice the longest step allows for a glide and the notice's own slide in one frame,
            // and 1 more for rounding. A step of 10 would allow 21.
            var longest = 2 * SteadyNotice.LongestStep + 1;
            // Only neighbouring frames are compared. Places at frames 40 and 41 must lie close,
            // but 40 and 55 may be far apart, as the notice was out of view between them.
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

    // Where a screen leaves a notice no free band, it lies over the art and the fine print of what is shown, not over
    // a title or a figure, however large the window; in the world it keeps clear of a meter standing there.
    [Theory]
    [InlineData("unsaved over the pass", 540, 960)]
    [InlineData("unsaved over the pass", 1080, 1920)]
    [InlineData("unsaved over the pass", 1600, 900)]
    [InlineData("unsaved and a refusal over the pass", 540, 960)]
    [InlineData("unsaved and a refusal over the pass", 1600, 900)]
    [InlineData("a refusal in the world", 540, 960)]
    [InlineData("a refusal in the world", 1080, 1920)]
    public void A_notice_covers_no_title_or_figure_where_it_can_stand_clear(string moment, int width, int height)
    {
        var isWorld = moment == "a refusal in the world";
        Game.ExpectError("Error while saving to cloud");
        Game.ExpectError("POST AllData error");
        Game.StartFrom(isWorld ? "early" : "late");
        // Resized before the wait, so that the layout has settled at the new size when the notices
        // come.
        Game.Resize(width, height);
        Game.Wait(3);
        try
        {
            if (!isWorld)
            {
                Game.Disk = new FullDisk();
                Play("call CurrencyManager.AddCurrency Coin 5");
                Game.WaitUntil(() => DrawnText(Unsaved).Count > 0, 5);
                Play("call UIManager.uiPanelMonthlyPassUpdate.Open\nwait 1");
            }

            // Two of the three moments raise the refusal: in the world it stands alone, over the
            // pass it has to share the screen with the unsaved notice.
            if (moment != "unsaved over the pass")
                Do(() => Ui.announcementPopup.ShowAnswer(Refused, 3));
            Game.Wait(1);

            List<(string Text, Rect At)> mustRead = [];
            List<Rect> notices = [];
            Do(() =>
            {
                foreach (var item in UiSystem.Current.Visible())
                {
                    // The game's own ClearSpot rules choose what must stay readable. In the world
                    // that is a figure standing there; over the pass, a title or figure of that
                    // panel only.
                    var isRead = isWorld
                        ? ClearSpot.IsStandingFigure(item)
                        : item.Widget.IsWithin(Ui.uiPanelMonthlyPassUpdate.Owner)
                            && ClearSpot.IsTitleOrFigure(item.Graphic);
                    if (isRead && item.Graphic is Text text)
                        mustRead.Add((text.PlainText, text.InkRect.Transform(item.Matrix).Intersect(item.Clip)));
                    // Plates are found in two ways: the widget itself carries StandClear, or its
                    // parent carries an AnnouncementTag.
                    var isPlate =
                        item.Widget.Find<StandClear>() != null || item.Widget.Parent?.Find<AnnouncementTag>() != null;
                    if (isPlate && item.Graphic is Image && item.Alpha > 0.5f)
                        notices.Add(item.Bounds);
                }
            });
            // Known texts must be among those collected. Otherwise a rule that picked out nothing
            // would let the overlap check pass on an empty list.
            foreach (var expected in isWorld ? ["DPS: 0.00"] : new[] { "Monthly Pass", "Premium Pass", "1000" })
                Assert.Contains(mustRead, one => one.Text == expected);
            // Two plates are due only where the moment names both notices. The exact count also
            // fails the test if a notice hid itself instead of finding a place.
            Assert.Equal(moment.Contains("unsaved") && moment.Contains("refusal") ? 2 : 1, notices.Count);
            Assert.All(mustRead, read =>
                Assert.All(notices, notice =>
                    Assert.True(notice.Intersect(read.At) is not { Width: > 0, Height: > 0 }, $"{notice} over {read}")
                )
            );
        }
        finally
        {
            Game.Disk = null;
        }
    }

    private const string Refused = "The game may not read a save file, so it keeps nothing of this game.";

    /// <summary>
    /// Any other string falls to the boss case. There the stick is held up for 0.6 seconds and
    /// watched for 0.5 more, so that its going is recorded as well as its coming.
    /// </summary>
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

    /// <summary>
    /// Every write fails, so the notice stays due for as long as this disk is in place.
    /// </summary>
    private sealed class FullDisk : Disk
    {
        public override void Write(string path, ReadOnlySpan<byte> bytes, bool flush) =>
            throw new IOException("No space left on device", 28);
    }

    /// <summary>
    /// Unlike a list of distinct widgets, this keeps each drawn item, so a text drawn twice gives
    /// two rectangles.
    /// </summary>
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
