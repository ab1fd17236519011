/*
 * Lays out the hub page and hands its buttons, labels and lamps to UiPanelXmasEvent, which decides
 * what the buttons do; only the page's close button is bound here. The tips are a separate screen
 * made from fixed entries and share no state with the hub.
 */
namespace Vorhelm.Content;

/// <summary>The Christmas event's hub, its tips, and the way from both into the dig minigame and the pass.</summary>
internal static class ChristmasHubScreen
{
    private const int LampCount = 9;

    /// <summary>
    /// Widgets are captured with As(out var ...) in the middle of the layout, so the page is one
    /// expression and the hub can still be given each piece by name afterwards.
    /// </summary>
    public static UiPanelXmasEvent Build(Kit kit)
    {
        var page = kit.Page(
                "Christmas Event",
                kit.Column(
                        WinterLook.Lamps(kit, LampCount, 960, out var lights),
                        kit.Stack(
                                kit.Rays(Theme.Gold.WithAlpha(0.5f), 760),
                                WinterLook.Tree(kit, 520).On(Align.Center, 0, 30),
                                kit.Icon("gift", 150).Turned(-10).On(Align.Bottom, -250, 80),
                                kit.Icon("chest", 150).On(Align.Bottom, 250, 80),
                                kit.Icon(CurrencyType.PickAxe, 130).Turned(20).On(Align.Bottom, 130, 70)
                            )
                            .Sized(1000, 640),
                        kit.Ribbon("Dig for Christmas Treasure", Tone.Red, 860),
                        kit.Paragraph(
                            "Break the snow with pickaxes, uncover the buried treasures and climb the Christmas pass."
                        ),
                        kit.Button("Play", Tone.Green, CurrencyType.PickAxe)
                            .Width(520)
                            .Named("PlayMinigame")
                            .As(out var play),
                        kit.Row(
                                kit.IconButton("pass", "Pass", 170).Named("XmasPass").As(out var pass),
                                kit.IconButton("calendar", "Daily Gifts", 170).Named("XmasDaily").As(out var daily),
                                kit.IconButton("shop", "Shop", 170).Named("XmasShop").As(out var shop),
                                kit.IconButton("info", "Tips", 170).Named("XmasTips").As(out var tips)
                            )
                            .Gap(50)
                    )
                    .Gap(24)
                    .As(out var body)
            )
            .WithCorner(kit.Chip(CurrencyType.PickAxe, "0", 200).As(out var pickAxes), kit.Countdown().As(out var left))
            .Named("XmasEvent");
        // Backdrop and snow belong to the page's own frame, outside the body column, so they stay
        // when the hub acts on its holder, which is that column alone.
        page.Backdrop.Sprite = WinterLook.Night;
        page.Frame.AddChild(WinterLook.Snow(kit).Owner);
        // The notice fields take the Dot of the daily and shop buttons, so a notice sits on the
        // button it speaks of.
        var hub = page.Add(
            new UiPanelXmasEvent
            {
                lights = lights,
                holder = body.Owner,
                btnPlayMinigame = play,
                btnOpenXmasPass = pass,
                btnInfo = tips,
                txtTimeRemain = left,
                txtValuePickAxe = pickAxes,
                dailyLoginEventButton = daily,
                noticeDailyLoginEvent = daily.Dot,
                btnShopXmas = shop,
                noticeShopXmas = shop.Dot,
            }
        );
        // Bound only now because the handler is a method of the hub, which doesn't exist until
        // page.Add returns it.
        page.Close.OnClick.Bind(hub.Close);
        return hub;
    }

    /// <summary>
    /// The entries state game rules as plain text: two digs for ice, three for permafrost, a
    /// milestone every two stages. Nothing here reads those numbers from the game's data, so a
    /// change to the rules or to the pass table needs a change to these sentences too.
    /// </summary>
    public static UiTipsNoelEvent Tips(Kit kit) =>
        TipsScreen.Build(
            kit,
            "XmasTips",
            "How to Dig",
            Theme.Blue,
            [
                new(CurrencyType.PickAxe, "Pickaxes", "Daily mission chests and Christmas packs give pickaxes."),
                new("snowflake", "Dig", "Tap a cell to dig. Ice takes two digs and permafrost three."),
                new("chest", "Treasure", "Uncover all three buried treasures to clear the stage."),
                new("gift", "Pass", "Every two stages open a milestone of the Christmas pass."),
            ]
        );
}
