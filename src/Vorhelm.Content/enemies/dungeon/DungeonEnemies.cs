/*
 * Turns a dungeon enemy kind into a finished template. Recipe pairs the kind with its model, its
 * hue and the method that equips it; Build joins these with the kind's row of the table and has a
 * DungeonOutfit assemble the result. Template and Register use the same path and builder, so a
 * kind is known by one name however it is reached. A new kind needs an enum member, a table row
 * and an arm in Recipe.
 */
using Kind = Vorhelm.Content.DungeonEnemyKind;

namespace Vorhelm.Content;

/// <summary>The templates of the enemies and bosses of dungeons and mimic chests.</summary>
public static partial class DungeonEnemies
{
    /// <summary>
    /// Indexed by tier from 0 to 11: tier 4 is the demon bee, tier 5 the rat king. A tier outside
    /// that range throws.
    /// </summary>
    private static readonly Kind[] BossByTier =
    [
        Kind.DemonBee,
        Kind.DemonBee,
        Kind.DemonBee,
        Kind.DemonBee,
        Kind.DemonBee,
        Kind.RatKing,
        Kind.HorrorGlow,
        Kind.RatKing,
        Kind.HorrorGlow,
        Kind.EyeballCreep,
        Kind.Haunt,
        Kind.EyeballCreep,
    ];

    /// <summary>
    /// Keyed by kind, so two rows for one kind make the load throw, and a kind without a row throws
    /// when it is built.
    /// </summary>
    private static readonly PerLaunch<Dictionary<Kind, DungeonEnemyStats>> table = new(() =>
        Table.Load("dungeon_enemies").Read(DungeonEnemyStats.Read).ToDictionary(stats => stats.Kind)
    );

    public static Kind BossOfTier(int tier) => BossByTier[tier];

    /// <summary>Built on first use.</summary>
    public static Dungeon_Enemy Template(Kind kind) => Templates.Shared(PathOf(kind), () => Build(kind));

    public static ModelDesign Design(Kind kind) => Recipe(kind).Design;

    /// <summary>Lets the content check see every kind.</summary>
    internal static void Register()
    {
        // Walks the enum, so a new member is registered without a change here, but its builder
        // throws until Recipe knows it.
        foreach (var kind in Enum.GetValues<Kind>())
            Templates.Register(PathOf(kind), () => Build(kind));
    }

    private static string PathOf(Kind kind) => $"DungeonEnemies/{kind}";

    private static Dungeon_Enemy Build(Kind kind)
    {
        var (design, hue, equip) = Recipe(kind);
        var outfit = new DungeonOutfit(table.Value[kind], design);
        // The equip call is an argument, so it runs before Embody does; by then the moves and
        // carried parts are all in the outfit.
        return outfit.Embody(equip(outfit, hue), hue);
    }

    private static (ModelDesign Design, Hue Hue, Func<DungeonOutfit, Hue, Dungeon_Enemy> Equip) Recipe(Kind kind) =>
        kind switch
        {
            Kind.Blossom => (DungeonModels.Blossom, Hue.Nature, EquipBlossom),
            Kind.Butterfly => (DungeonModels.Butterfly, Hue.Arcane, EquipButterfly),
            Kind.Dragonfly => (DungeonModels.Dragonfly, Hue.Fire, EquipDragonfly),
            Kind.Shroom => (DungeonModels.Shroom, Hue.Poison, EquipShroom),
            Kind.FloralShroom => (DungeonModels.FloralShroom, Hue.Arcane, EquipFloralShroom),
            Kind.Soul => (DungeonModels.Soul, Hue.Ice, EquipSoul),
            Kind.DemonBee => (DungeonModels.DemonBee, Hue.Arcane, EquipDemonBee),
            Kind.RatKing => (DungeonModels.RatKing, Hue.Fire, EquipRatKing),
            Kind.HorrorGlow => (DungeonModels.HorrorGlow, Hue.Poison, EquipHorrorGlow),
            Kind.EyeballCreep => (DungeonModels.EyeballCreep, Hue.Blood, EquipEyeballCreep),
            Kind.Haunt => (DungeonModels.Haunt, Hue.Ice, EquipHaunt),
            Kind.FireGolem => (DungeonModels.FireGolem, Hue.Fire, EquipFireGolem),
            _ => throw new ArgumentOutOfRangeException(nameof(kind)),
        };

    /// <summary>Has the end of a run remove whatever copies of a template are still about.</summary>
    private static T Leftover<T>(T template)
        where T : Component
    {
        // Marks the template's object and hands the template back, so that the call fits inside an
        // initializer.
        template.Owner.Add(new DungeonLeftover());
        return template;
    }
}
