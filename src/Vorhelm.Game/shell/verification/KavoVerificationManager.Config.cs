using System.Text.Json;

namespace Vorhelm.Game;

// The publisher's codes, keys and addresses: from the settings, unless a remote value replaces them.
public static partial class KavoVerificationManager
{
    private const string RemoteKey = "KAVO_CONFIG";
    private const float FetchPatience = 10;

    public static KavoConfig GetDefaultConfig() =>
        new()
        {
            gameId = Platform.Settings["verificationGameId"],
            partner = Platform.Settings["verificationPartner"],
            key = Platform.Settings["verificationKey"],
            redirect = Platform.Settings["verificationRedirect"],
            baseUrl = Platform.Settings["verificationPageUrl"],
            api_secret = Platform.Settings["verificationSecret"],
            checkUrl = Platform.Settings["verificationCheckUrl"],
        };

    public static KavoConfig ParseConfig(string text, KavoConfig fallback)
    {
        if (string.IsNullOrWhiteSpace(text))
            return FallBack("Remote config trống — dùng config mặc định.");

        KavoConfig? remote;
        try
        {
            remote = RecordJson.Read<KavoConfig>(text);
        }
        catch (JsonException error)
        {
            return FallBack("Parse config error: " + error.Message);
        }

        if (remote is null || Array.Exists([remote.gameId, remote.baseUrl, remote.redirect], string.IsNullOrWhiteSpace))
            return FallBack("Remote config thiếu field — dùng config mặc định.");

        if (string.IsNullOrWhiteSpace(remote.api_secret))
            remote.api_secret = fallback.api_secret;
        if (string.IsNullOrWhiteSpace(remote.checkUrl))
            remote.checkUrl = fallback.checkUrl;
        return remote;

        KavoConfig FallBack(string reason)
        {
            Log.Warning("[KAVO] " + reason);
            return fallback;
        }
    }

    private static async Task<KavoConfig> LoadConfigAsync()
    {
        var remote = FirebaseManager.Instance;
        await remote.WaitForFetchAsync(FetchPatience);
        if (!remote.isFetchDOne)
            return GetDefaultConfig();

        // The value holds two secrets, so only what is applied from it gets logged.
        Log.Info("[KAVO] Read " + RemoteKey);
        return ParseConfig(remote.GetConfigValueRemoteAsync(RemoteKey).StringValue, GetDefaultConfig());
    }

    /// <summary>What the publisher issued for this game.</summary>
    public sealed class KavoConfig
    {
        public string gameId = "";
        public string partner = "";

        /// <summary>Signs the page's address.</summary>
        public string key = "";

        /// <summary>Where the page sends the player when done. It is never loaded.</summary>
        public string redirect = "";
        public string baseUrl = "";

        /// <summary>Signs the check request.</summary>
        public string api_secret = "";
        public string checkUrl = "";
    }
}
