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
        Game.WaitUntilInWorldTime(() => GameServiceManager.Instance.userid == Account);

        server.Board = """
            {"code":1,"data":{"rank":2,"total":30,"leaderboard":[
              {"AccountId":77,"score":900,"details":"[{\"name\":\"Tova\",\"ic\":2}]"},
              {"AccountId":4242,"score":12,"details":"[{\"name\":\"Mara2026\",\"ic\":0}]"}]}}
            """;
        Do(() => Boards.LoadLB(LeaderBoard.publish_event1));
        Game.WaitUntilInWorldTime(() => Boards.currentLeaderboard != null);
        Do(() =>
        {
            SettingData.Instance.userName = "Mara2026";
            RaidbossData.Instance.highestScore = 12_999;
            Boards.SaveLB(LeaderBoard.publish_event1);
        });
        Game.WaitUntilInWorldTime(() => server.Submitted.Count == 1);
        Game.WaitUntilInWorldTime(() =>
            Game.LogLines.Any(line => line.Contains("Upload Success") || line.Contains("API Error"))
        );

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
        Game.WaitUntilInWorldTime(() => Game.LogLines.Any(line => line.Contains("JSON Parse Error")));
        Do(Ui.raidbossLeaderboard.Open);
        Assert.Equal(2, Boards.myRank);
        Assert.Equal(
            ["Tova", "Mara2026"],
            Ui.raidbossLeaderboard.holder.Children.Select(row => row.Get<RaidbossUserTag>().nameText!.Value)
        );
    }

    /// <summary>
    /// Answers the account's token, the board it is given, and every other route with an empty page. It closes only
    /// between two answers: the game may send a request as the test ends, and its answer is written whole first.
    /// </summary>
    private sealed class Loopback : IDisposable
    {
        private static readonly TimeSpan LongestAnswer = TimeSpan.FromMinutes(1);

        private readonly HttpListener listener;
        private readonly SemaphoreSlim answering = new(1, 1);
        private readonly List<Request> received = [];
        private readonly Task serving;
        private volatile bool isClosed;

        public Loopback()
        {
            // The free port that the probe found may be taken by another program before the listener has it.
            for (var tries = 1; ; tries++)
            {
                using (var probe = new TcpListener(IPAddress.Loopback, 0))
                {
                    probe.Start();
                    Address = $"http://127.0.0.1:{((IPEndPoint)probe.LocalEndpoint).Port}/";
                }

                listener = new HttpListener { Prefixes = { Address } };
                try
                {
                    listener.Start();
                    break;
                }
                catch (HttpListenerException) when (tries < 20)
                {
                    listener.Close();
                }
            }

            serving = Task.Run(Serve);
        }

        public string Address { get; }
        public volatile string Board = """{"code":0}""";

        /// <summary>What has been received so far, in order; the game may send more while the test reads it.</summary>
        public List<Request> Received
        {
            get
            {
                lock (received)
                    return [.. received];
            }
        }

        public List<string> Submitted =>
            [
                .. Received
                    .Where(request => request.Path == LeaderBoardManager.SubmitRoute)
                    .Select(request => request.Body),
            ];

        public void Dispose()
        {
            if (!answering.Wait(LongestAnswer))
                throw new TimeoutException($"The test server was still answering after {LongestAnswer.TotalSeconds} s");
            isClosed = true;
            listener.Close();
            answering.Release();
            // A fault of the server's own fails the test here.
            serving.Wait();
        }

        private async Task Serve()
        {
            while (true)
            {
                HttpListenerContext context;
                try
                {
                    context = await listener.GetContextAsync();
                }
                catch (Exception error) when (isClosed && error is HttpListenerException or ObjectDisposedException)
                {
                    return;
                }

                await answering.WaitAsync();
                try
                {
                    // Taken just before the listener closed: closing it has ended that connection.
                    if (isClosed)
                        return;
                    await Answer(context);
                }
                finally
                {
                    answering.Release();
                }
            }
        }

        private async Task Answer(HttpListenerContext context)
        {
            using var reader = new StreamReader(context.Request.InputStream, Encoding.UTF8);
            var request = new Request(
                context.Request.Url!.AbsolutePath,
                context.Request.Headers["Authorization"] ?? "",
                context.Request.ContentType ?? "",
                await reader.ReadToEndAsync()
            );
            lock (received)
                received.Add(request);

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
            context.Response.ContentType = "application/json";
            context.Response.ContentLength64 = bytes.Length;
            try
            {
                await context.Response.OutputStream.WriteAsync(bytes);
                context.Response.Close();
            }
            catch (Exception error) when (error is HttpListenerException or IOException)
            {
                // The game gave up on this request (its patience ran out) and hung up, as a client may.
            }
        }

        public sealed record Request(string Path, string Authorization, string ContentType, string Body);
    }
}
