using System.Runtime.InteropServices;

namespace Vorhelm.Services;

/// <summary>
/// The file operations that the saves and the stand-ins' state make, through their folder (<see cref="SaveFolder"/>).
/// A test stands a disk in for the real one that fails as a full or read-only disk does, that refuses a read, or that
/// forgets at a power cut what was not yet flushed.
/// </summary>
public class Disk
{
    /// <summary>The bytes of a file that the game reads, as <see cref="StoredFile.ReadAllBytes"/> gives them.</summary>
    public virtual byte[] Read(string path) => StoredFile.ReadAllBytes(path);

    /// <summary>
    /// Makes the file new and writes the bytes; with <paramref name="flush"/> they are on the disk before it returns.
    /// A file or a link that held the name is removed first, never written through: a link there could lead anywhere.
    /// </summary>
    public virtual void Write(string path, ReadOnlySpan<byte> bytes, bool flush)
    {
        using var file = Create(path);
        file.Write(bytes);
        if (flush)
            file.Flush(flushToDisk: true);
    }

    /// <summary>The error of a file's place that a folder takes, which the system words as a refused access.</summary>
    public static IOException FolderInPlace(string path) =>
        new($"'{path}' is a folder, where the game keeps a file.", IsAFolder);

    private static FileStream Create(string path)
    {
        try
        {
            return CreateNew(path);
        }
        catch (IOException) when (new FileInfo(path) is { LinkTarget: not null } or { Exists: true })
        {
            // What a write that never finished left, or a link: removing the name leaves what a link names alone.
            File.Delete(path);
            return CreateNew(path);
        }
    }

    // Creating refuses a name that anything holds, a link that leads nowhere included.
    private static FileStream CreateNew(string path)
    {
        try
        {
            return new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.None);
        }
        catch (IOException) when (Directory.Exists(path) && new FileInfo(path).LinkTarget is null)
        {
            throw FolderInPlace(path);
        }
        catch (DirectoryNotFoundException) when (FileAbove(path) is { } file)
        {
            throw new FileInFolderPlaceException(file);
        }
    }

    // The nearest folder of the path that a file holds instead, if any.
    private static string? FileAbove(string path)
    {
        for (
            var folder = Path.GetDirectoryName(Path.GetFullPath(path));
            folder is not null;
            folder = Path.GetDirectoryName(folder)
        )
        {
            if (Directory.Exists(folder))
                return null;
            if (File.Exists(folder))
                return folder;
        }
        return null;
    }

    // EISDIR.
    private const int IsAFolder = 21;

    /// <summary>Renames a file over another; the new name is on the disk only once its folder is flushed.</summary>
    /// <exception cref="ReplaceRefusedException">The folder took the file beside, and the file in place may not be replaced.</exception>
    public virtual void Move(string from, string to)
    {
        try
        {
            File.Move(from, to, overwrite: true);
        }
        catch (UnauthorizedAccessException error) when (File.Exists(from) && File.Exists(to))
        {
            // The file beside was made, so the folder takes writes: it is the file in place that refuses, made
            // immutable or another's in a folder where only owners replace their files.
            throw new ReplaceRefusedException(to, error);
        }
        catch (IOException) when (Directory.Exists(to) && new FileInfo(to).LinkTarget is null)
        {
            throw FolderInPlace(to);
        }
    }

    public virtual void Delete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (UnauthorizedAccessException) when (Directory.Exists(path))
        {
            throw FolderInPlace(path);
        }
    }

    /// <summary>Whether a file is at the path, as a look for files that another program removed asks it.</summary>
    public virtual bool HasFile(string path) => File.Exists(path);

    /// <summary>Puts the folder's names (creations, renames, removals) on the disk.</summary>
    /// <exception cref="IOException">The disk did not take them.</exception>
    public virtual void FlushFolder(string folder)
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsMacOS())
            return;

        var handle = open(folder, OpenReadOnly);
        if (handle < 0)
            throw new IOException($"{folder} could not be opened to flush it: {Marshal.GetLastPInvokeErrorMessage()}");
        try
        {
            // Some file systems keep no names apart from the data and say so; that is no failure.
            if (fsync(handle) != 0 && Marshal.GetLastPInvokeError() is var code && code != NotSupported)
                throw new IOException($"{folder} could not be flushed: {Marshal.GetPInvokeErrorMessage(code)}");
        }
        finally
        {
            close(handle);
        }
    }

    // A folder opens read-only for fsync everywhere; the flag that insists on a folder differs between processors.
    private const int OpenReadOnly = 0;

    // EINVAL, the answer of a file system that cannot flush a folder.
    private const int NotSupported = 22;

    [DllImport("libc", SetLastError = true)]
    private static extern int open(string path, int flags);

    [DllImport("libc", SetLastError = true)]
    private static extern int fsync(int handle);

    [DllImport("libc")]
    private static extern int close(int handle);
}
