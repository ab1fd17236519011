/*
 * Builds the popup of daily gifts in one pass from a table. Build groups the table's rows by day,
 * has Day make a cell for each day from 1 to 7, then sets the first six in a grid three wide and
 * the seventh alone beneath. Day draws the pictures and hands the parts that change later to the
 * cell's component. The popup's component gets the same table and the cells in day order.
 */
namespace Vorhelm.Content;

/// <summary>The Christmas login: seven days of gifts, drawn from the table that the popup also pays from.</summary>
internal static class ChristmasLoginScreen
{
    private const int Days = 7;
    private const float CellWidth = 268;
    private const float CellHeight = 300;
    private const float FullWidth = 844;

    public static ChristmasEvent_LoginPopup Build(Kit kit, Table table)
    {
        // Column 0 is the day and column 1 the gift type; rows with fewer than three columns are
        // left out. A day without rows yields an empty group, not an error, so its cell simply has
        // no pictures.
        var gifts = table.Rows.Where(row => row.Count >= 3).ToLookup(row => row.Int(0), row => row.Text(1));
        // The list is made at once because the cells are used twice, in the layout and in the
        // component; a lazy sequence would build a second set.
        var cells = Enumerable.Range(1, Days).Select(day => Day(kit, day, [.. gifts[day]])).ToList();
        var popup = (kit with { Accent = Tone.Red }).Popup(
            "Christmas Login",
            WinterLook.Lamps(kit, 7, 800, out _),
            kit.Label("A Christmas gift for every day!").Tinted(Theme.Muted),
            kit.Column(kit.Grid(3, CellWidth, CellHeight, [.. cells[..^1]]).Gap(12), cells[^1]).Gap(12)
        );
        return popup
            .Named("XmasLogin")
            .Add(
                new ChristmasEvent_LoginPopup
                {
                    closeButton = popup.Close,
                    csv = table,
                    christmasEvent_DailyReward = cells,
                }
            );
    }

    private static ChristmasEvent_DailyReward Day(Kit kit, int day, string[] types)
    {
        var isLast = day == Days;
        // Two gifts must share a narrow card: at 96 each takes 112 with its margin, so two and the
        // gap of 6 need 230 of the 268. The last day's wide card keeps 140 however many gifts it
        // has.
        var size = types.Length > 1 && !isLast ? 96f : 140f;
        List<Text> amounts = [];
        var pictures = kit.Row().Gap(isLast ? 60 : 6).Hug().At(Align.Center, 0, -8);
        foreach (var type in types)
        {
            var amount = kit.Label("", 36).Across(Align.Bottom, 0, 0);
            pictures.With(
                kit.Stack(kit.Icon(Picture(type), size).On(Align.Top, 0, -size / 2), amount).Sized(size + 16, size + 50)
            );
            // Labels are added in the order of the day's rows, so the label at index i belongs to
            // the day's row i.
            amounts.Add(amount);
        }

        var card = kit.Image(isLast ? Skins.GoldCard : Skins.Card)
            .Fill()
            .With(
                kit.Label($"Day {day}", 38).Tinted(Theme.Gold).Across(Align.Top, -14, 12),
                pictures,
                // Inside the card, so that the next row does not cover it while the day of the gift pulses.
                kit.Badge("Claim", Theme.Green).On(Align.Bottom, 0, 24).As(out var claimable),
                kit.Cover("check", 120).As(out var claimed)
            )
            .Named($"XmasDay{day}");
        var cell = kit.Stack(kit.Rays(Theme.Gold, isLast ? 420 : 340).Inactive().As(out var aura), card)
            .Sized(isLast ? FullWidth : CellWidth, CellHeight);
        return cell.Add(
            new ChristmasEvent_DailyReward
            {
                claimBttn = kit.Pressable(card, showsState: false),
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
