/*
 * Writes a finished run into the saved data and counts its score up on the popup. A win goes
 * through RecordWin for time, stars and first-time rewards, and then through AddScore; a defeat
 * only adds score.
 */
namespace Vorhelm.Game;

// What a run leaves in the record: stars, best time and weekly score.
public sealed partial class NightFall_SummarizePopup
{
    private const float CountDelay = 0.5f;
    private const float CountSeconds = 1.5f;

    public required Image weeklyPoint;

    /// <summary>This run's score.</summary>
    public required Text currentWeeklyPointText;

    /// <summary>The week's total.</summary>
    public required Text addedWeeklyPointText;

    private static NightFallStageData SavedStage => NightFallData.Instance.nightFallStageData[Mode.currentMapIndex];

    private static void RecordWin(float clearTime, int starCount)
    {
        var saved = SavedStage;
        var oldStars = saved.stars;
        // A best time of 0 means that the stage has no recorded clear, so any time replaces it.
        if (saved.bestTime == 0 || clearTime < saved.bestTime)
            saved.bestTime = clearTime;
        saved.stars = Math.Max(oldStars, starCount);
        NightFallData.Instance.Save();
        // Pays only for stars above the old record: going from 1 to 3 pays stars 1 and 2, and a
        // repeat or worse result pays nothing.
        for (var star = oldStars; star < starCount; star++)
        {
            var (currency, amount) = (NightFallStageConfig.CurrencyOf(star), Mode.CurrentStage.RewardOf(star));
            CurrencyManager.Instance.AddCurrency(currency, amount, overlimit: true);
        }
    }

    private void CalculateVictoryScore(int starCount) => AddScore(Mode.CurrentStage.VictoryScore(starCount));

    /// <summary>
    /// The index of the current wave equals the number of waves done before it.
    /// </summary>
    private void CalculateDefeatScore() =>
        AddScore(Mode.CurrentStage.DefeatScore(Map.currentWaveIndex, Map.enemyWaves.Count));

    private void AddScore(float score)
    {
        Mode.currentWeeklyPoint += score;
        SavedStage.score += score;
        NightFallData.Instance.Save();

        // Read after the run's score has gone into the record.
        var (total, max) = (NightFallData.Instance.GetTotalScore(), Mode.MaxWeeklyPoint);
        addedWeeklyPointText.Value = $"{MathF.Min(total, max):F0}/{max:F0}";
        currentWeeklyPointText.Value = "0";
        // A second result after a revive reuses this popup. The counting text has weeklyPoint as
        // its target, so this stops it along with the bar.
        weeklyPoint.CancelTweens();
        weeklyPoint.FillAmount = 0;
        weeklyPoint.FillTo(total / max, CountSeconds).SetDelay(CountDelay).SetEase(Ease.OutQuart);
        Tween
            .Value(0, score, CountSeconds, shown => currentWeeklyPointText.Value = $"{shown:F0}")
            .SetDelay(CountDelay)
            .SetEase(Ease.OutQuad)
            .SetTarget(weeklyPoint);
    }
}
