namespace Vorhelm.Game;

/// <summary>Keeps its object turned as the gameplay camera is.</summary>
public abstract class CameraFacing : Component
{
    public Camera? playerCamera;

    protected override void Tick()
    {
        playerCamera ??= Camera.Main;
        if (playerCamera != null && Rotation != playerCamera.Rotation)
            Rotation = playerCamera.Rotation;
    }
}
