using System.Globalization;

namespace Vorhelm.Game;

/// <summary>A row of the raid's reward lists: a rank with three amounts, or a score with two.</summary>
public sealed class RaidbossRankingReward : Component
{
    public Image? frame;
    public Text? titleTxt;
    public required Text firstRewardTxt;
    public required Text secondRewardTxt;
    public Text? thirdRewardTxt;

    /// <summary>The pet's mark on the top row.</summary>
    public SceneObject? specialRw;
    public SceneObject? noticeIcon;
    public SceneObject? prwClaimOverlay1;
    public SceneObject? prwClaimOverlay2;

    public void Setup(RaidbossRankReward data, Sprite? bgSprite, bool isFirst)
    {
        specialRw?.SetActive(isFirst);
        SetFrame(bgSprite);
        titleTxt?.Value = data.rankName;
        firstRewardTxt.Value = AmountOf(data.rewards, 0);
        secondRewardTxt.Value = AmountOf(data.rewards, 1);
        thirdRewardTxt?.Value = AmountOf(data.rewards, 2);
    }

    public void Setup(RaidbossPersonalReward data, Sprite? bgSprite, bool isClaim)
    {
        SetFrame(bgSprite);
        titleTxt?.Value = Threshold(data.scoreRequire);
        firstRewardTxt.Value = AmountOf(data.rewards, 0);
        secondRewardTxt.Value = AmountOf(data.rewards, 1);
        prwClaimOverlay1?.SetActive(isClaim);
        prwClaimOverlay2?.SetActive(isClaim);
    }

    /// <summary>A score to reach, grouped by thousands as the raid writes every score: "15,000,000".</summary>
    public static string Threshold(string scoreRequire) =>
        float.TryParse(scoreRequire, NumberStyles.Float, CultureInfo.InvariantCulture, out var score)
            ? score.ToString("N0", CultureInfo.InvariantCulture)
            : scoreRequire;

    // A row with fewer pairs than the cell has amounts leaves the rest blank.
    private static string AmountOf(List<RewardItem> rewards, int index) =>
        index < rewards.Count ? "x" + rewards[index].amount : "";

    private void SetFrame(Sprite? sprite)
    {
        if (frame is not null && sprite is not null)
            frame.Sprite = sprite;
    }
}
