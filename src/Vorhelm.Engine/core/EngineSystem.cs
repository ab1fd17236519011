namespace Vorhelm.Engine;

/// <summary>An engine service that lives for one launch and runs once in its phase of every frame.</summary>
public abstract class EngineSystem(FramePhase phase)
{
    public FramePhase Phase { get; } = phase;

    protected internal abstract void Run();
}
