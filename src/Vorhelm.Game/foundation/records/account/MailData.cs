namespace Vorhelm.Game;

/// <summary>A slot that travels with the save; the mail itself lives on the backend.</summary>
public sealed class MailData() : SaveRecord<MailData>(SaveKey.MailData)
{
    public List<MailReward> mails = [];

    /// <summary>
    /// The mails whose claim was sent to the backend and whose rewards have not been paid yet. A launch that finds the
    /// backend has marked one claimed pays it then, so that a claim cut off by the end of the game is neither lost nor
    /// paid twice.
    /// </summary>
    public List<int> claiming = [];
}

/// <summary>Stored as an empty object.</summary>
public sealed class MailReward;
