/*
 * Defines five biomes as data, each returned by a private method that only code inside Biomes can
 * call. Blossom keeps Palette's default liquid colours, and the other four replace them through
 * Filled. Sizes passed to a prop go with the list it stands in: large in Tall, about waist height
 * in Low and small in Litter, so an entry moved between lists needs a new size as well.
 */
using static Vorhelm.Content.Props;

namespace Vorhelm.Content;

// The second world.
public static partial class Biomes
{
    /// <summary>
    /// The liquid keeps the defaults of Palette, so a change to those defaults shows here too.
    /// Broadleaf fills three of four tall entries in different colours, leaving Poplar one. The
    /// repeated Grass gives it two of six litter entries.
    /// </summary>
    private static Biome Blossom() =>
        new()
        {
            Palette = new Palette("#9ad466", "#aede74", "#f2d8a8", "#7cc260", "#c2a08f", "#f2e2b4"),
            Climate = new("#fff6ec", "#c8bcdc", "#fbdcea"),
            Tall =
            [
                Broadleaf("#ffa0c4"),
                Broadleaf("#ffc8dc"),
                Poplar("#a4d84e", "#efe6d8"),
                Broadleaf("#f77fb0", "#ffffff"),
            ],
            Low = [Bush("#6cbf50", "#ff9ec7"), Bush("#f7a8c8"), Boulder("#c9c2c4"), Fence("#f7f0e4")],
            Litter =
            [
                Grass("#80c850"),
                FallenLeaves("#ffb0cf"),
                Flowers("#ffffff"),
                Flowers("#b89cff"),
                Grass("#80c850"),
                Flowers("#ffd84a"),
            ],
            Afloat = [LilyPad("#ffffff")],
            Wetness = 0.22f,
            CliffScale = 0.85f,
        };

    /// <summary>
    /// Density 0.75 is slightly above the default, so tall props cover three quarters of the
    /// heights. Fern stands in Low at 1.5 and 1.3 and in Litter at 0.6, small enough to walk
    /// through.
    /// </summary>
    private static Biome Jungle() =>
        new()
        {
            Palette = new Palette("#3f9f4f", "#4eb056", "#b08f58", "#2c8446", "#6f7f62", "#a8a468").Filled(
                "#4fd0a8",
                "#16807f",
                "#dcffec"
            ),
            Climate = new("#faffd8", "#94bca8", "#6fb88a"),
            Tall =
            [
                Willow("#2fa04a", "#6b4a2c"),
                Palm("#23a85a"),
                Broadleaf("#1f8f4f", "#ffb020"),
                Broadleaf("#58b838"),
                Menhir("#7f9478", "#8fffa0"),
            ],
            Low =
            [
                Fern("#3fc04f", 1.5f),
                Fern("#1f9a5f", 1.3f),
                Bush("#23904a", "#ff5a3a"),
                Boulder("#75836f", "#6cc04a"),
            ],
            Litter =
            [
                Fern("#58c24a", 0.6f),
                Grass("#2f9448"),
                Flowers("#ff5a3a"),
                Grass("#6cc84a"),
                Toadstools("#ffa020"),
            ],
            Afloat = [LilyPad("#ffe066")],
            Density = 0.75f,
            Wetness = 0.3f,
        };

    /// <summary>
    /// Three of five litter entries are FallenLeaves, and two of them, "#f58a24" and "#c9302e",
    /// repeat the colours of Broadleaf entries, so recolour tree and leaves together. The orange
    /// leaves also drift in Afloat, though Wetness 0.12 leaves little liquid for them.
    /// </summary>
    private static Biome Autumn() =>
        new()
        {
            Palette = new Palette("#c9a648", "#d6b755", "#a87848", "#b8863a", "#96684c", "#d9bf88").Filled(
                "#6fc4c0",
                "#2f7fa0",
                "#f4fbf0"
            ),
            Climate = new("#fff0d4", "#ccb0a8", "#f5c890"),
            Tall =
            [
                Broadleaf("#e8482a"),
                Broadleaf("#f58a24"),
                Poplar("#ffc42e", "#efe6d8"),
                Broadleaf("#c9302e"),
                Pine("#5f7f3a"),
            ],
            Low = [Bush("#d9622a"), Pumpkin(), Fence("#a8743f"), Stump(), Bush("#b8342c", "#ffd84a")],
            Litter =
            [
                FallenLeaves("#e0482a"),
                Grass("#b89434"),
                FallenLeaves("#f58a24"),
                Toadstools("#b8562c"),
                FallenLeaves("#c9302e"),
            ],
            Afloat = [FallenLeaves("#f58a24")],
            Density = 0.8f,
            Wetness = 0.12f,
        };

    /// <summary>
    /// The two Pine entries differ only in their second colour, so each is one in four and pines
    /// together are half the tall props. Merging them into one line would cut pines to a third.
    /// </summary>
    private static Biome Tundra() =>
        new()
        {
            Palette = new Palette("#8fbfb8", "#c9e6e4", "#8a94a8", "#b8dcdc", "#5f7590", "#dcf0f2").Filled(
                "#7fe4dc",
                "#2a7898",
                "#ffffff"
            ),
            Climate = new("#f0fbff", "#9cb8d0", "#b4dade"),
            Tall =
            [
                Pine("#245f6b", "#a8e4e0"),
                Poplar("#c4ecf0", "#f2f2f2"),
                DeadTree("#5a6478", "#ffffff"),
                Pine("#245f6b", "#e4fafa"),
            ],
            Low =
            [
                Boulder("#6f8498", "#e4fafa"),
                Bush("#5f9f9f", "#5a7fff"),
                Reeds("#b4d8d0"),
                Crystals("#8ff0e4", 1, 0.4f),
            ],
            Litter = [Grass("#6fa8a4"), Flowers("#8fa8ff"), Pebbles("#7f94a8"), Grass("#dcf2f0")],
            Afloat = [Floe("#e4fafa")],
            Wetness = 0.4f,
            CliffScale = 1.1f,
        };

    /// <summary>
    /// Crystals dominate by count and size: three of four tall entries at 3, 2.5 and 2.2, two of
    /// four low ones at 1.1 and 1, and one litter entry at 0.45. Afloat is unset, so nothing floats
    /// on the quarter of the land outside the areas that is liquid.
    /// </summary>
    private static Biome Crystal() =>
        new()
        {
            Palette = new Palette("#6f62b0", "#7f70c2", "#b0a0dc", "#54489a", "#4a3f82", "#9a8cd0").Filled(
                "#6fe4ff",
                "#4a58e0",
                "#e8fcff",
                0.6f
            ),
            Climate = new("#f4ecff", "#a098dc", "#5a48a0"),
            Tall =
            [
                Crystals("#c07fff", 3),
                Crystals("#5fdcff", 2.5f),
                Spire("#453a7a", "#9a88e0"),
                Crystals("#ff8ad8", 2.2f),
            ],
            Low = [Crystals("#b58cff", 1.1f), Boulder("#5f549c"), Crystals("#6fe4ff", 1), Fern("#5fb8d0")],
            Litter =
            [
                Crystals("#9fe8ff", 0.45f),
                Grass("#8f8ae4"),
                Starfish("#ffe98a"),
                Crack("#b8f0ff", 0.8f),
                Pebbles("#5a4e98"),
            ],
            Density = 0.5f,
            Wetness = 0.25f,
            CliffScale = 1.2f,
        };
}
