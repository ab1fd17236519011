namespace Vorhelm.Engine;

/// <summary>Shifts the virtual camera on its object along the camera's own axes; a negative z pulls back.</summary>
public sealed class CameraOffset : Component
{
    public Vector3 Offset { get; set; }
}
