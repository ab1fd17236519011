/*
 * Keeps the links between players and publisher accounts in publisher-links.json and checks the
 * signatures on both ways to them. Submit plays the verification page: it writes a link and
 * returns the query of the callback. Check is the route that later looks the same link up by
 * player id. The feedback route only appends the body to a log.
 */
using System.Net;
using System.Security.Cryptography;
using System.Text;
using System.Web;

namespace Vorhelm.Services;

/// <summary>Stands in for the publisher's account links and for the feedback form.</summary>
public sealed class LocalPublisher
{
    private const int FirstAccountId = 7_000_001;

    private readonly Settings settings;
    private readonly JsonFile<Dictionary<string, Link>> links;

    public LocalPublisher(LocalServer server, StandIns standIns, Settings settings)
    {
        this.settings = settings;
        links = standIns.State<Dictionary<string, Link>>("publisher-links.json");
        var feedback = new BoundedLog(standIns.PathOf("feedback.log"), standIns.Files?.Warn);

        server.Map(Service.Verification, HttpMethod.Post, "/beverifyaccountnd174/api/v1/check/Verified", Check);
        server.Map(Service.Feedback, HttpMethod.Post, "/feedback", request =>
        {
            feedback.Append(request.Body);
            return LocalReply.Data();
        });
    }

    /// <summary>Submits the verification page: links its player when it was signed rightly, and gives the callback's query.</summary>
    public string Submit(string pageAddress, string name, string birthday)
    {
        var page = HttpUtility.ParseQueryString(new Uri(pageAddress).Query);
        var player = page["playerId"] ?? "";
        // The order of the parts is part of the signature and must match the signer's. A parameter
        // missing from the address adds nothing to the text.
        var signed = player + page["redirect"] + page["partner"] + settings["verificationKey"];
        if (page["sign"] != Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(signed))))
            return "?status=FAILED";

        // The count is read before the entry is stored, so the first link gets 7000001 + 0.
        var link = links.Value[player] = new Link(FirstAccountId + links.Value.Count, name, birthday);
        links.Save();
        return $"?status=SUCCESS&kavoAccountId={link.AccountID}&kavoAccountName={Uri.EscapeDataString(name)}"
            + $"&Birthday={Uri.EscapeDataString(birthday)}";
    }

    private LocalReply Check(LocalRequest request)
    {
        var player = request.Member<string>("playerID");
        // This signature has its own order, secret and hash: time, request, game, player, secret,
        // in SHA-256. A missing member throws, which the route turns into status 400.
        var signed =
            $"{request.Member<long>("time")}{request.Member<string>("requestID")}{request.Member<string>("gameID")}"
            + player
            + settings["verificationSecret"];
        if (request.Member<string>("sign") != Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(signed))))
            return LocalReply.Error(HttpStatusCode.Unauthorized);

        // An unlinked player is a normal answer with status 200; only the code, 1 or 0, tells the
        // two apart.
        return links.Value.TryGetValue(player, out var link)
            ? LocalReply.Json(
                new
                {
                    code = 1,
                    mess = "Linked",
                    data = link,
                }
            )
            : LocalReply.Json(new { code = 0, mess = "Not linked" });
    }

    private sealed record Link(long AccountID, string AccountName, string BirthDay);
}
