namespace Vorhelm.Services;

/// <summary>How a sign-in to the platform's games service ended.</summary>
public enum SignInStatus
{
    Success,
    InternalError,
    Canceled,
}

/// <summary>The platform's games service, which knows who is playing.</summary>
public interface IGamesPlatform
{
    bool DebugLogEnabled { get; set; }
    bool IsAuthenticated { get; }

    /// <summary>Empty until the player has signed in.</summary>
    string UserId { get; }

    Task<SignInStatus> AuthenticateAsync();

    /// <summary>A code with which a server could act for the player.</summary>
    Task<string> RequestServerSideAccessAsync(bool forceRefresh);
}
