/*
 * Assembles the cargo gauge from kit widgets and wires them into a new cargo manager. The widgets
 * come first, because the manager's fields are filled with references captured along the way. The
 * caller receives the manager through the out parameter, not yet attached to anything, and the
 * finished widget as the result.
 */
namespace Vorhelm.Content;

/// <summary>The HUD's gauge of the cargo, with a counter for each currency in it.</summary>
internal static class CargoBar
{
    private const float Width = 380;

    public static Widget Build<TCargo>(Kit kit, out TCargo cargo)
        where TCargo : CargoManager, new()
    {
        // Counters start empty and inactive. Another currency needs both a call in the row below
        // and a field of the manager to hold it.
        Text Counter(CurrencyType type) => kit.Label("", 32).Showing(type).Hug().Named($"Cargo{type}").Inactive();

        var bar = kit.Bar(Theme.Gold, 0, "0/10", 56)
            .Width(Width - 50)
            .At(Align.TopRight, 0, -14)
            .Fading(out var barGroup);
        var full = kit.Image(Skins.BarFill).Tinted(Theme.Red).Fill(5).Named("Full").Inactive();
        bar.With(full);
        // The red overlay was added after the label, so the label moves to the end again to be
        // drawn over it.
        bar.Label.Owner.MoveToLastSibling();

        var display = kit.Stack(
                bar,
                kit.Icon("cargo", 62).On(Align.TopLeft, 44, -42).Scaled(CargoManager.IconScale).As(out var icon),
                kit.Row(
                        Counter(CurrencyType.Coin).As(out var coins),
                        Counter(CurrencyType.Runes).As(out var runes),
                        Counter(CurrencyType.Opal).As(out var opals),
                        Counter(CurrencyType.Emerald).As(out var emeralds),
                        Counter(CurrencyType.Sapphire).As(out var sapphires),
                        Counter(CurrencyType.Ruby).As(out var rubies)
                    )
                    .Gap(14)
                    .Width(Width)
                    .At(Align.Top, 20, -78)
            )
            .Sized(Width, 120)
            .At(Align.Top, 150, -128)
            .Named("Cargo")
            .Fading(out var group);
        // Lets input through to whatever lies under the gauge.
        group.BlocksInput = false;

        // The bar has a fading group of its own inside the outer one, so it can fade alone or with
        // everything else.
        cargo = new TCargo
        {
            cargoBar = bar.Fill,
            cargoBarFull = full,
            cargoStat = bar.Label,
            CoinTxt = coins,
            RuneTxt = runes,
            OpalTxt = opals,
            EmeralTxt = emeralds,
            SapphireTxt = sapphires,
            RubyTxt = rubies,
            baseCG = group,
            baseCG_cargoBar = barGroup,
            iconCargo = icon.Owner,
        };
        return display.Widget;
    }
}
