namespace Vorhelm.Services;

/// <summary>Stands in for player accounts with a sign-in that asks nothing.</summary>
public sealed class LocalPlayerAccounts(StandIns standIns) : IPlayerAccounts
{
    public event Action? SignedIn;

    public string AccessToken { get; private set; } = "";

    public async Task StartSignInAsync()
    {
        await standIns.SucceedAsync(Service.PlayerAccounts);
        AccessToken = Guid.NewGuid().ToString("N");
        SignedIn?.Invoke();
    }

    public void SignOut() => AccessToken = "";
}
