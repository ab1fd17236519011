/*
 * Shows which personal reward rows the all-time score has reached and pays the ready ones
 * together. InitPopup compares each row's threshold with totalScore to choose its frame and to
 * decide whether the claim button appears. GetRW repeats the comparison, sets the row's flag in
 * isClaimed, saves, and calls InitPopup so that the paid rows change frame. Rows, cells and flags
 * are matched by index, so the three lists must keep the same order.
 */
using System.Globalization;

namespace Vorhelm.Game;

/// <summary>The personal rewards: each row is paid once the all-time raid score reaches it, all ready rows at one press.</summary>
public class RaidbossRewardPopup : UIPanel
{
    private const int BestRarity = 5;

    public required RaidbossStageMain raidbossStageMain;
    public required Text totalScoreTxt;
    public required Sprite isClaimedFrame;
    public required Sprite canClaimFrame;
    public required Sprite normalFrame;

    /// <summary>One cell for each personal reward row.</summary>
    public required List<RaidbossRankingReward> raidbossRankingRewards;
    public required Button gobackBttn;
    public required Button claimBttn;

    private static RaidbossData Record => RaidbossData.Instance;

    private static List<RaidbossPersonalReward> Rows => RaidbossManager.Instance.personalRewardDatas;

    public override void Open()
    {
        base.Open();
        InitPopup();
    }

    public void InitPopup()
    {
        RaidScreen.Track("Ft_Lunar_Raid_PRW");
        gobackBttn.OnClick.Set(() =>
        {
            raidbossStageMain.Open();
            Close();
        });
        claimBttn.OnClick.Set(GetRW);
        var record = Record;
        totalScoreTxt.Value = record.totalScore.ToString("F0", CultureInfo.InvariantCulture);
        if (Rows.Count == 0)
            return;

        var anyClaimable = false;
        foreach (var (index, cell) in raidbossRankingRewards.Index())
        {
            if (index >= Rows.Count)
                break;

            var row = Rows[index];
            var claimed = index < record.isClaimed.Count && record.isClaimed[index];
            var background = normalFrame;
            // With a total of 20,000,000, an unclaimed row asking "15000000" is claimable and one
            // asking "25000000" keeps the normal frame, as does a row whose threshold is not a
            // number.
            if (Required(row) is { } required)
            {
                if (claimed)
                    background = isClaimedFrame;
                else if (required <= record.totalScore)
                    (background, anyClaimable) = (canClaimFrame, true);
            }

            cell.Setup(row, background, claimed);
        }

        claimBttn.SetActive(anyClaimable);
    }

    public void GetRW()
    {
        if (Rows.Count == 0)
            return;

        var record = Record;
        var rewards = UiRewardPanelShop.Current;
        var anyClaimed = false;
        for (var index = 0; index < record.isClaimed.Count && index < Rows.Count; index++)
        {
            // A row is paid only if it is unclaimed, has a numeric threshold and is reached; a
            // total equal to the threshold counts.
            if (record.isClaimed[index] || Required(Rows[index]) is not { } required || record.totalScore < required)
                continue;

            record.isClaimed[index] = anyClaimed = true;
            foreach (var reward in Rows[index].rewards)
                rewards.InitRwGem(reward.amount, reward.currency, BestRarity);
        }

        // With nothing due there is no save and no reward panel.
        if (!anyClaimed)
            return;
        record.Save();
        InitPopup();
        rewards.Open();
    }

    /// <summary>
    /// Gives null for text that does not parse, so such a row is skipped instead of counting as a
    /// threshold of zero.
    /// </summary>
    private static float? Required(RaidbossPersonalReward row) =>
        float.TryParse(row.scoreRequire, NumberStyles.Float, CultureInfo.InvariantCulture, out var score)
            ? score
            : null;
}
