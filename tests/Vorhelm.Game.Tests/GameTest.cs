namespace Vorhelm.Game.Tests;

/// <summary>Gives each test a playthrough on a fresh data folder, not yet launched. A logged error fails the test.</summary>
public abstract class GameTest : IDisposable
{
    protected GameTest() => Game = new(new PlayOptions()) { SkipsPrologue = true, BuildTimeAFrame = BuildTimeAFrame };

    protected Playthrough Game { get; }

    /// <summary>
    /// How long of a frame each launch may spend building the world and starting up, as the game's window has it;
    /// null builds and starts it whole in one frame.
    /// </summary>
    protected virtual TimeSpan? BuildTimeAFrame => null;

    protected static Player Hero => GameplayManager.Instance.CurrentPlayer;

    protected static UIManager Ui => UIManager.Instance;

    protected static WeaponManager Armoury => WeaponManager.Instance;

    protected static float Coins => Balance(CurrencyType.Coin);

    /// <summary>Every way in which a stand-in can let the game down, as the cases of a theory.</summary>
    public static TheoryData<Fault> EveryFault => [Fault.Fail, Fault.Refuse, Fault.Hang, Fault.Rubbish];

    public void Dispose()
    {
        using (Game)
            Game.ThrowIfErrorsLogged();
    }

    /// <summary>Plays script commands, launching the game first when it is not running.</summary>
    protected void Play(string script) => new Script(Game, TextWriter.Null).Play(script);

    /// <summary>
    /// Plays until the store holds no order open. It keeps an order open until its grants have landed, and a purchase
    /// of the product before then gets that order back, not a sheet: a player on a busy disk would wait as long. Before
    /// each frame the disk ends what it was handed, so that the frames counted are the game's, not the disk's.
    /// </summary>
    protected void LetOrdersClose() =>
        Game.WaitUntil(
            () =>
            {
                Game.Folder.WaitForLandings();
                return Platform.Services.LocalStore.Orders.All(order => order.IsFinished);
            },
            describe: () => "An order is still open in the store."
        );

    /// <summary>
    /// Waits until the disk has ended every landing handed over so far, however long a busy machine takes, and plays
    /// the frame that runs what waited for them, such as the store's finishing of an order whose grants have landed.
    /// </summary>
    protected void LetLandingsEnd()
    {
        Game.Folder.WaitForLandings();
        Game.Step();
    }

    /// <summary>Calls into the game between two frames.</summary>
    protected static void Do(Action action) => Runtime.Invoke(action);

    protected static float Balance(CurrencyType currency) => CurrencyManager.Instance.Balance(currency);

    /// <summary>Kills the game, launches it again, and gives what the wallet then holds of the currency.</summary>
    protected float BalanceAfterAKill(CurrencyType currency)
    {
        Game.Quit(orderly: false);
        Game.Launch();
        return Balance(currency);
    }

    /// <summary>
    /// Makes <paramref name="to"/> an exact copy of the folder <paramref name="from"/>, but for the claim on it of the
    /// playthrough that plays there.
    /// </summary>
    protected static void CopyFolder(string from, string to)
    {
        if (Directory.Exists(to))
            Directory.Delete(to, recursive: true);
        foreach (var folder in Directory.GetDirectories(from, "*", SearchOption.AllDirectories))
            Directory.CreateDirectory(folder.Replace(from, to));
        Directory.CreateDirectory(to);
        foreach (var file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
        {
            if (!Vorhelm.Desktop.DataFolder.IsClaim(file))
                File.Copy(file, file.Replace(from, to));
        }
    }

    /// <summary>How often an event has been reported to analytics.</summary>
    protected static int Logged(string analyticsEvent) =>
        ((LocalAnalytics)Platform.Services.Analytics).CountOf(analyticsEvent);
}
