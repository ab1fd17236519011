/*
 * Plays a script from a file, standard input or a named tour in a new Playthrough, or prepares a
 * stage's data. Tour only turns its name into a path and hands over to Run. Run and Prepare each
 * own their game and dispose of it on return, after writing figures into the caller's Outcome.
 */
namespace Vorhelm.Playtest;

/// <summary>The verbs that play scripts.</summary>
public static class ScriptVerbs
{
    public static string TourFile(string name) =>
        Path.Combine(AssetFiles.Folder, "..", "tools", "Vorhelm.Playtest", "tours", name + ".tour");

    internal static void Run(string file, PlayOptions options, Outcome outcome)
    {
        using var game = new Playthrough(options);
        var script = new Script(game, Console.Out);
        var text = file == "-" ? Console.In.ReadToEnd() : File.ReadAllText(file);
        // A failure before the launch has no screen to show, so it takes no shot.
        if (!outcome.Attempt("FAILED", () => script.Play(text, Path.GetFileName(file))) && game.IsLaunched)
            game.Shot("failure");

        outcome.Figures["commands"] = script.CommandsPlayed;
        outcome.Figures["gameSeconds"] = Math.Round(game.FramesPlayed * Runtime.FrameTime, 1);
    }

    internal static void Tour(string name, PlayOptions options, Outcome outcome) =>
        Run(TourFile(name), options, outcome);

    internal static void Prepare(PlayOptions options, Outcome outcome)
    {
        if (options is not { Stage: { } stage, DataFolder: { } folder })
            throw new PlaytestException("--prepare needs --from and --data.");

        using var game = new Playthrough(options with { Now = DateTime.UtcNow });
        Stages.Prepare(stage, game);
        outcome.Figures["data"] = Path.GetFullPath(folder);
    }
}
