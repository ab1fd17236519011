namespace Vorhelm.Desktop;

/// <summary>Turns measured frame times into whole steps, so that a clock's jitter never shows as uneven motion.</summary>
public sealed class FramePacer
{
    public const double Step = 1.0 / 60;

    /// <summary>After a longer stall the game slows down instead of leaping ahead.</summary>
    public const int MostSteps = 4;

    private const double JitterShare = 0.12;

    private double owed;
    private bool stoodStill;

    /// <summary>
    /// The frame just played stood still (behind the boot screen, or while the game was held) and went by its own real
    /// length, so the frame after it owes the game one step at most: what it took was not play that fell behind.
    /// </summary>
    public void StoodStill() => stoodStill = true;

    /// <summary>How many steps the game advances for a frame that took this long; none on a fast monitor.</summary>
    public int StepsFor(double seconds)
    {
        var steps = seconds / Step;
        var whole = Math.Round(steps);
        owed += whole >= 1 && Math.Abs(steps - whole) < JitterShare ? whole : steps;

        var due = (int)Math.Round(owed);
        owed -= due;
        if (stoodStill)
        {
            stoodStill = false;
            return Math.Clamp(due, 0, 1);
        }
        return Math.Clamp(due, 0, MostSteps);
    }
}
