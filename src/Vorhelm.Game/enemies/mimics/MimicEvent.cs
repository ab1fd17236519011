namespace Vorhelm.Game;

/// <summary>A chest that opens for a hero who stands by it. After the first time it may turn out to be a mimic.</summary>
public partial class MimicEvent : StandStillTrigger
{
    private const float OpenLidPitch = -180;
    private const float LidOpenSeconds = 0.5f;
    private const float LidShutSeconds = 0.25f;

    public required string MimicEventName;
    public required SceneObject lid;
    public required GroundDecal circleProgress;

    /// <summary>The chances in percent, from the second opening on, of a wave and of a reward without a fight.</summary>
    public int EnemyRate = 50;
    public int rewardse = 50;

    /// <summary>How often it has been opened.</summary>
    public int openTime;

    /// <summary>It has opened during this stay of the hero's.</summary>
    public bool isOpening;
    public float openTimer;
    public float requiredStayTime = 3;

    public void OpenChest()
    {
        circleProgress.SetActive(false);
        if (openTime++ == 0)
        {
            OpenLid(() => PayLucky(isFirst: true));
            return;
        }

        var roll = Rng.Range(0, 100);
        if (roll < EnemyRate)
        {
            Report("enemy");
            Announce("Wipe out all enemies!", 1);
            SpawnEnemy();
        }
        else if (roll < EnemyRate + rewardse)
        {
            Report("free");
            OpenLid(() => PayLucky(isFirst: false));
        }
        else
        {
            Log.Info("Chest was empty...");
        }
    }

    protected override void OnStarted() => Observer.Instance.AddObserver(EventName.Player_Die, DespawnSpecialEnemy);

    protected override void OnDestroyed() =>
        Observer.Present?.RemoveObserver(EventName.Player_Die, DespawnSpecialEnemy);

    protected override void Tick()
    {
        base.Tick();
        if (isInZone && playerSpeed >= stopThreshold)
            SetProgress(0);
    }

    protected override void OnHeroEntered()
    {
        if (startCooldown || isOnChallenge)
            isInZone = false;
        else
            isOpening = false;
    }

    protected override void OnHeroLeft()
    {
        isOpening = false;
        SetProgress(0);
    }

    protected override void OnHeroStands()
    {
        if (isOpening)
            return;

        SetProgress(openTimer + Time.Delta);
        if (openTimer < requiredStayTime)
            return;

        isOpening = true;
        SetProgress(0);
        OpenChest();
    }

    private static void Announce(string text, float seconds) =>
        UIManager.Instance.announcementPopup.ShowWorldAnnouncement(text, seconds);

    private void Report(string outcome) =>
        FirebaseManager.Instance.LogEventWithOneParam($"Ft_Int_Chest_mm_{MimicEventName}_{outcome}");

    private void SetProgress(float secondsStood)
    {
        openTimer = secondsStood;
        circleProgress.Material.Fill = openTimer / requiredStayTime;
    }

    private void OpenLid(Action then) => SwingLid(0, OpenLidPitch, LidOpenSeconds).OnComplete(then);

    private void ShutLid(Action then) => SwingLid(OpenLidPitch, 0, LidShutSeconds).OnComplete(then);

    // By its angle, because half a turn between two rotations could go either way round.
    private Tween SwingLid(float from, float to, float seconds) =>
        Tween
            .Value(from, to, seconds, pitch => lid.LocalEuler = new Vector3(pitch, 0, 0))
            .SetEase(Ease.OutBack)
            .SetTarget(lid);
}
