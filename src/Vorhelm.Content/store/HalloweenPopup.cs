/*
 * Builds the popup that sells two heroes with their weapons, singly or together. Build makes a
 * card for each hero with Half and two bundle buttons with BundleButton, stacks them under a
 * countdown, and passes the buttons, labels and owned marks to a UiOfferHalloweenPanel on the
 * popup. The caller gets that panel back and has to register it with the scene.
 */
using static Vorhelm.Game.ProductRewards;

namespace Vorhelm.Content;

/// <summary>The layout of the Halloween offer.</summary>
internal static class HalloweenPopup
{
    private const string Pumpkin = "store/pumpkin";

    public static UiOfferHalloweenPanel Build(Kit kit)
    {
        var nyx = Half(kit, PhantomNyx, "#6434b8", "BuyNyx");
        var rei = Half(kit, GunslingerRei, "#c8601c", "BuyRei");
        var both = BundleButton(kit).Named("BuyBoth");
        // This button differs from the one above only in its name and badge, and the panel
        // receives both as separate buttons. The badge text is fixed here, so it does not follow a
        // change of the product's price.
        var discounted = BundleButton(kit)
            .Named("BuyBothOnSale")
            .With(kit.Badge("-30%").Scaled(1.3f).Turned(-12).On(Align.TopRight, -20, -6));
        // The purple accent is set on a copy of the kit that makes only the popup itself. The
        // cards and buttons inside come from the unchanged kit.
        var popup = (kit with { Accent = Tone.Purple }).Popup(
            "Halloween",
            kit.Row(kit.Label("Ends in", 36).Hug(), kit.Countdown(width: 300).As(out var clock)),
            kit.Row(nyx.Card, rei.Card),
            kit.Label("Both heroes and both Ancient weapons", 38).Tinted(Theme.Gold),
            both,
            discounted
        );
        popup.Frame.With(
            kit.Icon(Pumpkin, 210).Turned(12).On(Align.BottomLeft, 70, 70),
            kit.Icon(Pumpkin, 160).Turned(-14).On(Align.BottomRight, -70, 54),
            kit.Icon("moon", 150).Turned(10).On(Align.TopLeft, 50, -30)
        );
        // The popup starts fully transparent. The panel gets the same group as canvasGroup, and
        // the content stays invisible until its alpha is raised.
        popup.Group.Alpha = 0;
        var panel = popup.Add(
            new UiOfferHalloweenPanel
            {
                canvasGroup = popup.Group,
                txtTimeRemainTitle = clock,
                btnBuyNyx = nyx.Buy,
                btnBuyRei = rei.Buy,
                btnBuyBoth1 = both,
                btnBuyBoth2 = discounted,
                txtCostNyx = nyx.Buy.Label,
                txtCostRei = rei.Buy.Label,
                txtCostBoth1 = both.Label,
                txtCostBoth2 = discounted.Label,
                btnOwnedNyx = nyx.Owned,
                btnOwnedRei = rei.Owned,
                fxNyx = nyx.Card,
                fxRei = rei.Card,
            }
        );
        popup.Close.OnClick.Bind(panel.Close);
        return panel;
    }

    private static ButtonPiece BundleButton(Kit kit) => kit.Button("…", Tone.Gold).Sized(460, 132);

    /// <summary>
    /// The rays, 820 across, sit in a clipped stack because the card is only 410 wide. The portrait
    /// stays outside that clip, so its 520 units may stand out by 55 on either side.
    /// </summary>
    private static (Image Card, ButtonPiece Buy, SceneObject Owned) Half(Kit kit, int hero, Color colour, string name)
    {
        var card = kit.Image(Skins.WhiteCard)
            .Tinted(colour)
            .Sized(410, 780)
            .With(
                kit.Stack(new Clip(), kit.Rays(Color.White.WithAlpha(0.3f), 820).On(Align.Center, 0, 60))
                    .Fill(new Insets(10, 10, 10, 18)),
                kit.Icon(HeroFigures.Portrait(hero)).Sized(520, 560).On(Align.Center, 0, 44),
                kit.Label(HeroRoster.TitleOf(hero), 42).Across(Align.Top, -22, 18),
                PackArt.Tile(kit, HeroWeapons[hero], 140).At(Align.BottomRight, -22, 146),
                kit.Button("…", Tone.Gold).Named(name).Sized(360, 108).At(Align.Bottom, 0, 28).As(out var buy),
                ShopScreen.PriceTag(kit, Tone.Grey, kit.Label("Owned")).Inactive().As(out var owned)
            );
        // Each card needs a material of its own: the panel holds the cards as fxNyx and fxRei, and
        // with a shared material an effect on one would show on the other.
        card.Material = new Material();
        return (card, buy, owned.Owner);
    }
}
