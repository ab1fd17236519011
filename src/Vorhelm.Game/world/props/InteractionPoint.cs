namespace Vorhelm.Game;

/// <summary>Tells the ground materials the spot around which they react.</summary>
public class InteractionPoint : Component
{
    public float radius;

    protected override void OnStarted()
    {
        ShaderGlobals.SetVector("_Position", new Vector4(Position, 0));
        ShaderGlobals.SetFloat("_Radius", radius);
    }
}
