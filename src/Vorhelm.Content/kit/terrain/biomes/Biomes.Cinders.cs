/*
 * Describes the five biomes of one world as plain data, each built by a private method that
 * returns a new Biome on every call. Because Biome keeps its Gravel mesh per instance, a caller
 * that wants that mesh reused must hold on to the biome it got. The liquid is chosen through
 * Filled, WithLava or, in Crucible, both in turn. Colours are written as strings that convert to
 * Color, so the compiler doesn't catch a mistyped one.
 */
using static Vorhelm.Content.Props;

namespace Vorhelm.Content;

// The last world.
public static partial class Biomes
{
    /// <summary>
    /// The two DeadTree entries share a first colour but differ in the second, so dead trees make
    /// up two of four tall entries while each kind has one. Density 0.5 lets tall props cover half
    /// the heights instead of the default 0.7.
    /// </summary>
    private static Biome Ash() =>
        new()
        {
            Palette = new Palette("#968c8a", "#a59b97", "#c2b09c", "#746b6e", "#5f565e", "#5c5458").Filled(
                "#5f9ca4",
                "#27506b",
                "#e0e8e8"
            ) with
            {
                Stone = "#bfb4ac",
                Timber = "#7f6450",
            },
            Climate = new("#ffecdc", "#b0a4b0", "#b09a94"),
            Tall = [DeadTree("#3a3236"), Pine("#4f5254", "#c2b8b4"), DeadTree("#3a3236", "#ff8a4a"), Basalt("#6b6470")],
            Low =
            [
                Crates(),
                Boulder("#6b6468", "#c2b8b4"),
                Brazier("#3a3438", "#ff7a2a"),
                Fence("#5f4c42"),
                Rubble("#a89c98"),
            ],
            Litter =
            [
                Grass("#7a706b"),
                Pebbles("#6b6266"),
                Flowers("#ff6a3a", 0.5f),
                Crack("#625a5c"),
                FallenLeaves("#cfc8c4"),
            ],
            Afloat = [Boulder("#544e56")],
            Density = 0.5f,
            Wetness = 0.35f,
        };

    /// <summary>
    /// Wetness 0.72 leaves only about 28 percent of the land outside the areas dry. Basalt stands
    /// in two lists, so its size number matters: 1.2 or the default in Tall, but 0.42 in Low, where
    /// props should be about waist high.
    /// </summary>
    private static Biome Magma() =>
        new()
        {
            Palette = new Palette("#4a4048", "#574a50", "#806660", "#383038", "#453840", "#2a2228").WithLava(),
            Climate = new("#ffe4cc", "#c4989c", "#b0401f"),
            Tall = [Basalt("#524854"), Basalt("#453c48", 1.2f), Crystals("#ff8a1f", 2.2f, 0.8f)],
            Low = [Vent("#382e34", "#ff7a1a"), Basalt("#5a4e58", 0.42f), Boulder("#3f363e", "#8a4a38")],
            Litter =
            [
                Crack("#ff7a1f", 1),
                Crack("#ffb83a", 1),
                Pebbles("#332a30"),
                Flagstones("#5f525a"),
                Crystals("#ff6a2a", 0.4f, 0.9f),
            ],
            Afloat = [Floe("#3a2c30")],
            Density = 0.5f,
            Wetness = 0.72f,
            CliffScale = 0.8f,
        };

    /// <summary>
    /// Wetness is unset and so 0: no land outside the areas lies under liquid, and Afloat stays
    /// empty to match. CliffScale 1.3 is already the upper limit, so the cliffs can't be raised
    /// further without hiding the hero.
    /// </summary>
    private static Biome Gulch() =>
        new()
        {
            Palette = new Palette("#c48a54", "#d09a60", "#e4bc84", "#a87444", "#a8522f", "#8f6a44").Filled(
                "#8fc05a",
                "#3f7f4a",
                "#e0f0b0"
            ),
            Climate = new("#fff0d4", "#c8aca0", "#e4a870"),
            Tall = [Tent("#b8402e"), Hoodoo("#b8603a"), Stakes(2.6f), Tent("#7f9a3f"), Pine("#6b7f3a")],
            Low = [Stakes(1.1f), Crates(), Boulder("#a8603c"), Brazier("#4a3a30", "#ff8a2a"), Bush("#8f9440")],
            Litter =
            [
                Grass("#a09a40"),
                Pebbles("#9a6038"),
                Bones(),
                Crack("#96603a"),
                Crystals("#ffd23f", 0.35f, 0.4f),
            ],
            Density = 0.5f,
            CliffScale = 1.3f,
        };

    /// <summary>
    /// Only Timber is overridden after Filled; Stone isn't named here. The same Grass is listed
    /// twice on purpose-sized odds: two of the five litter entries. With Wetness 0.66 about two
    /// thirds of the land outside the areas is liquid, where Cloud is the one floating prop.
    /// </summary>
    private static Biome Heaven() =>
        new()
        {
            Palette = new Palette("#bfbb6a", "#cfc87c", "#dcd2c0", "#a9b866", "#b3a8c8", "#e6dcd0").Filled(
                "#a5d0fa",
                "#5c98ea",
                "#ffffff",
                0.7f
            ) with
            {
                Timber = "#d9c8a8",
            },
            Climate = new("#fffaea", "#c4c4e4", "#fdf0d0"),
            Tall =
            [
                Column("#fffaf0", "#ffc93c"),
                Poplar("#ffd45a", "#fffaf0"),
                Broadleaf("#fff0c4", "#ffb82e", "#c9a86a"),
                Sword(3.2f),
            ],
            Low = [Rubble("#fffaf0"), Bush("#e8cf6a", "#ffffff"), Brazier("#e0b040", "#8fd8ff")],
            Litter =
            [
                FallenLeaves("#ffffff"),
                Grass("#d4bc58"),
                Flagstones("#faf6ec"),
                Flowers("#8fc8ff"),
                Grass("#d4bc58"),
            ],
            Afloat = [Cloud()],
            Density = 0.55f,
            Wetness = 0.66f,
        };

    /// <summary>
    /// The order of the two palette calls matters: Filled works on the result of WithLava, so where
    /// both set the same colour, Filled's wins. Swapping them would let the lava colours replace
    /// the red ones. The final 1 fits LiquidGlow's value for a liquid that shines by itself. Sword
    /// appears at 3.4 in Tall and 1.3 in Low to suit each list's height.
    /// </summary>
    private static Biome Crucible() =>
        new()
        {
            Palette = new Palette("#6b3440", "#7a3c48", "#9a7470", "#42242f", "#3a2a38", "#2a1a22")
                .WithLava()
                .Filled("#ff5a3a", "#b8102f", "#ffc46a", 1),
            Climate = new("#ffe0d8", "#c08c9c", "#70182a"),
            Tall =
            [
                Sword(3.4f),
                Column("#4a3a48", "#e0a030"),
                Spire("#2f2230", "#c9304a"),
                Menhir("#45343f", "#ff4a4a"),
            ],
            Low = [Brazier("#2a2028", "#ff4a2a"), Sword(1.3f), Rubble("#5f4c58"), Crystals("#ff2f55", 1.1f, 0.7f)],
            Litter = [Flagstones("#523040"), Crack("#ff4a4a", 1), Flagstones("#85505a"), Bones(), Pebbles("#3f2630")],
            Afloat = [Floe("#331f28")],
            Density = 0.5f,
            Wetness = 0.55f,
            CliffScale = 1.2f,
        };
}
