/*
 * Builds three separate pieces of ad UI that share only the Kit passed in. Placard connects its
 * own buttons to the AdPlacard component, whereas TicketOffer hands its buttons to
 * UiPopupSkipAdsTicket. OfflineNotice is a plain object with no component of its own.
 */
namespace Vorhelm.Content;

/// <summary>The placard that stands in for an ad, the offer to skip one, and the no-internet notice.</summary>
internal static class AdScreens
{
    public static AdPlacard Placard(Kit kit)
    {
        var poster = kit.Stack(kit.Rays(Theme.Gold, 900), kit.Glow(Theme.Blue, 700), kit.Icon("ad", 440)).Sized(640);
        // The waiting row and the claim button are two states of one place: the row shows first,
        // and the button starts inactive. The row is given a button's height so that swapping them
        // need not resize the panel.
        var screen = kit.Layer(
                "Ad",
                kit.Wallpaper(),
                kit.Column(
                        kit.Ribbon("", Tone.Blue, 820).As(out var title),
                        poster,
                        kit.Panel(
                            kit.Paragraph("").Keyed("ads.placard"),
                            kit.Bar(Theme.Green, 0, height: 48).As(out var bar),
                            kit.Row(
                                    kit.Label("", 40).Keyed("ads.rewardIn").Hug(),
                                    kit.Label("", 72).Tinted(Theme.Gold).Hug().As(out var seconds)
                                )
                                .Height(Theme.ButtonHeight)
                                .As(out var waiting),
                            kit.KeyedButton("ads.claim", Tone.Green, "gift").Width(520).Inactive().As(out var claim)
                        )
                    )
                    .Gap(60)
                    .Width(Theme.PopupWidth),
                kit.CloseButton().At(Align.TopRight, -32, -32).As(out var close)
            )
            .Inactive();
        title.Label.Keyed("ads.title");

        // The component sits on an outer layer and the visible screen is an inactive child, so
        // hiding the screen does not deactivate the component that runs the countdown.
        var placard = kit.Layer("AdPlacard", screen)
            .Add(
                new AdPlacard
                {
                    placard = screen.Owner,
                    progress = bar.Fill,
                    countdown = seconds,
                    waiting = waiting.Owner,
                    claim = claim.Owner,
                }
            );
        // Wired after the component exists. The corner button and the claim button call the same
        // Close, so what closing means has to follow from the placard's own state, not from which
        // button was pressed.
        kit.Pressable(title, showsState: false).OnClick.Bind(placard.Click);
        close.Button.OnClick.Bind(placard.Close);
        claim.Button.OnClick.Bind(placard.Close);
        return placard;
    }

    /// <summary>
    /// The popup is captured before Add because the component's fields are filled from its close
    /// button, frame and group. The ticket count starts at "0" until the component writes it.
    /// </summary>
    public static UiPopupSkipAdsTicket TicketOffer(Kit kit) =>
        kit.Dialog(
                "ads.skipTitle",
                CurrencyType.SkipAdsTicket,
                "ads.skipText",
                kit.Chip(CurrencyType.SkipAdsTicket, "0", 220).As(out var count),
                kit.Row(
                    kit.KeyedButton("ads.watch", Tone.Blue, "ad").Width(400).As(out var watch),
                    kit.KeyedButton("ads.useTicket", Tone.Green, CurrencyType.SkipAdsTicket).Width(400).As(out var use)
                )
            )
            .Named("SkipAds")
            .As(out var popup)
            .Add(
                new UiPopupSkipAdsTicket
                {
                    _btnUseTicket = use,
                    _btnWatchAd = watch,
                    _btnClose = popup.Close,
                    _txtTicketCount = count,
                    _popupRoot = popup.Frame,
                    _canvasGroup = popup.Group,
                }
            );

    /// <summary>
    /// Returned inactive and without a parent: the caller has to put it on a layer and switch it
    /// on.
    /// </summary>
    public static SceneObject OfflineNotice(Kit kit) =>
        kit.CardRow(kit.Icon("warning", 96), kit.Label("", 42).Keyed("ads.offline"))
            .Padded(36, 24)
            .Width(760)
            .Named("NoInternet")
            .Inactive()
            .Owner;
}
