/*
 * Asks the publisher's server whether a player's account is linked, and reports the answer as an
 * object or as null. CheckAsync checks its input, has Sign build the request, posts it as JSON and
 * passes the reply text to ParseResponse. Failures found along the way are logged and become null,
 * so a caller must tell null (no answer) from an answer whose IsVerified is false. The class keeps
 * no state between calls.
 */
using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Vorhelm.Game;

/// <summary>Asks the publisher, in a signed request, whether a player's account is linked already.</summary>
public static class KAVOVerifyManager
{
    /// <summary>
    /// Bounds the wait for the reply, because the start-up gate awaits this check before it goes
    /// on.
    /// </summary>
    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(10);
    /// <summary>
    /// The answer's members are fields, which the serializer skips unless IncludeFields is set. The
    /// Web defaults also ignore the case of names and accept numbers written as strings, so "1"
    /// reads as 1.
    /// </summary>
    private static readonly JsonSerializerOptions AnyCase = new(JsonSerializerDefaults.Web) { IncludeFields = true };

    /// <summary>Null when the check could not be made or its answer not read.</summary>
    public static async Task<KAVOVerifyResponse?> CheckAsync(KavoVerificationManager.KavoConfig config, string playerId)
    {
        // The player ID is empty while no account is known, and a request signed for nobody could
        // not be answered.
        if (playerId.Length == 0)
            return Fail("playerID rỗng.");
        // Only the three values this request uses are checked; partner, key and redirect belong to
        // the web page's address.
        if (config.gameId.Length == 0 || config.api_secret.Length == 0 || config.checkUrl.Length == 0)
            return Fail("Thiếu gameID/api_secret/checkUrl trong config — không thể gọi kiểm tra.");

        var request = Sign(config, playerId);
        var body = RecordJson.WriteCompact(request);
        Log.Info(
            $"[KAVOVerify] >>> INPUT | gameID={config.gameId} playerID={playerId} time={request.time} requestID={request.requestID}\n"
                + $"[KAVOVerify] >>> URL: {config.checkUrl}\n[KAVOVerify] >>> BODY: {body}"
        );
        var reply = await Platform.Web.SendAsync(
            HttpMethod.Post,
            config.checkUrl,
            HttpGateway.Json(body),
            timeout: Timeout
        );
        // A reply without an HTTP status is logged as 0.
        var status = (int?)reply.Status ?? 0;
        Log.Info(
            $"[KAVOVerify] <<< {status} {reply.Error}\n[KAVOVerify] <<< URL: {config.checkUrl}\n[KAVOVerify] <<< RAW: {reply.Text}"
        );
        if (!reply.Succeeded)
            return Fail($"lỗi request: {reply.Error} | httpCode={status} | body={reply.Text}");
        if (ParseResponse(reply.Text) is not { } answer)
            return Fail("không parse được response: " + reply.Text);

        Log.Info(
            $"[KAVOVerify] <<< PARSED | isVerified={answer.IsVerified} ResponseCode={answer.ResponseCode} "
                + $"Description=\"{answer.Description}\" AccountName={answer.AccountName} AccountID={answer.AccountID} BirthDay={answer.BirthDay}"
        );
        return answer;
    }

    /// <summary>Reads the answer either bare or inside an envelope of "code", "mess" and "data".</summary>
    public static KAVOVerifyResponse? ParseResponse(string text)
    {
        try
        {
            // The JSON text "null" becomes an empty dictionary and ends as a null answer. Empty
            // text or a root that is not an object throws JsonException, caught below.
            var members = JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(text) ?? [];
            // This lookup is case-sensitive, unlike the reading of the fields: only the exact name
            // ResponseCode marks a bare answer.
            if (members.ContainsKey(nameof(KAVOVerifyResponse.ResponseCode)))
                return JsonSerializer.Deserialize<KAVOVerifyResponse>(text, AnyCase);
            if (!members.TryGetValue("code", out var code))
                return null;

            // When "data" is missing, null or not an object, a blank answer is used, so the code
            // and message still reach the caller.
            var answer = members.GetValueOrDefault("data") is { ValueKind: JsonValueKind.Object } data
                ? data.Deserialize<KAVOVerifyResponse>(AnyCase)!
                : new KAVOVerifyResponse();
            // The envelope's code replaces any ResponseCode inside "data". For example,
            // {"code":1,"mess":"ok","data":{"AccountID":7}} gives ResponseCode 1, Description "ok"
            // and AccountID 7, and so IsVerified is true.
            answer.ResponseCode = code.Deserialize<int>(AnyCase);
            if (string.IsNullOrEmpty(answer.Description))
                answer.Description = members.GetValueOrDefault("mess").ToString();
            return answer;
        }
        catch (JsonException error)
        {
            Log.Error("KAVOVerify: lỗi parse response: " + error.Message);
            return null;
        }
    }

    public static string Sha256Hex(string text) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(text)));

    /// <summary>
    /// The time and the request ID come from one reading of the clock, so they agree. The hash
    /// joins time, request ID, game ID, player ID and secret in that order with no separators;
    /// changing the order or the format of a part changes the signature.
    /// </summary>
    private static KAVOVerifyRequest Sign(KavoVerificationManager.KavoConfig config, string playerId)
    {
        var now = Clock.Provider.GetUtcNow();
        var time = now.ToUnixTimeMilliseconds();
        // The ID has 24 characters: "REQ", 17 digits of UTC time down to the millisecond, and a
        // four-digit random number that tells apart requests of the same millisecond. The
        // invariant culture keeps a device's own calendar from changing the year.
        var requestId =
            $"REQ{now.ToString("yyyyMMddHHmmssfff", CultureInfo.InvariantCulture)}{Rng.Cosmetic.Range(1000, 9999)}";
        return new KAVOVerifyRequest
        {
            time = time,
            requestID = requestId,
            sign = Sha256Hex($"{time}{requestId}{config.gameId}{playerId}{config.api_secret}"),
            gameID = config.gameId,
            playerID = playerId,
        };
    }

    /// <summary>
    /// Logs the reason and returns null, so that each check in CheckAsync can end in a single
    /// return.
    /// </summary>
    private static KAVOVerifyResponse? Fail(string reason)
    {
        Log.Error("[KAVOVerify] " + reason);
        return null;
    }

    /// <summary>The body of the check.</summary>
    public sealed class KAVOVerifyRequest
    {
        public long time;
        public string requestID = "";
        /// <summary>
        /// Lowercase SHA-256 hex over the other four fields and the secret, which is itself not a
        /// field of the body.
        /// </summary>
        public string sign = "";
        public string gameID = "";
        public string playerID = "";
    }

    /// <summary>The publisher's answer.</summary>
    public sealed class KAVOVerifyResponse
    {
        public int ResponseCode;
        public string? Description;
        public string? AccountName;
        public long AccountID;
        public string? BirthDay;

        /// <summary>
        /// Zero, the value of a blank answer, and negative codes count as not linked.
        /// </summary>
        public bool IsVerified => ResponseCode > 0;
    }
}
