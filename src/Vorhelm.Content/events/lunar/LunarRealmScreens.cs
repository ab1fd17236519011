/*
 * Lays out the festival's intro popup and the tutorial of the lunar realm. Each public method
 * builds its widgets with the kit, then adds a screen component to the popup and hands it
 * references to those widgets. The layout holds the fixed texts and pictures, and the component
 * gets the parts that it has to work with. Page is the template that Tutor fills once per tutorial
 * page.
 */
namespace Vorhelm.Content;

/// <summary>The lunar event's intro with its Start, and the realm's tutorial pages.</summary>
internal static class LunarRealmScreens
{
    private const float PictureSize = 250;

    public static UiPanelIntroLunarEvent Intro(Kit kit)
    {
        var emblem = kit.Stack(kit.Rays(Theme.Gold.WithAlpha(0.6f), 420), kit.Icon("moon", PictureSize))
            .Sized(300)
            .Named("Emblem");
        var title = kit.Column(
                emblem,
                kit.Headline("Lantern Festival"),
                kit.Paragraph(
                    "The lanterns are lit! Visit the festival ground for daily gifts, the lantern market and more."
                )
            )
            .Gap(8)
            .Named("Title");
        var time = kit.Column(kit.Caption("Ends in"), kit.Countdown(width: 340).As(out var countdown))
            .Gap(4)
            .Named("Time");
        // The same tiles go into the row on screen and, through their owners, into listRw, so the
        // panel's list follows the order shown here.
        TilePiece[] previews =
        [
            kit.Tile(CurrencyType.Lantern, "Lantern"),
            kit.Tile(CurrencyType.Lotus, "Lotus"),
            kit.Tile("envelope", "Gifts", rarity: 4),
            kit.Tile(CurrencyType.GachaTicketLimit, "Tickets", rarity: 5),
        ];
        var rewards = kit.Inset(kit.Section("Festival rewards"), kit.Row([.. previews])).Named("Rewards");
        var start = kit.Button("Start", Tone.Red, "play").Named("Start");

        var popup = kit.Popup("Lunar Event", title, time, rewards, start).Named("LunarIntro");
        // The countdown comes from an out variable that is set while the time column is built, so
        // the column has to exist before this component is filled in.
        var panel = popup.Add(
            new UiPanelIntroLunarEvent
            {
                tittle = title.Owner,
                holderTime = time.Owner,
                txtTimeRemain = countdown,
                holderRw = rewards.Owner,
                listRw = [.. previews.Select(preview => preview.Owner)],
                btnStart = start,
            }
        );
        // The handler is a method of the panel, so it can be bound only once Add has returned the
        // panel.
        popup.Close.OnClick.Bind(panel.Close);
        return panel;
    }

    public static LunarTutorPopup Tutor(Kit kit)
    {
        // The array order is the order of the component's tabs.
        Group[] pages =
        [
            Page(
                kit,
                "moon",
                "The Lunar Realm",
                "Walk among the lanterns. Stand still in a golden circle to open what it offers."
            ),
            Page(
                kit,
                "calendar",
                "Daily Gifts",
                "Come back every day of the festival and claim your gift at the calendar tower."
            ),
            Page(
                kit,
                CurrencyType.Lantern,
                "Lantern Market",
                "Trade Lanterns and Lotus at the market stall for festival treasures."
            ),
            Page(kit, "exit", "Going Home", "Press Exit at the top of the screen to return to your world at any time."),
        ];
        // The pages are stacked on the same spot, so only one should be active at a time.
        var book = kit.Stack([.. pages.Select(page => page.Owner)]).Sized(Theme.PopupWidth, 560).Named("Pages");
        // The total is written out by hand and has to match the number of pages above.
        var indicator = kit.Caption("1 / 4").Named("PageNumber");
        var next = kit.Button("Next", Tone.Green).Named("Next");
        // With no close button, Next is the only button that this popup offers.
        var popup = kit.Popup("Lunar Realm", book, indicator, next).WithoutClose().Named("LunarTutor");
        return popup.Add(
            new LunarTutorPopup
            {
                continueBttn = next,
                bttnText = next.Label,
                currentTabIndicator = indicator,
                tabs = pages,
            }
        );
    }

    /// <summary>
    /// Art accepts both an icon name and a currency, which lets the market page pass
    /// CurrencyType.Lantern where others pass a string.
    /// </summary>
    private static Group Page(Kit kit, Art picture, string heading, string text)
    {
        // The stack counts as 300 in the column although the glow is 380 across, so the glow
        // spills past it without pushing the heading down.
        var page = kit.Column(
                kit.Stack(kit.Glow(Theme.Gold, 380), kit.Icon(picture, PictureSize)).Sized(300),
                kit.Heading(heading).Tinted(Theme.Gold),
                kit.Paragraph(text).Width(Theme.PopupWidth - 80)
            )
            .Gap(16)
            .Fill()
            .Fading(out var group)
            .Named(heading);
        // Pages start hidden, and the group that is returned is the handle through which the popup
        // reaches them.
        page.SetActive(false);
        return group;
    }
}
