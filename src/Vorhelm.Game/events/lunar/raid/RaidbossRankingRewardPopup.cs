/*
 * Builds the rank reward table from the rows RaidbossManager parsed, and pays the one whose name
 * equals the player's leaderboard label. InitPopup draws the table and remembers that row in
 * raidbossRankReward; GetRW pays it, marks the record as claimed and calls InitPopup again to
 * redraw. The rows are pooled copies of a template cell, switched off by ClearList before each
 * redraw and on closing.
 */
namespace Vorhelm.Game;

/// <summary>The rank reward table: the row of the player's rank can be claimed once, after the raid has ended.</summary>
public class RaidbossRankingRewardPopup : UIPanel
{
    public const string TopRank = "Top 1";
    private const int BestRarity = 5;

    /// <summary>Joined once the leaderboard screen is built, which itself needs this popup.</summary>
    public RaidbossLeaderboard? raidbossLeaderboard;
    public required SceneObject holder;
    public required RaidbossRankingReward raidbossRankingReward;
    public required Button claimBttn;
    public required Button closeBttn;

    /// <summary>The note that the rewards come once the raid has ended.</summary>
    public required SceneObject annouce;
    public required Text countdownText;

    /// <summary>The row of the player's rank label, or none.</summary>
    public RaidbossRankReward? raidbossRankReward;
    public required Sprite top1Frame;
    public required Sprite top2Frame;
    public required Sprite top3Frame;
    public required Sprite normalFrame;
    public required Sprite canClaimFrame;

    private static RaidbossData Record => RaidbossData.Instance;

    public override void Open()
    {
        base.Open();
        InitPopup();
    }

    public override void Close()
    {
        base.Close();
        ClearList();
    }

    public void InitPopup()
    {
        RaidScreen.Track("Ft_Lunar_Raid_RRW");
        closeBttn.OnClick.Set(Close);
        claimBttn.OnClick.Set(GetRW);
        raidbossRankReward = null;
        // Read once, so the button, the note and the row frames agree within one pass.
        var ended = RaidScreen.HasEnded;
        claimBttn.SetActive(ended);
        annouce.SetActive(!ended);
        ClearList();
        var rows = RaidbossManager.Instance.rankRewardDatas;
        if (rows.Count == 0)
            return;

        var label = LeaderBoardManager.Present?.GetRankDisplay() ?? LeaderBoardManager.Unranked;
        Sprite[] podium = [top1Frame, top2Frame, top3Frame];
        foreach (var (index, row) in rows.Index())
        {
            var copy = ObjectPooling.Instance.GetObject(raidbossRankingReward.Owner);
            copy.SetParent(holder, keepWorldPose: false);
            // Moving each copy last keeps the rows in table order, whatever place a reused copy
            // held.
            copy.MoveToLastSibling();
            copy.SetActive(true);
            var background = index < podium.Length ? podium[index] : normalFrame;
            var claimable = false;
            // Labels are compared as exact text, so a row named "Top 10%" is matched only by that
            // same label. The row is remembered even before the raid ends, but framed as claimable
            // only afterwards.
            if (row.rankName == label)
            {
                raidbossRankReward = row;
                if (ended)
                    (background, claimable) = (canClaimFrame, true);
            }

            var cell = copy.Get<RaidbossRankingReward>();
            cell.Setup(row, background, index == 0);
            cell.noticeIcon?.SetActive(claimable && !Record.isClaim);
        }

        var unranked = label == LeaderBoardManager.Unranked;
        claimBttn.SetActive(!unranked && ended && !Record.isClaim);
        // An unranked player gets no claim button, and sees the note even after the raid has
        // ended.
        if (unranked)
            annouce.SetActive(true);
        raidbossLeaderboard?.CheckNotice();
    }

    /// <summary>Deactivates every row, which hands it back to the pool.</summary>
    public void ClearList()
    {
        foreach (var row in holder.Children)
            row.SetActive(false);
    }

    public void GetRW()
    {
        var record = Record;
        // Without a matched row, or once isClaim is set, a press pays nothing.
        if (raidbossRankReward is not { } row || record.isClaim)
            return;

        var rewards = UiRewardPanelShop.Current;
        var isTop = row.rankName == TopRank;
        if (isTop)
            rewards.InitRwPetHorse();
        foreach (var reward in row.rewards)
            rewards.InitRwGem(reward.amount, reward.currency, BestRarity);
        // Set before the save and before SpawnspecialReward, which returns without a pet while
        // this flag is false.
        if (isTop)
            record.isHavingSpecialReward = true;
        rewards.Open();
        record.isClaim = true;
        record.Save();
        RaidbossManager.Instance.SpawnspecialReward();
        InitPopup();
    }

    protected override void Tick() => countdownText.Value = RaidScreen.EventCountdown();
}
