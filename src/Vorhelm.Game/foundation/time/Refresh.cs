namespace Vorhelm.Game;

/// <summary>The pace at which a screen redraws its countdowns.</summary>
public static class Refresh
{
    /// <summary>A countdown's text changes once a second.</summary>
    public const float CountdownSeconds = 1;

    /// <summary>
    /// Adds the frame's time to <paramref name="gathered"/>; true once a whole period has gathered, which then starts
    /// again from 0. The excess is dropped, so a long frame brings one refresh, not several.
    /// </summary>
    public static bool IsDue(ref float gathered, float period = CountdownSeconds)
    {
        gathered += Time.Delta;
        if (gathered < period)
            return false;
        gathered = 0;
        return true;
    }
}
