using System.Globalization;
using System.Text.RegularExpressions;

namespace Vorhelm.Playtest;

/// <summary>One word of a command. A quoted one means a text on the screen, a bare one a name.</summary>
public readonly record struct Word(string Text, bool IsQuoted)
{
    public float Number =>
        float.TryParse(Text, CultureInfo.InvariantCulture, out var number)
            ? number
            : throw new PlaytestException($"\"{Text}\" is not a number.");

    public static implicit operator string(Word word) => word.Text;

    /// <summary>Splits a line at spaces outside quotes and brackets, up to a # that starts a comment.</summary>
    public static Word[] Split(string line) =>
        [
            .. Regex
                .Matches(
                    line,
                    """
                    "(?<quoted>[^"]*)"|(?:\([^)]*\)|\S)+
                    """
                )
                .Select(match =>
                    match.Groups["quoted"] is { Success: true } quoted
                        ? new Word(quoted.Value, true)
                        : new Word(match.Value, false)
                )
                .TakeWhile(word => word.IsQuoted || !word.Text.StartsWith('#')),
        ];
}
