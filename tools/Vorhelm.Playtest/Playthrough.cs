using System.Diagnostics;
using System.Text.Json;
using Vorhelm.Desktop;

namespace Vorhelm.Playtest;

/// <summary>The game on one data folder, driven as a player would, across any number of launches.</summary>
public sealed partial class Playthrough : IDisposable
{
    private const float LongestStartUp = 60;

    /// <summary>Logged by the first start-up step that finds the records loaded.</summary>
    internal const string RecordsLoaded = "Init step -> CheckPirateMode";

    /// <summary>In the data folder: where the clock stood when the game on it last stopped.</summary>
    private const string ClockFile = "playtest-clock.json";

    /// <summary>
    /// How far the clock may run on a given folder before it is written down again: a process that is killed writes
    /// nothing at its end, and the next run on the folder must not start before the saves it left.
    /// </summary>
    private static readonly TimeSpan ClockKeptWithin = TimeSpan.FromSeconds(1);

    /// <summary>How long a frame lasts in the window.</summary>
    private static readonly TimeSpan RealFrame = TimeSpan.FromSeconds(Runtime.FrameTime);

    private readonly List<string> logLines = [];
    private readonly List<string> errors = [];
    private readonly List<string> expectedErrors = [];
    private static readonly JsonSerializerOptions ClockFormat = new() { WriteIndented = true };

    private readonly JsonFile<Stopped> stoppedClock;
    private readonly Lock clockGuard = new();
    private Task clockWrite = Task.CompletedTask;
    private DateTime nextStart;
    private DateTime clockWritten;
    private TimeSpan deviceClockOffset;
    private int launches;
    private DateTime launchedOn;
    private bool isSkippingPrologue;
    private Disk? disk;
    private readonly DiskTally waited = new();

    // The folder is this playthrough's for as long as it lives, as it is a window's: another process on it would play
    // over what this one saves.
    private DataFolder? claim;

    /// <exception cref="PlaytestException">Another process plays on the folder, the game's window or the tool.</exception>
    public Playthrough(PlayOptions options)
    {
        Options = options;
        KeepsDiskPace = options.KeepsDiskPace;
        disk = options.Disk;
        DataFolder = options.DataFolder ?? Directory.CreateTempSubdirectory("vorhelm-").FullName;
        Directory.CreateDirectory(DataFolder);
        claim = Claim(DataFolder);

        // A folder's game goes on from where it stopped: its saves and its events' windows are dated by that clock.
        stoppedClock = new(Path.Combine(DataFolder, ClockFile));
        var stopped = stoppedClock.Value.At;
        nextStart = stopped > options.Now ? stopped.Value : options.Now;
        Runtime.Stop();
        Log.Written += Record;
    }

    public PlayOptions Options { get; }

    public string DataFolder { get; }

    /// <summary>Every launch counts the prologue as played, so a new game begins on the beach.</summary>
    public bool SkipsPrologue { get; set; }

    public bool IsLaunched => Runtime.IsRunning;

    /// <summary>
    /// What the files of the launches go through from now on; null is the real disk. Set while the game runs, it takes
    /// the place of the running launch's disk at once, as a disk that fills up in play does.
    /// </summary>
    public Disk? Disk
    {
        get => disk;
        set
        {
            disk = value;
            if (IsLaunched)
                Folder.Disk = value!;
        }
    }

    /// <summary>The data folder of the running launch: its file writer, journal, counters and disk.</summary>
    public SaveFolder Folder =>
        IsLaunched ? DataManager.Folder : throw new InvalidOperationException("The game is not running.");

    /// <summary>How long the game has waited for the disk in every launch of this playthrough, the running one included.</summary>
    public TimeSpan DiskWaited => waited.Waited + (IsLaunched ? Folder.Waited : TimeSpan.Zero);

    /// <summary>How often slots joined a landing still waiting for the one before, in every launch so far.</summary>
    public long Joins => waited.Joins + (IsLaunched ? Folder.Joins : 0);

    /// <summary>Everything logged since the last launch.</summary>
    public IReadOnlyList<string> LogLines => logLines;

    public long FramesPlayed { get; private set; }

    /// <summary>The frame on which a press last began, of <see cref="FramesPlayed"/>.</summary>
    public long LastPressFrame { get; private set; }

    /// <summary>Whether the file writer has the rest of a frame's real time after each frame (<see cref="PlayOptions.KeepsDiskPace"/>).</summary>
    public bool KeepsDiskPace { get; set; }

    /// <summary>How many times the game has been started on this folder by this playthrough.</summary>
    public int Launches => launches;

    /// <summary>The window, when the options ask for one. It is opened once for the whole process.</summary>
    public GameWindow? Window => Options.Window ? SharedWindow.Open() : null;

    /// <summary>Starts the game, quitting it first when it runs.</summary>
    public void Launch(bool waitForStartUp = true)
    {
        if (launches == 0 && Options.Stage != null)
        {
            StartFrom(Options.Stage);
            return;
        }

        Boot(waitForStartUp);
        if (waitForStartUp)
            WakeUp();
    }

    /// <summary>
    /// Quits in order and launches again, and fails when the launch changed a value that the game keeps: a launch reads
    /// what play made and must give it back as it was. A day that has turned since the game last launched brings the
    /// changes of its resets, and only those are let be.
    /// </summary>
    public void RelaunchKeepingSaves() => RelaunchKeepingSaves(TimeSpan.Zero);

    /// <summary>The same, with <paramref name="away"/> passing between the quit and the launch.</summary>
    public void RelaunchKeepingSaves(TimeSpan away)
    {
        if (!IsLaunched)
        {
            SkipTime(away);
            Launch();
            return;
        }

        Runtime.SetFocus(false);
        var (before, day, placesGem) = (SavedValues.Kept(), launchedOn, PlacesGem());
        if (away > TimeSpan.Zero)
        {
            Quit();
            SkipTime(away);
        }
        Launch();
        if (placesGem)
            return;

        var changes = before.ChangesIn(SavedValues.Kept(), newDay: ServerDay != day);
        if (changes.Count > 0)
            throw new PlaytestException(
                $"The launch changed {changes.Count} saved values:\n  {string.Join("\n  ", changes.Take(20))}"
            );
    }

    // The start-up places the gem of every beaten boss on its altar, with what placing it opens, so that no gem is lost
    // between two launches: a launch after a boss's fall and before its gem reaches the altar changes that by design.
    private static bool PlacesGem() =>
        ContentIds
            .Gems.Index()
            .Any(gem => BossesData.Instance.WasKilled(gem.Item.Boss) && !BossesGemData.Instance.IsPlaced(gem.Index));

    // The game counts its days by the servers' clock, which a device's setting cannot move.
    private static DateTime ServerDay => Clock.World.GetUtcNow().UtcDateTime.Date;

    /// <summary>Writes a prepared save and starts the game on it.</summary>
    public void StartFrom(string stage)
    {
        Stages.Prepare(stage, this);
        Boot(waitForStartUp: true);
        WakeUp();
    }

    /// <summary>Starts the engine alone, with no scene, for a picture or a measurement of something on its own.</summary>
    public void LaunchEmpty()
    {
        Quit();
        GameLauncher.Prepare(NextLaunch());
        FitScreenToWindow();

        // No start-up applies the language here, so the labels are given it as the settings would.
        if (StringTable.Locales.ToList().IndexOf(Options.Language ?? "") is > 0 and var locale)
            Runtime.Invoke(() => Text.TranslateWith(Phrasebook.Load(StringTable.Shipped, locale).Translate));
    }

    /// <summary>An orderly end loses focus first, as closing the window does; the other kind is a killed process.</summary>
    public void Quit(bool orderly = true)
    {
        if (!IsLaunched)
            return;

        // An orderly end puts away the journal of its last landing and writes again what another program removed
        // meanwhile, as the desktop's does, while the launch still knows what it holds.
        if (orderly)
        {
            Runtime.SetFocus(false);
            DataManager.QuitLookingForLostFiles();
        }
        nextStart = Clock.World.GetUtcNow().UtcDateTime.AddSeconds(1);
        var folder = Folder;
        Runtime.Stop();
        // A killed process's file writer dies with it; this one must not write into the next launch. An orderly end
        // puts away the journal of its last landing, as the desktop's does. What the disk refused ends with the
        // launch's folder, and the next launch has one of its own.
        if (orderly)
            folder.PutAwayJournal();
        EndFolder(folder);
        RememberClock();
        WaitForClock();
    }

    /// <summary>
    /// Writes where the clock stands into the data folder, for the next run on it, behind the game: on a thread of its
    /// own, each after the one before, and without a flush, since only a killed process must find it and the system
    /// keeps what such a process wrote. It is not one of the game's files, and neither waits for the other.
    /// </summary>
    public void RememberClock()
    {
        stoppedClock.Value.At = clockWritten = IsLaunched ? Clock.World.GetUtcNow().UtcDateTime : nextStart;
        var bytes = JsonSerializer.SerializeToUtf8Bytes(stoppedClock.Value, ClockFormat);
        var path = Path.Combine(DataFolder, ClockFile);
        lock (clockGuard)
            clockWrite = clockWrite.ContinueWith(_ => WriteClock(path, bytes), TaskScheduler.Default);
    }

    /// <summary>Waits until the clock last remembered is in its file.</summary>
    public void WaitForClock()
    {
        Task last;
        lock (clockGuard)
            last = clockWrite;
        last.Wait();
    }

    // Whole or not at all: a process killed in the middle leaves the file before. The name beside it is none that a
    // launch sweeps, as the game's own unfinished writes are, while this may be on its way.
    private static void WriteClock(string path, byte[] bytes)
    {
        var beside = path + ".next";
        try
        {
            File.WriteAllBytes(beside, bytes);
            File.Move(beside, path, overwrite: true);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A folder that takes no writes is what some runs are about; the game says so itself.
        }
    }

    // A temporary folder ends with its run, and a measurement wants no writes of its own between two frames.
    private void KeepClockWritten()
    {
        if (
            Options.DataFolder != null
            && IsLaunched
            && Clock.World.GetUtcNow().UtcDateTime - clockWritten >= ClockKeptWithin
        )
            RememberClock();
    }

    /// <summary>Runs after every frame, on the game's thread.</summary>
    public Action? AfterFrame { get; set; }

    public void Step()
    {
        var began = Stopwatch.GetTimestamp();
        Runtime.Step();
        if (KeepsDiskPace)
            Folder.LetLand(RealFrame - Stopwatch.GetElapsedTime(began));
        FramesPlayed++;
        ProgressMark.Played();
        KeepClockWritten();
        AfterFrame?.Invoke();
        if (Options.FilmInterval is { } interval && FramesPlayed % Math.Max(1, Frames(interval)) == 0)
            Film();
        ThrowIfErrorsLogged();
    }

    public void Wait(float seconds)
    {
        for (var frames = Frames(seconds); frames > 0; frames--)
            Step();
    }

    /// <summary>Plays until the condition holds, and fails when that takes longer than <paramref name="seconds"/>.</summary>
    public void WaitUntil(Func<bool> condition, float seconds = 30, Func<string>? describe = null)
    {
        for (var frames = Frames(seconds); !condition(); frames--)
        {
            if (frames == 0)
                throw new PlaytestException($"It did not happen within {seconds} s. {describe?.Invoke()}");
            Step();
        }
    }

    /// <summary>
    /// Plays until something outside the game has happened, such as a real server's answer. That comes in the world's
    /// time however fast a headless run plays, so the frames keep to the world's pace, and the wait fails only after
    /// <paramref name="seconds"/> of the world's time: a loaded machine answers late, not never.
    /// </summary>
    public void WaitUntilInWorldTime(Func<bool> condition, double seconds = 120, Func<string>? describe = null)
    {
        var began = Stopwatch.GetTimestamp();
        while (!condition())
        {
            if (Stopwatch.GetElapsedTime(began).TotalSeconds > seconds)
                throw new PlaytestException(
                    $"It did not happen within {seconds} s of the world's time. {describe?.Invoke()}"
                );
            Step();
            Thread.Sleep(TimeSpan.FromSeconds(Runtime.FrameTime));
        }
    }

    public void Minimise(TimeSpan span)
    {
        Runtime.SetFocus(false);
        Clock.Skip(span);
        KeepClockWritten();
        Runtime.SetFocus(true);
        Step();
    }

    /// <summary>
    /// Sets the device's clock this far from the time that it is, as a player does in the device's settings. It holds
    /// across launches, and moves no server's clock.
    /// </summary>
    public void SetDeviceClock(TimeSpan offset)
    {
        deviceClockOffset = offset;
        if (IsLaunched)
            Runtime.Invoke(() => Clock.DeviceOffset = offset);
    }

    /// <summary>Lets time pass: minimised when the game runs, else before its next launch.</summary>
    public void SkipTime(TimeSpan span)
    {
        if (IsLaunched)
            Minimise(span);
        else
            nextStart += span;
    }

    public void ForgetLog() => logLines.Clear();

    /// <summary>Overrides a setting from the next launch on.</summary>
    public void Configure(string name, string value)
    {
        var overrides = new JsonFile<Dictionary<string, string>>(Path.Combine(DataFolder, Settings.FileName));
        overrides.Value[name] = value;
        overrides.Save();
    }

    /// <summary>Deletes every save slot, as a new device has none. The stand-ins keep their state.</summary>
    public void DeleteSlots()
    {
        Quit();
        foreach (var key in Enum.GetValues<SaveKey>())
            File.Delete(Path.Combine(DataFolder, $"{key}.json"));
    }

    /// <summary>From now on, logged errors that contain this text are no failure.</summary>
    public void ExpectError(string text) => expectedErrors.Add(text);

    public void ThrowIfErrorsLogged()
    {
        if (errors.Count == 0)
            return;

        var report = string.Join("\n", errors.Distinct().Take(5));
        errors.Clear();
        throw new PlaytestException($"An error was logged:\n{report}");
    }

    /// <summary>Saves a picture of the window into the output folder. Without a window it does nothing.</summary>
    public void Shot(string file)
    {
        var path = Path.GetFullPath(Path.Combine(Options.OutFolder, Path.HasExtension(file) ? file : file + ".png"));
        if (Window is not { } window)
            return;

        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        window.SaveShot(path);
    }

    public void Resize(int width, int height)
    {
        Window?.Resize(width, height);
        Screen.Pixels = new Vector2(width, height);
        Step();
    }

    public void Dispose()
    {
        var folder = IsLaunched ? Folder : null;
        Runtime.Stop();
        if (folder != null)
            EndFolder(folder);
        WaitForClock();
        Log.Written -= Record;
        claim?.Dispose();
        claim = null;
        if (Options.DataFolder == null)
            Directory.Delete(DataFolder, recursive: true);
    }

    /// <summary>
    /// Quits and leaves the folder to another process while <paramref name="use"/> runs, as a player closes the game
    /// before another copy opens it, and claims it again afterwards.
    /// </summary>
    public void LendFolder(Action use)
    {
        Quit();
        claim?.Dispose();
        claim = null;
        try
        {
            use();
        }
        finally
        {
            claim = Claim(DataFolder);
        }
    }

    private static DataFolder Claim(string folder)
    {
        try
        {
            return new DataFolder(folder);
        }
        catch (StartupException refused)
        {
            throw new PlaytestException(refused.Message);
        }
    }

    internal void Boot(bool waitForStartUp, bool skipPrologue = false)
    {
        Quit();
        isSkippingPrologue = skipPrologue || SkipsPrologue;
        GameLauncher.Launch(NextLaunch());
        launchedOn = ServerDay;
        FitScreenToWindow();
        if (waitForStartUp)
            WaitUntil(() => GameplayManager.Present is { isInit: true }, LongestStartUp, DescribeScreen);
    }

    private static void MarkProloguePlayed()
    {
        var flags = TutorialData.Instance;
        flags.hasStartedQuickChapWorldIntro = flags.isCompletedQuickChapWorldIntro = true;
        flags.Save();
    }

    private static int Frames(float seconds) => Maths.RoundToInt(seconds / Runtime.FrameTime);

    private void Film()
    {
        if (Options.FilmInterval != null)
            Shot($"{FramesPlayed * Runtime.FrameTime:00000.0}.png");
    }

    private void EndFolder(SaveFolder folder)
    {
        folder.Dispose();
        waited.Add(folder);
        Options.Tally.Add(folder);
    }

    private LaunchOptions NextLaunch()
    {
        logLines.Clear();
        stickOrigin = null;
        return new LaunchOptions(DataFolder)
        {
            Seed = Options.Seed + 7919 * launches++,
            StartTime = nextStart,
            DeviceClockOffset = deviceClockOffset,
            Disk = disk,
            BuildTimeAFrame = BuildTimeAFrame,
        };
    }

    /// <summary>
    /// How long of a frame a launch may spend building the world and starting up, as the game's window has it; null
    /// builds and starts it whole in one frame, as a run on a clock of its own does.
    /// </summary>
    public TimeSpan? BuildTimeAFrame { get; init; }

    /// <summary>The size of the window that every launch plays in, when not the shared window's.</summary>
    public Vector2? WindowPixels { get; init; }

    private void FitScreenToWindow()
    {
        var size = WindowPixels ?? SharedWindow.Size;
        Screen.Pixels = size;
        Window?.Resize((int)size.X, (int)size.Y);
    }

    private void Record(LogEntry entry)
    {
        logLines.Add(entry.Message);
        if (isSkippingPrologue && entry.Message.EndsWith(RecordsLoaded))
            MarkProloguePlayed();
        if (Options.Language is { } language && entry.Message.EndsWith(RecordsLoaded))
            SettingData.Instance.idLocalize = language;
        if (Options.EchoLog)
            Console.WriteLine($"[{Time.RealTotal:0.00}] {entry.Level}: {entry.Message}");
        if (entry.Level == LogLevel.Error && !expectedErrors.Exists(entry.Message.Contains))
            errors.Add(entry.Message);
    }

    private sealed class Stopped
    {
        public DateTime? At { get; set; }
    }
}
