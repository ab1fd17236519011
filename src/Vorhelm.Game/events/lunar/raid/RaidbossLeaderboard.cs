namespace Vorhelm.Game;

/// <summary>The raid's ranking: the downloaded top of the board, crowned for the first three, and the player's own row.</summary>
public sealed class RaidbossLeaderboard : UIPanel
{
    private const float FirstRowScale = 1.1f;
    private const float SecondRowScale = 1;
    private const float LaterRowScale = 0.8f;

    public required SceneObject holder;

    /// <summary>The scrolled list, put back to its top on every fill.</summary>
    public required ScrollView scrollY;
    public required RaidbossRankingRewardPopup raidbossRankingRewardPopup;
    public required RaidbossStageMain raidbossStageMain;
    public required RaidbossUserTag raidbossUserTagPrefab;

    /// <summary>The player's own row, fixed below the list.</summary>
    public required RaidbossUserTag myRank;
    public required Button openRankingReward;
    public required Button gobackBttn;
    public required SceneObject RankingRewardNotice;
    public required Sprite goldCrown;
    public required Sprite silverCrown;
    public required Sprite bronzeCrown;
    public required Sprite goldFrame;
    public required Sprite silverFrame;
    public required Sprite bronzeFrame;
    public required Sprite ironFrame;
    public required Button openexclusiveReward;
    public required SceneObject ExclusiveRewardPopup;
    public required Button exitexclusiveReward;

    /// <summary>Says, under a board that was shown before, that it cannot be reached now, while it cannot.</summary>
    public required Text unreachableNotice;

    /// <summary>Stands in the list while no board has come: waiting for it, or that it cannot be reached.</summary>
    public required SceneObject boardStatus;
    public required Text boardStatusText;

    /// <summary>Asks the board again, once it could not be reached.</summary>
    public required Button tryAgain;

    public const string UnreachableText =
        "The ranking cannot be reached right now. Your best day will be sent when it can.";

    public const string WaitingText = "Waiting for the ranking…";

    public override void Open()
    {
        base.Open();
        InitPopup();
        CheckNotice();

        // A best day that the board has not taken goes again, and a board that was not reached is asked again.
        if (LeaderBoardManager.Present is not { } boards)
            return;
        boards.BoardLoaded -= Refill;
        boards.BoardLoaded += Refill;
        boards.ResendPendingScore();
        if (boards.currentLeaderboard is null || boards.IsUnreachable)
            boards.LoadLB(boards.currentLeaderBoard);
        ShowReach();
    }

    /// <summary>Sends a best day that the board has not taken and asks for the board, as opening the screen does.</summary>
    public void TryAgain()
    {
        if (LeaderBoardManager.Present is not { } boards || boards.IsLoading)
            return;
        boards.ResendPendingScore();
        boards.LoadLB(boards.currentLeaderBoard);
        ShowReach();
    }

    public override void Close()
    {
        base.Close();
        ClearList();
        LeaderBoardManager.Present?.BoardLoaded -= Refill;
    }

    protected override void Tick() => ShowReach();

    public void InitPopup()
    {
        FirebaseManager.Instance.LogEventWithOneParam("Ft_Lunar_Raid_Ranking_Open");
        scrollY.Offset = scrollY.Offset with { Y = 0 };
        openexclusiveReward.OnClick.Set(() => ExclusiveRewardPopup.SetActive(true));
        exitexclusiveReward.OnClick.Set(() => ExclusiveRewardPopup.SetActive(false));
        gobackBttn.OnClick.Set(GoBack);
        openRankingReward.OnClick.Set(raidbossRankingRewardPopup.Open);
        tryAgain.OnClick.Set(TryAgain);

        if (LeaderBoardManager.Present is not { } boards)
        {
            Log.Error("LeaderBoardManager Instance is null!");
            return;
        }

        FillList(boards);
    }

    private void Refill()
    {
        if (ActiveSelf && LeaderBoardManager.Present is { } boards)
            FillList(boards);
    }

    private void ShowReach()
    {
        var boards = LeaderBoardManager.Present;
        var hasBoard = boards?.currentLeaderboard is not null;
        unreachableNotice.SetActive(hasBoard && boards is { IsUnreachable: true });
        boardStatus.SetActive(!hasBoard);
        if (hasBoard)
            return;

        var waiting = boards is { IsLoading: true };
        var text = waiting ? WaitingText : UnreachableText;
        if (boardStatusText.Value != text)
            boardStatusText.Value = text;
        tryAgain.SetActive(!waiting && boards != null);
    }

    private void FillList(LeaderBoardManager boards)
    {
        ClearList();
        FillOwnRow(boards);
        if (boards.currentLeaderboard is not { } entries)
            return;

        var account = GameServiceManager.Instance.userid;
        for (var i = 0; i < entries.Count; i++)
        {
            var entry = entries[i];
            var row = ObjectPooling.Instance.GetObject(raidbossUserTagPrefab);
            row.Owner.SetParent(holder, keepWorldPose: false);
            row.SetActive(true);
            row.Owner.LocalScale = new Vector3(ScaleOfRow(i));
            var rank = i + 1;
            var detail = entry.playerInfo.FirstOrDefault();
            GetAssetsForRank(rank, out var crown, out var frame);
            row.Setup(
                rank,
                detail?.name ?? "Unknown",
                entry.score,
                crown,
                frame,
                detail?.ic ?? 0,
                entry.AccountId == account
            );
        }
    }

    /// <summary>
    /// The player's name and the best day kept on this device, with the rank that the board last gave: shown also
    /// before any board has come.
    /// </summary>
    private void FillOwnRow(LeaderBoardManager boards)
    {
        GetAssetsForRank(boards.myRank, out var myCrown, out var myFrame);
        myRank.Setup(
            boards.myRank,
            SettingData.Instance.userName,
            RaidbossData.Instance.highestScore,
            myCrown,
            myFrame,
            SkinData.Instance.CharacterSkinID,
            isMine: false
        );
    }

    /// <summary>Lights the ranking reward's dot once the raid is over and a ranked player's reward waits.</summary>
    public void CheckNotice()
    {
        var timer = Timer.Instance;
        var waiting =
            timer.IsInitialized
            && timer.GetCustomRemainingTimeSpan() <= TimeSpan.Zero
            && LeaderBoardManager.Present?.GetRankDisplay() is { } label
            && label != LeaderBoardManager.Unranked
            && !RaidbossData.Instance.isClaim;
        RankingRewardNotice.SetActive(waiting);
    }

    /// <summary>The rows go back to the pool.</summary>
    public void ClearList()
    {
        foreach (var row in holder.Children)
            row.SetActive(false);
    }

    public void GetAssetsForRank(int rank, out Sprite? crown, out Sprite frame)
    {
        (crown, frame) = rank switch
        {
            1 => (goldCrown, goldFrame),
            2 => (silverCrown, silverFrame),
            3 => (bronzeCrown, bronzeFrame),
            _ => ((Sprite?)null, ironFrame),
        };
    }

    private static float ScaleOfRow(int position) =>
        position switch
        {
            0 => FirstRowScale,
            1 => SecondRowScale,
            _ => LaterRowScale,
        };

    private void GoBack()
    {
        raidbossStageMain.Open();
        Close();
    }
}
