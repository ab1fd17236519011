using System.Text;

namespace Vorhelm.Game;

/// <summary>Helpers that every feature shares: delayed calls, short amounts, icons and rarity colours.</summary>
public sealed partial class FunctionManager : Manager<FunctionManager>
{
    private static readonly (int Value, string Letters)[] RomanDigits =
    [
        (1000, "M"),
        (900, "CM"),
        (500, "D"),
        (400, "CD"),
        (100, "C"),
        (90, "XC"),
        (50, "L"),
        (40, "XL"),
        (10, "X"),
        (9, "IX"),
        (5, "V"),
        (4, "IV"),
        (1, "I"),
    ];

    /// <summary>Calls back after some game seconds. It cannot be cancelled, but is dropped when the scene is left.</summary>
    public void DelayFunction(float time, Action? function) => StartRoutine(DoFunction(time, function));

    public IEnumerator<Wait> DoFunction(float time, Action? function)
    {
        yield return Wait.Seconds(time);
        function?.Invoke();
    }

    /// <summary>Puts the object and all its descendants on a layer.</summary>
    public void ChangeLayer(SceneObject obj, string newLayer)
    {
        var layer = Layers.Named(newLayer);
        foreach (var part in obj.Subtree())
            part.Layer = layer;
    }

    /// <summary>"K" from 100,000 and "M" from a million.</summary>
    public string FormatCurrency(float amount) => ShortNumber.Rounded(amount, thousandsFrom: 100_000);

    /// <summary>"K" from 10,000 and "M" from a million.</summary>
    public string FormatCurrency2(float amount) => ShortNumber.Rounded(amount, thousandsFrom: 10_000);

    public string IntToRoman(int number)
    {
        var numeral = new StringBuilder();
        foreach (var (value, letters) in RomanDigits)
        {
            for (; number >= value; number -= value)
                numeral.Append(letters);
        }

        return numeral.ToString();
    }
}
