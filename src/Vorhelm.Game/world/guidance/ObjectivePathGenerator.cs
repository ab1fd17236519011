namespace Vorhelm.Game;

/// <summary>Draws the guidance line on the ground.</summary>
[Pending]
public class ObjectivePathGenerator : Manager<ObjectivePathGenerator>
{
    public void SetPath(SceneObject target, float updateTime) { }

    public void StopPath() { }
}
