/*
 * Tests the local leaderboard without a running game, by posting JSON through a client and gateway
 * to a server in the same process. The constructor builds that server over a temporary folder;
 * SignIn obtains an account and token from it, while Submit and Body shape the requests. Results
 * are checked in the replies and in the scores that boards reads directly. xUnit creates a new
 * instance for each test, so each has its own folder, which Dispose deletes.
 */
using System.Net;
using System.Text.Json;

namespace Vorhelm.Game.Tests;

public sealed class LocalLeaderboardTests : IDisposable
{
    private const string Board = "publish_event1";

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("vorhelm-");
    private readonly LocalLeaderboard boards;
    private readonly BackendClient client;

    public LocalLeaderboardTests()
    {
        // The backend and the leaderboard share one server and one StandIns, so what the client
        // posts is what boards can be asked about.
        var standIns = new StandIns(folder.FullName, TimeProvider.System);
        var server = new LocalServer(standIns);
        boards = new LocalLeaderboard(new LocalBackend(server, standIns), standIns, "no-name-bank.txt");
        client = new BackendClient(new HttpGateway(server, TimeProvider.System), "local://backend");
    }

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public async Task Only_the_token_of_the_named_account_is_heard_and_only_about_a_named_board()
    {
        var (mine, token) = await SignIn("player-one");
        var (theirs, _) = await SignIn("player-two");

        // An unknown or empty token gives 401, a valid token used for another account 403, and a
        // valid token with an empty board name 400. That last body is written out because Body
        // fills in Board itself.
        var unknown = await Submit(mine, "not-a-token", 50);
        var otherAccount = await Submit(theirs, token, 50);
        var list = await client.PostAsync(LeaderBoardManager.ListRoute, Body(theirs, ("limit", 5)), "");
        var noBoard = await client.PostAsync(
            LeaderBoardManager.ListRoute,
            $$"""{"account_id":{{mine}},"event_id":"","limit":5}""",
            token
        );

        Assert.Equal(HttpStatusCode.Unauthorized, unknown.Status);
        Assert.Equal(HttpStatusCode.Forbidden, otherAccount.Status);
        Assert.Equal(HttpStatusCode.Unauthorized, list.Status);
        Assert.Equal(HttpStatusCode.BadRequest, noBoard.Status);
        Assert.Null(boards.ScoreOf(Board, mine));
        Assert.Null(boards.ScoreOf(Board, theirs));
    }

    [Fact]
    public async Task The_best_score_is_kept_across_a_restart_with_the_latest_name()
    {
        var (account, token) = await SignIn("player-one");
        await Submit(account, token, 900, name: "First");
        await Submit(account, token, 300, name: "Renamed");

        // A second StandIns on the same folder plays the restart. No request is sent to the new
        // server, so the 900 read from again comes from what was saved. The best score stays while
        // the name follows the later, lower submission.
        var restarted = new StandIns(folder.FullName, TimeProvider.System);
        var again = new LocalLeaderboard(new LocalBackend(new LocalServer(restarted), restarted), restarted, "");
        var reply = await client.PostAsync(LeaderBoardManager.ListRoute, Body(account, ("limit", 100)), token);
        var top = JsonDocument.Parse(reply.Text).RootElement.GetProperty("data").GetProperty("leaderboard");
        var entry = top.EnumerateArray().Single(row => row.GetProperty("AccountId").GetInt32() == account);

        Assert.Equal(900, again.ScoreOf(Board, account));
        Assert.Equal(900, entry.GetProperty("score").GetInt64());
        Assert.Contains("Renamed", entry.GetProperty("details").GetString());
    }

    [Fact]
    public async Task The_rivals_cross_the_name_bank_so_that_no_name_comes_twice()
    {
        // Seven pairs cross into 49 names, one more than there are rivals.
        var bank = Path.Combine(folder.FullName, "bank.txt");
        File.WriteAllLines(
            bank,
            ["Swift,Blade", "Iron,Wolf", "Storm,Heart", "Ember,Fang", "Frost,Hawk", "Brave,Bow", "Jade,Tiger"]
        );
        // A folder of its own keeps this server's data apart from that of the constructor's
        // server, which uses another name bank.
        var standIns = new StandIns(Path.Combine(folder.FullName, "banked"), TimeProvider.System);
        var server = new LocalServer(standIns);
        _ = new LocalLeaderboard(new LocalBackend(server, standIns), standIns, bank);
        var banked = new BackendClient(new HttpGateway(server, TimeProvider.System), "local://backend");
        var reply = await banked.PostAsync("/api/v1/account/get_token", $$"""{"authen_id":"player-one"}""", null);
        var data = JsonDocument.Parse(reply.Text).RootElement.GetProperty("data");
        var account = data.GetProperty("account_id").GetInt32();

        var list = await banked.PostAsync(
            LeaderBoardManager.ListRoute,
            Body(account, ("limit", 100)),
            data.GetProperty("access_token").GetString()!
        );
        // details is JSON inside a JSON string, so it needs a second parse, and the name sits in
        // the first element of its array. The player has submitted nothing, so the 48 rows are all
        // rivals.
        var names = JsonDocument
            .Parse(list.Text)
            .RootElement.GetProperty("data")
            .GetProperty("leaderboard")
            .EnumerateArray()
            .Select(row => JsonDocument.Parse(row.GetProperty("details").GetString()!).RootElement[0])
            .Select(details => details.GetProperty("name").GetString())
            .ToList();

        Assert.Equal(48, names.Count);
        Assert.Equal(names.Count, names.Distinct().Count());
        // SwiftBlade joins the halves of one line; SwiftWolf takes its second half from the next
        // line, which shows the crossing.
        Assert.Contains("SwiftBlade", names);
        Assert.Contains("SwiftWolf", names);
    }

    /// <summary>
    /// There is no token before the first sign-in, hence the null; the token returned here is tied
    /// to the account beside it.
    /// </summary>
    private async Task<(int Account, string Token)> SignIn(string player)
    {
        var reply = await client.PostAsync("/api/v1/account/get_token", $$"""{"authen_id":"{{player}}"}""", null);
        var data = JsonDocument.Parse(reply.Text).RootElement.GetProperty("data");
        return (data.GetProperty("account_id").GetInt32(), data.GetProperty("access_token").GetString()!);
    }

    private Task<WebReply> Submit(int account, string token, int score, string name = "Mara2026") =>
        client.PostAsync(
            LeaderBoardManager.SubmitRoute,
            Body(account, ("score", score), ("details", JsonSerializer.Serialize(new[] { new { name, ic = 0 } }))),
            token
        );

    /// <summary>
    /// Adds the members to two fixed keys: Body(7, ("limit", 5)) carries account_id 7, event_id
    /// publish_event1 and limit 5. ToDictionary throws on a repeated key, so a member may not be
    /// named account_id or event_id.
    /// </summary>
    private static string Body(int account, params (string Name, object Value)[] members) =>
        JsonSerializer.Serialize(
            new Dictionary<string, object> { ["account_id"] = account, ["event_id"] = Board }
                .Concat(members.Select(member => KeyValuePair.Create(member.Name, member.Value)))
                .ToDictionary()
        );
}
