/*
 * Answers backend requests inside the process, through handlers that the constructor registers on
 * the LocalServer. A player first asks get_token for a token and an account number; the other
 * routes go through Map, which checks both before it runs a handler. Accounts, events and copies
 * of the save are kept on file, while tokens live in memory and are lost with this object.
 * LocalLeaderboard adds its own routes through the same Map.
 */
using System.Net;
using System.Security.Cryptography;
using System.Text;

namespace Vorhelm.Services;

/// <summary>Stands in for the backend's accounts, tokens, event log and copies of the save.</summary>
public sealed class LocalBackend
{
    private const int FirstAccountId = 100_001;
    private const int TokenLength = 32;

    // The type becomes part of a file name, so only these are taken.
    private static readonly string[] CopyTypes = ["AllData", "backupdata", "analys_error"];

    private readonly LocalServer server;
    private readonly StandIns standIns;
    private readonly JsonFile<Dictionary<string, int>> accounts;
    /// <summary>
    /// Several tokens of one account stay valid side by side until ExpireTokens.
    /// </summary>
    private readonly Dictionary<string, int> accountsByToken = [];
    private readonly BoundedLog events;

    public LocalBackend(LocalServer server, StandIns standIns)
    {
        this.server = server;
        this.standIns = standIns;
        accounts = standIns.State<Dictionary<string, int>>("accounts.json");
        events = new BoundedLog(standIns.PathOf("backend-events.log"), standIns.Files?.Warn);

        // Registered without the token check, because a player asking for a first token has none
        // to show.
        server.Map(Service.Backend, HttpMethod.Post, "/api/v1/account/get_token", IssueToken);
        Map(HttpMethod.Post, "/api/v1/account/insert_event", AccountInBody, StoreEvent);
        Map(HttpMethod.Post, "/api/v1/game/insert_game_data", AccountInBody, StoreCopy);
        Map(HttpMethod.Get, "/api/v1/game/get_game_data", AccountInQuery, FetchCopy);
    }

    public static int? AccountInBody(LocalRequest request) => request.Member<int>("account_id");

    /// <summary>
    /// A missing or unreadable number gives null, which equals no account, so Map answers
    /// Forbidden.
    /// </summary>
    public static int? AccountInQuery(LocalRequest request) =>
        int.TryParse(request.Query["account_id"], out var account) ? account : null;

    /// <summary>Adds a route that answers only when the bearer token belongs to the account that the request names.</summary>
    public void Map(
        HttpMethod method,
        string path,
        Func<LocalRequest, int?> namedAccount,
        Func<int, LocalRequest, LocalReply> answer
    ) => server.Map(Service.Backend, method, path, request => !accountsByToken.TryGetValue(
                request.BearerToken,
                out var account
            )
                ? LocalReply.Error(HttpStatusCode.Unauthorized)
            : namedAccount(request) != account ? LocalReply.Error(HttpStatusCode.Forbidden)
            : answer(account, request));

    /// <summary>
    /// The accounts stay, so a player who asks for a new token gets the same number back.
    /// </summary>
    public void ExpireTokens() => accountsByToken.Clear();

    private LocalReply IssueToken(LocalRequest request)
    {
        var player = request.Member<string>("authen_id");
        if (player.Length == 0)
            return LocalReply.Error(HttpStatusCode.BadRequest);

        // Numbers follow the count of accounts: the first player gets 100001, the third 100003.
        // For a known player TryAdd changes nothing, so the old number stays and nothing is saved.
        if (accounts.Value.TryAdd(player, FirstAccountId + accounts.Value.Count))
            accounts.Save();

        var token = RandomNumberGenerator.GetHexString(TokenLength);
        var account = accountsByToken[token] = accounts.Value[player];
        return LocalReply.Data(new { access_token = token, account_id = account });
    }

    private LocalReply StoreEvent(int account, LocalRequest request)
    {
        events.Append(request.Body);
        return LocalReply.Data();
    }

    private LocalReply StoreCopy(int account, LocalRequest request)
    {
        if (PathOfCopy(account, request.Member<string>("type")) is not { } path)
            return LocalReply.Error(HttpStatusCode.BadRequest);

        standIns.Store(path, Encoding.UTF8.GetBytes(request.Member<string>("value")));
        return LocalReply.Data();
    }

    private LocalReply FetchCopy(int account, LocalRequest request)
    {
        // An unknown type or a copy that is not there gives an empty list in a successful reply,
        // whereas StoreCopy refuses an unknown type.
        var path = PathOfCopy(account, request.Query["type"]);
        return LocalReply.Data(
            path != null && standIns.TryRead(path) is { } copy
                ? new[] { new { value = Encoding.UTF8.GetString(copy) } }
                : []
        );
    }

    /// <summary>
    /// Null for a type outside CopyTypes, which is matched with its case. Account 100001 and
    /// AllData give copy-100001-AllData.txt, so a newer copy goes to the same path.
    /// </summary>
    private string? PathOfCopy(int account, string? type) =>
        CopyTypes.Contains(type) ? standIns.PathOf($"copy-{account}-{type}.txt") : null;
}
