namespace Vorhelm.Game;

/// <summary>One weekly tier of NightFall: the score it asks for and what it pays.</summary>
public sealed record WeeklyRewardData(int tier, float score, float crystal, float ascendcore, float sweepticket)
{
    public static List<WeeklyRewardData> ParseCSV(Table table) =>
        table.Read(row => new WeeklyRewardData(row.Int(0), row.Float(1), row.Float(2), row.Float(3), row.Float(4)));

    /// <summary>The tiers that this week's score has reached and that are still to be taken.</summary>
    public static int CountClaimable(Table table)
    {
        var saved = NightFallData.Instance;
        return ParseCSV(table)
            .Zip(saved.nightFallWeeklyRewardDatas)
            .Count(tier => !tier.Second.isClaim && saved.GetTotalScore() >= tier.First.score);
    }
}
