/*
 * Spins a boss gem in the world and makes it trail the hero's backpack once touched. The touch
 * registers it as the manager's currentBossGem, draws the path to the altar and switches its
 * collider off, and Tick then does the moving. RemoveTarget leaves it on the ground to be touched
 * again, while PutAway hides it for good measure of the altar's own gem. A change of focus writes
 * its position to the record at index DataID, from which BossesGemManager can spawn it again.
 */
namespace Vorhelm.Game;

/// <summary>A gem dropped by a boss. Once touched it follows the hero until it is placed on the altar.</summary>
public class BossGemObject : HeroTrigger
{
    private const float SecondsPerTurn = 6;
    private const float NoticeDelay = 1;
    private const float UntouchableSeconds = 2;

    /// <summary>Its index in <see cref="BossesGemData"/>.</summary>
    public int DataID;

    /// <summary>The zone that placing it opens.</summary>
    public required string unlockRegion;
    public required SceneObject childMesh;
    public required SceneObject ExclamationPrefab;
    public required SceneObject shadow;
    public required Collider col;
    public SceneObject? followTarget;
    public float followSpeed = 5;

    private Routine? noticeCoroutine;

    public void SetTarget(SceneObject target)
    {
        // The notice waits a second before it shows, so a gem touched sooner would otherwise get
        // its mark while being carried.
        noticeCoroutine?.Stop();
        col.Enabled = false;
        ExclamationPrefab.SetActive(false);
        followTarget = target;
        ObjectivePathGenerator.Instance.SetPath(
            GameplayManager.Instance.currentWorld.gemAltar,
            ObjectivePathGenerator.EveryFrame
        );
    }

    /// <summary>Drops it where it is.</summary>
    public void RemoveTarget()
    {
        ExclamationPrefab.SetActive(true);
        ObjectivePathGenerator.Instance.StopPath();
        followTarget = null;
        // The collider stays off for two seconds, or a gem dropped beside the hero would be picked
        // up again at once.
        FunctionManager.Instance.DelayFunction(UntouchableSeconds, () => col.Enabled = true);
    }

    /// <summary>Takes it out of the world: the altar shows a gem of its own.</summary>
    public void PutAway()
    {
        shadow.SetActive(false);
        col.Enabled = false;
        followTarget = null;
        SetActive(false);
    }

    public void HandleSaveData()
    {
        // SpawnObtainGem reads both values to put the gem back, and clears them if the gem has
        // been activated.
        var saved = BossesGemData.Instance.bossesGemInfo[DataID];
        (saved.lastPosition, saved.isObtain) = (Position, true);
        BossesGemData.Instance.Save();
    }

    protected override void OnEnabled() => noticeCoroutine = StartRoutine(ShowNotice());

    protected override void Tick()
    {
        childMesh.Rotate(0, 360 * Time.Delta / SecondsPerTurn, 0);
        // At speed 5 a frame of 0.02 seconds closes a tenth of the gap. The clamp matters on long
        // frames: 0.3 seconds would give 1.5 and is held at 1, the target itself.
        if (followTarget != null)
            Position = Vector3.Lerp(Position, followTarget.Position, Maths.Clamp01(followSpeed * Time.Delta));
    }

    protected override void OnFocus(bool focused)
    {
        if (GameplayManager.Instance.isInit)
            HandleSaveData();
    }

    protected override void OnHeroEntered(Player hero)
    {
        // Only one gem is carried at a time, so a second one stays where it lies.
        if (BossesGemManager.Instance.currentBossGem != null)
            return;

        SetTarget(hero.backpack);
        BossesGemManager.Instance.currentBossGem = this;
        IndicatorSystem.Instance.target_bossgem = null;
        IndicatorSystem.Instance.canShowIndicator = true;
    }

    private IEnumerator<Wait> ShowNotice()
    {
        yield return Wait.Seconds(NoticeDelay);
        ExclamationPrefab.LocalScale = Vector3.Zero;
        ExclamationPrefab.SetActive(true);
        ExclamationPrefab.ScaleTo(1, 0.3f).SetEase(Ease.OutBack);
    }
}
