namespace Vorhelm.Content;

/// <summary>The common enemies of assets/tables/monsters.csv, and their templates.</summary>
public static class EnemyCatalogue
{
    private static readonly PerLaunch<Dictionary<string, EnemyKind>> kinds = new(() =>
        Table.Load("monsters").Read(EnemyKind.Read).ToDictionary(kind => kind.Name)
    );

    public static IReadOnlyDictionary<string, EnemyKind> Kinds => kinds.Value;

    public static EnemyKind Named(string name) => Kinds[name];

    /// <summary>A pack's worth of one kind. Its numbers still need an object to sit on, which a spawner gives them.</summary>
    public static EnemyPool Pool(EnemyKind kind, int level, int count, List<Currency> drops)
    {
        var ore = drops.Select(drop => drop.prefab?.currencyType).FirstOrDefault(type => type != CurrencyType.Coin);
        return Pool(kind, level, count, drops, () => Template(kind, ore));
    }

    /// <summary>A pack of the lunar challenge, whose enemies drop what their stage decides.</summary>
    public static EnemyPool ChallengePool(EnemyKind kind, int level, int count, List<Currency> drops) =>
        Pool(kind, level, count, drops, () => ChallengeTemplate(kind));

    public static LNYEnemy ChallengeTemplate(EnemyKind kind) =>
        Templates.Shared($"Challenge/{kind.Name}", () => Embody(kind, new LNYEnemy()));

    private static EnemyPool Pool(
        EnemyKind kind,
        int level,
        int count,
        List<Currency> drops,
        Func<EnhancedEnemy> template
    )
    {
        var curve = LevelCurve.At(level);
        return new EnemyPool
        {
            enemyData = kind.Numbers(curve.Health, curve.Damage, curve.Exp),
            findTemplate = template,
            amount = count,
            ListCurrency = drops,
        };
    }

    /// <summary>Built on first use. One that carries an ore shows it over its head.</summary>
    public static EnhancedEnemy Template(EnemyKind kind, CurrencyType? ore = null) =>
        Templates.Shared(PathOf(kind, ore), () => Build(kind, ore));

    /// <summary>Lets the content check see every kind.</summary>
    internal static void Register()
    {
        foreach (var kind in Kinds.Values)
            Templates.Register(PathOf(kind, null), () => Build(kind, null));
    }

    private static string PathOf(EnemyKind kind, CurrencyType? ore) => $"Enemies/{kind.Name}{ore}";

    private static EnhancedEnemy Build(EnemyKind kind, CurrencyType? ore)
    {
        var enemy = Embody(kind, new EnhancedEnemy());
        if (ore is { } currency)
            new EnemyFigure(kind, CreatureModels.Named(kind.Name)).Mark(enemy, Icons.Of(currency));
        return enemy;
    }

    private static T Embody<T>(EnemyKind kind, T enemy)
        where T : EnhancedEnemy
    {
        enemy.ignorKnockback = kind.Style == AttackStyle.Slam;
        return new EnemyFigure(kind, CreatureModels.Named(kind.Name)).Embody(enemy);
    }
}
