namespace Vorhelm.Content;

/// <summary>Which component a boss fights with, by the class name of its <see cref="BossLook"/>.</summary>
internal static class BossClasses
{
    /// <summary>Each calls <see cref="EnemyFigure.Embody"/> with its component and the clips of its skills.</summary>
    private static readonly Dictionary<string, Func<EnemyFigure, EnhancedEnemy>> Builders = [];

    /// <summary>A class without a builder fights with its plain attack alone.</summary>
    public static EnhancedEnemy Embody(string className, EnemyFigure figure) =>
        Builders.TryGetValue(className, out var build) ? build(figure) : figure.Embody(new EnhancedEnemy());
}
