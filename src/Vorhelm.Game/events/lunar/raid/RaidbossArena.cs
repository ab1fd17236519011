namespace Vorhelm.Game;

/// <summary>The raid's arena, as its template holds it.</summary>
[Pending]
public class RaidbossArena : Component
{
    /// <summary>Where the hero arrives for the fight.</summary>
    public SceneObject playerPos = null!;

    public void SpawnBoss() { }
}
