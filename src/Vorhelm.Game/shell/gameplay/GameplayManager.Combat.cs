namespace Vorhelm.Game;

public partial class GameplayManager
{
    [Pending]
    public SceneObject? FindClosestEnemy(float radius) => null;

    [Pending]
    public SceneObject? FindFarthestEnemy(float radius) => null;

    [Pending]
    public SceneObject? FindRandomEnemy(float radius) => null;

    [Pending]
    public void SetTimeScale() { }
}
