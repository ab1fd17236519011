namespace Vorhelm.Game;

/// <summary>One difficulty's button on the stage select screen: its lock and its selection.</summary>
public sealed class RaidbossStageIcon : Component
{
    public required SceneObject lockState;
    public SceneObject? selectedHighlight;
}
