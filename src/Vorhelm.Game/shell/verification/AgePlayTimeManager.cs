/*
 * Counts real play time for players whose store country is Vietnam, and raises events for the age
 * badge to show. Nothing is counted until StartTracking has been called. Tick then feeds a session
 * counter, which warns every 30 minutes, and a daily one, which passes whole seconds to
 * AgePlayTimeSaveData. For players not over 18, the time left of the daily hour is also checked
 * against milestones. The manager survives scene loads, and its counters with it.
 */
namespace Vorhelm.Game;

/// <summary>Counts the day's play time in the country with age rules, and warns. It never stops play.</summary>
public sealed class AgePlayTimeManager : Manager<AgePlayTimeManager>
{
    public const int DailyLimitSeconds = 3600;
    public const int SessionWarningInterval = 1800;

    private const float SaveInterval = 30;

    private static readonly int[] Under18MilestonesMinutes = [30, 15, 5, 1];

    /// <summary>
    /// Shares its index with the milestones above and holds each to one warning.
    /// </summary>
    private readonly bool[] _milestonesFiredThisSession = new bool[Under18MilestonesMinutes.Length];
    private float _sessionAccumulator;
    /// <summary>
    /// Holds the part of a second not yet passed to the record.
    /// </summary>
    private float _dailyAccumulator;
    private float _saveTimer;
    private bool _isTracking;

    public event Action? OnSessionPlayWarning;
    public event Action<int>? OnUnder18RemainingWarning;

    protected override bool SurvivesLoads => true;

    private static int RemainingSeconds => AgePlayTimeSaveData.Instance.GetRemainingSeconds(DailyLimitSeconds);

    /// <summary>The boot screen may already be counting into the record, which is then not read again.</summary>
    public void Init()
    {
        if (!AgePlayTimeSaveData.Instance.isLoaded)
            AgePlayTimeSaveData.Instance.Load();
    }

    public void StartTracking()
    {
        // Repeated calls do nothing. Listeners must subscribe before the first one, as it may
        // raise a warning at once.
        if (_isTracking || !StoreCountryChecker.IsVietnam)
            return;

        _isTracking = true;
        Init();
        if (!PlayerAgeService.IsOver18)
            OnUnder18RemainingWarning?.Invoke(GetRemainingMinutes());
    }

    /// <summary>
    /// Rounds up, so 61 seconds read as 2 minutes and 0 appears only when no time is left.
    /// </summary>
    public int GetRemainingMinutes() => Maths.CeilToInt(RemainingSeconds / 60f);

    public void Debug_FireSessionWarning() => OnSessionPlayWarning?.Invoke();

    public void Debug_FireUnder18_30() => OnUnder18RemainingWarning?.Invoke(30);

    public void Debug_FireUnder18_5() => OnUnder18RemainingWarning?.Invoke(5);

    protected override void Tick()
    {
        if (!_isTracking)
            return;

        CountSession();
        CountDay();
        _saveTimer += Time.RealDelta;
        if (_saveTimer >= SaveInterval)
            SaveCount();
    }

    protected override void OnPause(bool paused)
    {
        // The game may be ended while in the background, which would lose up to 30 seconds of
        // counting.
        if (paused && _isTracking)
            SaveCount();
    }

    private void CountSession()
    {
        _sessionAccumulator += Time.RealDelta;
        if (_sessionAccumulator < SessionWarningInterval)
            return;

        // Subtracting keeps the overshoot: 1800.02 leaves 0.02 for the next interval.
        _sessionAccumulator -= SessionWarningInterval;
        OnSessionPlayWarning?.Invoke();
    }

    private void CountDay()
    {
        _dailyAccumulator += Time.RealDelta;
        // Goes on only with at least one whole second: 0.9 waits, while 1.25 books 1 and keeps
        // 0.25.
        if ((int)_dailyAccumulator is not (> 0 and var seconds))
            return;

        _dailyAccumulator -= seconds;
        AgePlayTimeSaveData.Instance.AddPlayedSeconds(seconds);
        if (!PlayerAgeService.IsOver18)
            WarnOfMilestones(RemainingSeconds);
    }

    private void WarnOfMilestones(int remainingSeconds)
    {
        foreach (var (milestone, minutes) in Under18MilestonesMinutes.Index())
        {
            // At 900 seconds left the 15-minute warning fires, as 900 is not above 15 * 60, and
            // its flag then keeps later seconds from repeating it.
            if (_milestonesFiredThisSession[milestone] || remainingSeconds > minutes * 60)
                continue;

            _milestonesFiredThisSession[milestone] = true;
            OnUnder18RemainingWarning?.Invoke(minutes);
        }
    }

    private void SaveCount()
    {
        _saveTimer = 0;
        AgePlayTimeSaveData.Instance.Save();
    }
}
