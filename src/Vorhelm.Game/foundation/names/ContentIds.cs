namespace Vorhelm.Game;

/// <summary>A boss gem: the boss that drops it, and the zone that placing it opens.</summary>
public readonly record struct GemId(int Boss, string Zone);

/// <summary>A world: its range of bosses and of gems.</summary>
public readonly record struct WorldId(int FirstBoss, int LastBoss, int FirstGem, int LastGem);

/// <summary>The ids that code, saves and content share. Saves are sized by the counts, so none may ever shrink.</summary>
public static class ContentIds
{
    public const int WorldCount = 4;
    public const int DungeonsPerWorld = 3;
    public const int DungeonTierCount = WorldCount * DungeonsPerWorld;
    public const int BossCount = 48;
    public const int GemCount = 17;
    public const int HeroCount = 18;
    public const int RarityCount = 8;
    public const int WeaponKindCount = 12;
    public const int AscendStageCount = 3;
    public const int EventEditionCount = 3;
    public const int WeaponSlotCount = 5;

    /// <summary>What the rescue topic carries when <see cref="Bosses.SoulKeeper"/> dies.</summary>
    public const string FirstSoul = "soul_1";

    /// <summary>Where a new hero stands, in world 0.</summary>
    public static Vector3 FirstSpawn => new(3, -4, -108);

    /// <summary>Where a hero is put back in world 0 while no base is open.</summary>
    public static Vector3 UnstuckSpot => new(15, -3, -106);

    public static IReadOnlyList<WorldId> Worlds { get; } =
    [new(0, 17, 0, 4), new(18, 28, 5, 8), new(29, 39, 9, 12), new(40, 47, 13, 16)];

    public static IReadOnlyList<GemId> Gems { get; } =
    [
        new(1, "w1_z1_8"),
        new(3, "w1_z2_5"),
        new(7, "w1_z3_5"),
        new(10, "w1_z4_5"),
        new(13, "w1_z5_5"),
        new(18, "w2_z1_2"),
        new(21, "w2_z2_3"),
        new(24, "w2_z3_3"),
        new(27, "w2_z4_5"),
        new(29, "w3_z1_2"),
        new(32, "w3_z2_3"),
        new(35, "w3_z3_3"),
        new(38, "w3_z4_3"),
        new(40, "w4_z1_2"),
        new(43, "w4_z2_1"),
        new(46, "w4_z3_1"),
        new(47, "w4_z4_1"),
    ];

    public static int WorldOfBoss(int boss) => Worlds.Count(world => world.LastBoss < boss);

    /// <summary>The bosses that rules single out. The last boss of a world opens the next.</summary>
    public static class Bosses
    {
        public const int Bee = 1;
        public const int SoulKeeper = 2;
        public const int Nightmare = 4;
        public const int Dragon = 7;
        public const int Worm = 10;
        public const int Wolf = 13;
        public const int QueenOfThorns = 17;
    }

    /// <summary>The heroes that rules single out.</summary>
    public static class Heroes
    {
        public const int Free = 0;
        public const int Rei = 1;
        public const int LoginReward = 5;
        public const int Vavavi = 6;
        public const int Juno = 8;
        public const int Lyra = 9;
        public const int Nyx = 10;
        public const int Leona = 11;
        public const int Nuvra = 13;
        public const int Irsa = 14;
        public const int WeeklyReward = 17;

        public static IReadOnlyList<int> Sold { get; } = [2, 3, 4, 7, 12, Irsa, 15, 16];
    }

    /// <summary>A weapon's <c>idType</c>. Kinds 2 and 3 are table rows only.</summary>
    public static class WeaponKinds
    {
        public const int Crossbow = 0;
        public const int Revolver = 1;
        public const int Shotgun = 4;
        public const int Greatsword = 5;
        public const int Sword = 6;
        public const int Daggers = 7;
        public const int Axe = 8;
        public const int Rifle = 9;
        public const int Bow = 10;
        public const int Spear = 11;

        public static IReadOnlyList<int> All { get; } =
        [Crossbow, Revolver, Shotgun, Greatsword, Sword, Daggers, Axe, Rifle, Bow, Spear];
    }

    /// <summary>How many skills each rarity has.</summary>
    public static class SkillCounts
    {
        public const int Basic = 10;
        public const int Advance = 8;
        public const int Super = 7;
        public const int Boss = 6;
    }

    /// <summary>Indices into the world scene's list of dialogs.</summary>
    public static class Dialogs
    {
        public const int Beach = 0;
        public const int Nun = 1;
        public const int Count = 27;
    }
}
