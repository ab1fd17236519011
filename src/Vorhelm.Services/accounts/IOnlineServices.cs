namespace Vorhelm.Services;

/// <summary>The online-services core and its authentication. A failed call throws <see cref="ServiceException"/>.</summary>
public interface IOnlineServices
{
    bool IsSignedIn { get; }
    string PlayerId { get; }

    Task InitializeAsync(string environment);
    Task SignInAnonymouslyAsync();
    Task SignInWithPlayerAccountAsync(string accessToken);
    Task SignInWithGameCenterAsync(
        string signature,
        string teamPlayerId,
        string publicKeyUrl,
        string salt,
        ulong timestamp
    );
    void SignOut(bool clearSessionToken);
}

/// <summary>Player accounts, a way to sign in that does not depend on the platform.</summary>
public interface IPlayerAccounts
{
    event Action? SignedIn;

    string AccessToken { get; }

    Task StartSignInAsync();
    void SignOut();
}
