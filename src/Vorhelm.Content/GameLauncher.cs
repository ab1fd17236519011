using System.Globalization;

namespace Vorhelm.Content;

/// <summary>What the owner of the process decides about a launch.</summary>
public sealed record LaunchOptions(string DataFolder)
{
    public int Seed { get; init; } = Environment.TickCount;

    /// <summary>The UTC time of the first frame of a scripted launch. Null follows the machine's clock.</summary>
    public DateTime? StartTime { get; init; }

    /// <summary>How far the player has set the device's clock from the time that it is.</summary>
    public TimeSpan DeviceClockOffset { get; init; }

    /// <summary>What the data folder's files go through; null is the real disk. A test stands in one of its own.</summary>
    public Disk? Disk { get; init; }

    /// <summary>How long a frame may go on building the world: a window sets it, so that its boot screen keeps drawing.</summary>
    public TimeSpan? BuildTimeAFrame { get; init; }
}

/// <summary>Starts the game: the engine, the outside services and the first scene. The caller steps the frames.</summary>
public static class GameLauncher
{
    private static int isWorkingAhead;

    public static void Launch(LaunchOptions options)
    {
        WorkAhead();
        Prepare(options);
        Runtime.Invoke(() => Scenes.Load(0).IsEssential = true);
    }

    /// <summary>
    /// Starts on other threads, once a process, what the launch's first frames need and that depends on nothing but the
    /// game's own files: the worlds' walkable ground and the models drawn ahead. A window's program calls it before the
    /// window opens, so that it runs while the window does. The saved records' readers are left to the launch
    /// (<see cref="Prepare"/>): begun before the window, they left the reading of the saves several times slower.
    /// </summary>
    public static void WorkAhead()
    {
        if (Interlocked.Exchange(ref isWorkingAhead, 1) == 1)
            return;
        SurveyWorldsAhead();
        DrawModelsAhead();
    }

    /// <summary>Everything but the first scene: for tools that show or measure one thing on its own.</summary>
    public static void Prepare(LaunchOptions options)
    {
        RecordJson.PrepareRecords();
        Runtime.Start(
            new RuntimeOptions
            {
                DataFolder = options.DataFolder,
                Seed = options.Seed,
                StartTime = options.StartTime,
                DeviceClockOffset = options.DeviceClockOffset,
                BuildTimeAFrame = options.BuildTimeAFrame,
            }
        );
        using var timed = LaunchTimeline.Time("services, journal and shell");
        Runtime.Invoke(() => Compose(options));
    }

    /// <summary>
    /// Surveys the walkable ground of the four worlds on other threads while the first scenes are built, once a
    /// process. It depends on nothing but the world files; a broken one is reported by the scene that reads it.
    /// </summary>
    private static void SurveyWorldsAhead() => Task.Run(() => Parallel.ForEach(MapPlan.Worlds, world =>
            {
                try
                {
                    using var timed = LaunchTimeline.Time($"walkable ground of {world.Name}");
                    _ = world.Land.Walkable;
                }
                catch (Exception)
                {
                    // Read again, and reported, where the world is built.
                }
            }));

    /// <summary>
    /// Draws the models that the world's features build many of (the heroes, the chests, the forms of the choice of
    /// fate) on another thread while the first scenes are built, once a process, so that the world's build frames only
    /// put them together. A drawing that fails fails again, and is reported, where the world is built.
    /// </summary>
    private static void DrawModelsAhead() =>
        Task.Run(() =>
        {
            try
            {
                using var timed = LaunchTimeline.Time("models drawn ahead");
                HeroModels.DrawAhead();
                Chests.DrawAhead();
                AscendArt.DrawAhead();
            }
            catch (Exception)
            {
                // Kept by the drawing, which throws it again where the world is built.
            }
        });

    private static void Compose(LaunchOptions options)
    {
        Physics.Matrix = Layers.Matrix();
        Platform.Services = new PlatformServices(
            AssetFiles.Folder,
            options.DataFolder,
            Clock.World,
            Platform.OpenFolder(options.DataFolder, options.Disk)
        )
        {
            Links = new LinkOpener(useSystemOpener: options.StartTime is null),
            LocaleCountry =
                options.StartTime is null && CultureInfo.CurrentCulture.Name.Split('-') is [_, .., var country]
                    ? country
                    : "",
        };
        StringEncryption.CheckKey();
        DataManager.FinishJournal();
        LastingShell.Build();
        Scenes.Register(LoadScene.SceneName, BootScene.Build);
        Scenes.Register(WorldScene.Name, WorldScene.Build);
        Scenes.Register(ChallengeScene.Name, ChallengeScene.Build);
    }
}
