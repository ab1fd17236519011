/*
 * Answers the backend's mail, gift code and push token routes from one dictionary of mailboxes,
 * keyed by account and kept in mailboxes.json. The constructor reads the letters from the stock
 * file once and maps the routes. The handlers reach an account's data through MailboxOf, which
 * creates the mailbox and its welcome mail on first use. A redeemed gift also goes through Send,
 * so it arrives as a mail whose content holds the rewards. Changes are made in memory first, and
 * then the whole dictionary is saved.
 */
using System.Net;
using System.Text.Json;

namespace Vorhelm.Services;

/// <summary>Stands in for the backend's mailboxes, gift codes and push tokens. What it sends is in the assets.</summary>
public sealed class LocalPostOffice
{
    public const string FileName = "post-office.json";

    // The game never shows the ids below this one.
    private const int FirstMailId = 12;
    /// <summary>
    /// A mail with this status stays in its mailbox and is only left out of the listing.
    /// </summary>
    private const int Deleted = 2;
    private const int UnknownCode = -2;
    private const int UsedCode = -3;
    private const int ExpiredCode = -4;

    private readonly TimeProvider time;
    private readonly Stock stock;
    private readonly JsonFile<Dictionary<int, Mailbox>> mailboxes;

    public LocalPostOffice(LocalBackend backend, StandIns standIns, string stockPath)
    {
        time = standIns.Time;
        stock = ReadStock(stockPath);
        mailboxes = standIns.State<Dictionary<int, Mailbox>>("mailboxes.json");

        backend.Map(HttpMethod.Get, "/api/v1/account_mail/*/mail", AccountInPath, ListMail);
        backend.Map(HttpMethod.Put, "/api/v1/account_mail/update_status_mail", LocalBackend.AccountInBody, SetStatus);
        backend.Map(HttpMethod.Post, "/api/v1/account/use_gift_code", LocalBackend.AccountInBody, Redeem);
        backend.Map(HttpMethod.Post, "/api/v1/account/create_token_onesignal", LocalBackend.AccountInBody, KeepToken);
    }

    /// <summary>Puts a mail at the top of a mailbox.</summary>
    public void Send(int account, string title, string content)
    {
        var mails = MailboxOf(account).Mails;
        // The id is counted before the insert: the first mail gets 12 + 0 = 12, the next 13.
        // Taking mails out of the list would make ids repeat.
        mails.Insert(0, new Mail(FirstMailId + mails.Count, account, title, content, time.GetUtcNow()));
        mailboxes.Save();
    }

    private static Stock ReadStock(string path)
    {
        try
        {
            return JsonSerializer.Deserialize<Stock>(File.ReadAllText(path))!;
        }
        catch (JsonException error)
        {
            throw BrokenFile.At(path, error);
        }
    }

    /// <summary>
    /// The path /api/v1/account_mail/7/mail ends in the segments "7" and "mail", so the account is
    /// the second from the end. Anything but a number gives null.
    /// </summary>
    private static int? AccountInPath(LocalRequest request) =>
        int.TryParse(request.Segments[^2], out var account) ? account : null;

    private static LocalReply Refuse(int code) =>
        new(HttpStatusCode.BadRequest, JsonSerializer.Serialize(new { code }));

    private LocalReply ListMail(int account, LocalRequest request)
    {
        // Without a readable page_size the whole mailbox is listed. Deleted mails are dropped
        // before the page is cut, so they take up no room in it.
        var pageSize = int.TryParse(request.Query["page_size"], out var asked) ? asked : int.MaxValue;
        return LocalReply.Data(
            new { rows = MailboxOf(account).Mails.Where(mail => mail.Status != Deleted).Take(pageSize) }
        );
    }

    private LocalReply SetStatus(int account, LocalRequest request)
    {
        var status = request.Member<int>("status");
        if (MailboxOf(account).Mails.Find(mail => mail.Id == request.Member<int>("mail_id")) is not { } found)
            return LocalReply.Error(HttpStatusCode.NotFound);
        // A status moves up by exactly one: 0 to 1, then 1 to 2. Repeating a status or jumping
        // from 0 to 2 answers 409.
        if (status != found.Status + 1)
            return LocalReply.Error(HttpStatusCode.Conflict);

        found.Status = status;
        mailboxes.Save();
        return LocalReply.Data();
    }

    private LocalReply Redeem(int account, LocalRequest request)
    {
        // The lookup is case-sensitive, so the keys in the stock file must be in upper case for a
        // code to be found.
        var code = request.Member<string>("code").ToUpperInvariant();
        if (!stock.GiftCodes.TryGetValue(code, out var gift))
            return Refuse(UnknownCode);
        // A letter without an expiry date passes, because a comparison with null is false.
        if (gift.Expires < time.GetUtcNow())
            return Refuse(ExpiredCode);
        // Add both tests and records the gift, so it comes after the checks that may still refuse.
        // Gifts are remembered by title: two codes with the same title count as one. Send then
        // saves this entry along with the mail.
        if (!MailboxOf(account).Redeemed.Add(gift.Title))
            return Refuse(UsedCode);

        Send(account, gift.Title, gift.Content);
        return LocalReply.Data();
    }

    private LocalReply KeepToken(int account, LocalRequest request)
    {
        MailboxOf(account).PushToken = request.Member<string>("token");
        mailboxes.Save();
        return LocalReply.Data();
    }

    private Mailbox MailboxOf(int account)
    {
        // The mailbox must be in the dictionary before Send runs, because Send calls MailboxOf
        // again and would otherwise never end.
        if (mailboxes.Value.TryAdd(account, new Mailbox()))
            Send(account, stock.Welcome.Title, stock.Welcome.Content);

        return mailboxes.Value[account];
    }

    private sealed record Stock(Letter Welcome, Dictionary<string, Letter> GiftCodes);

    private sealed record Letter(string Title, string Text, Dictionary<string, int> Rewards, DateTimeOffset? Expires)
    {
        /// <summary>
        /// The result is JSON text that travels as a plain string inside the mail. It is built when
        /// the mail is sent, so later changes to the stock leave sent mails alone.
        /// </summary>
        public string Content =>
            JsonSerializer.Serialize(
                new
                {
                    contentMail = Text,
                    rewards = Rewards.Select(reward => new { idType = reward.Key, amount = reward.Value }),
                }
            );
    }

    private sealed record Mail(int Id, int AccountId, string Title, string Content, DateTimeOffset CreatedTime)
    {
        public int Status { get; set; }
    }

    private sealed class Mailbox
    {
        public List<Mail> Mails { get; init; } = [];
        public HashSet<string> Redeemed { get; init; } = [];
        public string PushToken { get; set; } = "";
    }
}
