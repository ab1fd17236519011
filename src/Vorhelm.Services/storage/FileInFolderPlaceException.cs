namespace Vorhelm.Services;

/// <summary>
/// A file stands where the game keeps a folder, so that nothing can be written inside it: the system says only that
/// part of the path is missing. The player moves the file away, and the folder is made again.
/// </summary>
public sealed class FileInFolderPlaceException : DirectoryNotFoundException
{
    // ENOTDIR, which a refusal keeps when a landing that it holds back throws it again.
    private const int NotAFolder = 20;

    public FileInFolderPlaceException(string path)
        : base($"'{path}' is a file, where the game keeps a folder.")
    {
        Path = path;
        HResult = NotAFolder;
    }

    /// <summary>The file that stands in the folder's place.</summary>
    public string Path { get; }

    /// <summary>Whether the error says that a file stands in a folder's place, as this or as a landing threw it again.</summary>
    public static bool Tells(Exception error) => error is DirectoryNotFoundException { HResult: NotAFolder };
}
