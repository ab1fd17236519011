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
        var curve = LevelCurve.At(level);
        var ore = drops.Select(drop => drop.prefab?.currencyType).FirstOrDefault(type => type != CurrencyType.Coin);
        return new EnemyPool
        {
            enemyData = kind.Numbers(curve.Health, curve.Damage, curve.Exp),
            findTemplate = () => Template(kind, ore),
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
        var figure = new EnemyFigure(kind, CreatureModels.Named(kind.Name));
        var enemy = figure.Embody(new EnhancedEnemy { ignorKnockback = kind.Style == AttackStyle.Slam });
        if (ore is { } currency)
            figure.Mark(enemy, Icons.Of(currency));
        return enemy;
    }
}
