/*
 * Lays out the overlays of the prologue and hands them to the component that runs them. Cinema
 * stacks the bars and three titles in one layer, each under its own Group, and passes those groups
 * to QuickChapCinema. Everything there starts transparent, so nothing shows until a group's Alpha
 * is raised.
 */
namespace Vorhelm.Content;

/// <summary>What the prologue draws over the world: black bars, titles and the white flash.</summary>
internal static class PrologueScreens
{
    private const float BarHeight = 190;

    public static Image Flash(Kit kit) => kit.Image(null).Named("White flash").With(new CoverWindow());

    public static QuickChapCinema Cinema(Kit kit, QuickChapWorldIntroManager chapter)
    {
        var bars = Hidden(
            kit.Layer("Bars", Bar(kit, Align.Top), Bar(kit, Align.Bottom)).With(new CoverWindow()).Widget
        );
        var opening = Title(kit, "prologue.opening");
        var fall = Title(kit, "prologue.fall");
        var victory = Title(kit, "prologue.victory");
        return kit.Layer("Prologue", bars, opening, fall, victory)
            .Add(
                new QuickChapCinema
                {
                    chapter = chapter,
                    bars = bars,
                    openingTitle = opening,
                    fallTitle = fall,
                    victoryTitle = victory,
                    music = SoundTag.bgm8,
                }
            );
    }

    private static Image Bar(Kit kit, Align edge) =>
        kit.Image(null).Tinted(Color.Black).Height(BarHeight).Across(edge, 0, 0);

    /// <summary>
    /// Two texts come from one key: "prologue.fall" gives the heading and "prologue.fall.line" the
    /// line below. The plate sits 190 + 90 = 280 from the bottom edge, clear of the black bar.
    /// </summary>
    private static Group Title(Kit kit, string key) =>
        Hidden(
            kit.Plate(
                    kit.Label("", 84).Keyed(key).Tinted(Theme.Gold),
                    kit.Divider(),
                    kit.Label("", 42).Keyed(key + ".line")
                )
                .Skinned(Skins.Band)
                .Tinted(Theme.Ink)
                .Padded(50, 40)
                .Gap(8)
                .Across(Align.Bottom, BarHeight + 90, 0)
                .Named(key)
                .Widget
        );

    /// <summary>
    /// Hides by alpha, not by switching the widget off, and lets input through to whatever lies
    /// below.
    /// </summary>
    private static Group Hidden(Widget widget) => widget.Add(new Group { Alpha = 0, BlocksInput = false });
}
