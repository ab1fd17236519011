using System.CommandLine;
using Vorhelm.Content;
using Vorhelm.Game;
using Vorhelm.Services;

namespace Vorhelm.Desktop;

/// <summary>The game's command line.</summary>
internal static class Program
{
    private const int Failed = 1;
    private const int BadUsage = 2;

    // The world is built a feature at a time, this long a frame at most, so that the boot screen keeps drawing.
    private static readonly TimeSpan BuildTimeAFrame = TimeSpan.FromMilliseconds(45);

    private static int Main(string[] args)
    {
        var data = new Option<string>("--data")
        {
            Description = "The folder for saves and settings",
            HelpName = "DIR",
            DefaultValueFactory = _ => DataFolder.Default,
        };
        var command = new RootCommand(
            "Vorhelm Zoduve, an action role-playing game. Drag the mouse or use WASD to move."
        )
        {
            data,
        };
        command.SetAction(parsed => Play(parsed.GetRequiredValue(data)));

        var result = command.Parse(args);
        if (result.Errors is not [var error, ..])
            return result.Invoke();
        Console.Error.WriteLine($"{error.Message} See --help.");
        return BadUsage;
    }

    private static int Play(string dataPath)
    {
        // Heard from the start: the window takes a while to open and the game to launch, on a busy machine seconds.
        using var signals = GameLoop.EndOnSignals();
        try
        {
            using var folder = new DataFolder(dataPath);
            using var log = new LogFile(folder.FullPath);
            if (folder.Problem is { } problem)
                Log.Warning($"Cannot write to the data folder '{folder.FullPath}': {problem.Message}");
            var files = PlayInWindow(folder.FullPath);
            // The window and the sound take a while to close, time enough for another program to remove the folder;
            // then the folder is done with.
            DataManager.QuitLookingForLostFiles();
            files.Dispose();
            return Runtime.HasFailed ? Failed : 0;
        }
        catch (Exception error)
            when (error
                    is StartupException
                        or AssetException
                        or InvalidDataException
                        or IOException
                        or UnauthorizedAccessException
            )
        {
            Console.Error.WriteLine(error.Message);
            return Failed;
        }
    }

    private static SaveFolder PlayInWindow(string folder)
    {
        // What the first frames need of the game's own files is read on other threads while the window opens, which
        // holds this thread for a good part of a second under a software renderer; none of it writes anything.
        GameLauncher.WorkAhead();
        IconDrawings.BeginReading();
        GameWindow window;
        using (LaunchTimeline.Time("window"))
            window = GameWindow.OpenForPlay();
        using var shown = window;
        using (LaunchTimeline.Time("launch before the first frame"))
            GameLauncher.Launch(new LaunchOptions(folder) { BuildTimeAFrame = BuildTimeAFrame });
        var files = DataManager.Folder;
        new GameLoop(window).Run();
        if (Environment.GetEnvironmentVariable(LaunchTimeline.FileVariable) is { Length: > 0 } timeline)
            LaunchTimeline.Write(timeline);
        return files;
    }
}
