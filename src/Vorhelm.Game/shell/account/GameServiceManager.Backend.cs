/*
 * Trades a platform player id for a backend account and posts game events under it.
 * User_Authentication_GetRequest runs as a routine, and a readable answer with a non-empty token
 * goes to AdoptAccount, which fills the fields that PostEvent, the gift codes and the push upload
 * read afterwards. Until an account is adopted, LogEventWithParameters posts nothing. A failed or
 * unreadable token answer leaves the account fields as they were.
 */
using System.Collections;

namespace Vorhelm.Game;

// The backend account: its token, and its event log.
public sealed partial class GameServiceManager
{
    /// <summary>
    /// Lies below the ids that the gift-code panel accepts, which must be above zero.
    /// </summary>
    public const int NoAccount = -1;

    public int userid = NoAccount;
    public string accessToken = "";
    public bool isAuthenticationByMarlo;
    public bool isSignedIn;

    /// <summary>Real seconds since the last backend copy of the save.</summary>
    public float timerSaveMarlo;

    /// <summary>The least seconds between two automatic backend copies.</summary>
    public float maxTimeCallAPI = 60;

    /// <summary>
    /// Posts without a bearer token, because this request is what obtains one. The reply is read
    /// only after the wait.
    /// </summary>
    public IEnumerator<Wait> User_Authentication_GetRequest(string InputID)
    {
        Log.Info("Marlo RequestPlayerID: " + InputID);
        var body = RecordJson.WriteCompact(new AuthRequest { authen_id = InputID });
        var request = Platform.Backend.PostAsync("/api/v1/account/get_token", body, token: null);
        yield return Wait.For(request);

        var reply = request.Result;
        if (!reply.Succeeded)
        {
            Log.Error("Error: " + reply.Error);
            FirebaseManager.Instance.LogEvent(
                "Marlo_RequestUserID_Fail",
                ("GoogleID", GoogleUserID),
                ("Reason", reply.Error)
            );
        }
        else if (RecordJson.TryRead<Marlo_UserAuthentication>(reply.Text)?.data is { access_token.Length: > 0 } account)
        {
            AdoptAccount(account);
        }
        else
        {
            // Reached when the request succeeded but gave no data or an empty token, so no account
            // is adopted.
            Log.Warning("The backend's token answer could not be read.");
        }
    }

    /// <summary>
    /// The Google id wins, and the Apple id is sent only while the Google one is empty. The event
    /// records the asking, not the answer, since the routine is still under way when it is logged.
    /// </summary>
    public void RequestAccessToken()
    {
        StartRoutine(User_Authentication_GetRequest(GoogleUserID.Length > 0 ? GoogleUserID : AppleUserID));
        FirebaseManager.Instance.LogEvent("Marlo_Request_AccessTokenExpired", ("GoogleID", GoogleUserID));
    }

    public void LogEventWithOneParamater(string eventName) =>
        LogEventWithParameters(eventName, new Hashtable { ["value"] = 1 });

    /// <summary>Entries whose key is not a text are dropped.</summary>
    public void LogEventWithParameters(string eventName, IDictionary table)
    {
        // A missing tester panel counts as not dark, so the event is posted. The table is copied
        // here, so later changes to its entries do not reach the request.
        if (isAuthenticationByMarlo && NativeCoreBinder.Present is not { isDark: true })
            StartRoutine(PostEvent(eventName, table.Keys.OfType<string>().ToDictionary(key => key, key => table[key])));
    }

    public IEnumerator<Wait> PostEvent(string eventname, Dictionary<string, object?> valueData)
    {
        var body = RecordJson.WriteCompact(
            new Dictionary<string, object>
            {
                ["event_name"] = eventname,
                ["value"] = valueData,
                ["account_id"] = userid,
                ["propertise"] = new(),
            }
        );
        var request = Platform.Backend.PostAsync("/api/v1/account/insert_event", body, accessToken);
        yield return Wait.For(request);

        var reply = request.Result;
        if (reply.Succeeded)
        {
            // Both outcomes are reported through FirebaseManager and not through this method, so a
            // failing post does not set off another post.
            FirebaseManager.Instance.LogEvent("Marlo_InsertEvent_Success", ("data", body));
        }
        else
        {
            Log.Error("POST error: " + reply.Error);
            FirebaseManager.Instance.LogEvent("Marlo_InsertEvent_Fail", ("data", body), ("reason", reply.Error));
        }
    }

    private void AdoptAccount(Marlo_UserAuthentication.Data account)
    {
        // The token must be stored before the push routine starts, because SendOneSignalToken
        // reads it from this manager rather than taking it as an argument.
        userid = account.account_id;
        accessToken = account.access_token;
        isAuthenticationByMarlo = isSignedIn = true;
        // BootScreen is null outside a boot, so a token renewed during play changes no screen.
        BootScreen?.SetPlayerID(userid.ToString());
        if (OneSignalManager.Present is { } push)
            StartRoutine(push.SendOneSignalToken(userid, Platform.Services.Messaging.SubscriptionId));

        Log.Info($"Marlo account: {userid}");
        FirebaseManager.Instance.LogEvent("Marlo_RequestUserID_Success", ("GoogleID", GoogleUserID));
    }

    /// <summary>The body of the token request.</summary>
    public sealed class AuthRequest
    {
        public string authen_id = "";
    }
}
