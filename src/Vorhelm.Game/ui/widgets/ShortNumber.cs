using System.Globalization;

namespace Vorhelm.Game;

/// <summary>Writes experience with at most one decimal and a suffix: 1234 is "1.2K".</summary>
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

    public static string Of(float number)
    {
        var (size, suffix) = Magnitudes.FirstOrDefault(magnitude => number >= magnitude.Size, (1, ""));
        return (number / size).ToString("0.#", CultureInfo.InvariantCulture) + suffix;
    }
}
