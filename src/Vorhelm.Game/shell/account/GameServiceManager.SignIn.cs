/*
 * Starts the online services and signs the player in, then asks the backend for a token and runs
 * the step that picks the save. The boot goes from InitialiseOnlineServices through
 * SignInToPlatform and RequestTokenThen to OnlineMode. The anonymous and player-account ways end
 * in OfflineMode instead. Calls to the services go through TryAuthentication where a failure is
 * expected, and PlayWithoutSignIn lets the game start when the services or the platform sign-in
 * fail.
 */
namespace Vorhelm.Game;

// The ways of signing in.
public sealed partial class GameServiceManager
{
    private const string SignedInText = "Authentication SignIn is successful.";

    public string AppleUserID = "";
    public string GoogleUserID = "";

    private static IOnlineServices Online => Platform.Services.Online;

    /// <summary>
    /// Canceled gives "Canceled", while a status other than these two gives an empty hint.
    /// </summary>
    public static string GetSignInHint(SignInStatus status) =>
        status is SignInStatus.InternalError or SignInStatus.Canceled ? status.ToString() : "";

    public void LoginGooglePlayGames(Func<Task>? onSuccess = null) => SignInToPlatform(onSuccess).Forget();

    /// <summary>
    /// The authCode goes to the backend as the player id; SignInToPlatform passes GoogleUserID for
    /// it.
    /// </summary>
    public void SignInWithGooglePlayGame(string authCode, Func<Task>? onSuccess) =>
        TryAuthentication(() => RequestTokenThen(authCode, onSuccess)).Forget();

    /// <summary>
    /// Only opens the sign-in. Its end raises PlayerAccounts.SignedIn, whose handler runs
    /// SignInWithPlayerAccount.
    /// </summary>
    public void StartPlayerAccountsSignInAsync()
    {
        if (!Online.IsSignedIn)
            TryAuthentication(Platform.Services.PlayerAccounts.StartSignInAsync).Forget();
    }

    public void SignOut(bool clearSessionToken)
    {
        Online.SignOut(clearSessionToken);
        Platform.Services.PlayerAccounts.SignOut();
    }

    /// <summary>
    /// OfflineMode follows whether or not the sign-in worked, so a failure here does not hold up
    /// the boot.
    /// </summary>
    public async Task SignInWithAnonymouse()
    {
        if (await TryAuthentication(() => Online.SignInAnonymouslyAsync().InTime()))
            Log.Info($"{SignedInText} {Online.PlayerId}");

        await OfflineMode();
    }

    /// <summary>
    /// The token is requested only after Game Center sign-in succeeds, since an exception from the
    /// first await skips the rest.
    /// </summary>
    public Task SignInWithAppleGameCenterAsync(
        string signature,
        string teamPlayerId,
        string publicKeyURL,
        string salt,
        ulong timestamp,
        Func<Task>? onSuccess
    ) =>
        TryAuthentication(async () =>
        {
            await Online.SignInWithGameCenterAsync(signature, teamPlayerId, publicKeyURL, salt, timestamp).InTime();
            Log.Info(SignedInText);
            await RequestTokenThen(teamPlayerId, onSuccess);
        });

    /// <summary>There is no such service on this platform.</summary>
    public Task LoginAppleGameCenter(Func<Task>? onSuccess) => Task.CompletedTask;

    /// <summary>
    /// Turns a service error or a timeout into false; other exceptions pass through to the caller.
    /// Where the call also awaits a follow-up step, as in RequestTokenThen, that step's errors of
    /// these two kinds end up here too.
    /// </summary>
    private static async Task<bool> TryAuthentication(Func<Task> call)
    {
        try
        {
            await call();
            return true;
        }
        catch (Exception error) when (error is ServiceException or TimeoutException)
        {
            Log.Info("Authentication " + error.Message);
            return false;
        }
    }

    private async Task InitialiseOnlineServices()
    {
        if (!await TryAuthentication(() => Online.InitializeAsync(environment).InTime()))
        {
            PlayWithoutSignIn(SignInStatus.InternalError);
            return;
        }

        // Must be set before the next call, which checks it.
        servicesUp = true;
        InitialisePurchasingOnceUp();
        Platform.Games.DebugLogEnabled = true;
        LoginGooglePlayGames(OnlineMode);
    }

    /// <summary>The store lives in the world scene, which may still be building when the services are up.</summary>
    private void InitialisePurchasingOnceUp()
    {
        // Both the service start and the scene load call this, and whichever comes second finds
        // both flags set.
        if (servicesUp && worldLoaded)
            Log.Guard(() => IAPManager.Present?.InitializePurchasing(), this);
    }

    private async Task SignInToPlatform(Func<Task>? onSuccess)
    {
        const string success = "Login with Google Play games successful.";

        var games = Platform.Games;
        // A sign-in that takes too long counts as InternalError and so takes the failure path
        // below.
        var status = await games.AuthenticateAsync().InTimeOr(SignInStatus.InternalError);
        if (status != SignInStatus.Success)
        {
            PlayWithoutSignIn(status);
            return;
        }

        NativeToast.Short(success);
        Log.Info(success);

        // Nothing uses the access code, so the boot goes on without one.
        await TryAuthentication(() => games.RequestServerSideAccessAsync(forceRefresh: true).InTime());
        GoogleUserID = games.UserId;
        SignInWithGooglePlayGame(GoogleUserID, onSuccess);
    }

    /// <summary>
    /// Goes straight to RequestStart, so the saved game is not read and no slot is blanked on this
    /// path.
    /// </summary>
    private void PlayWithoutSignIn(SignInStatus status)
    {
        var hint = GetSignInHint(status);
        Log.Info("Login Unsuccessful");
        NativeToast.Short("Login with Google Play games unsuccessful: " + hint);
        FirebaseManager.Instance.LogEvent("Login_GPGS_Fail", ("ErrorCode", hint));
        RequestStart();
    }

    private async Task SignInWithPlayerAccount()
    {
        if (
            !await TryAuthentication(() =>
                Online.SignInWithPlayerAccountAsync(Platform.Services.PlayerAccounts.AccessToken).InTime()
            )
        )
            return;

        Log.Info($"{SignedInText} {Online.PlayerId}");
        await OfflineMode();
    }

    /// <summary>
    /// The token routine is only started, not awaited, so the next step runs alongside it and
    /// cannot count on accessToken being set.
    /// </summary>
    private Task RequestTokenThen(string playerId, Func<Task>? next)
    {
        StartRoutine(User_Authentication_GetRequest(playerId));
        return next?.Invoke() ?? Task.CompletedTask;
    }
}
