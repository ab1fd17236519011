/*
 * Builds the biome data for eight stages, one private method each, reachable only from inside
 * Biomes. A method picks six ground colours, passes them through Filled or WithLava for the
 * liquid, then overrides Stone and Timber in a `with` step. Fence repeats the Timber colour in
 * each stage, and so does the first colour of Column wherever one stands, so a new Timber means
 * editing those strings too. Density and CliffScale are left at their defaults of 0.7 and 1, which
 * makes the stages differ by colour, props and Wetness alone. The methods share no state, and
 * their order doesn't matter.
 */
using static Vorhelm.Content.Props;

namespace Vorhelm.Content;

// The lunar challenge's stages: the festival under eight other skies, each with its own lanterns, trees and stones.
public static partial class Biomes
{
    /// <summary>
    /// The night comes from the dark Fog, which Climate uses as the fog colour and, darkened by
    /// 0.2, as the sky. Sun is scaled separately, so a darker Fog doesn't dim the sunlight on the
    /// ground. The `with` applies to what Filled returns, so Stone and Timber have the last word.
    /// </summary>
    private static Biome PlumFestival() =>
        new()
        {
            Palette = new Palette("#8a5fb0", "#9b6fc0", "#f2c46a", "#6a4590", "#5a2a52", "#e0b8d8").Filled(
                "#ff9ed8",
                "#6a2a8a",
                "#fff0fa",
                0.3f
            ) with
            {
                Stone = "#f0d8e8",
                Timber = "#e0325a",
            },
            Climate = new("#ffe0f0", "#b08ad8", "#3a2058"),
            Tall =
            [
                Lantern("#ff3a6a"),
                Broadleaf("#ff8fd0", "#ffe066"),
                Broadleaf("#d070ff"),
                Column("#e0325a", "#ffd23f"),
            ],
            Low = [Bush("#6a3a90", "#ff5ab0"), Fence("#e0325a"), Brazier("#c9962e", "#ff5ab0")],
            Litter = [Flowers("#ffd23f", 0.4f), FallenLeaves("#ff9ad8"), Grass("#9a70c0")],
            Afloat = [LilyPad("#ffe066")],
            Wetness = 0.25f,
        };

    /// <summary>
    /// Filled gets three colours and no fourth argument here, so its own default stands. Timber,
    /// Fence and Column all carry "#c8322a" and have to be changed together.
    /// </summary>
    private static Biome JadeFestival() =>
        new()
        {
            Palette = new Palette("#3fae7a", "#4fc08a", "#f0d080", "#2a8a60", "#1f5a48", "#d8e8b0").Filled(
                "#6ff0d0",
                "#1a7a78",
                "#effff8"
            ) with
            {
                Stone = "#e8f0d0",
                Timber = "#c8322a",
            },
            Climate = new("#fff6d8", "#90d0b0", "#8ad8c0"),
            Tall = [Pine("#1f6e54", "#ffc93c"), Lantern("#f03a2a"), Column("#c8322a", "#ffc93c"), Poplar("#3fcf9a")],
            Low = [Bush("#2a8a5e", "#ffd23f"), Fence("#c8322a"), Menhir("#d8e8c0", "#ff4a2a")],
            Litter = [Grass("#4fc08a"), Flowers("#ff5a4a", 0.3f), FallenLeaves("#ffd23f")],
            Afloat = [LilyPad("#ff9ec7")],
            Wetness = 0.35f,
        };

    /// <summary>
    /// The two Lantern entries differ only in colour, but each counts as an entry of its own: two
    /// of the four tall entries are lanterns, so about half the tall props are. Removing one would
    /// make lanterns a third.
    /// </summary>
    private static Biome SnowFestival() =>
        new()
        {
            Palette = new Palette("#e8f0fa", "#d8e6f6", "#f6d890", "#c0d4ec", "#7a8aa8", "#f4f8ff").Filled(
                "#9ae0ff",
                "#3a7ad0",
                "#ffffff"
            ) with
            {
                Stone = "#f4f0e8",
                Timber = "#d83a3a",
            },
            Climate = new("#fff4e8", "#a8c0e8", "#c8d8f0"),
            Tall = [Pine("#2a6a5a", "#ffffff"), Lantern("#ff3a2a"), Lantern("#ffb02a"), Column("#d83a3a", "#ffd23f")],
            Low = [Bush("#3a7a6a", "#ff3a3a"), Fence("#d83a3a"), Brazier("#c9962e", "#ff8a2a")],
            Litter = [Flowers("#ff5a4a", 0.2f), FallenLeaves("#ff6a5a"), Pebbles("#c0d0e0")],
            Afloat = [Floe("#f4faff")],
            Wetness = 0.2f,
        };

    /// <summary>
    /// Broadleaf is listed in two colours and FallenLeaves repeats those same two, "#ff7a2a" and
    /// "#e8402e", so the litter matches the trees above it. Recolour them as pairs.
    /// </summary>
    private static Biome AmberFestival() =>
        new()
        {
            Palette = new Palette("#d0a040", "#dcb050", "#f6e0a0", "#b08030", "#8a4a22", "#f0d8a0").Filled(
                "#ffd070",
                "#c06a20",
                "#fff4d0",
                0.2f
            ) with
            {
                Stone = "#f4e0b8",
                Timber = "#b8282a",
            },
            Climate = new("#ffe8b8", "#e0a870", "#f0a860"),
            Tall =
            [
                Broadleaf("#ff7a2a", "#ffd23f"),
                Broadleaf("#e8402e"),
                Lantern("#e8302a"),
                Column("#b8282a", "#ffe066"),
            ],
            Low = [Bush("#b86a20", "#ff3a2a"), Fence("#b8282a"), Brazier("#8a6a2e", "#ff6a2a")],
            Litter = [FallenLeaves("#ff7a2a"), FallenLeaves("#e8402e"), Grass("#c8a040")],
            Afloat = [LilyPad("#ffd23f")],
            Wetness = 0.2f,
        };

    /// <summary>
    /// Of the stages here this one passes Filled the highest fourth argument, 0.6, and has the
    /// darkest Fog along with a Wetness of 0.4, so glowing liquid covers two fifths of the land
    /// outside the areas. There is no Column, which leaves Fence as the one prop that must follow
    /// Timber.
    /// </summary>
    private static Biome DuskFestival() =>
        new()
        {
            Palette = new Palette("#4a5aa8", "#5a6ab8", "#ffc060", "#3a4890", "#2a2a5a", "#c0b8e0").Filled(
                "#ffb050",
                "#3a2a8a",
                "#fff0c8",
                0.6f
            ) with
            {
                Stone = "#d8d0f0",
                Timber = "#e8402e",
            },
            Climate = new("#ffb890", "#8a78d8", "#2a2058"),
            Tall =
            [
                Lantern("#ff6a2a"),
                Lantern("#ffd23f"),
                Broadleaf("#ff8fb0", "#ffd23f"),
                Spire("#5a5aa0", "#ffc060"),
            ],
            Low = [Bush("#3a4890", "#ffb02a"), Fence("#e8402e"), Brazier("#c9962e", "#ffb02a")],
            Litter = [Flowers("#ffd23f", 0.8f), Grass("#5a6ab8"), FallenLeaves("#ff9ab8")],
            Afloat = [LilyPad("#ffd23f")],
            Wetness = 0.4f,
        };

    /// <summary>
    /// FallenLeaves uses "#ffc0d8", the first colour of the first Broadleaf, so those two belong
    /// together. Low has Flagstones in place of a Brazier, in the same "#fff0e0" as Stone and the
    /// Shore colour.
    /// </summary>
    private static Biome PeachFestival() =>
        new()
        {
            Palette = new Palette("#f0a8a0", "#f6b8b0", "#fff0c0", "#e08a88", "#a85048", "#fff0e0").Filled(
                "#9ae8f0",
                "#4aa0c8",
                "#ffffff"
            ) with
            {
                Stone = "#fff0e0",
                Timber = "#e04a3a",
            },
            Climate = new("#fff0e0", "#f0b0b8", "#ffd0c0"),
            Tall =
            [
                Broadleaf("#ffc0d8", "#ffffff"),
                Broadleaf("#ff8fb0"),
                Lantern("#ff4a3a"),
                Willow("#ffb0c8", "#8a5a48"),
            ],
            Low = [Bush("#e08a88", "#ffffff"), Fence("#e04a3a"), Flagstones("#fff0e0")],
            Litter = [FallenLeaves("#ffc0d8"), Flowers("#ffffff", 0.2f), Grass("#f0b0a8")],
            Afloat = [LilyPad("#ff9ec7")],
            Wetness = 0.3f,
        };

    /// <summary>
    /// WithLava takes the place of Filled, so no liquid colours are given here. Afloat isn't set
    /// and stays an empty array: a quarter of the land outside the areas is liquid, with nothing
    /// drifting on it. "#ffb02a" serves as Timber, Fence, Column, one Lantern and the leaves, so a
    /// change to it touches five places.
    /// </summary>
    private static Biome EmberFestival() =>
        new()
        {
            Palette = new Palette("#8a3a30", "#9a4a38", "#ffb040", "#6a2a28", "#3a1a20", "#c08060").WithLava() with
            {
                Stone = "#e8c090",
                Timber = "#ffb02a",
            },
            Climate = new("#ffc890", "#d8704a", "#5a2020"),
            Tall =
            [
                Lantern("#ffb02a"),
                Lantern("#ff3a2a"),
                Column("#ffb02a", "#ff3a2a"),
                DeadTree("#3a2020", "#ff6a2a"),
            ],
            Low = [Brazier("#6a4a2e", "#ff6a2a"), Fence("#ffb02a"), Boulder("#5a2a28", "#ff8a40")],
            Litter = [Crack("#ff6a2a", 1), Pebbles("#7a3a30"), FallenLeaves("#ffb02a")],
            Wetness = 0.25f,
        };

    /// <summary>
    /// At 0.5 this is the wettest stage of the eight: half the land outside the areas lies under
    /// liquid, so the Filled colours and the LilyPad weigh more in the picture than elsewhere. Its
    /// litter has no FallenLeaves, unlike the other seven.
    /// </summary>
    private static Biome TealFestival() =>
        new()
        {
            Palette = new Palette("#2a9aa8", "#3aaab8", "#ffd890", "#1a7a88", "#1a4a58", "#b8e8e0").Filled(
                "#5ff0ff",
                "#1a5aa8",
                "#f0ffff",
                0.4f
            ) with
            {
                Stone = "#e0f4f0",
                Timber = "#f04a3a",
            },
            Climate = new("#fff8e0", "#80c8d8", "#1a4a68"),
            Tall = [Palm("#2ac8a0"), Lantern("#ff4a3a"), Lantern("#ffd23f"), Column("#f04a3a", "#ffd23f")],
            Low = [Bush("#1a7a88", "#ff4a3a"), Fence("#f04a3a"), Crystals("#6ff0ff", 0.8f)],
            Litter = [Grass("#3aaab8"), Shell("#fff0e0"), Flowers("#ff8a4a", 0.4f)],
            Afloat = [LilyPad("#ff9ec7")],
            Wetness = 0.5f,
        };
}
