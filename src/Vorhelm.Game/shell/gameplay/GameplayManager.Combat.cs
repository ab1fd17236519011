/*
 * Finds enemies around the hero and slows time for a moment. The three searches share one buffer
 * of 20 colliders, so a result should be used up before the next search begins; each gives null
 * when there is no living hero or no enemy in range.
 */
namespace Vorhelm.Game;

public partial class GameplayManager
{
    private const int MostEnemiesFound = 20;
    private const float SlowMotionScale = 0.1f;
    private const float SlowMotionSeconds = 1.5f;

    public LayerMask enemyLayer = Layers.EnemyMask;

    private readonly Collider[] _enemyBuffer = new Collider[MostEnemiesFound];

    public SceneObject? FindClosestEnemy(float radius) =>
        EnemiesWithin(radius) is { IsEmpty: false } found ? EnemySearch.Closest(found, CurrentPlayer.Position) : null;

    public SceneObject? FindFarthestEnemy(float radius) =>
        EnemiesWithin(radius) is { IsEmpty: false } found ? EnemySearch.Farthest(found, CurrentPlayer.Position) : null;

    public SceneObject? FindRandomEnemy(float radius) =>
        EnemiesWithin(radius) is { IsEmpty: false } found ? found[Rng.Range(0, found.Length)].Owner : null;

    /// <summary>A moment of slow motion.</summary>
    public void SetTimeScale()
    {
        Time.Scale = SlowMotionScale;
        StartRoutine(ResetTimeScaleAfterDelay(SlowMotionSeconds));
    }

    /// <summary>
    /// The wait is in real time: at a tenth of the speed, 1.5 game seconds would last fifteen. When
    /// calls overlap, the first to finish restores normal speed.
    /// </summary>
    public IEnumerator<Wait> ResetTimeScaleAfterDelay(float delay)
    {
        yield return Wait.RealSeconds(delay);
        Time.Scale = 1;
    }

    /// <summary>
    /// A missing or dead hero gives an empty span, so callers may read the hero's position once the
    /// span has something in it.
    /// </summary>
    private ReadOnlySpan<Collider> EnemiesWithin(float radius) =>
        CurrentPlayer is { isDead: false } hero
            ? EnemySearch.Around(hero.Position, radius, _enemyBuffer, enemyLayer)
            : [];
}
