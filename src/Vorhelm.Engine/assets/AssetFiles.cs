namespace Vorhelm.Engine;

/// <summary>A file of the assets folder is missing or wrong.</summary>
public sealed class AssetException(string file, int line, string problem)
    : Exception(line > 0 ? $"assets/{file}:{line}: {problem}" : $"assets/{file}: {problem}");

/// <summary>The assets folder: beside the executable in a published game, further up in a checkout.</summary>
public static class AssetFiles
{
    private static readonly Lazy<string> folder = new(FindFolder);

    public static string Folder => folder.Value;

    public static string PathOf(string file) => Path.Combine(Folder, file);

    public static bool Exists(string file) => File.Exists(PathOf(file));

    public static string ReadText(string file) =>
        Exists(file) ? File.ReadAllText(PathOf(file)) : throw new AssetException(file, 0, "the file is missing");

    /// <summary>The matching files under a sub-folder, as sorted paths relative to the assets folder.</summary>
    public static IEnumerable<string> List(string subFolder, string pattern = "*") =>
        Directory.Exists(PathOf(subFolder))
            ? Directory
                .EnumerateFiles(PathOf(subFolder), pattern, SearchOption.AllDirectories)
                .Select(path => Path.GetRelativePath(Folder, path).Replace('\\', '/'))
                .Order(StringComparer.Ordinal)
            : [];

    private static string FindFolder()
    {
        for (var place = new DirectoryInfo(AppContext.BaseDirectory); place != null; place = place.Parent)
        {
            var candidate = Path.Combine(place.FullName, "assets");
            if (Directory.Exists(candidate))
                return candidate;
        }

        throw new AssetException("", 0, $"there is no such folder in or above {AppContext.BaseDirectory}");
    }
}
