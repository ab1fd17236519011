using System.Diagnostics;
using System.Globalization;

namespace Vorhelm.Playtest;

/// <summary>
/// The whole launch of the game itself, in its own window and process, on a late save and on a new game: from the
/// process's start to its window, to control and to the frame that answers the first press of the Shop (clicked by
/// real input from the window's first moment on), the boot screen's longest frame, the first ten seconds' longest frame
/// and resident memory. The game writes the timeline of its launch when it is asked to (<c>LaunchTimeline</c>).
/// </summary>
internal sealed class LaunchBench : IBenchmark
{
    private const double SecondsAfterControl = 10;
    private const double ClickEvery = 0.05;

    /// <summary>How long a finger rests on the button, as a player's tap does: a frame sees it down, a later one up.</summary>
    private const double TapSeconds = 0.06;

    private const double ClickingAfterControl = 1;

    public IEnumerable<Figure> Measure(Playthrough game)
    {
        var program = GameProgram();
        if (Environment.GetEnvironmentVariable("DISPLAY") is not { Length: > 0 })
            throw new PlaytestException("The launch is measured in the game's window: run it with --window.");

        // Prepared without a window of the tool's own, which would stand over the game's, and dated today, as the game
        // that plays it keeps the machine's clock: a save of another day opens the new day's gifts over the Shop.
        var late = Path.Combine(Path.GetTempPath(), $"vorhelm-launch-{Environment.ProcessId}");
        Vector2 shop;
        using (
            var preparing = new Playthrough(
                game.Options with
                {
                    Window = false,
                    DataFolder = null,
                    Now = DateTime.UtcNow,
                }
            )
        )
        {
            Stages.Prepare("late", preparing);
            shop = ShopButtonPixel(preparing);
            preparing.LendFolder(() => CopyFolder(preparing.DataFolder, late));
        }
        var fresh = Directory.CreateTempSubdirectory("vorhelm-new-").FullName;
        try
        {
            foreach (var figure in Launch(program, late, "late save", shop, game.Options.OutFolder))
                yield return figure;
            foreach (var figure in Launch(program, fresh, "new game", press: null, game.Options.OutFolder))
                yield return figure;
        }
        finally
        {
            Directory.Delete(late, recursive: true);
            Directory.Delete(fresh, recursive: true);
        }
    }

    private static string GameProgram()
    {
        // The tool lies in artifacts/publish/Vorhelm.Playtest/default, the game beside it.
        var tool = Path.GetDirectoryName(typeof(LaunchBench).Assembly.Location)!;
        var program = Path.GetFullPath(Path.Combine(tool, "../../Vorhelm.Desktop/default/Vorhelm.Desktop.dll"));
        return File.Exists(program)
            ? program
            : throw new PlaytestException($"There is no {program}: build it with tools/build src/Vorhelm.Desktop.");
    }

    /// <summary>Where the HUD's Shop button lies in a window of the game's size, in pixels from its top left corner.</summary>
    private static Vector2 ShopButtonPixel(Playthrough game)
    {
        game.Launch();
        var centre = ((Widget)UIManager.Instance.GameplayPanel.btnShop.Owner).ScreenRect.Center;
        var pixel = Vector2.Transform(centre, Screen.ToPixels);
        game.Quit();
        return pixel;
    }

    private static void CopyFolder(string from, string to)
    {
        Directory.CreateDirectory(to);
        // The log of the launches that prepared it would tell of a start-up before this one's.
        foreach (
            var file in Directory
                .EnumerateFiles(from, "*", SearchOption.AllDirectories)
                .Where(file => Path.GetFileName(file) != "game.log")
        )
        {
            var copy = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
    }

    private static IEnumerable<Figure> Launch(
        string program,
        string folder,
        string save,
        Vector2? press,
        string outFolder
    )
    {
        var timelineFile = Path.Combine(Path.GetTempPath(), $"vorhelm-timeline-{Environment.ProcessId}.txt");
        var log = Path.Combine(folder, "game.log");
        var start = new ProcessStartInfo("dotnet", [program, "--data", folder]);
        start.Environment[LaunchTimeline.FileVariable] = timelineFile;

        double residentAtControl,
            residentAfter,
            peak;
        var load = Load();
        var (launching, window) = StartWithWindow(start);
        using (var launch = launching)
        {
            var began = Stopwatch.GetTimestamp();
            var lastClick = double.NegativeInfinity;
            while (!IsInControl(log))
            {
                if (launch.HasExited || Stopwatch.GetElapsedTime(began).TotalSeconds > 60)
                    throw new PlaytestException($"The game on the {save} did not reach control.");
                var now = Stopwatch.GetElapsedTime(began).TotalSeconds;
                if (press is { } at && now - lastClick >= ClickEvery)
                {
                    Click(window, at);
                    lastClick = now;
                }
                Thread.Sleep(5);
            }
            residentAtControl = Resident(launch, "VmRSS");
            // The player goes on tapping until the game answers; the first tap that it answers counts.
            var controlSeen = Stopwatch.GetTimestamp();
            while (press is { } last && Stopwatch.GetElapsedTime(controlSeen).TotalSeconds < ClickingAfterControl)
            {
                Click(window, last);
                Thread.Sleep(TimeSpan.FromSeconds(ClickEvery));
            }
            Thread.Sleep(
                TimeSpan.FromSeconds(SecondsAfterControl + 0.5 - Stopwatch.GetElapsedTime(controlSeen).TotalSeconds)
            );
            (residentAfter, peak) = (Resident(launch, "VmRSS"), Resident(launch, "VmHWM"));
            // An orderly end, as closing the window is: the game writes its timeline as it ends.
            Process.Start("kill", ["-TERM", launch.Id.ToString(CultureInfo.InvariantCulture)])!.WaitForExit();
            launch.WaitForExit();
        }

        var timeline = ReadTimeline(timelineFile);
        // Kept whole beside the pictures, for what the printout leaves out.
        Directory.CreateDirectory(outFolder);
        File.Move(
            timelineFile,
            Path.Combine(outFolder, $"launch-timeline-{save.Replace(' ', '-')}.txt"),
            overwrite: true
        );
        foreach (var figure in Figures(timeline, save, press != null))
            yield return figure;
        yield return new($"{save}: resident at control, MB", residentAtControl);
        yield return new($"{save}: resident ten seconds after control, MB", residentAfter);
        yield return new($"{save}: resident at most, MB", peak);
        yield return new($"{save}: load at the start", load);
    }

    private static IEnumerable<Figure> Figures(List<Entry> timeline, string save, bool pressed)
    {
        var window = timeline.Single(entry => entry.Name == "window").Ended;
        var frames = timeline.Where(entry => entry.Name == "frame").ToList();
        var control = timeline.First(entry => entry.Name.StartsWith("control", StringComparison.Ordinal)).Ended;
        var controlFrame = frames.First(frame => frame.Ended >= control);
        var boot = frames.Where(frame => frame.Ended <= controlFrame.Ended).ToList();
        var after = frames
            .Where(frame => frame.Began >= controlFrame.Ended && frame.Began < controlFrame.Ended + SecondsAfterControl)
            .ToList();

        yield return new($"{save}: process start to window, s", window);
        yield return new($"{save}: window to its first frame, s", boot[0].Ended - window);
        yield return new($"{save}: window to control, s", controlFrame.Ended - window, 1.5);
        yield return new($"{save}: process start to control, s", controlFrame.Ended);
        if (pressed)
        {
            var click = timeline.FirstOrDefault(entry => entry.Name == "click Shop");
            var answered = click is { }
                ? frames.First(frame => frame.Ended >= click.Ended).Ended
                : throw new PlaytestException($"The Shop on the {save} took none of the taps.");
            yield return new($"{save}: process start to the Shop's first press answered, s", answered, 2);
        }
        yield return new($"{save}: boot screen's longest frame, ms", boot.Max(frame => frame.Ms), 100);
        yield return new($"{save}: boot screen's frames over 100 ms", boot.Count(frame => frame.Ms > 100));
        yield return new($"{save}: first frame after control, ms", after[0].Ms, 33);
        yield return new(
            $"{save}: first ten seconds after control, longest frame, ms",
            after.Max(frame => frame.Ms),
            33
        );
        yield return new(
            $"{save}: first ten seconds after control, frames over 33 ms",
            after.Count(frame => frame.Ms > 33)
        );

        Console.WriteLine($"  {save}: the launch's steps on the game's thread, and the frames over 33 ms:");
        var game = timeline.Single(entry => entry.Name == "window").Thread;
        // After its first second, the ten seconds are told by their long frames and what those spent.
        var longFrames = after.Where(frame => frame.Ms > 33).Select(frame => frame.Began).ToHashSet();
        foreach (
            var entry in timeline
                // Moments (the boot bar's steps, the hand-over, clicks) are written however short.
                .Where(entry =>
                    (entry.Ms >= 10 || entry.Began == entry.Ended)
                    && (entry.Began < controlFrame.Ended + 1 || longFrames.Contains(entry.Began))
                )
                .OrderBy(entry => entry.Began)
        )
        {
            if (entry.Name == "frame step" || (entry.Name == "frame" && entry.Ms < 33))
                continue;
            var where = entry.Thread == game ? "" : " (pool)";
            Console.WriteLine($"    {entry.Began, 7:0.000} s {entry.Ms, 7:0.0} ms  {entry.Name}{where}");
        }
    }

    private static bool IsInControl(string log)
    {
        try
        {
            using var file = new FileStream(
                log,
                FileMode.Open,
                FileAccess.Read,
                FileShare.ReadWrite | FileShare.Delete
            );
            return new StreamReader(file).ReadToEnd().Contains("Init step -> Init_Success", StringComparison.Ordinal);
        }
        catch (IOException)
        {
            return false;
        }
    }

    /// <summary>
    /// Starts the game and finds its window. A virtual screen on a busy machine now and then turns a connection away, and
    /// the game ends at once, before it has read or written anything: it is started again.
    /// </summary>
    private static (Process Game, string Window) StartWithWindow(ProcessStartInfo start)
    {
        const int Tries = 3;
        for (var tries = 1; ; tries++)
        {
            var launch = Process.Start(start)!;
            if (FindWindow(launch) is { } window)
                return (launch, window);
            launch.Dispose();
            if (tries == Tries)
                throw new PlaytestException("The game ended before its window showed.");
        }
    }

    private static string? FindWindow(Process launch)
    {
        while (!launch.HasExited)
        {
            var search = Process.Start(
                new ProcessStartInfo(
                    "xdotool",
                    ["search", "--onlyvisible", "--pid", launch.Id.ToString(CultureInfo.InvariantCulture)]
                )
                {
                    RedirectStandardOutput = true,
                    RedirectStandardError = true,
                }
            )!;
            var found = search.StandardOutput.ReadToEnd().Trim();
            search.WaitForExit();
            if (found.Length > 0)
                return found.Split('\n')[0];
            Thread.Sleep(5);
        }
        return null;
    }

    private static void Click(string window, Vector2 at)
    {
        using var tap = Process.Start(
            "xdotool",
            [
                "mousemove",
                "--window",
                window,
                ((int)at.X).ToString(CultureInfo.InvariantCulture),
                ((int)at.Y).ToString(CultureInfo.InvariantCulture),
                "mousedown",
                "1",
                "sleep",
                TapSeconds.ToString(CultureInfo.InvariantCulture),
                "mouseup",
                "1",
            ]
        )!;
        tap.WaitForExit();
    }

    private static double Resident(Process process, string field)
    {
        foreach (var line in File.ReadLines($"/proc/{process.Id}/status"))
        {
            if (line.StartsWith(field + ":", StringComparison.Ordinal))
                return double.Parse(
                        line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1],
                        CultureInfo.InvariantCulture
                    ) / 1024;
        }
        return double.NaN;
    }

    private static double Load() =>
        double.Parse(File.ReadAllText("/proc/loadavg").Split(' ')[0], CultureInfo.InvariantCulture);

    private static List<Entry> ReadTimeline(string file) =>
        [
            .. File.ReadLines(file)
                .Select(line => line.Split(' ', 4))
                .Select(parts => new Entry(
                    parts[3],
                    double.Parse(parts[0], CultureInfo.InvariantCulture),
                    double.Parse(parts[1], CultureInfo.InvariantCulture),
                    int.Parse(parts[2], CultureInfo.InvariantCulture)
                )),
        ];

    private sealed record Entry(string Name, double Began, double Ended, int Thread)
    {
        public double Ms => (Ended - Began) * 1000;
    }
}
