/*
 * Defines seven biomes as data, one private method each, that only code inside Biomes can call.
 * Palette takes six colours of the same type by position, in the order ground, patch, trail,
 * upland, cliff, shore, so two swapped strings still compile and only show on screen. Beach,
 * Meadow and Desert keep Palette's default liquid colours, Volcano calls WithLava and the others
 * call Filled. Prop lists are weighted by repetition, so a line that looks like a duplicate sets
 * how common that prop is.
 */
using static Vorhelm.Content.Props;

namespace Vorhelm.Content;

// The first world.
public static partial class Biomes
{
    /// <summary>
    /// The repeated Palm is a weight: "#4fb848" fills two of four tall entries, and with the second
    /// green, palms are three in four. Dropping the copy as a duplicate would thin them to two in
    /// three. The water uses Palette's defaults, "#5fdbe0" in the shallows and "#2487d0" in the
    /// deep.
    /// </summary>
    private static Biome Beach() =>
        new()
        {
            Palette = new Palette("#f0dba0", "#f7e6b4", "#e0c084", "#86c653", "#c9a273", "#dcc089"),
            Climate = new("#fff8e4", "#b4c4dc", "#bfe6f5"),
            Tall = [Palm("#4fb848"), Palm("#6cc63f"), Palm("#4fb848"), Broadleaf("#5dbb45")],
            Low = [Boulder("#b5aa9c"), Fern("#58b948", 1.2f), Fern("#7cc843"), Reeds("#a8c458")],
            Litter = [Shell("#ff9f9a"), Starfish("#ff7f50"), Pebbles("#cbb78f"), Grass("#b4c45c"), Pebbles("#e0cfa4")],
            Afloat = [Boulder("#9aa0a3")],
            Density = 0.5f,
            Wetness = 0.3f,
            CliffScale = 0.85f,
        };

    /// <summary>
    /// The Climate values equal Beach's, but each biome builds its own object, so editing one
    /// doesn't change the other. Litter is weighted by its eight entries: four are Grass, three
    /// Flowers and one Toadstools. Density isn't set, so tall props cover 0.7 of the heights.
    /// </summary>
    private static Biome Meadow() =>
        new()
        {
            Palette = new Palette("#79c44d", "#8bd057", "#dfbf83", "#5cad45", "#a98a68", "#e8d59b"),
            Climate = new("#fff8e4", "#b4c4dc", "#bfe6f5"),
            Tall =
            [
                Broadleaf("#4fb041"),
                Broadleaf("#74c53c"),
                Broadleaf("#48a548", "#ff5040"),
                Pine("#2f9455"),
                Poplar("#8ccb3e"),
            ],
            Low =
            [
                Bush("#4aa840"),
                Bush("#62b93e", "#ff7fa8"),
                Bush("#3f9c48", "#ffffff"),
                Boulder("#a9adb0"),
                Stump(),
                Fence("#d1a56a"),
            ],
            Litter =
            [
                Grass("#62b83e"),
                Flowers("#ffffff"),
                Grass("#8fd14e"),
                Flowers("#ffe25a"),
                Grass("#62b83e"),
                Flowers("#ff93b8"),
                Grass("#55ab3e"),
                Toadstools("#f04a3a"),
            ],
            Afloat = [LilyPad()],
            Wetness = 0.12f,
        };

    /// <summary>
    /// With Wetness 0.68 barely a third of the land outside the areas is dry, and low cliffs go
    /// with it at 0.8. Fern is used twice by size: 1.3 among the waist-high props, 0.5 in Litter,
    /// which the hero walks through.
    /// </summary>
    private static Biome Oasis() =>
        new()
        {
            Palette = new Palette("#5fc78a", "#74d496", "#f0dca4", "#45b07a", "#d8b98a", "#f5e6b0").Filled(
                "#66ecdf",
                "#18a2d8",
                "#f4ffff"
            ),
            Climate = new("#fffbe8", "#b0d0dc", "#b5f0ee"),
            Tall = [Palm("#2fb868"), Palm("#5fcb4a"), Palm("#2fb868"), Column("#f2e8d0", "#35b8c9")],
            Low = [Fern("#2fae6c", 1.3f), Reeds("#6cc04f"), Bush("#2fa873", "#ff6f91"), Rubble("#f2e8d0")],
            Litter =
            [
                Grass("#3fb572"),
                Flowers("#ff8a65"),
                Grass("#6fd68a"),
                Flowers("#8fd8ff"),
                Fern("#3fb572", 0.5f),
                Shell("#ffc0a8"),
            ],
            Afloat = [LilyPad(), LilyPad("#ff9ec7")],
            Wetness = 0.68f,
            CliffScale = 0.8f,
        };

    /// <summary>
    /// WithLava supplies the liquid, so no colours for it are listed. Crystals appear at 2.2 in
    /// Tall and 1 in Low; the number has to suit the list's height. Density 0.45 leaves more than
    /// half of the heights free of tall props.
    /// </summary>
    private static Biome Volcano() =>
        new()
        {
            Palette = new Palette("#7a5a52", "#89665a", "#b08868", "#584244", "#6b4540", "#3f2e30").WithLava(),
            Climate = new("#ffe6c8", "#c09a98", "#a8523a"),
            Tall =
            [
                Spire("#4f3a3c", "#a05a40"),
                DeadTree("#33262a", "#ff7a30"),
                Spire("#3f3034", "#7a5650"),
                Crystals("#ff5a2a", 2.2f),
            ],
            Low = [Boulder("#54444a"), Vent("#4a3638", "#ff6a1a"), Boulder("#7a4a3e"), Crystals("#ff7a2a", 1)],
            Litter = [Crack("#ff8a2a", 1), Pebbles("#4f3e40"), Crack("#4a3434"), Grass("#b0703c"), Pebbles("#96705c")],
            Afloat = [Floe("#4a3436")],
            Density = 0.45f,
            Wetness = 0.42f,
            CliffScale = 1.2f,
        };

    /// <summary>
    /// Wetness and Afloat are both left out, which gives 0 and an empty array: dry land outside the
    /// areas and nothing to float. Density 0.36 is about half the default 0.7, so the heights look
    /// bare. Ribs takes 2.2 for the tall version and its default size for the low one.
    /// </summary>
    private static Biome Desert() =>
        new()
        {
            Palette = new Palette("#edc46e", "#f5d484", "#d8a358", "#e3b05c", "#c97f45", "#f7e2a4"),
            Climate = new("#fff6dc", "#d0bcb0", "#f7dca4"),
            Tall = [Cactus("#58a850"), Hoodoo("#d68a4c"), Cactus("#74b04a"), Column("#f0d8a0", "#3aa8b8"), Ribs(2.2f)],
            Low = [Boulder("#cf9358"), Rubble("#f0d8a0"), Fern("#8fae52"), Ribs(), Bush("#a8a84e", "#ff6f9c")],
            Litter =
            [
                Grass("#c2a846"),
                Pebbles("#cf9a54"),
                Crack("#c9964c"),
                Bones(),
                Flagstones("#f5e0a8"),
                Grass("#a8a84e"),
            ],
            Density = 0.36f,
            CliffScale = 1.15f,
        };

    /// <summary>
    /// The first and third Pine are the same entry, so that kind fills two of four places and pines
    /// together three of four. Crystals run through all three lists at 2.6, 1.1 and 0.45, shrinking
    /// from landmark to litter. CliffScale 1.3 sits at the limit above which cliffs would hide the
    /// hero.
    /// </summary>
    private static Biome Frost() =>
        new()
        {
            Palette = new Palette("#e2eefa", "#f2f8ff", "#b4cbe6", "#eef6ff", "#7f9cc6", "#c2e2f5").Filled(
                "#8fdcf5",
                "#3a86d0",
                "#ffffff"
            ),
            Climate = new("#fff8f0", "#a8bce4", "#d4e8fa"),
            Tall =
            [
                Pine("#2f7f78", "#ffffff"),
                Pine("#3a8f98", "#f0faff"),
                Pine("#2f7f78", "#ffffff"),
                Crystals("#8fd8ff", 2.6f, 0.3f),
            ],
            Low = [Boulder("#8098ba", "#ffffff"), Crystals("#9fe0ff", 1.1f, 0.3f), Bush("#cfe4f2", "#f0404a"), Stump()],
            Litter =
            [
                Pebbles("#a8bcd8"),
                Grass("#9fc0d0"),
                Crystals("#a8e4ff", 0.45f, 0.3f),
                Crack("#b0cdec"),
                Pebbles("#ffffff"),
            ],
            Afloat = [Floe("#f4fbff")],
            Density = 0.6f,
            Wetness = 0.22f,
            CliffScale = 1.3f,
        };

    /// <summary>
    /// "#3f2c44" is the shared dark wood of the tall props, but its position differs: first
    /// argument for DeadTree, second for Poplar, third for Broadleaf. Moving it by habit to the
    /// same place would recolour another part of the tree. Density and CliffScale stay at 0.7 and
    /// 1.
    /// </summary>
    private static Biome Briar() =>
        new()
        {
            Palette = new Palette("#5f7f5a", "#6c8c60", "#a8909a", "#4a6350", "#6b5a78", "#8a7f8f").Filled(
                "#b070d0",
                "#562f8a",
                "#ecd0ff"
            ),
            Climate = new("#ffe8f0", "#a894c4", "#7a5a8f"),
            Tall =
            [
                DeadTree("#3f2c44", "#d0407a"),
                Poplar("#3f6b52", "#3f2c44"),
                Broadleaf("#8a3a72", "#ff4a6a", "#3f2c44"),
                Column("#b8a8c4", "#8a3a72"),
            ],
            Low =
            [
                Bramble("#3f5a3a", "#f0305a"),
                Bramble("#4a3450", "#ff7ab0"),
                Bush("#3f6b4a", "#f0305a"),
                Rubble("#b8a8c4"),
            ],
            Litter =
            [
                Grass("#4a7050"),
                FallenLeaves("#e0406a"),
                Flowers("#f0508a"),
                Grass("#7a5a8a"),
                Flagstones("#9a94a4"),
            ],
            Afloat = [LilyPad("#f0508a")],
            Wetness = 0.2f,
        };
}
