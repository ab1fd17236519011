/*
 * Supplies five wet biomes as data, each from a private method that builds a new Biome when code
 * inside Biomes calls it. All of them recolour the liquid through Filled, and Fungal and Nest also
 * pass it a fourth argument. Palette, Climate, Tall, Low and Litter are required members, so
 * leaving one out fails to compile, whereas an omitted Afloat, Density, Wetness or CliffScale
 * silently takes its default.
 */
using static Vorhelm.Content.Props;

namespace Vorhelm.Content;

// The third world.
public static partial class Biomes
{
    /// <summary>
    /// Toadstool and Toadstools are different props: the first stands in Tall at 2 to 2.8 and in
    /// Low at 1.05, the second is litter that the hero walks through. Three of four tall entries
    /// are Toadstool, so a Willow is one in four.
    /// </summary>
    private static Biome Fungal() =>
        new()
        {
            Palette = new Palette("#3f9488", "#4aa594", "#b4a890", "#2f7478", "#565878", "#8fa89a").Filled(
                "#4fe0d0",
                "#1f6898",
                "#d8fff8",
                0.3f
            ),
            Climate = new("#ecfff8", "#94b0cc", "#3f8090"),
            Tall =
            [
                Toadstool("#3fc8f0", 2.8f, 0.45f),
                Toadstool("#f06aa8", 2.3f, 0.35f),
                Toadstool("#ffa83a", 2, 0.35f),
                Willow("#2a8a84", "#4a4060"),
            ],
            Low =
            [
                Toadstool("#8f7af0", 1.05f, 0.4f),
                Fern("#3fc0a0", 1.2f),
                Boulder("#66708c", "#4fc0a8"),
                Bush("#268078", "#9ffff0"),
            ],
            Litter =
            [
                Toadstools("#6ff0ff", 0.7f),
                Grass("#48b8a0"),
                Toadstools("#ff8ac0", 0.5f),
                Grass("#2f8480"),
                Flowers("#d0fff0", 0.6f),
            ],
            Afloat = [LilyPad("#9ffff0")],
            Wetness = 0.4f,
            CliffScale = 0.9f,
        };

    /// <summary>
    /// Tall props cover 0.8 of the heights, more than the default 0.7, while CliffScale 0.6 keeps
    /// the land flat. Reeds are in both Low and Afloat, so they grow on land and out of the liquid
    /// that covers about two thirds of the ground outside the areas.
    /// </summary>
    private static Biome Marsh() =>
        new()
        {
            Palette = new Palette("#748f3c", "#84a044", "#8f7448", "#587634", "#66563c", "#6b6238").Filled(
                "#7fb068",
                "#2f6650",
                "#cfe4a0"
            ),
            Climate = new("#faf8d0", "#a4b498", "#8fa870"),
            Tall = [Willow("#5f9434", "#54402c"), Willow("#7fa83a", "#54402c"), DeadTree("#54402c", "#8fa84a")],
            Low = [Reeds("#8fb040"), Reeds("#6f9a3a"), Stump(), Fern("#5f9a38", 1.2f)],
            Litter =
            [
                Grass("#5f8430"),
                Grass("#a0b44a"),
                Toadstools("#d9a03a"),
                Flowers("#f4f0b0"),
                Fern("#6fa03a", 0.5f),
            ],
            Afloat = [LilyPad(), LilyPad("#fff0f0"), Reeds("#7fa83a")],
            Density = 0.8f,
            Wetness = 0.66f,
            CliffScale = 0.6f,
        };

    /// <summary>
    /// Wetness 0.5 splits the land outside the areas evenly between dry and liquid. Boulder and
    /// Reeds are repeated in Afloat so that the same things stand in the liquid as beside it; the
    /// Reeds share one colour, the floating Boulder has a darker one.
    /// </summary>
    private static Biome Bog() =>
        new()
        {
            Palette = new Palette("#75826f", "#839078", "#9a9488", "#5f6f64", "#747c88", "#565850").Filled(
                "#5f8488",
                "#26404c",
                "#b0c8c4"
            ),
            Climate = new("#f0f4f4", "#a0acb8", "#94a4a8"),
            Tall = [Menhir("#949ca6", "#7fe8ff"), Spire("#6b737f", "#a8b4b0"), DeadTree("#45403f"), Hoodoo("#8a929a")],
            Low = [Boulder("#8a929c", "#8fae6a"), Gravestone("#a8aeb5"), Reeds("#94a070"), Bush("#8a6a9a")],
            Litter = [Pebbles("#9aa0a8"), Grass("#8f9c68"), Flowers("#c09ae0"), Flagstones("#949a9c"), Bones()],
            Afloat = [Boulder("#6f7880"), Reeds("#94a070")],
            Density = 0.5f,
            Wetness = 0.5f,
            CliffScale = 0.9f,
        };

    /// <summary>
    /// "#5a4c6b" is common to all four tall props, as HungWeb's only colour and as the second
    /// colour of the others, so change it in all four places. Grass "#c4bce0" is listed twice and
    /// fills two of six litter entries.
    /// </summary>
    private static Biome Fen() =>
        new()
        {
            Palette = new Palette("#9a94b8", "#aaa4c6", "#d4cad8", "#7f7aa4", "#6a6088", "#c4bcd4").Filled(
                "#a8c8e8",
                "#5a68b0",
                "#ffffff"
            ),
            Climate = new("#fff4fa", "#b0a8d4", "#c8bce4"),
            Tall =
            [
                Willow("#e4dcf5", "#5a4c6b"),
                HungWeb("#5a4c6b"),
                Willow("#b89ce0", "#5a4c6b"),
                Poplar("#cfc4ec", "#5a4c6b"),
            ],
            Low = [Reeds("#d4cce8"), Eggs("#fff8f0"), Bush("#8a7ab8", "#ffffff"), Fern("#b4a8dc", 1.1f)],
            Litter =
            [
                Grass("#c4bce0"),
                Grass("#7f78a8"),
                GroundWeb(),
                Flowers("#fff4b8", 0.5f),
                Grass("#c4bce0"),
                Flowers("#ffffff"),
            ],
            Afloat = [LilyPad("#ffffff")],
            Wetness = 0.52f,
            CliffScale = 0.75f,
        };

    /// <summary>
    /// HungWeb appears twice with the same colour, which makes it half of the tall props; it isn't
    /// a leftover copy. Density 0.36 keeps those props sparse. A quarter of the land outside the
    /// areas is liquid, but Afloat is empty, so its surface stays bare.
    /// </summary>
    private static Biome Nest() =>
        new()
        {
            Palette = new Palette("#574664", "#645072", "#857088", "#3d3049", "#4c3a58", "#352a40").Filled(
                "#a4e83a",
                "#3f8f2a",
                "#e8ffa0",
                0.7f
            ),
            Climate = new("#f4e4ff", "#9c88b8", "#3a2848"),
            Tall =
            [
                HungWeb("#2c2236"),
                Spire("#382a46", "#8a5aa8"),
                DeadTree("#2c2236", "#d8d0e8"),
                HungWeb("#2c2236"),
            ],
            Low = [Eggs("#c4f06a"), Eggs("#e8d0ff"), Ribs(), Boulder("#4f3f5f", "#d8d0e8")],
            Litter =
            [
                GroundWeb(),
                Pebbles("#43354f"),
                Bones(),
                Toadstools("#a4e83a", 0.6f),
                Crack("#33283f"),
                Grass("#7a5a90"),
            ],
            Density = 0.36f,
            Wetness = 0.25f,
            CliffScale = 1.25f,
        };
}
