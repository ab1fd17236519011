namespace Vorhelm.Services;

/// <summary>Where the milestones go by which installs are credited to their source.</summary>
public interface IAttribution
{
    void SendEvent(string name, IReadOnlyDictionary<string, string> parameters);
}
