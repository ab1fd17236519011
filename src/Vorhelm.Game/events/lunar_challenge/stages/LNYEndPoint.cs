namespace Vorhelm.Game;

/// <summary>The exit of a stage, which asks whether to finish it.</summary>
public class LNYEndPoint : LNYMapObject
{
    public ParticleEffect portal = null!;
}
