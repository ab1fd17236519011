namespace Vorhelm.Playtest;

/// <summary>Runs every <see cref="IBenchmark"/>. A figure over its budget is marked but fails nothing: machines are noisy.</summary>
internal static class BenchVerb
{
    public static void Run(string filter, PlayOptions options, Outcome outcome)
    {
        SharedWindow.Antialias = false;
        var overBudget = 0;
        foreach (var benchmark in Discovery.All<IBenchmark>())
        {
            var name = Discovery.NameOf(benchmark, "Bench");
            if (!name.Contains(filter))
                continue;

            using var game = new Playthrough(options);
            outcome.Attempt(name, () =>
            {
                foreach (var figure in benchmark.Measure(game))
                {
                    var isOver = figure.Value > figure.Budget;
                    overBudget += isOver ? 1 : 0;
                    outcome.Figures[$"{name}.{figure.Name}"] = Math.Round(figure.Value, 3);
                    var budget = figure.Budget is { } most ? $"  {(isOver ? "OVER" : "within")} {most}" : "";
                    Console.WriteLine($"{name + "." + figure.Name, -44}{figure.Value, 12:0.000}{budget}");
                }

                game.ThrowIfErrorsLogged();
            });
        }

        outcome.Figures["overBudget"] = overBudget;
    }
}
