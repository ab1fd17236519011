/*
 * Holds up start-up until a player in Vietnam has had the chance to link an account, then calls
 * onComplete. ShowIfVietnam lets other countries and already linked players through at once; for
 * the rest it waits for a user ID, loads the config and asks KAVOVerifyManager. A linked account
 * is saved straight away, while any other result opens the web page, whose answer comes back
 * through HandleCallback. The saved record in KavoVerifySaveData is the shared state: SaveVerified
 * writes it, and ApplyAge turns its birthday into the adult flag of PlayerAgeService.
 */
using System.Buffers.Text;
using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Vorhelm.Game;

/// <summary>The gate before start-up at which players of one country link their account to the publisher's.</summary>
public static partial class KavoVerificationManager
{
    private const float UserIdPatience = 10;
    private const float QuitDelay = 2;
    private const int AgeOfAdults = 18;
    /// <summary>
    /// Returned for a birthday that cannot be read. Being above AgeOfAdults, it makes such a player
    /// count as an adult.
    /// </summary>
    private const int UnknownAge = 99;
    private const string NoServer = "Connect to server failed, please try again later.";

    private static readonly string[] BirthdayFormats = ["dd/MM/yyyy", "yyyy-MM-dd"];

    /// <summary>
    /// Empty while the service manager is absent or its user ID is not positive; the waiting loop
    /// relies on this to tell that no account has arrived.
    /// </summary>
    private static string PlayerId => GameServiceManager.Present is { userid: > 0 and var id } ? $"{id}" : "";

    /// <summary>Calls back once, unless the backend gives no account, which ends the game.</summary>
    public static void ShowIfVietnam(Action onComplete)
    {
        if (!StoreCountryChecker.IsVietnam)
        {
            // The age is left untouched here, so PlayerAgeService keeps its starting value, adult.
            onComplete();
            return;
        }

        // The record must be loaded before IsVerified and Birthday are read from it.
        KavoVerifySaveData.Instance.Load();
        if (!KavoVerifySaveData.Instance.IsVerified)
        {
            GameServiceManager.Instance.StartRoutine(WaitForUserIdThenShow(onComplete));
            return;
        }

        Log.Info("[KAVO] Đã verify trước đó (cloud) — bỏ qua WebView.");
        // The adult flag is held per launch and not in the record, so it is worked out again from
        // the saved birthday.
        ApplyAge();
        onComplete();
    }

    public static int CalculateAge(string? birthday)
    {
        if (
            !DateTime.TryParseExact(
                birthday,
                BirthdayFormats,
                CultureInfo.InvariantCulture,
                DateTimeStyles.None,
                out var born
            )
        )
            return UnknownAge;

        var today = Clock.LocalNow.Date;
        var years = today.Year - born.Year;
        // The year difference is one too high until this year's birthday has come. Born in October
        // 2010 and seen in March 2028, the difference is 18 but the birthday is still ahead, so
        // the age is 17. AddYears moves 29 February to the 28th in common years.
        return born.AddYears(years) > today ? years - 1 : years;
    }

    public static string ComputeMd5(string text) =>
        Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(text)));

    /// <summary>
    /// Start-up goes on whatever the page answered: without success and a usable account ID nothing
    /// is saved, and onComplete still runs.
    /// </summary>
    public static void HandleCallback(string address, Action onComplete)
    {
        try
        {
            // The slice keeps the question mark, which ParseQuery trims. An address without one
            // gives an empty query, and all four values then read as "".
            var query = ParseQuery(address.Contains('?') ? address[address.IndexOf('?')..] : "");
            var (status, id, name, birthday) = (
                Read("status"),
                Read("kavoAccountId"),
                Read("kavoAccountName"),
                Read("Birthday")
            );
            Log.Info(
                $"[KAVO] Callback: status={status} | kavoAccountId={id} | kavoAccountName={name} | Birthday={birthday}"
            );
            if (status == "SUCCESS" && id is not ("" or "0"))
                SaveVerified(id, name, birthday);

            string Read(string key) => query.GetValueOrDefault(key, "");
        }
        catch (IOException error)
        {
            Log.Warning("[KAVO] Parse callback lỗi: " + error.Message);
        }

        onComplete();
    }

    /// <summary>
    /// Splits before unescaping, so an encoded "&amp;" or "=" inside a value survives. Pieces
    /// without exactly one "=" are dropped and a repeated name keeps its last value:
    /// "?a=1&amp;b&amp;a=2%2F3" gives only a = "2/3". A plus sign stays a plus sign.
    /// </summary>
    public static Dictionary<string, string> ParseQuery(string query)
    {
        Dictionary<string, string> values = [];
        foreach (var piece in query.TrimStart('?').Split('&'))
        {
            if (piece.Split('=') is [var name, var value])
                values[Uri.UnescapeDataString(name)] = Uri.UnescapeDataString(value);
        }

        return values;
    }

    private static IEnumerator<Wait> WaitForUserIdThenShow(Action onComplete)
    {
        var waited = 0f;
        // Real time is added up frame by frame, and the loop ends as soon as an ID appears.
        for (; PlayerId.Length == 0 && waited < UserIdPatience; waited += Time.RealDelta)
            yield return Wait.Frame;

        // Tests the ID and not the time, because the ID may arrive in the very frame in which
        // patience runs out.
        if (PlayerId.Length == 0)
        {
            Log.Warning($"[KAVO] Timeout chờ userid sau {UserIdPatience}s — thoát game.");
            yield return Wait.For(QuitWithToast(NoServer));
            yield break;
        }

        Log.Info(FormattableString.Invariant($"[KAVO] userid sẵn sàng ({PlayerId}) sau {waited:F2}s — kiểm tra API."));
        // The routine ends here without awaiting the task, which takes over the duty to call
        // onComplete.
        CheckApiThenBypassOrShow(onComplete).Forget();
    }

    private static IEnumerator<Wait> QuitWithToast(string message)
    {
        NativeToast.Short(message);
        // Leaves the toast on screen for a moment before the game closes.
        yield return Wait.RealSeconds(QuitDelay);
        Runtime.Quit();
    }

    private static async Task CheckApiThenBypassOrShow(Action onComplete)
    {
        var config = await LoadConfigAsync();
        Log.Info(
            $"[KAVO] Config applied | gameId={config.gameId} | partner={config.partner} | baseUrl={config.baseUrl} | redirect={config.redirect}"
        );

        var reply = await KAVOVerifyManager.CheckAsync(config, PlayerId);
        // A null reply, meaning the check failed, takes the same path as an unlinked account and
        // opens the page.
        if (reply is { IsVerified: true })
        {
            Log.Info(
                $"[KAVO] API check: đã gắn kết ({reply.AccountName}/{reply.AccountID}) — lưu cloud, bỏ qua WebView."
            );
            SaveVerified($"{reply.AccountID}", reply.AccountName, reply.BirthDay);
            onComplete();
            return;
        }

        Log.Info(
            $"[KAVO] API check: chưa gắn kết (ResponseCode={reply?.ResponseCode.ToString() ?? "null"}) — mở WebView gắn kết."
        );
        Show(config, onComplete);
    }

    private static void Show(KavoConfig config, Action onComplete)
    {
        // Base64Url output needs no escaping in a query. The signature covers this encoded form,
        // not the plain redirect, in the order player ID, redirect, partner, key.
        var redirect = Base64Url.EncodeToString(Encoding.UTF8.GetBytes(config.redirect));
        var sign = ComputeMd5(PlayerId + redirect + config.partner + config.key);
        var address =
            $"{config.baseUrl}?gameId={config.gameId}&playerId={PlayerId}&sign={sign}&partner={config.partner}&redirect={redirect}";
        try
        {
            // Closing the page goes straight to onComplete and saves nothing, so the record stays
            // unverified.
            NativeWebView.Open(
                address,
                config.redirect,
                reached => HandleCallback(reached, onComplete),
                onComplete,
                hideCloseButton: true
            );
        }
        catch (ServiceException error)
        {
            Log.Warning("[KAVO] The verification page cannot be shown: " + error.Message);
            // Open throws only when neither callback will run, so this call does not complete the
            // gate twice.
            onComplete();
        }
    }

    private static void SaveVerified(string id, string? name, string? birthday)
    {
        var record = KavoVerifySaveData.Instance;
        (record.IsVerified, record.AccountId, record.AccountName, record.Birthday) = (
            true,
            id,
            name ?? "",
            birthday ?? ""
        );
        record.Save();
        DataManager.SaveAllDataToCloud().Forget();
        // Must follow the assignment above, since ApplyAge reads the birthday from the record. The
        // cloud save before it is started but not awaited.
        ApplyAge();
    }

    private static void ApplyAge() =>
        PlayerAgeService.SetFromLogin(CalculateAge(KavoVerifySaveData.Instance.Birthday) >= AgeOfAdults);
}
