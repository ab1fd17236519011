/*
 * Builds ready-made Biome values and keeps them in one table by name. The table is a static field,
 * so its initializer runs the builder of each entry once, and readers of a name then share the
 * value built at that time. A builder starts from a Palette, may pass it through Filled to set the
 * liquid colours, and then lists props by calling the factories of Props, which the static using
 * brings into scope. Properties that a builder leaves out keep the defaults of Biome.
 */
using static Vorhelm.Content.Props;

namespace Vorhelm.Content;

/// <summary>Every look that a map file can name.</summary>
public static partial class Biomes
{
    /// <summary>
    /// Keys go through the default string comparer, so case counts: "plumFestival" is found and
    /// "plumfestival" is not. A key written twice would not throw, because in this form of
    /// initializer the later entry replaces the earlier one.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, Biome> All = new Dictionary<string, Biome>
    {
        ["beach"] = Beach(),
        ["meadow"] = Meadow(),
        ["oasis"] = Oasis(),
        ["volcano"] = Volcano(),
        ["desert"] = Desert(),
        ["frost"] = Frost(),
        ["briar"] = Briar(),
        ["blossom"] = Blossom(),
        ["jungle"] = Jungle(),
        ["autumn"] = Autumn(),
        ["tundra"] = Tundra(),
        ["crystal"] = Crystal(),
        ["fungal"] = Fungal(),
        ["marsh"] = Marsh(),
        ["bog"] = Bog(),
        ["fen"] = Fen(),
        ["nest"] = Nest(),
        ["ash"] = Ash(),
        ["magma"] = Magma(),
        ["gulch"] = Gulch(),
        ["heaven"] = Heaven(),
        ["crucible"] = Crucible(),
        ["crypt"] = Crypt(),
        ["night"] = Night(),
        ["festival"] = Festival(),
        ["lunar"] = Lunar(),
        ["plumFestival"] = PlumFestival(),
        ["jadeFestival"] = JadeFestival(),
        ["snowFestival"] = SnowFestival(),
        ["amberFestival"] = AmberFestival(),
        ["duskFestival"] = DuskFestival(),
        ["peachFestival"] = PeachFestival(),
        ["emberFestival"] = EmberFestival(),
        ["tealFestival"] = TealFestival(),
    };

    /// <summary>
    /// Works on a copy made by `with`, so the palette passed in keeps its values. Leaving out glow
    /// sets LiquidGlow to 0, even if the palette had another value.
    /// </summary>
    private static Palette Filled(this Palette palette, Color shallows, Color deep, Color foam, float glow = 0) =>
        palette with
        {
            Shallows = shallows,
            Deep = deep,
            Foam = foam,
            LiquidGlow = glow,
        };

    /// <summary>
    /// Timber and Stone are set after Filled and replace what the palette held. A biome that wants
    /// its own Stone must therefore set it in a `with` after this call, not before.
    /// </summary>
    private static Palette WithLava(this Palette palette) =>
        palette.Filled("#ff9a24", "#e03c12", "#ffe066", 1) with
        {
            Timber = "#7d7078",
            Stone = "#8a7d82",
        };

    /// <summary>
    /// The `with` applies to the result of Filled, so Stone is added to a palette that already has
    /// its liquid colours. Column holds two of the four places in Tall, so an even pick from the
    /// list would land on it half the time.
    /// </summary>
    private static Biome Crypt() =>
        new()
        {
            Palette = new Palette("#6a6b80", "#75778c", "#8c8a99", "#45445a", "#5c5a73", "#55546a").Filled(
                "#4fe0a8",
                "#1a7a70",
                "#b8ffe0",
                0.6f
            ) with
            {
                Stone = "#9a98ab",
            },
            Climate = new("#e6e0ff", "#8a86b8", "#1c1a2e"),
            Tall =
            [
                Column("#8f8ca6", "#5c5a73"),
                Column("#8f8ca6", "#5c5a73"),
                Menhir("#6f6d88", "#6fffd0"),
                Spire("#4c4a63", "#7b7896"),
            ],
            Low =
            [
                Rubble("#8f8ca6"),
                Gravestone("#a3a1b5"),
                Brazier("#3a3848", "#ff8a2a"),
                Boulder("#62607a"),
                Crates(),
            ],
            Litter = [Flagstones("#80819a"), Flagstones("#5e5f74"), Crack("#3d3c50"), Bones(), Pebbles("#57566c")],
            Density = 0.4f,
            CliffScale = 1.25f,
        };

    /// <summary>
    /// Crystals gets size 1.1, and from size 1 upward it builds three side shards instead of one.
    /// Density and CliffScale are not set here and keep their defaults.
    /// </summary>
    private static Biome Night() =>
        new()
        {
            Palette = new Palette("#3f5f80", "#4a6d8e", "#77759c", "#324a70", "#4d4a78", "#5c6790").Filled(
                "#7a6cf0",
                "#2c2480",
                "#d0c8ff",
                0.5f
            ) with
            {
                Stone = "#8f90b8",
            },
            Climate = new("#cfd8ff", "#8084c8", "#171a3a"),
            Tall = [Pine("#2f5f86"), Pine("#3d4f94"), DeadTree("#2f2a4d", "#8f7cf0"), Menhir("#5c5c8a", "#c08cff")],
            Low = [Bush("#356488", "#a8f0ff"), Gravestone("#8f90b8"), Crystals("#a070ff", 1.1f), Boulder("#565a86")],
            Litter = [Grass("#4f86a8"), Grass("#4f86a8"), Flowers("#9fe8ff", 0.8f), Toadstools("#b58cff", 0.7f)],
            Wetness = 0.25f,
        };

    /// <summary>
    /// Skips Filled, so the liquid colours and their glow stay as the Palette constructor leaves
    /// them. Broadleaf gets only its leaf colour, which means a tree without fruit.
    /// </summary>
    private static Biome Festival() =>
        new()
        {
            Palette = new Palette("#79b35a", "#8ac264", "#e6c48f", "#5c9a52", "#b5604a", "#e8d2a0") with
            {
                Stone = "#e8c9a0",
                Timber = "#d0402e",
            },
            Climate = new("#fff0d0", "#c9a4a8", "#f5b48f"),
            Tall =
            [
                Broadleaf("#ff9ab8"),
                Broadleaf("#ffd23f"),
                Lantern("#f03a2a"),
                Lantern("#f03a2a"),
                Column("#d0402e", "#ffc93c"),
            ],
            Low = [Bush("#4f9f48", "#ffa020"), Fence("#d0402e"), Brazier("#c9962e", "#ff6a2a")],
            Litter = [Grass("#79bf55"), FallenLeaves("#ff8fae"), Flowers("#ffe066"), FallenLeaves("#e8402e")],
            Afloat = [LilyPad("#ff9ec7")],
            Wetness = 0.3f,
        };
}
