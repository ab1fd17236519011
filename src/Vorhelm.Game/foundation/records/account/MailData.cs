namespace Vorhelm.Game;

/// <summary>A slot that travels with the save; the mail itself lives on the backend.</summary>
public sealed class MailData() : SaveRecord<MailData>(SaveKey.MailData)
{
    public List<MailReward> mails = [];
}

/// <summary>Stored as an empty object.</summary>
public sealed class MailReward;
