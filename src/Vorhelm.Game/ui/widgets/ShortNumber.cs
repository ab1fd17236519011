using System.Globalization;

namespace Vorhelm.Game;

/// <summary>Writes large amounts with a suffix.</summary>
public static class ShortNumber
{
    private static readonly (float Size, string Suffix)[] Magnitudes =
    [
        (1e18f, "Qu"),
        (1e15f, "Q"),
        (1e12f, "T"),
        (1e9f, "B"),
        (1e6f, "M"),
        (1e3f, "K"),
    ];

    /// <summary>At most one decimal: 1234 is "1.2K".</summary>
    public static string Of(float number)
    {
        var (size, suffix) = Magnitudes.FirstOrDefault(magnitude => number >= magnitude.Size, (1, ""));
        return (number / size).ToString("0.#", CultureInfo.InvariantCulture) + suffix;
    }

    /// <summary>A whole number, of millions from a million on: 1,600,000 is "2M".</summary>
    public static string Rounded(float amount, float thousandsFrom) =>
        amount >= 1_000_000 ? Whole(amount / 1_000_000) + "M"
        : amount >= thousandsFrom ? Whole(amount / 1_000) + "K"
        : Whole(amount);

    /// <summary>
    /// The one way an amount with a fraction is shown, on every counter and screen: the nearest whole number, halves
    /// away from zero, so that 26.8 tokens read 27 on the HUD and in the shop alike.
    /// </summary>
    // Adding zero turns a negative zero, which would print as "-0", into a plain one.
    public static string Whole(float amount) =>
        (MathF.Round(amount, MidpointRounding.AwayFromZero) + 0f).ToString("0", CultureInfo.InvariantCulture);
}
