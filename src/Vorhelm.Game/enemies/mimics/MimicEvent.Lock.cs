namespace Vorhelm.Game;

// The time for which a chest stays shut after paying, and its save entry.
public partial class MimicEvent
{
    private const int SecondsPerHour = 3600;

    public required SceneObject timeHolder;
    public required Text timeTxt;

    /// <summary>How long an opened chest stays locked.</summary>
    public const float LockSeconds = 1800;

    public float totalTime = LockSeconds;

    /// <summary>The seconds of lock left, while <see cref="startCooldown"/> is set.</summary>
    public float currentTime;
    public bool startCooldown;

    private MimicInfo Entry
    {
        get
        {
            var entries = MimicData.Instance.mimicInfos;
            if (!entries.Exists(Owns))
                entries.Add(new MimicInfo { mimicName = MimicEventName });

            return entries.First(Owns);
        }
    }

    public bool Owns(MimicInfo entry) => entry.mimicName == MimicEventName;

    /// <summary>Takes up the saved state, less the time away. The manager saves once for all chests.</summary>
    public void Init()
    {
        var entry = Entry;
        openTime = entry.openTime;
        if (entry.isCoolDown)
        {
            entry.timeLeft = MathF.Max(entry.timeLeft - (float)GameplayManager.Instance.Get_TimeOffline(), 0);
            entry.isCoolDown = startCooldown = entry.timeLeft > 0;
            currentTime = startCooldown ? entry.timeLeft : totalTime;
            ShowLock();
        }

        rewardTiers.CheckRewardTier();
    }

    public void DisplayTime(float time)
    {
        var seconds = (int)time;
        if (seconds < SecondsPerHour)
            timeTxt.ShowMinutes(time);
        else
            timeTxt.Value = Countdowns.WithHours(TimeSpan.FromSeconds(seconds));
    }

    public void CountDown()
    {
        if (!startCooldown)
            return;

        currentTime -= Time.Delta;
        DisplayTime(currentTime);
        if (currentTime > 0)
            return;

        startCooldown = false;
        SaveLock();
        ShowLock();
    }

    private void Lock()
    {
        startCooldown = true;
        currentTime = totalTime;
        SaveLock();
    }

    private void SaveLock()
    {
        var entry = Entry;
        (entry.openTime, entry.isCoolDown, entry.timeLeft) = (openTime, startCooldown, currentTime);
        MimicData.Instance.Save();
    }

    private void ShowLock()
    {
        timeHolder.SetActive(startCooldown);
        circleProgress.SetActive(!startCooldown);
    }
}
