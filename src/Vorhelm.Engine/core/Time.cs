namespace Vorhelm.Engine;

/// <summary>The scaled game clock and the real one, both counted from the launch.</summary>
public static class Time
{
    /// <summary>The length of a physics step in game seconds.</summary>
    public const float PhysicsStep = 1f / 60;

    // A longer frame slows the game down instead of letting bodies tunnel and steps pile up.
    private const float LongestFrame = 0.25f;

    /// <summary>Sums of single-precision frames fall a hair short of round numbers; timers allow for that.</summary>
    internal const double Tolerance = 1e-5;

    private static double physicsDebt;
    private static float frameDelta;

    public static float Scale { get; set; } = 1;

    /// <summary>Game seconds of this frame; during a physics step, of that step.</summary>
    public static float Delta { get; private set; }

    public static float RealDelta { get; private set; }

    /// <summary>Game seconds since the launch.</summary>
    public static double Total { get; private set; }

    /// <summary>Real seconds since the launch, without the time spent minimised.</summary>
    public static double RealTotal { get; private set; }

    /// <summary><see cref="Total"/> in single precision, for cooldowns and waves.</summary>
    public static float Now => (float)Total;

    public static float RealNow => (float)RealTotal;

    public static long Frame { get; private set; }

    internal static void Reset()
    {
        Scale = 1;
        Delta = RealDelta = frameDelta = 0;
        Total = RealTotal = physicsDebt = 0;
        Frame = 0;
    }

    internal static void BeginFrame(float seconds)
    {
        Frame++;
        RealDelta = seconds;
        RealTotal += seconds;
        Delta = frameDelta = MathF.Min(seconds, LongestFrame) * Scale;
        Total += Delta;
        physicsDebt += Delta;
    }

    internal static bool BeginPhysicsStep()
    {
        var isDue = physicsDebt + Tolerance >= PhysicsStep;
        if (isDue)
            physicsDebt -= PhysicsStep;
        Delta = isDue ? PhysicsStep : frameDelta;
        return isDue;
    }
}
