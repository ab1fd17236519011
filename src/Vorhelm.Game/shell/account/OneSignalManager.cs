/*
 * Initialises messaging at the start, and uploads the push subscription when GameServiceManager
 * adopts an account and runs SendOneSignalToken.
 */
namespace Vorhelm.Game;

/// <summary>Starts the push service and tells the backend which subscription is this account's.</summary>
public sealed class OneSignalManager : Manager<OneSignalManager>
{
    public required string AppID;

    protected override bool SurvivesLoads => true;

    public IEnumerator<Wait> SendOneSignalToken(int accountId, string? token)
    {
        // A null token is sent as an empty text, so the request goes out even without a
        // subscription id.
        var body = RecordJson.WriteCompact(new TokenRequest { account_id = accountId, token = token ?? "" });
        // The bearer token is read when the routine runs, so the account must have been adopted by
        // then.
        var request = Platform.Backend.PostAsync(
            "/api/v1/account/create_token_onesignal",
            body,
            GameServiceManager.Instance.accessToken
        );
        yield return Wait.For(request);

        var reply = request.Result;
        // A failure without an HTTP status is logged as 0.
        if (reply.Succeeded)
            Log.Info("Marlo send token success: " + Log.Abridged(reply.Text));
        else
            Log.Error($"Marlo send token fail: {(int?)reply.Status ?? 0} | {reply.Error} | {Log.Abridged(reply.Text)}");
    }

    protected override void OnStarted() => Platform.Services.Messaging.Initialize(AppID, verboseLog: true);

    /// <summary>The body of the upload.</summary>
    public sealed class TokenRequest
    {
        public int account_id;
        public string token = "";
    }
}
