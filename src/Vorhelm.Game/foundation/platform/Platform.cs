namespace Vorhelm.Game;

/// <summary>The game's way to the outside services of this launch.</summary>
public static class Platform
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    private static readonly PerLaunch<PlatformServices> Current = new(() =>
        new PlatformServices(AssetFiles.Folder, DataFolder, Clock.World, OpenFolder(DataFolder, disk: null))
    );

    /// <summary>A launch's data folder, whose set-aside files are told in the log.</summary>
    public static SaveFolder OpenFolder(string dataFolder, Disk? disk) =>
        new(dataFolder, disk) { Warn = message => Log.Warning($"[Storage] {message}") };

    /// <summary>The local stand-ins, unless the launcher has set others.</summary>
    public static PlatformServices Services
    {
        get => Current.Value;
        set => Current.Value = value;
    }

    public static string DataFolder => Runtime.DataFolder;
    public static Settings Settings => Services.Settings;
    public static PreferenceStore Preferences => Services.Preferences;
    public static HttpGateway Web => Services.Web;
    public static BackendClient Backend => Services.Backend;
    public static IGamesPlatform Games => Services.Games;
    public static ISavedGames SavedGames => Services.SavedGames;
    public static ToastQueue Toasts => Services.Toasts;
    public static ILinkOpener Links => Services.Links;
    public static bool IsOnline => Services.Reachability.IsOnline;

    /// <summary>Makes a stand-in misbehave until it is told otherwise, also over a relaunch.</summary>
    public static void SetFault(Service service, Fault fault) => Services.StandIns.SetFault(service, fault);

    /// <summary>For calls that the player waits on: a service that hangs throws <see cref="TimeoutException"/>.</summary>
    public static Task InTime(this Task call) => call.WaitAsync(Patience, Clock.Provider);

    /// <summary>The call's result, or <paramref name="late"/> when the service hangs.</summary>
    public static async Task<T> InTimeOr<T>(this Task<T> call, T late)
    {
        try
        {
            return await call.WaitAsync(Patience, Clock.Provider);
        }
        catch (TimeoutException)
        {
            return late;
        }
    }
}
