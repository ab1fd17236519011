namespace Vorhelm.Game;

/// <summary>The rating prompt's pages.</summary>
[Pending]
public class Rating
{
    public enum Options
    {
        close,
        prerating,
        rating,
        feedback,
    }
}
