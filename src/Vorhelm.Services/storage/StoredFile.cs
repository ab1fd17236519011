using System.Runtime.InteropServices;

namespace Vorhelm.Services;

/// <summary>What stands at a path that the game reads, the link followed.</summary>
public enum StoredKind
{
    Missing,

    /// <summary>A regular file: the only kind that the game reads.</summary>
    File,

    Folder,

    /// <summary>A named pipe, a device, a socket: opening one may wait for ever, and reading one may never end.</summary>
    Other,
}

/// <summary>
/// Reads the files that the game keeps in its data folder: only regular files, and only up to a size that no record
/// comes near, so that a named pipe, an endless device or a huge file in a file's place can neither hang a launch nor
/// fill the memory. What cannot be read so is set aside as damaged (<c>NAME.bad</c>), so that the file can be written again.
/// </summary>
public static class StoredFile
{
    /// <summary>Far above any file that the game writes: the largest slot of a late save is about 21 KB, all of them 140 KB.</summary>
    public const int LargestBytes = 16 * 1024 * 1024;

    public const string DamagedSuffix = ".bad";

    /// <summary>Told what was set aside and why; the game logs it.</summary>
    public static Action<string> Warn { get; set; } = _ => { };

    /// <summary>What stands at the path, following a link to what it names.</summary>
    public static StoredKind KindOf(string path)
    {
        if (Directory.Exists(path))
            return StoredKind.Folder;
        if (!File.Exists(path))
            return StoredKind.Missing;

        return OperatingSystem.IsLinux() && TypeBits(path) is { } type && type != RegularFile
            ? StoredKind.Other
            : StoredKind.File;
    }

    /// <summary>Whether a file that the game reads or writes could stand at the path: it is missing or a regular file.</summary>
    public static bool IsFileOrMissing(string path) => KindOf(path) is StoredKind.File or StoredKind.Missing;

    /// <summary>The bytes of a regular file of at most <see cref="LargestBytes"/>.</summary>
    /// <exception cref="FileNotFoundException">Nothing is there.</exception>
    /// <exception cref="UnreadableFileException">Something is there that is not such a file; the message says what.</exception>
    /// <exception cref="IOException">The system refused the read.</exception>
    public static byte[] ReadAllBytes(string path)
    {
        switch (KindOf(path))
        {
            case StoredKind.Missing:
                throw new FileNotFoundException($"'{path}' is missing.", path);
            case StoredKind.Folder:
                throw new UnreadableFileException(path, "it is a folder");
            case StoredKind.Other:
                throw new UnreadableFileException(path, "it is not a regular file (a named pipe or a device)");
        }

        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite, 1);
        using var bytes = new MemoryStream();
        var buffer = new byte[64 * 1024];
        int read;
        while ((read = file.Read(buffer)) > 0)
        {
            bytes.Write(buffer, 0, read);
            if (bytes.Length > LargestBytes)
                throw new UnreadableFileException(path, $"it is larger than {LargestBytes / (1024 * 1024)} MiB");
        }

        return bytes.ToArray();
    }

    /// <summary>
    /// The file's bytes; null when nothing is there, or when what is there cannot be read as a file, which is then set
    /// aside so that the file can be written again.
    /// </summary>
    /// <exception cref="IOException">The system refused the read of a regular file.</exception>
    public static byte[]? ReadOrSetAside(string path)
    {
        try
        {
            return ReadAllBytes(path);
        }
        catch (FileNotFoundException)
        {
            return null;
        }
        catch (UnreadableFileException error)
        {
            TrySetAside(path, error.Reason);
            return null;
        }
    }

    /// <summary>Moves what stands at the path to <c>NAME.bad</c>, in place of what held that name, and says why.</summary>
    public static void TrySetAside(string path, string reason)
    {
        try
        {
            SetAside(path);
            Warn($"{path} could not be read and was kept as {Path.GetFileName(path)}{DamagedSuffix}: {reason}");
        }
        catch (Exception error) when (UnwrittenFiles.IsRefusal(error))
        {
            Warn($"{path} could not be read, nor set aside ({error.Message}): {reason}");
        }
    }

    /// <summary>
    /// Moves a file, a folder or anything else to <c>NAME.bad</c>, in place of whatever held that name, and puts the new
    /// names on the disk. A link moves as a link: what it names stays where it is.
    /// </summary>
    /// <returns>The path that it now has.</returns>
    /// <exception cref="IOException">The disk refused.</exception>
    /// <exception cref="UnauthorizedAccessException">The same.</exception>
    public static string SetAside(string path)
    {
        var aside = path + DamagedSuffix;
        ClearPlace(aside);
        if (Directory.Exists(path) && !IsLink(path))
            Directory.Move(path, aside);
        else
            Disk.Current.Move(path, aside);
        Disk.Current.FlushFolder(Path.GetDirectoryName(Path.GetFullPath(path))!);
        return aside;
    }

    /// <summary>Removes whatever holds a name that only the game writes (a file, a link, a folder and what it holds).</summary>
    public static void ClearPlace(string path)
    {
        if (Directory.Exists(path) && !IsLink(path))
            Directory.Delete(path, recursive: true);
        else if (File.Exists(path) || IsLink(path))
            Disk.Current.Delete(path);
    }

    private static bool IsLink(string path) => new FileInfo(path).LinkTarget is not null;

    // The file type of what the path names (S_IFMT of its mode), or null when the system cannot say.
    private static int? TypeBits(string path)
    {
        var buffer = new byte[StatxSize];
        try
        {
            if (statx(CurrentFolder, path, 0, StatxType, buffer) != 0)
                return null;
        }
        catch (EntryPointNotFoundException)
        {
            return null;
        }

        return BitConverter.ToUInt16(buffer, StatxModeOffset) & TypeMask;
    }

    private const int CurrentFolder = -100;
    private const uint StatxType = 1;
    private const int StatxSize = 256;
    private const int StatxModeOffset = 28;
    private const int TypeMask = 0xF000;
    private const int RegularFile = 0x8000;

    // The same layout on every processor, unlike stat's.
    [DllImport("libc", SetLastError = true)]
    private static extern int statx(int folder, string path, int flags, uint mask, byte[] buffer);
}

/// <summary>Something stands where the game reads a file that it cannot read as one.</summary>
public sealed class UnreadableFileException(string path, string reason)
    : IOException($"'{path}' cannot be read: {reason}.")
{
    public string Reason { get; } = reason;
}
