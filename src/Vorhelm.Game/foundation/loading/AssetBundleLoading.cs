/*
 * Setting isPrepareToDownload to true starts Download, which fetches the encrypted bundle list and
 * then runs Refresh for its entries concurrently. Refresh keeps a local copy whose hash matches,
 * or fetches the bundle and stores it once its hash is confirmed. ListURLLoadingDone is the shared
 * record of progress: an entry starts false and turns true only when a current copy is on disk,
 * which is what CheckLoadingAllDone reads. Failed requests are logged and leave the entry false;
 * nothing here retries them.
 */
using System.Security.Cryptography;
using System.Text.Json;

namespace Vorhelm.Game;

/// <summary>One downloadable bundle: its MD5 as 32 hexadecimal digits, its file name and its address.</summary>
public sealed record AssetURL(string? assetHash, string? assetName, string? assetLink);

/// <summary>The content server's list of bundles.</summary>
public sealed record AssetDataJson(List<AssetURL> assetURLs);

/// <summary>Keeps a copy of the content server's bundles in the data folder, each checked against the list's hash.</summary>
/// <param name="server">A client whose base address is the content server.</param>
public sealed class AssetBundleLoading(HttpClient server) : Manager<AssetBundleLoading>
{
    /// <summary>
    /// The leading slash makes this replace any path in the client's base address, keeping only its
    /// scheme and host.
    /// </summary>
    public const string Android_jsonAssetPath = "/2per/a/assetbundle_data";

    private const string ListFile = "assetbundle_data";

    /// <summary>By bundle name: downloaded and current.</summary>
    public readonly Dictionary<string, bool> ListURLLoadingDone = [];

    /// <summary>The list that is stored before the server has ever answered.</summary>
    public AssetDataJson assetDataAndroid = new([]);

    /// <summary>Turning it on starts the download.</summary>
    public bool isPrepareToDownload
    {
        get;
        set
        {
            // The old value must be read before it is overwritten, since only a change from false
            // to true starts a download. Setting true twice starts one; setting false does not
            // stop it.
            var starts = value && !field;
            field = value;
            if (starts)
                Download().Forget();
        }
    }

    private static string jsonAssetLocalPath => InDataFolder(ListFile);

    /// <summary>
    /// An empty dictionary also counts as done, so this is true until the first bundle is entered.
    /// </summary>
    public bool CheckLoadingAllDone() => !ListURLLoadingDone.ContainsValue(false);

    protected override void OnCreated()
    {
        Log.Info("MarloGameStudio " + Runtime.DataFolder);
        Log.Info("Version: " + typeof(AssetBundleLoading).Assembly.GetName().Version?.ToString(3));
    }

    private static string InDataFolder(string file) => Path.Combine(Runtime.DataFolder, file);

    // The list comes from outside, so it must not reach beyond the folder, nor a slot, its backup or the settings.
    private static bool IsPlainFileName(string name) =>
        name is [not '.', .., not '.']
        && name.All(letter => char.IsAsciiLetterOrDigit(letter) || letter is '_' or '-' or '.')
        && !name.Contains(".json", StringComparison.OrdinalIgnoreCase)
        && !name.Equals(ListFile, StringComparison.OrdinalIgnoreCase);

    /// <summary>
    /// ToHexString gives capitals while the list may use small letters, hence the comparison
    /// without case. A missing hash matches nothing.
    /// </summary>
    private static bool Matches(byte[] bytes, AssetURL bundle) =>
        Convert.ToHexString(MD5.HashData(bytes)).Equals(bundle.assetHash, StringComparison.OrdinalIgnoreCase);

    private static bool Save(string path, byte[] bytes)
    {
        // Only the log shows backslashes; the file is written to the unchanged path.
        var shown = path.Replace('/', '\\');
        try
        {
            Directory.CreateDirectory(Runtime.DataFolder);
            File.WriteAllBytes(path, bytes);
            Log.Info("Saved Data to: " + shown);
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning("Failed To Save Data to: " + shown);
            Log.Warning("Error: " + error.Message);
            return false;
        }
    }

    private async Task Download()
    {
        // This must be asked before the placeholder list is written below, because afterwards the
        // file exists in either case.
        var isFirst = !File.Exists(jsonAssetLocalPath);
        if (isFirst)
            File.WriteAllText(jsonAssetLocalPath, StringEncryption.Encrypt(JsonSerializer.Serialize(assetDataAndroid)));

        if (await Get(Android_jsonAssetPath, "Failed to download JSON AssetBundle file: ") is not { } reply)
            return;

        Log.Info("JSON AssetBundle file downloaded successfully.");
        var jsonText = System.Text.Encoding.UTF8.GetString(reply);
        var list = JsonSerializer.Deserialize<AssetDataJson>(StringEncryption.Decrypt(jsonText))!;
        if (!isFirst)
            File.WriteAllText(jsonAssetLocalPath, jsonText);

        // Each Refresh runs up to its first unfinished await as it is started, so the listed names
        // are entered as false before the wait begins.
        await Task.WhenAll(list.assetURLs.Select(bundle => Refresh(bundle, isFirst)));
    }

    private async Task Refresh(AssetURL bundle, bool isFirst)
    {
        var name = bundle.assetName ?? "";
        ListURLLoadingDone[name] = false;
        // The entry is already false here, so a rejected name keeps CheckLoadingAllDone false.
        // "map_01" passes; "a" fails because the pattern needs two characters, and "slot.json.bak"
        // fails for containing ".json".
        if (!IsPlainFileName(name))
        {
            Log.Error($"Assetbundle name \"{name}\" is not a plain file name of its own.");
            return;
        }

        var path = InDataFolder(name);
        // On a first run local copies are not consulted and every accepted bundle is fetched.
        if (!isFirst && File.Exists(path) && Matches(File.ReadAllBytes(path), bundle))
        {
            ListURLLoadingDone[name] = true;
            return;
        }

        // A file that exists at this point on a later run has failed the hash test above, which is
        // why its presence selects the mismatch message.
        Log.Info(
            isFirst ? "Start download first assetbundle: " + name
            : File.Exists(path) ? $"Redownload assetbundle {name} because asset bundle not match official"
            : $"Redownload assetbundle {name} because not downloaded yet"
        );
        if (await Get(bundle.assetLink, "Error while Downloading Data: ") is not { } bytes)
            return;

        // The hash is checked before writing, so a reply that does not match leaves the existing
        // copy untouched. A failed write also leaves the entry false.
        if (Matches(bytes, bundle))
            ListURLLoadingDone[name] = Save(path, bytes);
        else
            Log.Error($"Assetbundle {name} does not match its hash.");
    }

    /// <summary>
    /// Null means the request failed or timed out and has been logged, so callers just stop. A
    /// status code outside the success range arrives as HttpRequestException; other exceptions pass
    /// through.
    /// </summary>
    private async Task<byte[]?> Get(string? address, string failure)
    {
        try
        {
            return await server.GetByteArrayAsync(address);
        }
        catch (Exception error) when (error is HttpRequestException or OperationCanceledException)
        {
            Log.Error(failure + error.Message);
            return null;
        }
    }
}
