/*
 * Records each event twice, in a queue in memory that Recent and CountOf read, and as a line in
 * analytics.log. While analytics has any fault, the dependency check answers Unavailable and new
 * events reach neither.
 */
namespace Vorhelm.Services;

/// <summary>Stands in for analytics with a log of bounded size.</summary>
public sealed class LocalAnalytics(StandIns standIns) : IAnalytics
{
    private const int RememberedEvents = 2000;

    private readonly BoundedLog log = new(standIns.PathOf("analytics.log"));
    private readonly Queue<(string Name, IReadOnlyDictionary<string, string> Parameters)> recent = [];

    /// <summary>The latest events of this launch, oldest first.</summary>
    public IReadOnlyCollection<(string Name, IReadOnlyDictionary<string, string> Parameters)> Recent => recent;

    public int CountOf(string name) => recent.Count(logged => logged.Name == name);

    public async Task<DependencyStatus> CheckDependenciesAsync() =>
        await standIns.AnswerAsync(Service.Analytics) == Fault.None
            ? DependencyStatus.Available
            : DependencyStatus.Unavailable;

    public void LogEvent(string name, IReadOnlyDictionary<string, string> parameters)
    {
        if (standIns.FaultOf(Service.Analytics) != Fault.None)
            return;

        // Room is made before adding, so the queue stays within 2000: event 2001 pushes out the
        // first, which CountOf then no longer counts.
        if (recent.Count == RememberedEvents)
            recent.Dequeue();

        // The queue holds the caller's dictionary itself, so changing it afterwards changes what
        // Recent shows.
        recent.Enqueue((name, parameters));
        var pairs = string.Join(' ', parameters.Select(pair => $"{pair.Key}={pair.Value}"));
        log.AppendOrDrop($"{standIns.Time.GetUtcNow():u} {name} {pairs}".ReplaceLineEndings(" "));
    }
}
