/*
 * Assembles the popups that offer something in the field. Courier and Camp each compose a picture
 * with Scene, a list of Perk rows and a row of buttons, pass them to Popup for the common frame,
 * and add the component that refers to the pieces. The helpers are public because the enrage offer
 * is built from them in the same way. Pieces that a component needs are caught with As while the
 * popup is being put together, so the component comes last.
 */
namespace Vorhelm.Content;

/// <summary>The popups that offer the courier and a camp, and the pieces that enrage's shares with them.</summary>
internal static class FieldOffers
{
    /// <summary>
    /// The hire button is made here and not by AdButton, because it has to be visible from the
    /// start. The component receives its label and icon one by one, so it can change them
    /// separately.
    /// </summary>
    public static PetPopup Courier(Kit kit) =>
        Popup(
                kit,
                "courier",
                Scene(kit, Theme.Green, kit.Stack(kit.Icon(Couriers.Picture, 460)).Sized(460).As(out var picture)),
                [
                    Perk(kit, "cargo", "courier.carries"),
                    Perk(kit, "swords", "courier.hunt"),
                    Perk(kit, "clock", "field.fiveMinutes"),
                ],
                kit.AdButton("FREE").Named("Hire").As(out var hire),
                PassButton(kit).As(out var pass)
            )
            .As(out var popup)
            .Add(
                new PetPopup
                {
                    closeBttn = popup.Close,
                    watchAds = hire,
                    proBttn = pass,
                    type = hire.Label,
                    adsIcon = hire.Icon.Owner,
                    DecElement = picture.Owner,
                }
            );

    public static TempBasePopup Camp(Kit kit)
    {
        // Kept in a variable because it goes both into the scene and to the component as
        // DecElement. The hero stands left of the camp.
        var picture = kit.Stack(
                kit.Icon(Camps.Picture, 580).On(Align.Center, 90, 10),
                Hero(kit, 400, out var heroes).On(Align.Center, -260, -50)
            )
            .Sized(460);
        // Only the free button shows at first; the ad and pass buttons start hidden, and the
        // component holds all three.
        return Popup(
                kit,
                "camp",
                Scene(kit, Theme.Gold, picture),
                [
                    Perk(kit, "cargo", "camp.deliver"),
                    Perk(kit, "heart", "camp.heal"),
                    Perk(kit, "clock", "field.fiveMinutes"),
                ],
                kit.KeyedButton("field.try", Tone.Blue).As(out var free),
                AdButton(kit).As(out var ad),
                PassButton(kit).As(out var pass)
            )
            .As(out var popup)
            .Add(
                new TempBasePopup
                {
                    closeBttn = popup.Close,
                    watchAds = ad,
                    free = free,
                    proBttn = pass,
                    charList = heroes,
                    DecElement = picture.Owner,
                }
            );
    }

    /// <summary>A picture, what the offer is good for, and its buttons. The title's key is "<paramref name="offer"/>.title".</summary>
    public static ScreenPiece Popup(
        Kit kit,
        string offer,
        Box scene,
        EngineObject[] perks,
        params ReadOnlySpan<EngineObject> buttons
    )
    {
        // The offer's word gives the title key and the object's name: "camp" becomes "camp.title"
        // and "CampOffer". It must not be empty, since its first letter is read to be capitalised.
        var popup = kit.Popup(offer, scene, kit.Inset(perks).Gap(10), kit.Row(buttons).Gap(28));
        popup.Title.Keyed($"{offer}.title");
        return popup.Named($"{char.ToUpperInvariant(offer[0])}{offer[1..]}Offer");
    }

    /// <summary>
    /// The rays and the glow come before the subjects in the stack, so they lie behind them.
    /// </summary>
    public static Box Scene(Kit kit, Color light, params ReadOnlySpan<EngineObject> subjects) =>
        kit.Stack([kit.Rays(light.WithAlpha(0.6f), 600), kit.Glow(light, 560), .. subjects]).Sized(800, 480);

    public static RowLayout Perk(Kit kit, Art icon, string key) =>
        kit.Row(kit.Icon(icon, 72), kit.Label("", 36).Keyed(key).Left());

    /// <summary>A hidden picture of every hero, of which the popup shows the current one.</summary>
    public static Box Hero(Kit kit, float size, out List<SceneObject> pictures)
    {
        // Built into a list once, so the stack and the caller hold the same pictures. They follow
        // the order of HeroFigures.Portraits and all start hidden, which leaves the frame empty
        // until one is switched on.
        pictures = [.. HeroFigures.Portraits.Select(hero => kit.Icon(hero, size).Inactive().Owner)];
        return kit.Stack([.. pictures]).Sized(size);
    }

    /// <summary>
    /// Starts inactive, so an offer that uses it shows no such button until its component turns it
    /// on.
    /// </summary>
    public static ButtonPiece AdButton(Kit kit) => kit.KeyedButton("field.free", Tone.Blue, "ad").Inactive();

    public static ButtonPiece PassButton(Kit kit) => kit.KeyedButton("field.pass", Tone.Purple, "pass").Inactive();
}
