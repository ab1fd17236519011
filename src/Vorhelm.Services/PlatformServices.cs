namespace Vorhelm.Services;

/// <summary>Every outside service of one launch. Each is its local stand-in unless the launcher sets another.</summary>
public sealed class PlatformServices
{
    /// <param name="folder">The data folder's files, which this launch owns; made on the real disk when not given.</param>
    public PlatformServices(string assetsFolder, string dataFolder, TimeProvider time, SaveFolder? folder = null)
    {
        Folder = folder ?? new SaveFolder(dataFolder);
        StandIns = new StandIns(Path.Combine(dataFolder, "stand-ins"), time, Folder, Unwritten);
        Settings = new Settings(
            Path.Combine(assetsFolder, Settings.FileName),
            Path.Combine(dataFolder, Settings.FileName),
            Folder.Warn
        );
        Preferences = new PreferenceStore(Path.Combine(dataFolder, "preferences.json"), Folder, Unwritten);

        Server = new LocalServer(StandIns);
        LocalTimeRoutes.MapOn(Server, time);
        LocalBackend = new LocalBackend(Server, StandIns);
        LocalPostOffice = new LocalPostOffice(
            LocalBackend,
            StandIns,
            Path.Combine(assetsFolder, LocalPostOffice.FileName)
        );
        LocalLeaderboard = new LocalLeaderboard(
            LocalBackend,
            StandIns,
            Path.Combine(assetsFolder, "names", "name-bank.txt")
        );
        LocalPublisher = new LocalPublisher(Server, StandIns, Settings);
        Web = new HttpGateway(Server, time);
        Backend = new BackendClient(Web, Settings["backendBaseUrl"]);

        var profile = new LocalProfile(StandIns);
        Games = profile;
        Online = new LocalOnlineServices(StandIns, profile);
        PlayerAccounts = new LocalPlayerAccounts(StandIns);
        SavedGames = new LocalSavedGames(StandIns);
        Analytics = new LocalAnalytics(StandIns);
        Attribution = new LocalAttribution(StandIns);
        RemoteConfig = new LocalRemoteConfig(
            StandIns,
            Path.Combine(assetsFolder, LocalRemoteConfig.FileName),
            Path.Combine(dataFolder, LocalRemoteConfig.FileName)
        );
        Messaging = new LocalMessaging(profile);
        Notifications = new LocalNotifications(StandIns);
        Ads = new LocalAdMediation(StandIns);
        Reachability = new LocalReachability(StandIns);
        Store = LocalStore = new LocalStore(StandIns, Path.Combine(assetsFolder, LocalStore.CatalogueFile));
    }

    /// <summary>
    /// The data folder of this launch: its file writer, the journal, what each file holds, and the disk. The launch's
    /// end disposes of it.
    /// </summary>
    public SaveFolder Folder { get; }

    /// <summary>The writes of this launch that the disk refused, to be tried again.</summary>
    public UnwrittenFiles Unwritten { get; } = new();

    public StandIns StandIns { get; }

    /// <summary>Serves every address that begins with <c>local://</c>.</summary>
    public LocalServer Server { get; }
    public LocalBackend LocalBackend { get; }
    public LocalPostOffice LocalPostOffice { get; }
    public LocalPublisher LocalPublisher { get; }
    public LocalLeaderboard LocalLeaderboard { get; }

    public LocalStore LocalStore { get; }
    public Settings Settings { get; }
    public PreferenceStore Preferences { get; }
    public HttpGateway Web { get; }
    public BackendClient Backend { get; }
    public ToastQueue Toasts { get; } = new();

    public IGamesPlatform Games { get; init; }
    public ISavedGames SavedGames { get; init; }
    public IOnlineServices Online { get; init; }
    public IPlayerAccounts PlayerAccounts { get; init; }
    public IStore Store { get; init; }
    public IAnalytics Analytics { get; init; }

    public IAttribution Attribution { get; init; }
    public IRemoteConfig RemoteConfig { get; init; }
    public IMessaging Messaging { get; init; }
    public INotifications Notifications { get; init; }

    public IAdMediation Ads { get; init; }
    public IWebView WebView { get; init; } = new InGameWebView();

    /// <summary>The two-letter country of the player's locale, or empty.</summary>
    public string LocaleCountry { get; init; } = "";

    public IReachability Reachability { get; init; }
    public ILinkOpener Links { get; init; } = new LinkOpener(useSystemOpener: false);
    public IHaptics Haptics { get; init; } = new NoHaptics();
}
