namespace Vorhelm.Game;

// The arrow to the nearest enemy, and the look at the healing base.
public partial class QuickChapWorldIntroManager
{
    private const float ShortestPan = 0.1f;

    public bool useNearestEnemyGuidanceArrow = true;

    /// <summary>The first is the one that the player is shown.</summary>
    public List<QuickChapHealBaseZone> quickChapHealBaseZones = [];
    public bool usePostIntroHealBaseGuidance = true;

    /// <summary>The base is shown when the last pack of this zone has fallen.</summary>
    public int healBaseGuidanceTriggerZoneListIndex;
    public float postIntroHealBasePanDuration = 3;
    public float postIntroHealBasePanZoomOffset = -24;
    public Vector3 postIntroHealBasePanRotation = new(60, 0, 0);
    public float postIntroHealBaseAnnouncementDuration = 2.5f;

    private bool _hasTriggeredHealBaseGuidance;
    private bool _isShowingHealBaseArrow;
    private Routine? _postIntroHealBaseGuideCoroutine;

    // A pack that sleeps because it is far away still counts, so the arrow never goes out on a long way.
    private static SceneObject? NearestAlive(IEnumerable<EnemyState> enemies) =>
        enemies
            .Where(state => !state.isDead && state.thisEnemy.ActiveSelf)
            .MinBy(state => Vector3.DistanceSquared(state.thisEnemy.Position, Hero.Position))
            ?.thisEnemy.Owner;

    private void UpdateNearestEnemyGuidanceArrow()
    {
        if (useNearestEnemyGuidanceArrow && !_isShowingHealBaseArrow)
            IndicatorSystem.Instance.target_bossgem = FindNearestAliveEnemyTransform();
    }

    private SceneObject? FindNearestAliveEnemyTransform()
    {
        var heroZone = zoneEnemySetups.ElementAtOrDefault(FindPlayerCurrentZoneIndex(Hero.Position));
        if (NearestAlive(heroZone?.Enemies ?? []) is { } near)
            return near;

        // The enemies of a later zone may be nearer, but stand behind a gate that only this zone's last death opens.
        foreach (var zone in zoneEnemySetups)
        {
            if (NearestAlive(zone.Enemies) is { } straggler)
                return straggler;
        }
        return null;
    }

    private void TryTriggerHealBaseGuidanceIfZoneLastSpawnerCleared()
    {
        if (_hasTriggeredHealBaseGuidance || !usePostIntroHealBaseGuidance || zoneEnemySetups.Count == 0)
            return;
        var zone = zoneEnemySetups[Math.Clamp(healBaseGuidanceTriggerZoneListIndex, 0, zoneEnemySetups.Count - 1)];
        if (!zone.IsLastConfiguredEnemySpawnerFullyCleared())
            return;

        _hasTriggeredHealBaseGuidance = true;
        if (quickChapHealBaseZones is [var first, ..])
            _postIntroHealBaseGuideCoroutine = StartRoutine(PlayPostIntroHealBaseGuidance(first.Owner));
    }

    private IEnumerator<Wait> PlayPostIntroHealBaseGuidance(SceneObject healBase)
    {
        TutorialManager.Instance.ArrowTutorial.Position = healBase.Position;
        ShowHealBaseArrow(true);
        var hasEnded = false;
        var isLooking = Cameras.Lookat(
            Hero.Owner,
            healBase,
            MathF.Max(postIntroHealBasePanDuration, ShortestPan),
            postIntroHealBasePanZoomOffset,
            postIntroHealBasePanRotation,
            () => hasEnded = true,
            canSkip: false
        );
        if (isLooking)
            yield return Wait.Until(() => hasEnded);

        Announce("Move to the healing base to restore your health.", postIntroHealBaseAnnouncementDuration);
        ShowHealBaseArrow(false);
    }

    private void ShowHealBaseArrow(bool isShown)
    {
        _isShowingHealBaseArrow = isShown;
        TutorialManager.Instance.ArrowTutorial.SetActive(isShown);
        PlayerHealthBar.Instance.SetActive(!isShown);
        PlayerHealthBar.Instance.RespawnHealthBar(Hero.maxHealth, Hero.currentHealth);
    }

    private void StopGuidance()
    {
        introShot?.Stop();
        _postIntroHealBaseGuideCoroutine?.Stop();
        IndicatorSystem.Instance.target_bossgem = null;
        ShowHealBaseArrow(false);
    }
}
