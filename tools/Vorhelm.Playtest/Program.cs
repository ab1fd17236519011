/*
 * Turns a command line into one run of the playtest tool and an exit code. Main builds a tree of
 * commands, with the options that all of them accept on the root, and the parser picks the action
 * of the verb that was named. The actions go through Report, which gathers the shared options into
 * a PlayOptions, runs the verb with it and a fresh Outcome, prints that outcome and returns 0 or
 * 1. Only the root without --prepare bypasses Report, to show the help.
 */
using System.CommandLine;
using System.Globalization;

namespace Vorhelm.Playtest;

/// <summary>The command line of <c>./playtest</c>.</summary>
internal static class Program
{
    private static readonly Option<string> data = Shared<string>(
        "--data",
        "The data folder (default: a fresh temporary one)"
    );
    /// <summary>
    /// Nullable, like --now, so that a seed of 0 that was typed differs from none given: Report
    /// puts in the default of PlayOptions only for null.
    /// </summary>
    private static readonly Option<int?> seed = Shared<int?>("--seed", "The random seed");
    private static readonly Option<DateTime?> now = Shared<DateTime?>("--now", "The UTC time of the first launch");
    private static readonly Option<bool> window = Shared<bool>("--window", "Draw into a window, which pictures need");
    private static readonly Option<string> output = Shared<string>("--out", "The folder for pictures (default: out)");
    private static readonly Option<float?> film = Shared<float?>(
        "--film",
        "With --window, a picture every so many game seconds and at every click"
    );
    private static readonly Option<string> from = Shared<string>(
        "--from",
        "Start from a prepared save: beach, early, late or events"
    );
    private static readonly Option<bool> log = Shared<bool>("--log", "Print the game's log");
    private static readonly Option<string> language = Shared<string>(
        "--language",
        "Play in this language from the first launch on: en or vi (default: the save's)"
    );

    /// <summary>
    /// Null leaves the disk as it is. Any number given, 0 included, puts a SlowDisk under the run
    /// and adds the disk figures to its outcome.
    /// </summary>
    private static readonly Option<double?> flushMs = Shared<double?>(
        "--flush-ms",
        "Make every flush of the saves take at least this many milliseconds, as a slower disk does, and play frames as fast as they go"
    );

    private static int Main(string[] arguments)
    {
        // Comes before parsing and printing, so that a fraction such as 0.5 is written with a
        // point whatever the machine's locale is.
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        // Not shared with the verbs: only the root's own action reads it, so it has an effect just
        // when no verb is named.
        var prepare = new Option<bool>("--prepare") { Description = "Only write the save of --from into --data" };
        var pad = new Command("pad", "Show controls in a window and print what real input does to them");
        pad.SetAction(parsed => Report(parsed, (_, _) => InputPad.Show()));
        var root = new RootCommand("Drives Vorhelm Zoduve for tests, pictures and measurements.")
        {
            data,
            seed,
            now,
            window,
            output,
            film,
            from,
            log,
            language,
            flushMs,
            prepare,
            Verb("run", "Play a script (- reads standard input)", new Argument<string>("file"), ScriptVerbs.Run),
            Verb("tour", "Play a tour", new Argument<string>("name"), ScriptVerbs.Tour),
            Verb("check", "Load all content and report what is wrong with it", Filter(), CheckVerb.Run),
            Verb("gallery", "Picture every screen, model and effect", Filter(), GalleryVerb.Run),
            LintCommand(),
            pad,
            MonkeyVerb(),
            KillsVerb(),
            Autoplay(),
            Verb("bench", "Measure frames, saves, start-up and memory", Filter(), BenchVerb.Run),
        };
        // Without a verb and without --prepare the help is shown, and its exit code of 0 becomes
        // 1, so that a script that forgot the verb does not pass for a successful run.
        root.SetAction(parsed =>
            parsed.GetValue(prepare) ? Report(parsed, ScriptVerbs.Prepare) : root.Parse("--help").Invoke() + 1
        );
        return root.Parse(arguments).Invoke();
    }

    /// <summary>
    /// Recursive lets an option of the root stand after a verb too, as in "tour NAME --seed 5".
    /// Without it the verbs would reject these options.
    /// </summary>
    private static Option<T> Shared<T>(string name, string description) =>
        new(name) { Description = description, Recursive = true };

    /// <summary>
    /// Makes a new argument for each command that takes one. The default makes it optional, and it
    /// also lets GetRequiredValue succeed when the user leaves it out.
    /// </summary>
    private static Argument<string> Filter() =>
        new("filter") { Description = "Only those whose name contains this", DefaultValueFactory = _ => "" };

    private static Command MonkeyVerb()
    {
        var steps = new Option<int>("--steps") { Description = "How many actions", DefaultValueFactory = _ => 1000 };
        var verb = new Command("monkey", "Play at random and report the first rule that breaks") { steps };
        verb.SetAction(parsed =>
            Report(parsed, (options, outcome) => Monkey.Run(parsed.GetValue(steps), options, outcome))
        );
        return verb;
    }

    private static Command LintCommand()
    {
        var filter = Filter();
        var share = new Option<string>("--share")
        {
            Description = "K/N: only every Nth screen, starting at the Kth, so that N processes lint all screens",
            DefaultValueFactory = _ => "1/1",
        };
        var verb = new Command("lint", "Report overlapping texts, buttons and notices on every screen of the gallery")
        {
            filter,
            share,
        };
        // The share is parsed inside the callback, not while the command line is read, so text
        // that cannot be parsed fails within the outcome's attempt like any other failure of the
        // run.
        verb.SetAction(parsed =>
            Report(parsed, (options, outcome) =>
                LintVerb.Run(
                    parsed.GetRequiredValue(filter),
                    LintVerb.Share.Parse(parsed.GetRequiredValue(share)),
                    options,
                    outcome
                )
            )
        );
        return verb;
    }

    private static Command KillsVerb()
    {
        var times = new Option<int>("--times") { Description = "How many kills", DefaultValueFactory = _ => 20 };
        var latest = new Option<double>("--latest")
        {
            Description = "The most real seconds that a monkey plays before it is killed",
            DefaultValueFactory = _ => 45,
        };
        var verb = new Command(
            "kills",
            "Kill the monkey at random moments and check what the next launch finds on the folder"
        )
        {
            times,
            latest,
        };
        verb.SetAction(parsed =>
            Report(parsed, (options, outcome) =>
                KilledMonkey.Run(parsed.GetValue(times), parsed.GetValue(latest), options, outcome)
            )
        );
        return verb;
    }

    private static Command Autoplay()
    {
        // Stays plain text here and goes to the verb as typed, so a mistyped goal is no error of
        // the command line.
        var until = new Option<string>("--until")
        {
            Description = "mission:N, boss:N, challenge or end",
            DefaultValueFactory = _ => "end",
        };
        var relaunch = new Option<bool>("--relaunch") { Description = "Relaunch after every mission" };
        var verb = new Command("autoplay", "Play the main line by stick and clicks") { until, relaunch };
        verb.SetAction(parsed =>
            Report(parsed, (options, outcome) =>
                AutoplayVerb.Run(parsed.GetRequiredValue(until), parsed.GetValue(relaunch), options, outcome)
            )
        );
        return verb;
    }

    /// <summary>
    /// Serves the verbs that take one text and nothing else of their own. An argument without a
    /// default, such as the file of run, is required: when it is missing the parser reports that
    /// and the action does not start.
    /// </summary>
    private static Command Verb(
        string name,
        string description,
        Argument<string> argument,
        Action<string, PlayOptions, Outcome> run
    )
    {
        var verb = new Command(name, description) { argument };
        verb.SetAction(parsed =>
            Report(parsed, (options, outcome) => run(parsed.GetRequiredValue(argument), options, outcome))
        );
        return verb;
    }

    /// <summary>
    /// The value returned becomes the exit code of the process, so each action has to pass it on.
    /// </summary>
    private static int Report(ParseResult parsed, Action<PlayOptions, Outcome> run)
    {
        var defaults = new PlayOptions();
        var options = new PlayOptions
        {
            DataFolder = parsed.GetValue(data),
            Seed = parsed.GetValue(seed) ?? defaults.Seed,
            Now = parsed.GetValue(now) ?? defaults.Now,
            Window = parsed.GetValue(window),
            OutFolder = parsed.GetValue(output) ?? defaults.OutFolder,
            FilmInterval = parsed.GetValue(film),
            Stage = parsed.GetValue(from),
            EchoLog = parsed.GetValue(log),
            Language = parsed.GetValue(language),
            FlushMs = parsed.GetValue(flushMs),
        };
        var outcome = new Outcome();
        var slow = options.FlushMs is { } ms ? new SlowDisk(TimeSpan.FromMilliseconds(ms)) : null;
        // The variable itself is replaced before the lambda below runs, so the verb plays on the
        // slow disk and the figures afterwards are read from the same options.
        if (slow != null)
            options = options with { Disk = slow };
        outcome.Attempt("FAILED", () => run(options, outcome));
        // Read only after the run, since the counts grow while it plays. A playthrough adds a
        // launch's waits and joins to the tally when that launch's folder is ended, not before.
        if (slow != null)
        {
            outcome.Figures["disk.flushes"] = slow.Flushes;
            outcome.Figures["disk.renames"] = slow.Renames;
            outcome.Figures["disk.waitedMs"] = Math.Round(options.Tally.Waited.TotalMilliseconds, 1);
            outcome.Figures["disk.joins"] = options.Tally.Joins;
        }
        // Printed for a failed run as well, with the figures gathered until then.
        Console.WriteLine(outcome);
        return outcome.Ok ? 0 : 1;
    }
}
