namespace Vorhelm.Engine;

/// <summary>Keeps its object turned the way the main camera is.</summary>
public sealed class Billboard : Component
{
    protected internal override void LateTick()
    {
        if (Camera.Main is { } camera)
            Owner.Rotation = camera.Owner.Rotation;
    }
}
