namespace Vorhelm.Engine.Tests;

/// <summary>Gives each test a fresh launch, and fails it when it leaves an error in the log.</summary>
public abstract class EngineTest : IDisposable
{
    protected EngineTest()
    {
        Runtime.Start(
            new RuntimeOptions { Seed = 1, StartTime = new DateTime(2026, 3, 5, 12, 0, 0, DateTimeKind.Utc) }
        );
        Log.Written += Record;
    }

    /// <summary>A test that expects an error takes it out of this list.</summary>
    protected List<string> Errors { get; } = [];

    public void Dispose()
    {
        Log.Written -= Record;
        Runtime.Stop();
        Assert.Empty(Errors);
    }

    protected static SceneObject Spawn(string name = "Thing") => Scenes.Add(new SceneObject(name));

    private void Record(LogEntry entry)
    {
        if (entry.Level == LogLevel.Error)
            Errors.Add(entry.Message);
    }
}
