/*
 * Holds a stage's limits and rewards, read from fixed table columns, and turns a run's result into
 * stars and score. Times are stored strictest first while stars count from the easiest, and
 * TimeFor bridges the two orders.
 */
namespace Vorhelm.Game;

/// <summary>One stage's row of the stage table.</summary>
public sealed class NightFallStageConfig
{
    public const int MostStars = 3;

    private const float DefeatShare = 0.5f;

    /// <summary>
    /// Indexed by the number of stars, from 0 to MostStars.
    /// </summary>
    private static readonly float[] ShareByStars = [0, 0.666f, 0.833f, 1];

    public int tier_oneReward = 1;
    public int tier_twoReward = 100;
    public int tier_threeReward = 2;
    public float maxScore;
    public float mapTime;

    /// <summary>Clear times in seconds, the strictest first.</summary>
    public List<float> starTimeRequire = [60, 180, 300];

    public static NightFallStageConfig Read(TableRow row) =>
        new()
        {
            maxScore = row.Float(1),
            mapTime = row.Float(2),
            starTimeRequire = [row.Float(3), row.Float(4), row.Float(5)],
            tier_oneReward = row.Int(6),
            tier_twoReward = row.Int(7),
            tier_threeReward = row.Int(8),
        };

    /// <summary>What a star, counted from 0, pays in.</summary>
    public static CurrencyType CurrencyOf(int star) => star == 1 ? CurrencyType.Crystal : CurrencyType.AscendCatalyst;

    public int RewardOf(int star) =>
        star switch
        {
            0 => tier_oneReward,
            1 => tier_twoReward,
            _ => tier_threeReward,
        };

    /// <summary>
    /// With 60, 180 and 300, star 0 reads index 2 and gets 300, while star 2 gets 60.
    /// </summary>
    public float TimeFor(int star) => starTimeRequire[MostStars - 1 - star];

    /// <summary>
    /// A time equal to a limit still meets it. With limits of 60, 180 and 300, a clear in 100
    /// seconds meets two and earns 2 stars.
    /// </summary>
    public int StarsFor(float clearTime) => starTimeRequire.Count(limit => clearTime <= limit);

    public float VictoryScore(int stars) => maxScore * ShareByStars[stars];

    /// <summary>
    /// Half the maximum is spread over the waves: 2 of 5 waves with a maximum of 1000 give 200.
    /// </summary>
    public float DefeatScore(int wavesDone, int waves) => waves == 0 ? 0 : maxScore * DefeatShare / waves * wavesDone;
}
