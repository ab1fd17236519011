using System.Net;
using System.Text.Json;

namespace Vorhelm.Services;

/// <summary>
/// Stands in for the backend's raid leaderboards: keeps each account's best score per board, and ranks it among rivals
/// spread from the first attempt's score to far beyond it, so that every rank can be reached.
/// </summary>
public sealed class LocalLeaderboard
{
    private const int Success = 1;
    private const int Rivals = 48;
    private const double LowestRival = 4;
    private const double HighestRival = 60_000;
    private const int FirstRivalId = 900_001;

    private static readonly int[] Heroes = [0, 1, 2, 3, 4, 7, 8, 9, 10, 11, 13, 14];

    private readonly JsonFile<Dictionary<string, Dictionary<int, Entry>>> boards;
    private readonly string[] names;

    public LocalLeaderboard(LocalBackend backend, StandIns standIns, string nameBankPath)
    {
        boards = standIns.State<Dictionary<string, Dictionary<int, Entry>>>("leaderboards.json");
        names = File.Exists(nameBankPath) ? NamesFrom(File.ReadLines(nameBankPath)) : [];
        backend.Map(HttpMethod.Post, "/api/v1/leaderboard", LocalBackend.AccountInBody, List);
        backend.Map(HttpMethod.Post, "/api/v1/leaderboard/submit", LocalBackend.AccountInBody, Submit);
    }

    /// <summary>The score that a board holds for an account, in the thousands the game sends.</summary>
    public long? ScoreOf(string board, int account) =>
        boards.Value.TryGetValue(board, out var entries) && entries.TryGetValue(account, out var entry)
            ? entry.Score
            : null;

    private LocalReply List(int account, LocalRequest request)
    {
        var board = Board(request.Member<string>("event_id"));
        var limit = Math.Max(0, request.Member<int>("limit"));
        var ranked = board.OrderByDescending(pair => pair.Value.Score).ThenBy(pair => pair.Key).ToList();
        var rank = ranked.FindIndex(pair => pair.Key == account) + 1;
        var top = ranked
            .Take(limit)
            .Select(pair => new
            {
                AccountId = pair.Key,
                score = pair.Value.Score,
                details = pair.Value.Details,
            });
        return LocalReply.Json(
            new
            {
                code = Success,
                data = new
                {
                    rank,
                    total = ranked.Count,
                    leaderboard = top,
                },
            }
        );
    }

    // Only a better score replaces the one held.
    private LocalReply Submit(int account, LocalRequest request)
    {
        var score = request.Member<long>("score");
        var details = request.Member<string>("details");
        if (score < 0)
            return LocalReply.Error(HttpStatusCode.BadRequest);

        var board = Board(request.Member<string>("event_id"));
        if (!board.TryGetValue(account, out var held) || score > held.Score)
            board[account] = new Entry(score, details);
        else
            board[account] = held with { Details = details };
        boards.Save();
        return LocalReply.Json(new { code = Success, message = "submitted" });
    }

    private Dictionary<int, Entry> Board(string id)
    {
        // Answered with status 400, as a request without a board is.
        if (id.Length == 0)
            throw new JsonException("The request names no board.");
        if (boards.Value.TryGetValue(id, out var board))
            return board;
        board = boards.Value[id] = Seed(id);
        boards.Save();
        return board;
    }

    // The same rivals on every machine, spread evenly on a logarithmic scale.
    private Dictionary<int, Entry> Seed(string id)
    {
        var random = new Random(id.Length * 7919 + id[0]);
        var rivals = new Dictionary<int, Entry>();
        for (var i = 0; i < Rivals; i++)
        {
            var share = (double)i / (Rivals - 1);
            var score = (long)Math.Round(LowestRival * Math.Pow(HighestRival / LowestRival, share));
            var name = names.Length > 0 ? names[i % names.Length] : $"Rival {i + 1}";
            var hero = Heroes[random.Next(Heroes.Length)];
            var details = JsonSerializer.Serialize(new[] { new { name, ic = hero } });
            rivals[FirstRivalId + i] = new Entry(score, details);
        }

        return rivals;
    }

    /// <summary>
    /// Every pair of the bank's first and second words, each once: the bank's own pairs first, then each first word
    /// with the second word of the next line, of the line after, and so on. A bank of 20 lines names 400 rivals apart.
    /// </summary>
    internal static string[] NamesFrom(IEnumerable<string> bank)
    {
        var pairs = bank.Select(line => line.Split(',', 2)).Where(pair => pair.Length == 2).ToArray();
        var names = new List<string>();
        for (var shift = 0; shift < pairs.Length; shift++)
        {
            for (var line = 0; line < pairs.Length; line++)
                names.Add(pairs[line][0] + pairs[(line + shift) % pairs.Length][1]);
        }

        return [.. names.Distinct()];
    }

    private sealed record Entry(long Score, string Details);
}
