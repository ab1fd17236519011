namespace Vorhelm.Engine;

/// <summary>The points of a frame at which an <see cref="EngineSystem"/> can run, in the order they come.</summary>
public enum FramePhase
{
    /// <summary>Before any component of the frame.</summary>
    Input,

    /// <summary>Once per physics step, after the components' physics ticks.</summary>
    Physics,

    /// <summary>After ticks, routines and delayed calls.</summary>
    Tweens,
    Navigation,
    Animation,

    /// <summary>After late ticks.</summary>
    Camera,
    Effects,
    Layout,
    Audio,
}
