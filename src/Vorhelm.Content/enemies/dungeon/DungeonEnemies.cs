using static Vorhelm.Content.DungeonEnemyKind;

namespace Vorhelm.Content;

/// <summary>The templates of the enemies and bosses of dungeons and mimic chests.</summary>
public static partial class DungeonEnemies
{
    private static readonly DungeonEnemyKind[] BossByTier =
    [
        DemonBee,
        DemonBee,
        DemonBee,
        DemonBee,
        DemonBee,
        RatKing,
        HorrorGlow,
        RatKing,
        HorrorGlow,
        EyeballCreep,
        Haunt,
        EyeballCreep,
    ];

    private static readonly PerLaunch<Dictionary<DungeonEnemyKind, DungeonEnemyStats>> table = new(() =>
        Table.Load("dungeon_enemies").Read(DungeonEnemyStats.Read).ToDictionary(stats => stats.Kind)
    );

    public static DungeonEnemyKind BossOfTier(int tier) => BossByTier[tier];

    /// <summary>Built on first use.</summary>
    public static Dungeon_Enemy Template(DungeonEnemyKind kind) => Templates.Shared(PathOf(kind), () => Build(kind));

    public static ModelDesign Design(DungeonEnemyKind kind) => Recipe(kind).Design;

    /// <summary>Lets the content check see every kind.</summary>
    internal static void Register()
    {
        foreach (var kind in Enum.GetValues<DungeonEnemyKind>())
            Templates.Register(PathOf(kind), () => Build(kind));
    }

    private static string PathOf(DungeonEnemyKind kind) => $"DungeonEnemies/{kind}";

    private static Dungeon_Enemy Build(DungeonEnemyKind kind)
    {
        var (design, hue, equip) = Recipe(kind);
        var outfit = new DungeonOutfit(table.Value[kind], design);
        return outfit.Embody(equip(outfit, hue), hue);
    }

    private static (ModelDesign Design, Hue Hue, Func<DungeonOutfit, Hue, Dungeon_Enemy> Equip) Recipe(
        DungeonEnemyKind kind
    ) =>
        kind switch
        {
            Blossom => (DungeonModels.Blossom, Hue.Nature, EquipBlossom),
            Butterfly => (DungeonModels.Butterfly, Hue.Arcane, EquipButterfly),
            Dragonfly => (DungeonModels.Dragonfly, Hue.Fire, EquipDragonfly),
            Shroom => (DungeonModels.Shroom, Hue.Poison, EquipShroom),
            FloralShroom => (DungeonModels.FloralShroom, Hue.Arcane, EquipFloralShroom),
            Soul => (DungeonModels.Soul, Hue.Ice, EquipSoul),
            DemonBee => (DungeonModels.DemonBee, Hue.Arcane, EquipSoul),
            RatKing => (DungeonModels.RatKing, Hue.Fire, EquipSoul),
            HorrorGlow => (DungeonModels.HorrorGlow, Hue.Poison, EquipSoul),
            EyeballCreep => (DungeonModels.EyeballCreep, Hue.Blood, EquipSoul),
            Haunt => (DungeonModels.Haunt, Hue.Ice, EquipSoul),
            FireGolem => (DungeonModels.FireGolem, Hue.Fire, EquipSoul),
            _ => throw new ArgumentOutOfRangeException(nameof(kind)),
        };

    /// <summary>Has the end of a run remove whatever copies of a template are still about.</summary>
    private static T Leftover<T>(T template)
        where T : Component
    {
        template.Owner.Add(new DungeonLeftover());
        return template;
    }
}
