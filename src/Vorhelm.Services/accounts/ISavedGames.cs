namespace Vorhelm.Services;

/// <summary>How a request to the saved-games service ended.</summary>
public enum SavedGameStatus
{
    Success,
    TimeoutError,
    InternalError,
    AuthenticationError,
}

/// <summary>Where an opened saved game may come from.</summary>
public enum SavedGameSource
{
    ReadCacheOrNetwork,
    ReadNetworkOnly,
}

/// <summary>Which of two conflicting saved games wins.</summary>
public enum ConflictStrategy
{
    UseLongestPlaytime,
    UseMostRecentlySaved,
}

/// <summary>An opened saved game.</summary>
public readonly record struct SavedGame(string Name);

/// <summary>The platform's saved games: named blocks of bytes that outlive the device.</summary>
public interface ISavedGames
{
    Task<(SavedGameStatus Status, SavedGame Game)> OpenAsync(
        string name,
        SavedGameSource source,
        ConflictStrategy conflicts
    );

    /// <summary>A saved game that was never written has no bytes.</summary>
    Task<(SavedGameStatus Status, byte[] Bytes)> ReadAsync(SavedGame game);

    Task<SavedGameStatus> CommitAsync(SavedGame game, byte[] bytes, string description);
}
