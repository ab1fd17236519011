namespace Vorhelm.Engine;

/// <summary>Moves the cameras once everything that they may follow has moved.</summary>
internal sealed class CameraSystem() : EngineSystem(FramePhase.Camera)
{
    public List<CameraBrain> Brains { get; } = [];

    protected internal override void Run()
    {
        foreach (var brain in Brains)
            brain.Advance(Time.Delta);
    }
}
