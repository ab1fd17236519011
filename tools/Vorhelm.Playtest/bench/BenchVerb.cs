using System.Diagnostics;
using System.Globalization;
using System.Text.Json;

namespace Vorhelm.Playtest;

/// <summary>Runs every <see cref="IBenchmark"/>. A figure over its budget is marked but fails nothing: machines are noisy.</summary>
internal static class BenchVerb
{
    public static void Run(string filter, PlayOptions options, Outcome outcome)
    {
        var chosen = Discovery
            .All<IBenchmark>()
            .Select(benchmark => (Name: Discovery.NameOf(benchmark, "Bench"), Benchmark: benchmark))
            .ToList();
        // A name given in full picks that one alone, even where it is part of another's.
        chosen = chosen.Any(one => one.Name == filter)
            ? chosen.FindAll(one => one.Name == filter)
            : chosen.FindAll(one => one.Name.Contains(filter));

        // Each in a process of its own, so that none measures the memory, the compiled code or the heap of another.
        if (chosen.Count > 1)
        {
            var overBudget = 0;
            foreach (var (name, _) in chosen)
                outcome.Attempt(name, () => overBudget += RunApart(name, options, outcome));
            outcome.Figures["overBudget"] = overBudget;
            return;
        }

        outcome.Figures["overBudget"] = chosen.Sum(one => Measure(one.Name, one.Benchmark, options, outcome));
    }

    /// <summary>Measures one benchmark in this process, and returns how many of its figures are over budget.</summary>
    private static int Measure(string name, IBenchmark benchmark, PlayOptions options, Outcome outcome)
    {
        SharedWindow.Antialias = false;
        var overBudget = 0;
        // What a benchmark times is the game's own: the tool does not wait for the disk between frames.
        using var game = new Playthrough(options with { KeepsDiskPace = false });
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
        return overBudget;
    }

    /// <summary>Runs <c>bench NAME</c> with the same options, passing on its lines and taking its figures.</summary>
    /// <returns>How many of its figures are over budget.</returns>
    private static int RunApart(string name, PlayOptions options, Outcome outcome)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(BenchVerb).Assembly.Location, "bench", name])
        {
            RedirectStandardOutput = true,
        };
        start.ArgumentList.Add("--seed");
        start.ArgumentList.Add(options.Seed.ToString(CultureInfo.InvariantCulture));
        start.ArgumentList.Add("--now");
        start.ArgumentList.Add(options.Now.ToString("O", CultureInfo.InvariantCulture));
        start.ArgumentList.Add("--out");
        start.ArgumentList.Add(options.OutFolder);
        if (options.Window)
            start.ArgumentList.Add("--window");
        if (options.FlushMs is { } flushMs)
        {
            start.ArgumentList.Add("--flush-ms");
            start.ArgumentList.Add(flushMs.ToString(CultureInfo.InvariantCulture));
        }

        using var child = Process.Start(start)!;
        string? last = null;
        for (var line = child.StandardOutput.ReadLine(); line != null; line = child.StandardOutput.ReadLine())
        {
            if (last != null)
                Console.WriteLine(last);
            last = line;
        }
        child.WaitForExit();

        if (child.ExitCode != 0)
            throw new PlaytestException($"it ended with exit code {child.ExitCode}: {last}");

        using var report = JsonDocument.Parse(last!);
        foreach (var figure in report.RootElement.EnumerateObject())
        {
            if (figure.Name != "overBudget" && figure.Value.ValueKind == JsonValueKind.Number)
                outcome.Figures[figure.Name] = figure.Value.GetDouble();
        }
        return report.RootElement.GetProperty("overBudget").GetInt32();
    }
}
