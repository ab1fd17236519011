namespace Vorhelm.Playtest;

/// <summary>One scene of <c>./playtest bench</c>. Its class name ends in "Bench".</summary>
public interface IBenchmark
{
    /// <summary>Arranges its scene on a playthrough that has not launched yet, and returns what it measured.</summary>
    IEnumerable<Figure> Measure(Playthrough game);
}

/// <summary>A measurement, with the most that it should be when there is a budget for it.</summary>
public sealed record Figure(string Name, double Value, double? Budget = null)
{
    /// <summary>Bytes in a megabyte, for the figures of memory.</summary>
    public const double Megabyte = 1024 * 1024;
}
