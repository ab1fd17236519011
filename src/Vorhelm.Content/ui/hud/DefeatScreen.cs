/*
 * Builds a see-through layer with the defeat picture, a ribbon and a panel of three ways on:
 * revive by ad, revive for crystals, or continue to the nearest base. The buttons are not bound
 * here but handed to the DefeatPanel on the layer.
 */
namespace Vorhelm.Content;

/// <summary>The defeat and revive screen.</summary>
internal static class DefeatScreen
{
    public static DefeatPanel Build(Kit kit)
    {
        var paid = kit.PriceButton("Revive", CurrencyType.Crystal).Named("Paid revive");
        // The price slot of this button holds no price: its label goes to the panel as the count
        // of ad revives.
        var byAd = kit.PriceButton("Revive", "ad", tone: Tone.Blue).Named("AdRevive");
        var carryOn = kit.QuietButton("Continue");
        var body = kit.Column(
                kit.Stack(kit.Rays(Theme.Red.WithAlpha(0.7f), 820), kit.Icon("swords", 480), kit.Icon("skull", 300))
                    .Sized(440),
                kit.Ribbon("DEFEATED", Tone.Red, 820),
                kit.Panel(
                    kit.Label("Rise again where you fell", 44),
                    kit.Row(byAd, paid).Gap(32),
                    kit.Section("or"),
                    kit.Caption("Return to the nearest base").Font(Theme.BodyText),
                    carryOn
                )
            )
            .Width(Theme.PopupWidth);

        var screen = kit.Layer("Defeat", kit.Dim().Tinted(Color.Hex("#24060fd9")), body).Fading(out var fade);
        // The layer is active but fully transparent at first, so its alpha must be raised before
        // anything shows.
        fade.Alpha = 0;
        return screen.Add(
            new DefeatPanel
            {
                btnclose = carryOn,
                btnReviveAds = byAd,
                txtCountReviveAds = byAd.Price,
                btnReviveVorhelmium = paid,
                txtReviveVorhelmiumCost = paid.Price,
            }
        );
    }
}
