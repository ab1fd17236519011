namespace Vorhelm.Game;

/// <summary>One pack of a zone of the chapter.</summary>
public sealed class QuickChapSpawnerSetup
{
    public string setupName = "";
    public EnemySpawner? enemySpawner;

    /// <summary>Places a fresh pack at every start and restart.</summary>
    public bool reinitSpawnerOnStart = true;
}
