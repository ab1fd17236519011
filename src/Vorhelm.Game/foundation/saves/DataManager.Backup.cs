/*
 * Sends the whole save to the backend as text that is gzipped, turned into Base64, encrypted and
 * then marked with a prefix. The player's backup and the error report build a fresh bundle and
 * show the outcome in a toast, while SaveAllDataToCloud sends its regular copy through the same
 * SendCopy. Loading is a coroutine that polls the request each frame and hands the newest backup
 * to a callback. It removes only the prefix, so the receiver must decrypt the text and then
 * decompress it.
 */
using System.IO.Compression;
using System.Net;
using System.Text;
using System.Text.Json;

namespace Vorhelm.Game;

// Compressed, enciphered copies of the bundle on the backend.
public static partial class DataManager
{
    /// <summary>
    /// Stands outside the encrypted text, so it can be recognised and cut off before anything is
    /// decrypted.
    /// </summary>
    public const string Prefix_Compress = "GZIP:";

    private const string RegularCopy = "AllData";
    private const string PlayerBackup = "backupdata";
    private const string ErrorReport = "analys_error";

    public static string Compress(string text)
    {
        using var packed = new MemoryStream();
        // The gzip stream writes its last bytes when it is disposed, so it must close before the
        // buffer is read; leaveOpen keeps the memory stream usable for its Length.
        using (var gzip = new GZipStream(packed, CompressionLevel.Optimal, leaveOpen: true))
            gzip.Write(Encoding.UTF8.GetBytes(text));

        // GetBuffer returns the whole backing array, which can be longer than what was written, so
        // Length bounds the bytes encoded.
        return Convert.ToBase64String(packed.GetBuffer(), 0, (int)packed.Length);
    }

    /// <summary>
    /// Expects decrypted text without the prefix; text that is not Base64 throws FormatException,
    /// and bytes that are not gzip throw InvalidDataException.
    /// </summary>
    public static string Decompress(string base64)
    {
        using var gzip = new GZipStream(new MemoryStream(Convert.FromBase64String(base64)), CompressionMode.Decompress);
        using var reader = new StreamReader(gzip, Encoding.UTF8);
        return reader.ReadToEnd();
    }

    public static string Marlo_Compress(string text) => Compress(text);

    public static string Marlo_Decompress(string base64) => Decompress(base64);

    /// <summary>The backup that the player asks for, and the only kind of copy that a restore reads.</summary>
    public static Task SaveAllDataToCloud_BackUp()
    {
        const string refused = "Save to rollback data failed";
        // While a save file cannot be read, the bundle would lack that slot, so nothing is sent
        // and the player sees the refusal.
        if (!KeepsTheCopiesWhileUnread("backup"))
            return SendCopyWithToast(PlayerBackup, "Save to rollback data success", refused);

        NativeToast.Short(refused);
        return Task.CompletedTask;
    }

    /// <summary>
    /// Goes out even while a slot cannot be read; its own type keeps it out of what a restore asks
    /// for.
    /// </summary>
    public static Task SaveAllDataToCloud_AnalysError() =>
        SendCopyWithToast(ErrorReport, "Send to analys error success", "Send to analys error failed");

    /// <summary>Sends one copy and tells whether the backend took it. A refused copy is not sent again.</summary>
    public static async Task<bool> Marlo_SaveGameAsync(string type, string data)
    {
        var account = GameServiceManager.Instance;
        var body = RecordJson.WriteCompact(
            new Dictionary<string, object>
            {
                ["account_id"] = account.userid,
                ["value"] = Prefix_Compress + data,
                ["type"] = type,
            }
        );
        var reply = await Platform.Backend.PostAsync("/api/v1/game/insert_game_data", body, account.accessToken);
        if (reply.Succeeded)
        {
            FirebaseManager.Instance.LogEvent("Marlo_SaveGame_Success", ("data", body));
            return true;
        }

        FirebaseManager.Instance.LogEvent("Marlo_SaveGame_Fail", ("data", body), ("reason", reply.Error));
        Log.Error($"POST {type} error: {reply.Error}");
        // The new token serves later calls only: this one still returns false.
        if (reply.Status == HttpStatusCode.Unauthorized)
        {
            Log.Info("Marlo_AccessToken_Expired");
            account.RequestAccessToken();
        }

        return false;
    }

    /// <summary>Fetches the newest backup, still enciphered and compressed. Progress is in percent.</summary>
    public static IEnumerator<Wait> Marlo_LoadGameCoroutine_ReloadFromBackUpCollection(
        Action<string> onComplete,
        Action<string> onFail,
        Action<float>? onProgress = null
    )
    {
        var account = GameServiceManager.Instance;
        var userId = account.userid;
        var download = new DownloadProgress();
        var request = Platform.Backend.GetAsync(
            $"/api/v1/game/get_game_data?account_id={userId}&type={PlayerBackup}&page_num=1&pagesize=1",
            account.accessToken,
            download
        );
        // Waiting frame by frame means that reading Result below does not block.
        while (!request.IsCompleted)
        {
            var percent = download.Fraction * 100;
            onProgress?.Invoke(percent);
            Log.Info(FormattableString.Invariant($"[Marlo Backup] Loading... {percent:0.0}%"));
            yield return Wait.Frame;
        }

        // Reported for a failed reply too, so 100 means that the request ended, not that a backup
        // arrived.
        onProgress?.Invoke(100);
        var reply = request.Result;
        if (reply.Succeeded)
        {
            FirebaseManager.Instance.LogEvent("Marlo_LoadGameBackUp_Success", ("userid", userId));
            DeliverBackup(reply.Text, onComplete, onFail);
        }
        else
        {
            FirebaseManager.Instance.LogEvent("Marlo_LoadGameBackUpFail", ("userid", userId), ("reason", reply.Error));
            Log.Error("[Marlo Backup] Error: " + reply.Error);
            onFail(reply.Error);
        }
    }

    /// <summary>
    /// Malformed JSON, a reply without entries and an empty value each reach onFail with their own
    /// message.
    /// </summary>
    private static void DeliverBackup(string replyText, Action<string> onComplete, Action<string> onFail)
    {
        UserData_Infor? newest;
        try
        {
            newest = RecordJson.Read<Marlo_UserData>(replyText)?.data.FirstOrDefault();
        }
        catch (JsonException error)
        {
            Log.Error("[Marlo Backup] Parse error: " + error.Message);
            onFail(error.Message);
            return;
        }

        if (newest is null)
        {
            onFail("No backup data found");
        }
        else if (newest.value.Length == 0)
        {
            Log.Warning("[Marlo Backup] Data empty");
            onFail("Backup data is empty");
        }
        else
        {
            Log.Info("[Marlo Backup] Load success");
            // "GZIP:abc" is delivered as "abc", and a value without the prefix unchanged.
            onComplete(
                newest.value.StartsWith(Prefix_Compress, StringComparison.Ordinal)
                    ? newest.value[Prefix_Compress.Length..]
                    : newest.value
            );
        }
    }

    /// <summary>
    /// Compression comes first because encrypted text hardly shrinks.
    /// </summary>
    private static Task<bool> SendCopy(string type, string bundle) =>
        Marlo_SaveGameAsync(type, StringEncryption.Encrypt(Marlo_Compress(bundle)));

    private static async Task SendCopyWithToast(string type, string accepted, string refused)
    {
        // Set before sending, so AllData holds this bundle even when the backend refuses it.
        AllData = Bundle.Value.Build();
        NativeToast.Short(await SendCopy(type, AllData) ? accepted : refused);
    }
}
