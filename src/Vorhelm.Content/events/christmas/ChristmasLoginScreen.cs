namespace Vorhelm.Content;

/// <summary>The Christmas login: seven days of gifts, drawn from the table that the popup also pays from.</summary>
internal static class ChristmasLoginScreen
{
    private const int Days = 7;
    private const float CellWidth = 196;
    private const float CellHeight = 290;

    public static ChristmasEvent_LoginPopup Build(Kit kit, Table table)
    {
        var gifts = table.Rows.Where(row => row.Count >= 3).ToLookup(row => row.Int(0), row => row.Text(1));
        var cells = Enumerable.Range(1, Days).Select(day => Day(kit, day, [.. gifts[day]])).ToList();
        var popup = (kit with { Accent = Tone.Red }).Popup(
            "Christmas Login",
            WinterLook.Lamps(kit, 7, 800, out _),
            kit.Paragraph("A gift for every day of Christmas. Come back tomorrow for the next."),
            kit.Grid(4, CellWidth, CellHeight, [.. cells]).Gap(12)
        );
        var login = popup
            .Named("XmasLogin")
            .Add(
                new ChristmasEvent_LoginPopup
                {
                    closeButton = popup.Close,
                    csv = table,
                    christmasEvent_DailyReward = cells,
                }
            );
        return login;
    }

    private static ChristmasEvent_DailyReward Day(Kit kit, int day, string[] types)
    {
        var size = types.Length > 1 ? 90 : 130;
        List<Text> amounts = [];
        var pictures = kit.Row().Gap(4);
        foreach (var type in types)
        {
            pictures.With(kit.Column(kit.Icon(Picture(type), size), kit.Label("", 32).Hug().As(out var amount)).Gap(0));
            amounts.Add(amount);
        }

        var card = kit.Image(Skins.Card)
            .Fill()
            .With(
                kit.Label($"Day {day}", 34).Tinted(Theme.Gold).Across(Align.Top, -14, 10),
                pictures.Hug().At(Align.Center, 0, -12),
                kit.Badge("Claim", Theme.Green).On(Align.Bottom, 0, 18).As(out var claimable),
                kit.Cover("check", 96).As(out var claimed)
            )
            .Named($"XmasDay{day}");
        var cell = kit.Stack(kit.Rays(Theme.Gold, 300).Inactive().As(out var aura), card).Sized(CellWidth, CellHeight);
        return cell.Add(
            new ChristmasEvent_DailyReward
            {
                claimBttn = kit.Pressable(card),
                claimed = claimed.Owner,
                canClaim = claimable.Owner,
                aura = aura.Owner,
                amountTxt = amounts,
            }
        );
    }

    /// <summary>A whole number is a weapon of that rarity.</summary>
    private static Art Picture(string type) =>
        int.TryParse(type, out var rarity)
            ? PackArt.Weapon(ContentIds.WeaponKinds.Greatsword, rarity)
            : type switch
            {
                "Crystal" => CurrencyType.Crystal,
                "SweepTicket" => CurrencyType.SweepTicket,
                "Sapphire" => CurrencyType.Sapphire,
                "GachaTicket" => CurrencyType.GachaTicket,
                "CoreEnergy" => CurrencyType.CoreEnergy,
                "Emerald" => CurrencyType.Emerald,
                "WeaponSoul" => CurrencyType.WeaponSoul,
                _ => "gift",
            };
}
