/*
 * Builds the popup that lets the player choose among stat boosts. Build makes the frame and the
 * requested number of slots, and Slot makes one card with each state it can take. The cards hold
 * no boost yet: names, texts, durations and prices are handed to the components as empty widgets.
 */
namespace Vorhelm.Content;

/// <summary>The popup of a collected gift.</summary>
internal static class BoostOfferScreen
{
    public static StatBoostOfferPopup Build(Kit kit, int slotCount)
    {
        // ToList matters, because the same views go into the row and into _slotViews. Their order
        // on screen is their index there. A count of zero gives a popup without cards.
        var slots = Enumerable.Range(0, slotCount).Select(index => Slot(kit).Named($"Boost{index}")).ToList();
        var screen = kit.Overlay(
                "Power Boost",
                kit.Stack(kit.Rays(Theme.Gold, 620), kit.Icon(BoostGift.Picture, 330)).Sized(330),
                kit.Heading().Keyed("boost.choose"),
                kit.Row([.. slots.Select(slot => kit.Stack(slot).Sized(320, 560))]).Gap(16),
                kit.TapHint().Fading(out var hint)
            )
            .Named("BoostOffers");
        screen.Title.Keyed("boost.title");
        return screen.Add(
            new StatBoostOfferPopup
            {
                _canvasGroup = screen.Group,
                _root = screen.Frame,
                _btnClose = screen.Close,
                _tapToContinue = hint,
                _slotViews = slots,
            }
        );
    }

    /// <summary>
    /// The ad button and the crystal button have the same size and place, so only one of them can
    /// be of use at a time; the component gets both. The check cover comes last, so that it lies
    /// over the buttons once a boost is claimed.
    /// </summary>
    private static StatBoostOfferSlotView Slot(Kit kit)
    {
        var card = kit.Image(Skins.Card)
            .Fill()
            .With(
                kit.Glow(Theme.Blue.WithAlpha(0.8f), 320).On(Align.Top, 0, -180),
                kit.Label("", 38).Across(Align.Top, -26, 16).As(out var name),
                kit.Icon("power", 170).On(Align.Top, 0, -180).As(out var icon),
                kit.Label("", 34).Across(Align.Top, -284, 16).As(out var boost),
                kit.Countdown(width: 200).On(Align.Top, 0, -378).As(out var duration),
                kit.AdButton().Sized(270, 104).On(Align.Bottom, 0, 78).Named("ClaimAd").As(out var forAd),
                kit.PriceButton("", CurrencyType.Crystal).Sized(270, 104).On(Align.Bottom, 0, 78).As(out var forGems),
                kit.Cover("check", 140).As(out var claimed)
            )
            .Fading(out var group);
        // Set on the card itself, so that a tap between the buttons stops at the card and does not
        // reach what lies behind it.
        card.BlocksInput = true;
        return card.Add(
            new StatBoostOfferSlotView
            {
                _icon = icon,
                _txtName = name,
                _txtDuration = duration,
                _txtBoost = boost,
                _txtPrice = forGems.Price,
                _btnClaimAds = forAd,
                _btnClaimVorhelmium = forGems,
                _claimedMask = claimed.Owner,
                spriteFrames = [Skins.Card, Skins.GoldCard],
                _canvasGroup = group,
                _colorTxtVorhelmium = Theme.Gold,
            }
        );
    }
}
