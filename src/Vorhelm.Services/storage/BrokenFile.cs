using System.Text.Json;

namespace Vorhelm.Services;

/// <summary>Words what is wrong with a hand-written file in one line that names the place.</summary>
internal static class BrokenFile
{
    public static InvalidDataException At(string path, int line, string problem) =>
        new(line > 0 ? $"{path}:{line}: {problem}" : $"{path}: {problem}");

    public static InvalidDataException At(string path, JsonException error) =>
        At(
            path,
            (int)(error.LineNumber ?? 0) + 1,
            error.Message.Split([" Path: ", " LineNumber: "], StringSplitOptions.None)[0]
        );
}
