/*
 * Builds the red envelope popup with two rows of envelopes, one per festival day, the second of
 * them for the paid pack. Build creates both rows through Envelope, places them with the countdown
 * and the two buttons, and passes everything to UiPanelLixi. Each envelope carries its own
 * UiItemLixiLunar, which knows its day and its row and holds the layers that show its state.
 */
namespace Vorhelm.Content;

/// <summary>The layout of the red envelopes: a free row over a row that the envelope pack opens.</summary>
internal static class RedEnvelopeScreen
{
    private const float EnvelopeWidth = 250;
    private const float EnvelopeHeight = 290;

    /// <summary>
    /// Display texts only, with the entry for day 1 at index 0. There must be at least
    /// LunarLixiManager.Days entries, or building the envelopes fails with an index out of range.
    /// </summary>
    private static readonly (string Free, string Paid)[] Gifts =
    [
        ("300 Vorhelmium", "1000 Vorhelmium"),
        ("50 Weapon Souls", "2 Mythic Weapons"),
        ("3 Limited Tickets", "10 Limited Tickets"),
    ];

    public static UiPanelLixi Build(Kit kit)
    {
        // Replaces only the local parameter with a red-accented copy, so the caller's kit keeps
        // its accent.
        kit = kit with { Accent = Tone.Red };
        // The range starts at 1 because days are counted from 1, both in the label and in the
        // component.
        List<UiItemLixiLunar> free =
        [
            .. Enumerable.Range(1, LunarLixiManager.Days).Select(day => Envelope(kit, day, isPremium: false)),
        ];
        List<UiItemLixiLunar> paid =
        [
            .. Enumerable.Range(1, LunarLixiManager.Days).Select(day => Envelope(kit, day, isPremium: true)),
        ];
        // The buy button has no text of its own: its label is passed on as txtPackPrice, so the
        // price becomes the caption. Claim All starts hidden. The sentence about the first three
        // days is fixed text and does not follow LunarLixiManager.Days.
        var popup = kit.Popup(
            "Red Envelopes",
            kit.Glow(Theme.Gold.WithAlpha(0.35f), 900).Named("Glow").On(Align.Center).As(out var glow),
            kit.Countdown(width: 320).As(out var countdown),
            kit.Label("A new envelope opens on each of the first three days.").Tinted(Theme.Muted),
            kit.Section("Free"),
            kit.Row([.. free]).Gap(24),
            kit.Section("Envelope Pack"),
            kit.Row([.. paid]).Gap(24),
            kit.Button("", Tone.Gold).Width(440).Named("BuyEnvelopePack").As(out var buy),
            kit.Button("Claim All", Tone.Green, "gift")
                .Width(440)
                .Named("ClaimAllEnvelopes")
                .Inactive()
                .As(out var claimAll)
        );
        // The items are listed with the whole free row first. With three days, indexes 0 to 2 are
        // free and 3 to 5 are paid.
        var screen = popup
            .Named("RedEnvelopes")
            .Add(
                new UiPanelLixi
                {
                    uiItems = [.. free, .. paid],
                    claimBtn = claimAll,
                    btnBuyPack = buy,
                    txtPackPrice = buy.Label,
                    glowBg = glow,
                    txtTimeRemain = countdown,
                }
            );
        popup.Close.OnClick.Bind(screen.Close);
        return screen;
    }

    private static UiItemLixiLunar Envelope(Kit kit, int day, bool isPremium)
    {
        // Shifts the day, which starts at 1, to the array index, which starts at 0: day 3 reads
        // Gifts[2].
        var gift = isPremium ? Gifts[day - 1].Paid : Gifts[day - 1].Free;
        var envelope = kit.Stack(
                kit.Image(isPremium ? Skins.GoldCard : Skins.Card).Fill(),
                kit.Glow(Theme.Gold, 280).Named("Ready").Inactive().As(out var ready),
                kit.Icon("lunar/lixi_sealed", 160).On(Align.Center, 0, 6).As(out var picture),
                kit.Label($"Day {day}", 34).Tinted(Theme.Gold).Across(Align.Top, -12, 10),
                kit.Label(gift, Theme.SmallText).Across(Align.Bottom, Theme.CardPadding.Bottom, Theme.CardPadding.Left),
                kit.Icon("check", 90).On(Align.Center, 0, 6).Named("Opened").Inactive().As(out var opened),
                LunarPieces.LockedShade(kit, Align.TopRight).As(out var locked)
            )
            .Sized(EnvelopeWidth, EnvelopeHeight)
            .Named($"{(isPremium ? "Paid" : "Free")}Envelope{day}");
        // The whole envelope is the button, so a press anywhere on the card counts.
        var button = kit.Pressable(envelope);
        // The picture starts with the sealed sprite, which is also the first entry of bgSprites;
        // the sprites are known only by their position, in the order sealed, ready, open.
        return envelope.Add(
            new UiItemLixiLunar
            {
                bgSprites = [Icons.Of("lunar/lixi_sealed"), Icons.Of("lunar/lixi_ready"), Icons.Of("lunar/lixi_open")],
                isPremium = isPremium,
                day = day,
                bgImage = picture,
                layerClaimed = opened.Owner,
                layerLock = locked.Owner,
                vfxCanClaim = ready.Owner,
                button = button,
            }
        );
    }
}
