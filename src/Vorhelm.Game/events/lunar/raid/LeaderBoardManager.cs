namespace Vorhelm.Game;

/// <summary>The raid leaderboard: the top of the current board with the player's rank, kept for the raid's screens.</summary>
public class LeaderBoardManager : Manager<LeaderBoardManager>
{
    public const string ListRoute = "/api/v1/leaderboard";
    public const string SubmitRoute = "/api/v1/leaderboard/submit";
    public const int Limit = 100;
    public const string Unranked = "Unranked";
    private const float ReloadSeconds = 180;
    private const int Success = 1;
    private const float ScoreUnit = 1000;

    /// <summary>The player's rank as the server last said; 0 or less is unranked.</summary>
    public int myRank;

    /// <summary>Ranked players as the server last said.</summary>
    public int totalU;

    /// <summary>The top of the board, best first; null until the first good reply.</summary>
    public List<LeaderboardEntry>? currentLeaderboard;

    /// <summary>The player's own entry in that list, when it is there.</summary>
    public LeaderboardEntry? user;
    public LeaderBoard currentLeaderBoard = LeaderBoard.test_event1;

    /// <summary>Periodic reloads are allowed; start-up sets it.</summary>
    public bool canLoadLB;

    /// <summary>Seconds to the next periodic reload.</summary>
    public float cd = ReloadSeconds;

    private bool lastReplyFailed;
    private int loadsInFlight;
    private bool isUploading;
    private bool lastSubmitFailed;
    private bool hasResentThisLaunch;

    /// <summary>Raised when a load has ended, well or not.</summary>
    public event Action? BoardLoaded;

    /// <summary>
    /// The last answer of the board, to a load or a submission, was not a good one. A request that hangs ends in its
    /// time-out, and so here too.
    /// </summary>
    public bool IsUnreachable => lastReplyFailed;

    /// <summary>A load of the board has been asked for and has not ended yet.</summary>
    public bool IsLoading => loadsInFlight > 0;

    /// <summary>The best day's score is on its way to the board.</summary>
    public bool IsSendingScore => isUploading;

    /// <summary>The board has not taken the best day's score, and no sending is under way: it goes again later.</summary>
    public bool HasScoreFailed => RaidbossData.Instance.isScorePending && !isUploading && lastSubmitFailed;

    private static GameServiceManager Backend => GameServiceManager.Instance;

    private static bool IsTester => NativeCoreBinder.Present is { isDark: true };

    public void LoadLB(LeaderBoard board)
    {
        var account = Backend.userid;
        loadsInFlight++;
        StartRoutine(LoadLeaderBoard(account, board, reply =>
            {
                loadsInFlight--;
                lastReplyFailed = !Take(reply, account);
                BoardLoaded?.Invoke();
            }));
    }

    public void SaveLB(LeaderBoard board)
    {
        if (Timer.Instance.GetCustomRemainingTimeSpan() <= TimeSpan.Zero)
        {
            Log.Info("EventEnded");
            return;
        }

        if (IsTester)
            return;

        var raid = RaidbossData.Instance;
        raid.isScorePending = true;
        raid.Save();
        StartRoutine(UploadPersonalData(Backend.userid, board));
    }

    /// <summary>
    /// Sends the best day again when the board has not taken it, and loads the board once it has. The day was won
    /// inside the event, so this goes also after its end.
    /// </summary>
    public void ResendPendingScore()
    {
        if (!RaidbossData.Instance.isScorePending || isUploading || IsTester)
            return;

        Log.Info("[RaidRanking] Sending the best day again, which the board has not taken yet.");
        StartRoutine(Resend());
    }

    public string GetRankDisplay()
    {
        if (myRank <= 0 || totalU <= 0)
            return Unranked;
        if (myRank <= 3)
            return "Top " + myRank;
        var share = (double)myRank / totalU * 100;
        return share switch
        {
            <= 10 => "Top 10%",
            <= 20 => "Top 20%",
            <= 30 => "Top 30%",
            <= 50 => "Top 50%",
            <= 70 => "Top 70%",
            _ => "Top 100%",
        };
    }

    /// <summary>Hands the reply's text to <paramref name="callback"/>, or nothing when the request failed.</summary>
    public IEnumerator<Wait> LoadLeaderBoard(int accountId, LeaderBoard board, Action<string> callback)
    {
        var body = RecordJson.WriteCompact(
            new LoadRequest
            {
                account_id = accountId,
                event_id = board.ToString(),
                limit = Limit,
            }
        );
        var request = Platform.Backend.PostAsync(ListRoute, body, Backend.accessToken);
        yield return Wait.For(request);
        callback(request.Result.Succeeded ? request.Result.Text : "");
    }

    public IEnumerator<Wait> UploadPersonalData(int accountId, LeaderBoard board)
    {
        UserDetail[] details = [new() { name = SettingData.Instance.userName, ic = SkinData.Instance.CharacterSkinID }];
        var body = RecordJson.WriteCompact(
            new SubmitRequest
            {
                account_id = accountId,
                event_id = board.ToString(),
                score = (int)(RaidbossData.Instance.highestScore / ScoreUnit),
                details = RecordJson.WriteCompact(details),
            }
        );
        Log.Info("Payload Check: " + body);
        isUploading = true;
        var request = Platform.Backend.PostAsync(SubmitRoute, body, Backend.accessToken);
        yield return Wait.For(request);
        isUploading = false;

        // Only a board that answers that it took the score has it; anything else is sent again later.
        var reply = request.Result;
        lastReplyFailed = lastSubmitFailed = !(
            reply.Succeeded && RecordJson.TryRead<SubmitReply>(reply.Text) is { code: Success }
        );
        if (!lastReplyFailed)
        {
            Log.Info("Upload Success");
            RaidbossData.Instance.isScorePending = false;
            RaidbossData.Instance.Save();
        }
        else
        {
            Log.Error($"API Error: {reply.Error} | Response: {Log.Abridged(reply.Text)}");
        }
    }

    protected override void OnEnabled()
    {
        if (FirebaseManager.Present is { } analytics)
            analytics.GetValueRemoteAsync("EventStatus", ChooseBoard);
    }

    protected override void Tick()
    {
        if (!canLoadLB)
            return;

        // At launch, once the backend knows the account.
        if (!hasResentThisLaunch && Backend.userid != GameServiceManager.NoAccount)
        {
            hasResentThisLaunch = true;
            ResendPendingScore();
        }

        cd -= Time.Delta;
        if (cd > 0)
            return;
        LoadLB(currentLeaderBoard);
        cd = ReloadSeconds;
    }

    private void ChooseBoard(RemoteValue value)
    {
        // By name only: a number would parse too, and name no board.
        if (Enum.GetNames<LeaderBoard>().Contains(value.StringValue.Trim()))
            currentLeaderBoard = Enum.Parse<LeaderBoard>(value.StringValue.Trim());
    }

    private IEnumerator<Wait> Resend()
    {
        yield return Wait.For(UploadPersonalData(Backend.userid, currentLeaderBoard));
        if (!RaidbossData.Instance.isScorePending)
            LoadLB(currentLeaderBoard);
    }

    /// <summary>True when the reply held a board, which is then the one kept.</summary>
    private bool Take(string reply, int account)
    {
        if (reply.Length == 0)
            return false;
        try
        {
            if (RecordJson.Read<LeaderboardResponse>(reply) is not { code: Success, data: { } data })
                return false;
            // The screens read every entry, so a list with holes is refused whole.
            if (data.leaderboard is null || data.leaderboard.Contains(null!))
                throw new System.Text.Json.JsonException("The board lists an entry that is not there.");
            myRank = data.rank;
            totalU = data.total;
            currentLeaderboard = data.leaderboard;
            foreach (var entry in data.leaderboard)
            {
                entry.score *= ScoreUnit;
                entry.ParseDetailsForInspector();
            }

            user = data.leaderboard.Find(entry => entry.AccountId == account);
            return true;
        }
        catch (Exception error) when (error is System.Text.Json.JsonException or NullReferenceException)
        {
            Log.Error("JSON Parse Error: " + error.Message);
            return false;
        }
    }

    /// <summary>The player's name and hero, as a submission sends them.</summary>
    public sealed class UserDetail
    {
        public string name = "";
        public int ic;
    }

    private sealed class LoadRequest
    {
        public int account_id;
        public string event_id = "";
        public int limit;
    }

    private sealed class SubmitRequest
    {
        public int account_id;
        public string event_id = "";
        public int score;
        public string details = "";
    }
}

/// <summary>The reply to a submission.</summary>
public sealed class SubmitReply
{
    public int code;
}

/// <summary>The reply to a board request.</summary>
public sealed class LeaderboardResponse
{
    public int code;
    public LeaderboardData? data;
}

public sealed class LeaderboardData
{
    public int rank;
    public int total;
    public List<LeaderboardEntry> leaderboard = [];
}

/// <summary>One player on a board.</summary>
public sealed class LeaderboardEntry
{
    public int AccountId;

    /// <summary>The best daily total; the server holds it in thousands.</summary>
    public float score;

    /// <summary>JSON text of the player's details, as the server keeps it.</summary>
    public string details = "";
    public List<PlayerDetail> playerInfo = [];

    public void ParseDetailsForInspector()
    {
        playerInfo ??= [];
        if (string.IsNullOrEmpty(details))
            return;
        playerInfo = RecordJson.TryRead<List<PlayerDetail>>(details) is { } parsed
            ? [.. parsed.OfType<PlayerDetail>()]
            : [];
    }
}

/// <summary>A player's hero name and the hero shown as the portrait.</summary>
public sealed class PlayerDetail
{
    public string name = "";
    public int ic;
}
