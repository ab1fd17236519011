namespace Vorhelm.Game.Tests;

/// <summary>Gives each test a playthrough on a fresh data folder, not yet launched. A logged error fails the test.</summary>
public abstract class GameTest : IDisposable
{
    protected Playthrough Game { get; } = new(new PlayOptions()) { SkipsPrologue = true };

    public void Dispose()
    {
        using (Game)
            Game.ThrowIfErrorsLogged();
    }

    /// <summary>Plays script commands, launching the game first when it is not running.</summary>
    protected void Play(string script) => new Script(Game, TextWriter.Null).Play(script);

    /// <summary>Calls into the game between two frames.</summary>
    protected static void Do(Action action) => Runtime.Invoke(action);
}
