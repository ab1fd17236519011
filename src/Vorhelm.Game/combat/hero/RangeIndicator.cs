/*
 * Keeps one radius for both the drawn circle and the enemy search, so that what the player sees
 * matches what the hero can target. Player.Tick runs the search every 0.1 seconds and attacks what
 * it returns.
 */
namespace Vorhelm.Game;

/// <summary>The circle on the ground within which the hero finds its targets.</summary>
public sealed class RangeIndicator : Component
{
    private const int MostEnemiesSeen = 10;

    public required LineRenderer lineRenderer;
    public LayerMask enemyLayer;
    public float currentRange;
    public int segments = 32;

    /// <summary>
    /// Reused by each search, so its contents hold only until the next one.
    /// </summary>
    private readonly Collider[] _enemyBuffer = new Collider[MostEnemiesSeen];

    public void SetRange(float range)
    {
        currentRange = range;
        UpdateRangeVisual();
    }

    public void EmptyRange() => SetRange(0);

    public void UpdateRangeVisual() => lineRenderer.SetCircle(currentRange, segments);

    public SceneObject? FindClosestEnemy() =>
        EnemySearch.Closest(EnemySearch.Around(Position, currentRange, _enemyBuffer, enemyLayer), Position);

    protected override void OnCreated() => UpdateRangeVisual();
}
