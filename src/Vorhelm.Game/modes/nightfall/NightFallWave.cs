namespace Vorhelm.Game;

/// <summary>One wave of a stage.</summary>
public sealed class NightFallWave
{
    /// <summary>The share of the hero's health that comes back when this wave starts, unless it is the first.</summary>
    public float healing = 1;
    public float requireEther;
    public List<EnemySpawner> enemySpawners = [];

    public void Spawn()
    {
        foreach (var spawner in enemySpawners)
        {
            spawner.SetActive(true);
            spawner.Init();
        }
    }

    public void Dismiss() => enemySpawners.ForEach(spawner => spawner.SetActive(false));
}
