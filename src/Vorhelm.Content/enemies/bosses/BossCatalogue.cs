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
        var path = $"Bosses/{index}";
        var curve = LevelCurve.At(lair["level"].Whole);
        Templates.Register(path, () => Build(index, lair, scene));
        return new EnemyPool
        {
            enemyData = Kinds[index].Numbers(curve.BossHealth, curve.BossDamage, curve.BossExp),
            findTemplate = () => Templates.Load<EnhancedEnemy>(path)!,
            amount = 1,
            ListCurrency = Spawners.Drops(lair, scene),
        };
    }

    private static EnhancedEnemy Build(int index, Placement lair, SceneBuilder scene)
    {
        var look = BossModels.Roster[index];
        var figure = new EnemyFigure(Kinds[index], look.Design, look.Scale);
        var damage = LevelCurve.At(lair["level"].Whole).BossDamage * Kinds[index].Damage;
        var boss = BossClasses.Embody(look.ClassName, figure, damage);
        boss.bossLevel = lair["level"].Whole;
        boss.canShake = true;
        boss.unlockRegion = lair.Find("opens")?.Text ?? "";
        if (lair.Find("gem") is { } gem)
            boss.bossGem = scene.Get<BossesGemManager>().bossGemObjects.ElementAtOrDefault(gem.Whole);
        return boss;
    }
}
