/*
 * Drives a running game and checks that what tells the player something (damage numbers, toasts,
 * banners) is drawn clear of other notices and of the screen beneath, and shows for its proper
 * time. A test starts from a named save, raises notices through Do or a Play script, lets time
 * pass with Game.Wait, then reads screen rectangles through Drawn or DrawnText and asserts on
 * their intersections. Those helpers read what is visible at the moment of the call, so the waits
 * before them decide which stage of a fade or slide is measured. A test that swaps Game.Disk must
 * put it back.
 */
using System.Globalization;

namespace Vorhelm.Game.Tests;

public sealed class NoticeTests : GameTest
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Numbers_that_rise_at_one_place_stand_one_above_another(bool areHits)
    {
        Game.StartFrom("beach");
        Game.Wait(1);
        Do(() =>
        {
            // One point, 3 units over the hero, serves all three numbers, and they are raised in
            // one Do with no wait between, so only the game's own stacking can part them.
            var above = GameplayManager.Instance.CurrentPlayer.Position + Vector3.Up * 3;
            for (var number = 0; number < 3; number++)
            {
                if (areHits)
                    DamageText.Show(1400, above, crit: false, Color.White, 10);
                else
                    FloatingText.Show($"+{10 + number} Exp", above, Color.White, 11);
            }
        });

        // Looks at 0.15, 0.3, 0.45 and 0.6 seconds, so that the numbers are compared while they
        // rise and not only where they begin.
        for (var look = 0; look < 4; look++)
        {
            Game.Wait(0.15f);
            // Asking for a Text as well as a RisingText above it yields the words alone, one
            // rectangle to a number. Drawn leaves out what has faded to 0.05 or less, so the count
            // of 3 also requires that none has gone by the last look.
            var shown = Drawn(widget => widget.FindInParents<RisingText>() != null && widget.Find<Text>() != null);
            Assert.Equal(3, shown.Count);
            Assert.All(Pairs(shown), pair => Assert.True(pair.One.Intersect(pair.Other).IsEmpty, $"{pair}"));
        }
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(0.2f)]
    public void Hits_on_neighbours_keep_their_numbers_apart(float secondsBetween)
    {
        Game.StartFrom("beach");
        Game.Wait(1);
        // A pack standing close: its numbers stray widely enough to meet those of the next one.
        Vector3[] pack = [new(-2.2f, 3, 0), new(-0.8f, 3, 0.9f), new(0.6f, 3, -0.6f), new(2, 3, 0.4f)];
        // Three rounds over four places raise twelve numbers: 800 four times, then 801, then 802.
        // With 0.2 seconds between rounds, new numbers appear among older ones that have already
        // begun to rise.
        for (var round = 0; round < 3; round++)
        {
            // A copy for the lambda to capture: the loop variable itself is shared by the rounds
            // and changes with each.
            var hit = round;
            Do(() =>
            {
                foreach (var place in pack)
                    DamageText.Show(800 + hit, Hero.Position + place, crit: false, Color.White, 10);
            });
            Game.Wait(secondsBetween);
        }

        for (var look = 0; look < 3; look++)
        {
            Game.Wait(0.1f);
            var shown = Drawn(widget => widget.FindInParents<RisingText>() != null && widget.Find<Text>() != null);
            // Without this an empty list would pass, as it has no pairs to compare. The count is
            // left open because the rounds were raised at different times.
            Assert.NotEmpty(shown);
            Assert.All(Pairs(shown), pair => Assert.True(pair.One.Intersect(pair.Other).IsEmpty, $"{pair}"));
        }
    }

    [Fact]
    public void A_toast_over_an_open_popup_stands_clear_of_it()
    {
        Game.StartFrom("beach");
        Do(Ui.defeatPanel.Open);
        Game.Wait(1);
        Do(() => Ui.announcementPopup.ShowAnnouncement("Not enough resources to upgrade the slot", 3));
        Game.Wait(0.8f);

        // Parts as wide as the screen are left out: a backdrop of full width lies under any place
        // the toast could take, and would fail the check wherever it stood.
        var popup = Drawn(widget => widget.IsWithin(Ui.defeatPanel.Owner))
            .Where(part => part.Width < Screen.Rect.Width)
            .ToList();
        var toast = Assert.Single(DrawnText("Not enough resources to upgrade the slot"));
        Assert.NotEmpty(popup);
        Assert.All(popup, part => Assert.True(toast.Intersect(part).IsEmpty, $"{toast} over {part}"));
        // Standing clear of the popup is not enough, since a toast pushed out of the window would
        // be clear of it too.
        Assert.True(Screen.Rect.Contains(toast.Center));
    }

    [Fact]
    public void A_toast_of_the_device_keeps_clear_of_the_dock()
    {
        Game.StartFrom("early");
        Game.Wait(3);
        Do(() => NativeToast.Short("Signed in as Player"));
        Game.Wait(0.5f);

        var toast = DrawnText("Signed in as Player");
        // Only the dock's labels are measured, found by a path that runs through Dock, so the
        // toast may still touch the art around them.
        var dock = Drawn(widget => widget.Path.Contains("/Dock/") && widget.Find<Text>() != null);
        Assert.NotEmpty(dock);
        // Assert.Single runs inside the loop, so the toast must be drawn exactly once. The
        // NotEmpty before it makes sure that the loop runs at all.
        Assert.All(dock, label => Assert.True(label.Intersect(Assert.Single(toast)).IsEmpty, $"{label}"));
    }

    [Theory]
    [InlineData("toast")]
    [InlineData("power")]
    [InlineData("toast power")]
    public void A_notice_over_a_full_page_stands_where_its_list_makes_room(string notices)
    {
        Game.StartFrom("early");
        Game.Wait(3);
        Do(() => CurrencyManager.Instance.AddCurrency(CurrencyType.Coin, 500));
        Do(Ui.OpenCharacterUpgradePanel);
        Game.Wait(1);
        // "toast power" becomes two entries and raises both notices. The same array later picks
        // which plates to look for.
        var shows = notices.Split(' ');
        if (shows.Contains("toast"))
            Do(() => Ui.announcementPopup.ShowAnswer("The purchase could not be completed.", 3));
        if (shows.Contains("power"))
            Play("click StatHP/Buy");
        Game.Wait(0.3f);

        var page = Ui.CharacterUpgradePanel.Owner;
        // What must stay uncovered is each text and button of the page that is drawn now, after
        // the list has had 0.3 seconds to make room.
        var shown = Drawn(widget =>
            widget.IsWithin(page) && (widget.Find<Text>() != null || widget.Find<Button>() != null)
        );
        Assert.NotEmpty(shown);
        List<Rect> plates = [];
        foreach (var notice in shows)
        {
            // A plate is an Image known by its parent: for a toast the parent carries an
            // AnnouncementTag, for the power banner it is the popup's own Popup widget. Single
            // fails both when the plate is missing and when a second one is drawn.
            var plate = Assert.Single(
                Drawn(widget =>
                    widget.Find<Image>() != null
                    && widget.Parent is { } holder
                    && (
                        notice == "toast" ? holder.Find<AnnouncementTag>() != null : holder == Ui.PowerChangePopup.Popup
                    )
                )
            );
            Assert.All(shown, part => Assert.True(plate.Intersect(part).IsEmpty, $"{notice} {plate} over {part}"));
            plates.Add(plate);
        }
        // This matters for "toast power" alone, as a single plate makes no pairs.
        Assert.All(Pairs(plates), pair => Assert.True(pair.One.Intersect(pair.Other).IsEmpty, $"{pair}"));

        // Four seconds outlast the toast's three. The list must then have taken back the room it
        // gave, or the page would stay cut short after the notice is gone.
        Game.Wait(4);
        Assert.False(Ui.CharacterUpgradePanel.scrUpgrade.Owner.Find<Clip>()!.IsYielding);
    }

    [Fact]
    public void A_toast_that_gave_way_comes_back_for_what_is_left_of_its_time()
    {
        Game.StartFrom("early");
        Game.Wait(3);
        Do(() => Ui.announcementPopup.ShowAnnouncement("A new path has opened", 3));
        Game.Wait(1);
        // A screen with something in every band of the window, and no list to make room.
        Widget wall = null!;
        // The wall leaves only 40 units of the window free along each axis, and it has no list
        // that could yield, so the toast has nowhere to go but out of sight.
        Do(() =>
        {
            wall = new Widget("Wall").With(new Image()).Sized(Screen.Rect.Width - 40, Screen.Rect.Height - 40);
            Scenes.Add(Canvas.OnScreen("Full screen").With(wall)).SetActive(true);
        });
        Game.Wait(1);
        Assert.Empty(DrawnText("A new path has opened"));

        // The toast was shown for about one second before the wall came. The second behind the
        // wall must not count, so about two are left when the wall goes.
        Do(() => wall.SetActive(false));
        Game.Wait(0.5f);
        Assert.NotEmpty(DrawnText("A new path has opened"));
        // Two of its three seconds were left: a whole new three would keep it until after this.
        Game.Wait(2);
        Assert.Empty(DrawnText("A new path has opened"));
    }

    // A zone opens in the world while the player is at the forge: on its page, as it goes on to the Upgrade Forge popup,
    // or after the path was told for a while, which the forge then comes up over.
    [Theory]
    [InlineData(false, 1f)]
    [InlineData(true, 0.5f)]
    [InlineData(false, 3.5f)]
    public void A_path_that_opens_is_told_in_the_world_and_stands_still(bool thenUpgrade, float forgeAfter)
    {
        const string PathOpened = "A new path has opened";
        Game.StartFrom("early");
        Game.Wait(3);
        Do(() => GameplayManager.Instance.currentWorld.UnlockZone("w1_z3_1"));
        // The barrier withers for a little over two seconds before the path is told, for three.
        Game.Wait(forgeAfter);
        // Read before the forge opens, since the forge hides the text. It is true only for 3.5
        // seconds: the barrier takes a little over two, so at 0.5 and 1 the path is not told yet.
        var toldBefore = DrawnText(PathOpened).Count > 0;
        Do(Ui.OpenGachaPanel);
        // Eight looks half a second apart keep the forge up for four seconds, longer than the
        // toast's three. A toast whose time ran on behind the forge would be spent by the end, and
        // the later Assert.Single would find nothing.
        for (var look = 0; look < 8; look++)
        {
            Game.Wait(0.5f);
            // The third look falls 1.5 seconds into the forge. With forgeAfter at 0.5 that is two
            // seconds after the zone was unlocked, so the Upgrade Forge popup comes up about when
            // the path would be told.
            if (look == 2 && thenUpgrade)
                Play("click Forge/Upgrade");
            Assert.Empty(DrawnText(PathOpened));
        }

        // The popup lies over the forge's page, so it has to be closed before the forge can be.
        if (thenUpgrade)
            Play("click Frame/Close");
        Play("click Forge/Close");
        // It comes once the world has been in view a moment, and slides into its place.
        Game.Wait(1);
        var place = Assert.Single(DrawnText(PathOpened));
        for (var look = 0; look < 5; look++)
        {
            Game.Wait(0.1f);
            // The whole rectangle must be equal, not just near, over half a second: the slide has
            // to be over by the first reading.
            Assert.Equal(place, Assert.Single(DrawnText(PathOpened)));
        }

        // What was left of its three seconds, and no more.
        Game.Wait(toldBefore ? 1.5f : 2.5f);
        Assert.Empty(DrawnText(PathOpened));
    }

    // From a late save, a pack of the Market bought while the store answers with the given fault.
    private void BuyAMarketPackWhileTheStore(string fault, float then)
    {
        Game.StartFrom("late");
        Game.Wait(3);
        // The invariant culture writes 0.6 with a point on any machine; a locale with a decimal
        // comma would put "0,6" into the script. The pack is scrolled to before the click, and the
        // fault is set before the shop opens, so the purchase meets it.
        Play(
            $"call Platform.SetFault Store {fault}\ncall UiPanelShop.Open\nclick ShopTabs/Market\nwait 1\n"
                + "scroll-to vorhelmium_pack_01\nclick Grid/vorhelmium_pack_01\nclick StoreSheet/Confirm\n"
                + $"wait {then.ToString(CultureInfo.InvariantCulture)}"
        );
    }

    // Each raises a toast over a screen or a page of one, then leaves it: the toast is gone in the frame that it goes.
    [Theory]
    [InlineData("declined, then the shop closes")]
    [InlineData("short of currency, then the shop shows another page")]
    [InlineData("signed in, then a screen hides the HUD")]
    public void A_toast_goes_with_its_screen_in_the_same_frame(string moment)
    {
        // The chosen method sets the scene at once and returns with its toast already up. It hands
        // back the toast's text, the action that leaves, and the test for having left, so leaving
        // happens only after the toast was seen.
        var (text, leave, hasLeft) = moment switch
        {
            "declined, then the shop closes" => Declined(),
            "short of currency, then the shop shows another page" => ShortOfCurrency(),
            _ => SignedIn(),
        };
        Assert.NotEmpty(DrawnText(text));
        leave();
        // No wait may come between this and the next line. The toast has to be gone as soon as the
        // condition holds, and a further frame would hide one that lingers.
        Game.WaitUntil(hasLeft, 3);
        Assert.Empty(DrawnText(text));
    }

    private (string, Action, Func<bool>) Declined()
    {
        BuyAMarketPackWhileTheStore("Refuse", 0.6f);
        // The shop fades out as it closes: the toast goes as it begins to.
        return (IAPManager.DeclinedText, () => Play("click Header/Close"), () => Ui.uiPanelShop.Get<Group>().Alpha < 1);
    }

    private (string, Action, Func<bool>) ShortOfCurrency()
    {
        Game.StartFrom("late");
        Game.Wait(3);
        Play(
            "call CurrencyManager.SetNumberCurrency 6 14\ncall UiPanelShop.Open\nclick ShopTabs/Market\nwait 1\n"
                + "click Pages/Exchange\nwait 0.8\nclick Silver0\nwait 0.4"
        );
        return (
            "Not enough currency",
            () => Play("click Pages/Vorhelmium"),
            () => Ui.uiPanelShop.vorhelmiumTab.ActiveSelf
        );
    }

    private (string, Action, Func<bool>) SignedIn()
    {
        Game.StartFrom("early");
        Game.Wait(3);
        Do(() => NativeToast.Short("Signed in as Player"));
        Game.Wait(0.5f);
        // Opening is followed by one played frame, as the page is active as soon as it is opened.
        // Without the frame the check could read the screen before anything had been drawn with
        // the page on it.
        void Open()
        {
            Do(Ui.OpenCharacterUpgradePanel);
            Game.Step();
        }

        return ("Signed in as Player", Open, () => Ui.CharacterUpgradePanel.ActiveSelf);
    }

    [Fact]
    public void A_toast_carried_onto_another_screen_covers_nothing_of_it()
    {
        BuyAMarketPackWhileTheStore("Refuse", 0.6f);
        Assert.NotEmpty(DrawnText(IAPManager.DeclinedText));

        // Half a second after the shop is told to close, the toast's own time is not over, so it
        // may still be on its way out when Weapons is up.
        Play("click Header/Close\nclick \"Weapons\"\nwait 0.5");
        var weapons = Ui.SelectWeaponPanel.Owner;
        var shown = Drawn(widget =>
            widget.IsWithin(weapons) && (widget.Find<Text>() != null || widget.Find<Button>() != null)
        );
        Assert.NotEmpty(shown);
        // The toast may be gone or may still show. An empty list passes; one that is drawn must
        // miss each text and button of the new screen.
        foreach (var toast in DrawnText(IAPManager.DeclinedText))
            Assert.All(shown, part => Assert.True(toast.Intersect(part).IsEmpty, $"{toast} over {part}"));
        // The toast must not have found its place by making a list on this screen yield.
        Do(() => Assert.DoesNotContain(weapons.FindAll<Clip>(), clip => clip.IsYielding));
    }

    [Fact]
    public void A_toast_of_the_device_carried_onto_a_page_takes_no_room_from_its_list()
    {
        Game.StartFrom("early");
        Game.Wait(3);
        Do(() => NativeToast.Short("Signed in as Player"));
        Game.Wait(0.5f);
        Assert.NotEmpty(DrawnText("Signed in as Player"));

        // The toast is half a second old here. Opening the page must take it away, and it may not
        // push the list aside while it goes.
        Do(Ui.OpenCharacterUpgradePanel);
        Game.Wait(0.5f);
        Assert.False(Ui.CharacterUpgradePanel.scrUpgrade.Owner.Find<Clip>()!.IsYielding);
        Assert.Empty(DrawnText("Signed in as Player"));
    }

    [Fact]
    public void The_notice_that_a_purchase_still_waits_goes_when_the_store_answers()
    {
        // With the store hanging, 5.6 seconds after the confirmation is long enough for the notice
        // of waiting to have come up.
        BuyAMarketPackWhileTheStore("Hang", 5.6f);
        Assert.NotEmpty(DrawnText(IAPManager.StillWaitingText));

        // Clearing the fault lets the pending purchase go through: "Collect" shows that the answer
        // came, and the notice must have left within the same 0.6 seconds.
        Do(() => Platform.SetFault(Service.Store, Fault.None));
        Game.Wait(0.6f);
        Assert.NotEmpty(DrawnText("Collect"));
        Assert.Empty(DrawnText(IAPManager.StillWaitingText));
    }

    [Fact]
    public void A_toast_over_a_list_gives_way_where_the_edge_cuts_a_row_rather_than_hide_a_whole_one()
    {
        Game.StartFrom("late");
        Game.Wait(3);
        Play("call UiPanelShop.Open\nclick ShopTabs/Market\nwait 1\nscroll-to Grid/Offer6\nwait 0.5");
        List<Rect> whole = [];
        Do(() =>
        {
            // The list is reached from one of its own buttons, Offer6, by going up to the
            // ScrollView that holds it.
            var list = Ui
                .uiPanelShop.Owner.FindAll<Button>()
                .Single(button => button.Owner.Name == "Offer6")
                .Owner.FindInParents<ScrollView>()!
                .Widget;
            var view = list.ScreenRect;
            // A button is whole when cutting its rectangle to the list's view changes nothing.
            // This is measured before the toast is raised, because afterwards the list may have
            // moved or shrunk, and a row hidden by that would not be missed.
            whole.AddRange(
                list.FindAll<Button>()
                    .Where(button => button.Owner.ActiveInHierarchy)
                    .Select(button => button.Widget.ScreenRect)
                    .Where(rect => view.Intersect(rect) == rect)
            );
        });
        Assert.NotEmpty(whole);

        Do(() => Ui.announcementPopup.ShowAnswer(IAPManager.DeclinedText, 3));
        Game.Wait(0.6f);
        // The plate is measured here, not the words, as it is the plate's edge that would cover a
        // button.
        var toast = Assert.Single(
            Drawn(widget => widget.Find<Image>() != null && widget.Parent?.Find<AnnouncementTag>() != null)
        );
        Assert.All(whole, button => Assert.True(toast.Intersect(button).IsEmpty, $"{toast} over {button}"));
    }

    [Fact]
    public void Banners_and_toasts_that_come_at_once_are_never_drawn_over_one_another()
    {
        // The launch's zone banner still shows, and the level-up, the power banner and two toasts come together.
        Game.StartFrom("early");
        Game.Wait(3);
        Play(
            """
            set PowerChangePopup.currentPower 10
            call LevelupPopup.LevelUp
            call PowerChangePopup.PowerChange
            call AnnouncementPopup.ShowAnnouncement "Teleportation is disabled" 3
            call AnnouncementPopup.ShowAnnouncement "Not enough resources to upgrade the slot" 3
            """
        );
        // The most notices seen in any one look. It proves at the end that they did share the
        // screen; had they come one after another, the overlap check would have had nothing to
        // compare.
        var seen = 0;
        // Sixteen looks a quarter of a second apart follow the notices for four seconds, through
        // their coming, their moves and their going.
        for (var look = 0; look < 16; look++)
        {
            Game.Wait(0.25f);
            List<(SceneObject Notice, Rect Words)> words = [];
            Do(() =>
            {
                foreach (var item in UiSystem.Current.Visible())
                {
                    // Words are grouped by the notice that owns them: the holder of an
                    // AnnouncementTag above the text or, failing that, of a StandClear.
                    var notice = item.Widget.FindInParents<AnnouncementTag>()?.Owner
                        ?? item.Widget.FindInParents<StandClear>()?.Owner;
                    // Words fainter than half are skipped, so one notice may fade out while
                    // another fades in at the same place. The widget's alpha and the text's own
                    // are multiplied, as either can make it faint.
                    if (notice != null && item.Graphic is Text text && item.Alpha * text.Alpha >= 0.5f)
                        words.Add((notice, text.InkRect.Transform(item.Matrix).Intersect(item.Clip)));
                }
            });
            seen = Math.Max(seen, words.Select(word => word.Notice).Distinct().Count());
            // Only words of different notices are compared; lines within one notice may touch.
            foreach (var one in words)
            foreach (var other in words.Where(other => other.Notice != one.Notice))
                Assert.True(one.Words.Intersect(other.Words).IsEmpty, $"{one} over {other}, {look} looks in");
        }

        Assert.True(seen >= 3, $"{seen} notices at once");
    }

    // A notice about the game's saves belongs to no screen: the popup that it came up over closes, and it keeps its
    // time and its place, as it stands clear of the HUD under the popup too; over the HUD it stands still, beside the
    // Enrage button and the light that turns about it.
    [Fact]
    public void The_toast_that_saving_works_again_keeps_its_time_and_stands_still()
    {
        // Both errors follow from the full disk below, and are announced before it is put in.
        Game.ExpectError("Error while saving to cloud");
        Game.ExpectError("POST AllData error");
        var disk = new FillingDisk();
        Game.StartFrom("late");
        Game.Wait(3);
        try
        {
            Game.Disk = disk;
            disk.IsFull = true;
            // The added coin gives the game something to save, which fails while the disk is full.
            // The popup is opened before there is room again, so the later toast comes up over it.
            Play("call CurrencyManager.AddCurrency Coin 5\nwait 2\ncall ChristmasEvent_LoginPopup.Open\nwait 1");
            disk.IsFull = false;
            Game.WaitUntil(() => DrawnText(UnsavedProgressNotice.SavingAgain).Count > 0, 8);
            // Each height is kept with its frame, so that the checks below can tell neighbouring
            // frames from a gap. Heights at frames 64 and 65 must be equal, while 64 and 90 may
            // differ, since the toast was out of sight between them.
            var (shown, heights) = (0, new List<(int Frame, float Y)>());
            // 300 frames are five seconds at 60 a second, enough to see the toast out. The popup
            // is closed after one second, in the middle of its time.
            for (var frame = 0; frame < 300; frame++)
            {
                if (frame == 60)
                    Play("click XmasLogin/Close");
                if (DrawnText(UnsavedProgressNotice.SavingAgain) is [var toast, ..])
                {
                    shown++;
                    heights.Add((frame, toast.Center.Y));
                }

                Game.Step();
            }

            // Three and a half seconds, less the frames of its fading in and out.
            Assert.InRange(shown / 60f, 3.2f, 3.6f);
            // It has to be seen both over the popup and after it closed; ten frames are allowed
            // for the change.
            Assert.Contains(heights, at => at.Frame < 60);
            Assert.Contains(heights, at => at.Frame > 70);
            // It never jumps from one place to another before the player's eyes: where the popup's closing takes its
            // place from it, it goes and comes into view again at its new one, and stands still there.
            Assert.All(heights.Zip(heights.Skip(1)).Where(pair => pair.Second.Frame == pair.First.Frame + 1), pair =>
                Assert.Equal(pair.First.Y, pair.Second.Y)
            );
            Assert.Single(heights.Where(at => at.Frame > 70).Select(at => at.Y).Distinct());
        }
        finally
        {
            Game.Disk = null;
        }
    }

    /// <summary>
    /// Writes as the normal disk does until the test sets IsFull, then fails each write before any
    /// byte reaches the base class.
    /// </summary>
    private sealed class FillingDisk : Disk
    {
        public bool IsFull;

        public override void Write(string path, ReadOnlySpan<byte> bytes, bool flush)
        {
            if (IsFull)
                throw new IOException("No space left on device", 28);
            base.Write(path, bytes, flush);
        }
    }

    /// <summary>
    /// Matches the whole plain text, not a part of it, and returns one rectangle for each widget
    /// that shows it, or none.
    /// </summary>
    private static List<Rect> DrawnText(string text) => Drawn(widget => widget.Find<Text>()?.PlainText == text);

    /// <summary>
    /// Gives the screen rectangles of visible widgets that pass the filter. A text is measured by
    /// its inked glyphs, cut to its clip, so empty margins around the words do not count as
    /// overlap; other graphics give their bounds.
    /// </summary>
    private static List<Rect> Drawn(Func<Widget, bool> which)
    {
        List<Rect> drawn = [];
        HashSet<Widget> seen = [];
        Do(() =>
        {
            foreach (var item in UiSystem.Current.Visible())
            {
                var bounds = item.Graphic is Text text
                    ? text.InkRect.Transform(item.Matrix).Intersect(item.Clip)
                    : item.Bounds;
                // The order matters: seen.Add comes last, so a widget is marked only once one of
                // its items has passed the other tests. Marked earlier, a faded or clipped item
                // would shut out a visible one of the same widget.
                if (which(item.Widget) && item.Alpha > 0.05f && !bounds.IsEmpty && seen.Add(item.Widget))
                    drawn.Add(bounds);
            }
        });
        return drawn;
    }

    /// <summary>
    /// Each pair comes once and no rectangle meets itself: three give (0,1), (0,2) and (1,2). None
    /// or one gives no pairs, so a check over them passes unless the count is asserted too.
    /// </summary>
    private static IEnumerable<(Rect One, Rect Other)> Pairs(List<Rect> rects) =>
        from one in Enumerable.Range(0, rects.Count)
        from other in Enumerable.Range(one + 1, rects.Count - one - 1)
        select (rects[one], rects[other]);
}
