namespace Vorhelm.Game;

/// <summary>A barrier of a stage, which dissolves when its boss falls.</summary>
public class LNYLockZone : LNYMapObject
{
    public MeshRenderer?[] meshRenderers = [];

    /// <summary>Seconds before a lock or unlock plays.</summary>
    public float delay;
}
