using System.Text;

namespace Vorhelm.Services;

/// <summary>Writes a file so that ending the process at any moment leaves its old content or its new.</summary>
public static class AtomicFile
{
    /// <summary>The writes and removals asked of this process so far, those that the disk took and those it did not.</summary>
    public static long Writes { get; private set; }

    /// <summary>
    /// Once <see cref="Writes"/> reaches this, nothing more reaches the disk, as after the process was killed there:
    /// for tests that stop a process between two of its writes. Null lets every write through.
    /// </summary>
    public static long? LastWriteToLand { get; set; }

    private static bool Lands => ++Writes <= (LastWriteToLand ?? long.MaxValue);

    public static void Write(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text));

    public static void Write(string path, ReadOnlySpan<byte> bytes)
    {
        if (!Lands)
            return;

        var temporary = path + ".tmp";
        Disk.Current.Write(temporary, bytes, flush: false);
        Disk.Current.Move(temporary, path);
    }

    public static void Delete(string path)
    {
        if (Lands)
            Disk.Current.Delete(path);
    }
}
