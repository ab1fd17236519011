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

    /// <summary>Says that the board cannot be reached, while it cannot.</summary>
    public required Text unreachableNotice;

    public const string UnreachableText =
        "The ranking cannot be reached right now. Your best day will be sent when it can.";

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

    private void ShowReach() => unreachableNotice.SetActive(LeaderBoardManager.Present is { IsUnreachable: true });

    private void FillList(LeaderBoardManager boards)
    {
        ClearList();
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
