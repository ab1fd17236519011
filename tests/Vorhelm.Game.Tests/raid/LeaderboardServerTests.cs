using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.Json;

namespace Vorhelm.Game.Tests;

/// <summary>The leaderboard's client against a real server on this machine, named by the setting <c>backendBaseUrl</c>.</summary>
public sealed class LeaderboardServerTests : GameTest
{
    private const string Token = "loopback-token-7f3a";
    private const int Account = 4242;

    private static LeaderBoardManager Boards => LeaderBoardManager.Instance;

    [Fact]
    public void A_real_server_receives_the_board_requests_with_the_token_and_its_board_reaches_the_screen()
    {
        Game.ExpectError("JSON Parse Error");
        using var server = new Loopback();
        Game.Configure("backendBaseUrl", server.Address);
        Play("launch");
        Game.WaitUntil(() => GameServiceManager.Instance.userid == Account);

        server.Board = """
            {"code":1,"data":{"rank":2,"total":30,"leaderboard":[
              {"AccountId":77,"score":900,"details":"[{\"name\":\"Tova\",\"ic\":2}]"},
              {"AccountId":4242,"score":12,"details":"[{\"name\":\"Mara2026\",\"ic\":0}]"}]}}
            """;
        Do(() => Boards.LoadLB(LeaderBoard.publish_event1));
        Game.WaitUntil(() => Boards.currentLeaderboard != null);
        Do(() =>
        {
            SettingData.Instance.userName = "Mara2026";
            RaidbossData.Instance.highestScore = 12_999;
            Boards.SaveLB(LeaderBoard.publish_event1);
        });
        Game.WaitUntil(() => server.Submitted.Count == 1);
        // The game runs faster than the server answers, so the reply is awaited, not timed.
        Game.WaitUntil(() => Game.LogLines.Any(line => line.Contains("Upload Success") || line.Contains("API Error")));

        var load = server.Received.Single(request => request.Path == LeaderBoardManager.ListRoute);
        Assert.Equal("Bearer " + Token, load.Authorization);
        Assert.Equal("application/json", load.ContentType);
        Assert.Equal("""{"account_id":4242,"event_id":"publish_event1","limit":100}""", load.Body);
        Assert.Equal(
            """{"account_id":4242,"event_id":"publish_event1","score":12,"details":"[{\"name\":\"Mara2026\",\"ic\":0}]"}""",
            server.Submitted[0]
        );
        Assert.Equal((2, 30), (Boards.myRank, Boards.totalU));
        Assert.Equal(12_000, Boards.user!.score);
        Assert.Contains(Game.LogLines, line => line.Contains("Upload Success"));
        Assert.DoesNotContain(Game.LogLines, line => line.Contains(Token));

        // A board with a hole in it is refused whole, and the screen shows the one before.
        server.Board = """{"code":1,"data":{"rank":1,"total":1,"leaderboard":[null]}}""";
        Do(() => Boards.LoadLB(LeaderBoard.publish_event1));
        Game.WaitUntil(() => Game.LogLines.Any(line => line.Contains("JSON Parse Error")));
        Do(Ui.raidbossLeaderboard.Open);
        Assert.Equal(2, Boards.myRank);
        Assert.Equal(
            ["Tova", "Mara2026"],
            Ui.raidbossLeaderboard.holder.Children.Select(row => row.Get<RaidbossUserTag>().nameText!.Value)
        );
    }

    /// <summary>Answers the account's token, the board it is given, and every other route with an empty page.</summary>
    private sealed class Loopback : IDisposable
    {
        private readonly HttpListener listener = new();
        private readonly Task serving;

        public Loopback()
        {
            using (var probe = new TcpListener(IPAddress.Loopback, 0))
            {
                probe.Start();
                Address = $"http://127.0.0.1:{((IPEndPoint)probe.LocalEndpoint).Port}/";
            }

            listener.Prefixes.Add(Address);
            listener.Start();
            serving = Task.Run(Serve);
        }

        public string Address { get; }
        public volatile string Board = """{"code":0}""";
        public List<Request> Received { get; } = [];
        public List<string> Submitted =>
            [
                .. Snapshot()
                    .Where(request => request.Path == LeaderBoardManager.SubmitRoute)
                    .Select(request => request.Body),
            ];

        public void Dispose()
        {
            listener.Close();
            serving.Wait();
        }

        private List<Request> Snapshot()
        {
            lock (Received)
                return [.. Received];
        }

        private async Task Serve()
        {
            while (listener.IsListening)
            {
                HttpListenerContext context;
                try
                {
                    context = await listener.GetContextAsync();
                }
                catch (Exception error) when (error is HttpListenerException or ObjectDisposedException)
                {
                    return;
                }

                using var reader = new StreamReader(context.Request.InputStream, Encoding.UTF8);
                var request = new Request(
                    context.Request.Url!.AbsolutePath,
                    context.Request.Headers["Authorization"] ?? "",
                    context.Request.ContentType ?? "",
                    await reader.ReadToEndAsync()
                );
                lock (Received)
                    Received.Add(request);

                var answer = request.Path switch
                {
                    "/api/v1/account/get_token" => JsonSerializer.Serialize(
                        new { code = 200, data = new { access_token = Token, account_id = Account } }
                    ),
                    LeaderBoardManager.ListRoute => Board,
                    LeaderBoardManager.SubmitRoute => """{"code":1,"message":"submitted"}""",
                    _ => """{"code":200,"data":{"rows":[]}}""",
                };
                var bytes = Encoding.UTF8.GetBytes(answer);
                // A request that the game sent as the test ended finds the listener closed.
                try
                {
                    context.Response.ContentType = "application/json";
                    context.Response.ContentLength64 = bytes.Length;
                    await context.Response.OutputStream.WriteAsync(bytes);
                    context.Response.Close();
                }
                catch (Exception error) when (error is HttpListenerException or ObjectDisposedException)
                {
                    return;
                }
            }
        }

        public sealed record Request(string Path, string Authorization, string ContentType, string Body);
    }
}
