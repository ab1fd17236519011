/*
 * Turns rows of the boss table into enemy pools and builds the templates those pools ask for. A
 * lair's pool first registers its template under a path made from the boss index; BossClasses then
 * gives the figure its class and skills when the template is built. Challenge pools reuse the same
 * numbers but find a plainer LNYEnemy. Kinds and BossModels.Roster are read with one index, so
 * their orders must agree.
 */
namespace Vorhelm.Content;

/// <summary>The 48 zone bosses of assets/tables/bosses.csv, and their templates.</summary>
internal static class BossCatalogue
{
    private static readonly PerLaunch<List<EnemyKind>> kinds = new(() => Table.Load("bosses").Read(EnemyKind.Read));

    /// <summary>By boss index.</summary>
    public static IReadOnlyList<EnemyKind> Kinds => kinds.Value;

    /// <summary>The boss of a lair. Its template is built when its zone first places it.</summary>
    public static EnemyPool Pool(Placement lair, SceneBuilder scene)
    {
        var index = lair["boss"].Whole;
        // The lambda holds on to lair and scene, so level, region and gem are read when the
        // template is built, not here.
        Templates.Register(PathOf(index), () => Build(index, lair, scene));
        return Pool(index, lair["level"].Whole, Spawners.Drops(lair, scene));
    }

    /// <summary>
    /// Registers nothing itself: findTemplate looks up the index's path, which the lair overload
    /// registers. An index outside the table throws here.
    /// </summary>
    public static EnemyPool Pool(int index, int level, List<Currency> drops)
    {
        var curve = LevelCurve.At(level);
        return new EnemyPool
        {
            enemyData = Kinds[index].Numbers(curve.BossHealth, curve.BossDamage, curve.BossExp),
            findTemplate = () => Template(index),
            amount = 1,
            ListCurrency = drops,
        };
    }

    /// <summary>The boss of a lunar challenge stage: the zone boss's look and numbers, with the stage's drops.</summary>
    public static EnemyPool ChallengePool(int index, int level, List<Currency> drops)
    {
        var pool = Pool(index, level, drops);
        // Swaps only the finder; the numbers, amount and drops from Pool stay.
        pool.findTemplate = () => ChallengeTemplate(index, level);
        return pool;
    }

    /// <summary>
    /// The level is part of the key because bossLevel is stored in the template, so two levels of
    /// one boss need two templates.
    /// </summary>
    private static LNYEnemy ChallengeTemplate(int index, int level) =>
        Templates.Shared($"Challenge/Bosses/{index}/{level}", () =>
        {
            var look = BossModels.Roster[index];
            var boss = new LNYEnemy
            {
                bossLevel = level,
                canShake = true,
                ignorKnockback = true,
            };
            return new EnemyFigure(Kinds[index], look.Design, look.Scale).Embody(boss);
        });

    public static EnhancedEnemy Template(int index) => Templates.Load<EnhancedEnemy>(PathOf(index))!;

    private static string PathOf(int index) => $"Bosses/{index}";

    private static EnhancedEnemy Build(int index, Placement lair, SceneBuilder scene)
    {
        var look = BossModels.Roster[index];
        var figure = new EnemyFigure(Kinds[index], look.Design, look.Scale);
        // The skills need a finished damage figure, so the curve's value for the lair's level is
        // multiplied by the boss's own share: 200 and 1.5 would give 300.
        var damage = LevelCurve.At(lair["level"].Whole).BossDamage * Kinds[index].Damage;
        var boss = BossClasses.Embody(look.ClassName, figure, damage);
        boss.bossLevel = lair["level"].Whole;
        boss.canShake = true;
        boss.unlockRegion = lair.Find("opens")?.Text ?? "";
        // A lair without a gem leaves bossGem alone. The list comes from the manager that
        // BossesFeature adds to the scene, and a number outside it gives the default instead of
        // throwing.
        if (lair.Find("gem") is { } gem)
            boss.bossGem = scene.Get<BossesGemManager>().bossGemObjects.ElementAtOrDefault(gem.Whole);
        return boss;
    }
}
