namespace Vorhelm.Game;

/// <summary>The pooled mark on the floor where an enemy is about to appear.</summary>
public sealed class Dungeon_EnemySpawnIndicator : Component
{
    private const float ShownSeconds = 1;

    protected override void OnEnabled() => StartRoutine(DisableCoroutine());

    private IEnumerator<Wait> DisableCoroutine()
    {
        yield return Wait.Seconds(ShownSeconds);
        SetActive(false);
    }
}
