namespace Vorhelm.Services;

/// <summary>Whether the analytics library has what it needs on this device.</summary>
public enum DependencyStatus
{
    Available,
    Unavailable,
}

/// <summary>Where the game reports what players do.</summary>
public interface IAnalytics
{
    Task<DependencyStatus> CheckDependenciesAsync();

    void LogEvent(string name, IReadOnlyDictionary<string, string> parameters);
}
