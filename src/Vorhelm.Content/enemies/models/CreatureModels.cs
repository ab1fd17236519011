namespace Vorhelm.Content;

/// <summary>The designs of the common creatures, a file to a zone. All are life-size at scale 1.</summary>
public static partial class CreatureModels
{
    public static IEnumerable<string> Names => ByName.Keys;

    // Made on first use, when the designs in the other files are sure to exist.
    private static Dictionary<string, ModelDesign> ByName =>
        field ??= new()
        {
            ["slime"] = Slime,
            ["mushroom"] = Mushroom,
            ["boar"] = Boar,
            ["bee"] = Bee,
            ["crab"] = Crab,
            ["frog"] = Frog,
            ["jelly"] = Jelly,
            ["imp"] = Imp,
            ["magmaSlime"] = MagmaSlime,
            ["bat"] = Bat,
            ["golem"] = Golem,
            ["scorpion"] = Scorpion,
            ["cactus"] = Cactus,
            ["mummy"] = Mummy,
            ["vulture"] = Vulture,
            ["wolf"] = Wolf,
            ["snowman"] = Snowman,
            ["wisp"] = Wisp,
            ["yeti"] = Yeti,
            ["treant"] = Treant,
            ["scarecrow"] = Scarecrow,
            ["skeleton"] = Skeleton,
            ["spider"] = Spider,
            ["moth"] = Moth,
            ["goblin"] = Goblin,
            ["goblinArcher"] = GoblinArcher,
            ["knight"] = Knight,
            ["thornling"] = ThornPlant,
            ["beetle"] = HornBeetle,
        };

    /// <summary>The design for an "enemy" of the world files.</summary>
    public static ModelDesign Named(string name) =>
        ByName.TryGetValue(name, out var design)
            ? design
            : throw new ArgumentException($"No creature is named '{name}'.");
}
