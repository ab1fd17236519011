using System.Text.Json;

namespace Vorhelm.Game.Tests;

/// <summary>
/// The share of a large table's cases that this process plays, so that the shares run side by side, each in a process
/// of its own, and every case runs in one of them. <c>./test</c> names it in <see cref="Variable"/> as "K/N", K counted
/// from 1: the process then plays every Nth case, from the Kth. Without it, a process plays every case.
/// </summary>
public static class TestShare
{
    public const string Variable = "VORHELM_TEST_SHARE";

    private static readonly LintVerb.Share Chosen = Environment.GetEnvironmentVariable(Variable) is { Length: > 0 } text
        ? LintVerb.Share.Parse(text)
        : new LintVerb.Share(0, 1);

    /// <summary>Where the shares of one run agree on the cases that they find by playing (<see cref="Agreed"/>).</summary>
    public const string FolderVariable = "VORHELM_TEST_SHARE_FOLDER";

    /// <summary>Whether this process plays the case that stands at <paramref name="index"/> in its table.</summary>
    public static bool Takes(int index) => Chosen.Takes(index);

    /// <summary>
    /// A table whose cases are found by playing, such as the cuts that an action's landings leave, which depend on how
    /// the frames and the disk took turns: the first share of the run to find it keeps it in the folder named in
    /// <see cref="FolderVariable"/>, and every share plays that one, so that each case is played in exactly one share
    /// however a busy machine ran them. Without the folder, a process plays what it found.
    /// </summary>
    public static T Agreed<T>(string table, T found)
    {
        if (Environment.GetEnvironmentVariable(FolderVariable) is not { Length: > 0 } folder)
            return found;

        Directory.CreateDirectory(folder);
        var path = Path.Combine(folder, table + ".json");
        var mine = $"{path}.{Environment.ProcessId}";
        File.WriteAllBytes(mine, JsonSerializer.SerializeToUtf8Bytes(found));
        try
        {
            // Whole or not at all, and never over another share's.
            File.Move(mine, path, overwrite: false);
        }
        catch (IOException) when (File.Exists(path))
        {
            File.Delete(mine);
        }

        return JsonSerializer.Deserialize<T>(File.ReadAllBytes(path))!;
    }
}

/// <summary>
/// Splits the class's table into this many shares, which <c>./test</c> runs as jobs of their own, naming each in
/// <see cref="TestShare.Variable"/>; the class's own job runs none of its tests. Its tests ask <see cref="TestShare"/>
/// which cases they play.
/// </summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class SharesAttribute(int count) : Attribute
{
    public int Count => count;
}
