/*
 * Builds the popup that leads to the dungeons and to NightFall. Both entries come from the same
 * Card method, which returns the tab component and passes its countdown text out separately,
 * because ChallengePopup holds the countdowns and not the tab. NightFall alone then gets its own
 * tab index and a lock panel laid over its card.
 */
namespace Vorhelm.Content;

/// <summary>The challenge popup: a card for the dungeons and one for NightFall.</summary>
internal static class ChallengeScreen
{
    /// <summary>
    /// The picture is 380 wide and starts at 10, so it ends at 390 and the text begins just to its
    /// right.
    /// </summary>
    private const float TextX = 400;
    private const float TextWidth = 410;

    public static ChallengePopup Build(Kit kit)
    {
        var dungeon = Card(kit, "Dungeon", "dungeon", Theme.Orange, "key", "Attempts left", out var daily);
        var mirror = NightFallProps.MirrorPicture;
        var nightFall = Card(kit, "NightFall", mirror, Theme.Purple, "gift", "Rewards left", out var weekly);
        nightFall.tabIndex = LoadChallengeModeTab.NightFall;
        // Added as a child of the finished card, so that it fills and covers it. The dungeon tab
        // has no lockPanel set here.
        nightFall.lockPanel = nightFall.Owner.AddChild(Lock(kit).Owner);

        var popup = kit.Popup("Challenge", dungeon, nightFall).Named("ChallengeModes");
        return popup.Add(
            new ChallengePopup
            {
                closeButton = popup.Close,
                loadDungeonTab = dungeon,
                loadNightFallTab = nightFall,
                countdownText_dungeon = daily,
                countdownText_nightFall = weekly,
            }
        );
    }

    /// <summary>
    /// The name serves as both the visible label and the start of the object's name, as in
    /// "DungeonTab". The whole card is pressable, so the arrow is only a picture.
    /// </summary>
    private static LoadChallengeModeTab Card(
        Kit kit,
        string name,
        Art picture,
        Color color,
        Art counted,
        string counterName,
        out Text countdown
    )
    {
        var card = kit.Image(Skins.WhiteCard)
            .Tinted(color.Darker(0.55f))
            .With(
                kit.Stack(kit.Rays(color.WithAlpha(0.7f), 380), kit.Icon(picture, 320)).Sized(380).At(Align.Left, 10),
                kit.Label(name, 72).Left().Width(TextWidth).At(Align.TopLeft, TextX, -36),
                kit.Row(kit.Chip(counted, width: 160).As(out var counter), kit.Label(counterName, 32).Left())
                    .Width(TextWidth)
                    .At(Align.TopLeft, TextX, -160),
                kit.Caption("Resets in").Left().Width(TextWidth).At(Align.BottomLeft, TextX, 108),
                kit.Countdown(width: 320).At(Align.BottomLeft, TextX, 44).As(out var clock),
                kit.Icon("arrow_right", 76).At(Align.BottomRight, -24, 36),
                kit.Dot().As(out var dot)
            )
            .Height(400)
            .Wide()
            .Named($"{name}Tab");
        countdown = clock;
        return card.Add(
            new LoadChallengeModeTab
            {
                loadChallengeButton = kit.Pressable(card),
                counter = counter,
                noticeIcon = dot.Owner,
            }
        );
    }

    /// <summary>
    /// Only words the condition and does not test it. It starts inactive, so the card looks open
    /// until the lock panel is activated.
    /// </summary>
    private static Image Lock(Kit kit) =>
        kit.Image(Skins.WhiteCard)
            .Tinted(Theme.Purple.Darker(0.78f))
            .Fill()
            .With(
                kit.Icon("lock", 170).At(Align.Center, 0, 70),
                kit.Heading("NightFall").Across(Align.Center, -60),
                kit.Caption("Defeat the last boss of World 3").Font(32).Across(Align.Center, -124)
            )
            .Named("Locked")
            .Inactive();
}
