/*
 * Lets a sign-in through only after StandIns reports no fault, and then sets IsSignedIn. The
 * player-account and Game Center calls go through SignInWith to the anonymous sign-in, so they all
 * yield the one player id of the shared LocalProfile.
 */
namespace Vorhelm.Services;

/// <summary>Stands in for the online services: every way of signing in leads to the local profile.</summary>
public sealed class LocalOnlineServices(StandIns standIns, LocalProfile profile) : IOnlineServices
{
    public bool IsSignedIn { get; private set; }
    public string PlayerId => IsSignedIn ? profile.PlayerId : "";

    public Task InitializeAsync(string environment) => standIns.SucceedAsync(Service.OnlineServices);

    public async Task SignInAnonymouslyAsync()
    {
        await standIns.SucceedAsync(Service.OnlineServices);
        IsSignedIn = true;
    }

    public Task SignInWithPlayerAccountAsync(string accessToken) => SignInWith(accessToken);

    public Task SignInWithGameCenterAsync(
        string signature,
        string teamPlayerId,
        string publicKeyUrl,
        string salt,
        ulong timestamp
    ) => SignInWith(signature);

    public void SignOut(bool clearSessionToken) => IsSignedIn = false;

    /// <summary>
    /// Only emptiness is checked: an empty proof gives a failed task without waiting for StandIns.
    /// </summary>
    private Task SignInWith(string proof) =>
        proof.Length > 0 ? SignInAnonymouslyAsync() : Task.FromException(new ServiceException("No credentials"));
}
