/*
 * Builds a single night biome as data: a private method, callable only within Biomes, fills the
 * palette's liquid, overrides Stone and Timber, and lists the props by weight.
 */
using static Vorhelm.Content.Props;

namespace Vorhelm.Content;

// The lunar realm: jade lawns and golden paths under a night sky, lit by red lanterns.
public static partial class Biomes
{
    /// <summary>
    /// Two of six tall entries are Lantern, so about a third of the tall props are. Timber, Fence
    /// and Column share "#c8322a" and should change together. The dark Fog also makes the sky,
    /// darkened by 0.2, while Sun lights the ground independently of it.
    /// </summary>
    private static Biome Lunar() =>
        new()
        {
            Palette = new Palette("#2e8a63", "#37a072", "#e0b45a", "#236e52", "#7a2a2e", "#d9c08a").Filled(
                "#3fe0c0",
                "#1a2a78",
                "#d8fff4",
                0.45f
            ) with
            {
                Stone = "#ecd7ae",
                Timber = "#c8322a",
            },
            Climate = new("#ffd9a8", "#8a80d8", "#141a46"),
            Tall =
            [
                Lantern("#f03a2a"),
                Lantern("#ff5a2a"),
                Broadleaf("#ff8fb0", "#ffd23f"),
                Broadleaf("#ffc93c"),
                Column("#c8322a", "#ffc93c"),
                Pine("#1f6e54", "#3fcf9a"),
            ],
            Low =
            [
                Bush("#2a8a5e", "#ff4a2a"),
                Fence("#c8322a"),
                Brazier("#c9962e", "#ff6a2a"),
                Bush("#37a072", "#ffd23f"),
            ],
            Litter =
            [
                Grass("#3aa878"),
                Flowers("#ffd23f", 0.5f),
                FallenLeaves("#e8402e"),
                Flowers("#ff5a4a", 0.4f),
                FallenLeaves("#ff9ab8"),
            ],
            Afloat = [LilyPad("#ff9ec7")],
            Wetness = 0.35f,
            Density = 0.55f,
        };
}
