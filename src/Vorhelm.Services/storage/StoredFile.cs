using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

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

    /// <summary>The most copies kept of what was set aside from one place.</summary>
    public const int MostCopies = 16;

    /// <summary>The copies kept of what was set aside from the path, the oldest first.</summary>
    public static IReadOnlyList<string> CopiesOf(string path)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        var name = Path.GetFileName(path);
        if (!Directory.Exists(folder))
            return [];

        return
        [
            .. Directory
                .EnumerateFileSystemEntries(folder, name + "*" + DamagedSuffix, ExactNames)
                .Select(copy => (Path: copy, Number: CopyNumber(name, Path.GetFileName(copy))))
                .Where(copy => copy.Number > 0)
                .OrderBy(copy => copy.Number)
                .Select(copy => copy.Path),
        ];
    }

    private static EnumerationOptions ExactNames =>
        new()
        {
            MatchType = MatchType.Simple,
            MatchCasing = MatchCasing.CaseSensitive,
            AttributesToSkip = 0,
        };

    // 1 for NAME.bad, N for NAME.N.bad, 0 for any other name.
    private static long CopyNumber(string name, string copy)
    {
        if (copy == name + DamagedSuffix)
            return 1;
        if (
            !copy.StartsWith(name, StringComparison.Ordinal)
            || !copy.EndsWith(DamagedSuffix, StringComparison.Ordinal)
            || copy.Length < name.Length + DamagedSuffix.Length
        )
            return 0;
        var middle = copy[name.Length..^DamagedSuffix.Length];
        return
            middle.Length > 1
            && middle[0] == '.'
            && middle[1] != '0'
            && middle[1..].All(char.IsAsciiDigit)
            && long.TryParse(middle[1..], out var number)
            && number > 1
            ? number
            : 0;
    }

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
    /// <exception cref="UnauthorizedAccessException">The file's permissions refuse the read.</exception>
    /// <exception cref="IOException">The system refused the read.</exception>
    public static byte[] ReadAllBytes(string path)
    {
        using var file = OpenToRead(path);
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

    // What the path names is opened first and looked at afterwards, so that nothing put there in between can hold the
    // read: a named pipe opened without waiting for its writer is told from a file by the open handle.
    private static FileStream OpenToRead(string path)
    {
        if (!OperatingSystem.IsLinux())
        {
            switch (KindOf(path))
            {
                case StoredKind.Missing:
                    throw new FileNotFoundException($"'{path}' is missing.", path);
                case StoredKind.Folder:
                    throw new UnreadableFileException(path, FolderReason);
                case StoredKind.Other:
                    throw new UnreadableFileException(path, OtherReason);
            }

            return new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite, 1);
        }

        int handle;
        do handle = open(path, OpenToReadFlags);
        while (handle < 0 && Marshal.GetLastPInvokeError() == Interrupted);
        if (handle < 0 && Marshal.GetLastPInvokeError() is var code)
        {
            if (code is Denied or NotPermitted)
                throw new UnauthorizedAccessException(
                    $"Access to the path '{path}' is denied.",
                    new IOException(Marshal.GetPInvokeErrorMessage(code), code)
                );
            throw OpenError(path, code);
        }

        var opened = new SafeFileHandle(handle, ownsHandle: true);
        try
        {
            switch (TypeBits(handle))
            {
                case FolderType:
                    throw new UnreadableFileException(path, FolderReason);
                case { } type when type != RegularFile:
                    throw new UnreadableFileException(path, OtherReason);
            }

            return new FileStream(opened, FileAccess.Read, 1);
        }
        catch
        {
            opened.Dispose();
            throw;
        }
    }

    private const string FolderReason = "it is a folder";
    private const string OtherReason = "it is not a regular file (a named pipe or a device)";

    // The errors of an open for reading, as the system's own file calls word them.
    private static IOException OpenError(string path, int code) =>
        code switch
        {
            Missing or NotAFolder => new FileNotFoundException($"'{path}' is missing.", path),
            // A socket, or a device with nothing behind it.
            NoSuchDevice => new UnreadableFileException(path, OtherReason),
            _ => new IOException($"'{path}' could not be opened: {Marshal.GetPInvokeErrorMessage(code)}", code),
        };

    /// <summary>
    /// The file's bytes; null when nothing is there, or when what is there cannot be read as a file, which is then set
    /// aside so that the file can be written again.
    /// </summary>
    /// <exception cref="IOException">The system refused the read of a regular file.</exception>
    public static byte[]? ReadOrSetAside(string path, Action<string>? warn = null, Disk? disk = null)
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
            TrySetAside(path, error.Reason, warn, disk);
            return null;
        }
    }

    /// <summary>Keeps what stands at the path as a copy beside it, and tells <paramref name="warn"/> why.</summary>
    public static void TrySetAside(string path, string reason, Action<string>? warn = null, Disk? disk = null)
    {
        warn ??= _ => { };
        try
        {
            var aside = SetAside(path, disk);
            warn($"{path} could not be read and was kept as {Path.GetFileName(aside)}: {reason}");
        }
        catch (Exception error) when (UnwrittenFiles.IsRefusal(error))
        {
            warn($"{path} could not be read, nor set aside ({error.Message}): {reason}");
        }
    }

    /// <summary>
    /// Keeps a file, a folder or anything else that stands at the path as a copy beside it, and puts the new names on
    /// the disk. The first copy is <c>NAME.bad</c>, the next <c>NAME.2.bad</c>, and so on: every copy is kept, as the
    /// first may be the only one of the player's real progress, with two bounds. A file whose bytes a copy already
    /// holds is removed, not kept twice; and of more than <see cref="MostCopies"/>, the oldest after the first goes
    /// (the first holds what was played before the game started afresh, the later ones what was played since). A link
    /// moves as a link: what it names stays where it is.
    /// </summary>
    /// <returns>The path of the copy that holds it now.</returns>
    /// <exception cref="IOException">The disk refused.</exception>
    /// <exception cref="UnauthorizedAccessException">The same.</exception>
    public static string SetAside(string path, Disk? disk = null)
    {
        disk ??= new Disk();
        var folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        var copies = CopiesOf(path);
        if (copies.Count > 0 && !IsLink(path) && TryRead(path) is { } bytes && CopyHolding(copies, bytes) is { } kept)
        {
            disk.Delete(path);
            disk.FlushFolder(folder);
            return kept;
        }

        var aside = NextCopy(path, ref copies);
        Rename(disk, path, aside);
        disk.FlushFolder(folder);
        DropPastBound(copies);
        return aside;
    }

    // A file, a folder or a link to either, under a name that nothing holds.
    private static void Rename(Disk disk, string from, string to)
    {
        if (Directory.Exists(from) && !IsLink(from))
            Directory.Move(from, to);
        else if (IsLink(from) && Directory.Exists(from))
            MoveLink(from, to);
        else
            disk.Move(from, to);
    }

    /// <summary>
    /// Keeps the bytes as a copy of what stood at the path, as <see cref="SetAside"/> keeps a file, when what stood
    /// there could not be moved; it is on the disk when this returns.
    /// </summary>
    /// <returns>The path of the copy that holds them.</returns>
    /// <exception cref="IOException">The disk refused.</exception>
    /// <exception cref="UnauthorizedAccessException">The same.</exception>
    public static string KeepCopy(string path, byte[] bytes, SaveFolder folder)
    {
        var copies = CopiesOf(path);
        if (CopyHolding(copies, bytes) is { } kept)
            return kept;

        var aside = NextCopy(path, ref copies);
        folder.Write(aside, bytes);
        DropPastBound(copies);
        return aside;
    }

    // The name of the copy after the newest. Only a copy named by hand at the top of the numbers leaves none after it:
    // the copies are then numbered again from the first, in their order, so that the new one still comes last and
    // replaces none.
    private static string NextCopy(string path, ref IReadOnlyList<string> copies)
    {
        if (copies.Count == 0)
            return path + DamagedSuffix;

        var newest = CopyNumber(Path.GetFileName(path), Path.GetFileName(copies[^1]));
        if (newest == long.MaxValue)
        {
            copies = Renumbered(path, copies);
            newest = copies.Count;
        }
        return CopyName(path, newest + 1);
    }

    private static string CopyName(string path, long number) =>
        number == 1 ? path + DamagedSuffix : $"{path}.{number}{DamagedSuffix}";

    // Each copy takes the number of its place: never a higher one than it had, so none lands on a name still held.
    private static List<string> Renumbered(string path, IReadOnlyList<string> copies)
    {
        var full = Path.GetFullPath(path);
        var renamed = new List<string>(copies.Count);
        foreach (var (index, copy) in copies.Index())
        {
            var name = CopyName(full, index + 1);
            if (name != copy)
                Rename(new Disk(), copy, name);
            renamed.Add(name);
        }
        return renamed;
    }

    // Once a new copy is kept beside these, the oldest after the first goes when they are more than the bound; one that
    // the disk refuses to remove stays, and the copy just kept is kept all the same.
    private static void DropPastBound(IReadOnlyList<string> copies)
    {
        if (copies.Count < MostCopies)
            return;

        try
        {
            ClearPlace(copies[1]);
        }
        catch (Exception error) when (UnwrittenFiles.IsRefusal(error)) { }
    }

    // The copy, a regular file, that holds these very bytes.
    private static string? CopyHolding(IReadOnlyList<string> copies, byte[] bytes) =>
        copies.FirstOrDefault(copy =>
            !IsLink(copy)
            && new FileInfo(copy) is { Exists: true } file
            && file.Length == bytes.Length
            && TryRead(copy) is { } held
            && held.AsSpan().SequenceEqual(bytes)
        );

    private static byte[]? TryRead(string path)
    {
        try
        {
            return ReadAllBytes(path);
        }
        catch (Exception error) when (UnwrittenFiles.IsRefusal(error))
        {
            return null;
        }
    }

    // A link to a folder, renamed as the link; the system's own moves of files and folders each refuse one.
    private static void MoveLink(string from, string to)
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsMacOS())
        {
            Directory.Move(from, to);
            return;
        }

        if (rename(from, to) != 0)
        {
            var code = Marshal.GetLastPInvokeError();
            throw new IOException(
                $"'{from}' could not be renamed to '{to}': {Marshal.GetPInvokeErrorMessage(code)}",
                code
            );
        }
    }

    /// <summary>Removes whatever holds a name that only the game writes (a file, a link, a folder and what it holds).</summary>
    public static void ClearPlace(string path, Disk? disk = null)
    {
        if (Directory.Exists(path) && !IsLink(path))
            Directory.Delete(path, recursive: true);
        else if (File.Exists(path) || IsLink(path))
            (disk ?? new Disk()).Delete(path);
    }

    private static bool IsLink(string path) => new FileInfo(path).LinkTarget is not null;

    // The file type of what the path names (S_IFMT of its mode), or null when the system cannot say.
    private static int? TypeBits(string path) => TypeBits(CurrentFolder, path, 0);

    // The file type of an open file.
    private static int? TypeBits(int handle) => TypeBits(handle, "", EmptyPath);

    private static int? TypeBits(int folder, string path, int flags)
    {
        var buffer = new byte[StatxSize];
        try
        {
            if (statx(folder, path, flags, StatxType, buffer) != 0)
                return null;
        }
        catch (EntryPointNotFoundException)
        {
            return null;
        }

        return BitConverter.ToUInt16(buffer, StatxModeOffset) & TypeMask;
    }

    private const int CurrentFolder = -100;
    private const int EmptyPath = 0x1000;
    private const uint StatxType = 1;
    private const int StatxSize = 256;
    private const int StatxModeOffset = 28;
    private const int TypeMask = 0xF000;
    private const int RegularFile = 0x8000;
    private const int FolderType = 0x4000;

    // Read-only, without waiting for a pipe's writer or a device, without taking a terminal, and not inherited.
    private const int OpenToReadFlags = 0x800 | 0x100 | 0x80000;

    // The error numbers of an open.
    private const int NotPermitted = 1;
    private const int Missing = 2;
    private const int Interrupted = 4;
    private const int NoSuchDevice = 6;
    private const int Denied = 13;
    private const int NotAFolder = 20;

    // The same layout on every processor, unlike stat's.
    [DllImport("libc", SetLastError = true)]
    private static extern int statx(int folder, string path, int flags, uint mask, byte[] buffer);

    [DllImport("libc", SetLastError = true)]
    private static extern int open(string path, int flags);

    [DllImport("libc", SetLastError = true)]
    private static extern int rename(string from, string to);
}

/// <summary>Something stands where the game reads a file that it cannot read as one.</summary>
public sealed class UnreadableFileException(string path, string reason)
    : IOException($"'{path}' cannot be read: {reason}.")
{
    public string Reason { get; } = reason;
}
