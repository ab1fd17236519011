namespace Vorhelm.Services;

/// <summary>
/// A file of the game's that may not be replaced, in a folder that takes writes: the player mends the file, not the
/// folder. The system's words come with it.
/// </summary>
public sealed class ReplaceRefusedException(string path, UnauthorizedAccessException refusal)
    : UnauthorizedAccessException(refusal.Message, refusal)
{
    /// <summary>The file that refuses.</summary>
    public string Path { get; } = path;
}
