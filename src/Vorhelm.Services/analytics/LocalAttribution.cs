namespace Vorhelm.Services;

/// <summary>Stands in for install attribution with a log of bounded size.</summary>
public sealed class LocalAttribution(StandIns standIns) : IAttribution
{
    private readonly BoundedLog log = new(standIns.PathOf("attribution.log"));

    public void SendEvent(string name, IReadOnlyDictionary<string, string> parameters) =>
        log.AppendOrDrop(
            $"{standIns.Time.GetUtcNow():u} {name} {string.Join(' ', parameters)}".ReplaceLineEndings(" ")
        );
}
