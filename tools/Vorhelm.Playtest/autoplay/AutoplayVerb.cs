namespace Vorhelm.Playtest;

/// <summary>Lets the <see cref="Bot"/> play the main line, and reports how long each mission took.</summary>
internal static class AutoplayVerb
{
    private const float LongestMissionMinutes = 30;

    /// <summary>How soon after the prologue a new player must be past these missions.</summary>
    private static readonly Dictionary<string, float> Deadlines = new() { ["open-forge"] = 15, ["boss-1"] = 40 };

    public static void Run(string until, bool relaunches, PlayOptions options, Outcome outcome)
    {
        var goal = Goal.Parse(until);
        using var game = new Playthrough(options);
        var logbook = new Logbook(game);
        var bot = new Bot(game, logbook)
        {
            PlaysChallenge = until is "challenge" or "end",
            PlaysChallengeDaily = until == "end",
            ChecksRelaunches = relaunches,
        };
        if (!outcome.Attempt("FAILED", Play))
        {
            Console.WriteLine(
                $"In mission {logbook.Current.Mission}, {logbook.Current.Name}. {bot.DescribeLastActions()}"
            );
            game.Shot("autoplay");
        }

        logbook.Summarise(outcome);
        outcome.Figures["days"] = bot.Day;
        game.Quit();

        void Play()
        {
            game.Launch();
            logbook.BeginLeg();
            while (!goal.IsReached())
            {
                bot.Act();
                var isMainLineDone = Goal.IsMainLineDone;
                if (logbook.Current.Minutes > LongestMissionMinutes && !isMainLineDone)
                    throw new PlaytestException($"The mission takes over {LongestMissionMinutes} minutes.");
                if ((logbook.IsLegOver || isMainLineDone) && bot.IsDayOver(isMainLineDone))
                {
                    bot.EndDay();
                    bot.SleepTillMorning();
                }

                if (!logbook.IsLegOver)
                    continue;

                var done = logbook.Current;
                logbook.BeginLeg();
                if (Deadlines.TryGetValue(done.Name, out var deadline) && logbook.MinutesPlayed > deadline)
                    throw new PlaytestException($"{done.Name} was not done within {deadline} minutes.");
                if (logbook.Current.World != done.World)
                    KeepSave(game, $"world{logbook.Current.World + 1}");
                if (relaunches)
                    game.RelaunchKeepingSaves();
            }

            if (until == "end")
                Bot.CheckEventsPlayed();
        }
    }

    /// <summary>
    /// Copies the data folder to one beside it, from which a later run can start: what has landed there, once the
    /// writer has landed what the loss of focus saved, and none of the files that a write makes on its way.
    /// </summary>
    internal static void KeepSave(Playthrough game, string name)
    {
        if (game.Options.DataFolder is not { } source)
            return;

        game.Minimise(TimeSpan.Zero);
        game.Folder.WaitForLandings();
        game.RememberClock();
        game.WaitForClock();
        var target = $"{Path.TrimEndingDirectorySeparator(source)}-{name}";
        foreach (var file in Directory.GetFiles(source, "*", SearchOption.AllDirectories).Where(IsLanded))
        {
            var copy = Path.Combine(target, Path.GetRelativePath(source, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy, overwrite: true);
        }
    }

    // A file on its way is written beside its name, and a launch on the copy would only sweep it away. The claim on the
    // folder is no save, and this run holds it.
    private static bool IsLanded(string file) =>
        !file.EndsWith(".tmp", StringComparison.Ordinal) && !Desktop.DataFolder.IsClaim(file);
}
