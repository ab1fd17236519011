using System.Text.Json;

namespace Vorhelm.Game;

/// <summary>The backend's answer with a page of mail.</summary>
public sealed class MailDataMarlo
{
    public RowMails? data;
}

/// <summary>A page of mail.</summary>
public sealed class RowMails
{
    public List<MailDataInfoMarlo?>? rows;
}

/// <summary>One mail as the backend sends it.</summary>
public sealed class MailDataInfoMarlo
{
    public const int Unclaimed = 0;
    public const int Claimed = 1;
    public const int Deleted = 2;

    public int AccountId;

    /// <summary>The JSON of a <see cref="ContentMail"/>.</summary>
    public string Content = "";
    public int ContentType;
    public string CreatedTime = "";
    public int Id;
    public int Status;
    public string Title = "";
    public int ExpireDays;

    /// <exception cref="JsonException">The content cannot be read.</exception>
    public List<RewardMailData> GetRewards() => ReadContent().rewards;

    /// <inheritdoc cref="GetRewards"/>
    public string GetContent() => ReadContent().contentMail;

    private ContentMail ReadContent() =>
        RecordJson.Read<ContentMail>(Content) ?? throw new JsonException("The mail has no content.");
}

/// <summary>A mail's body and rewards.</summary>
public sealed class ContentMail
{
    public string contentMail = "";
    public List<RewardMailData> rewards = [];
}

/// <summary>A reward as it is sent.</summary>
public sealed class RewardMailData
{
    /// <summary>Kind, rarity and item, joined by underscores.</summary>
    public string idType = "";
    public int amount;
}

/// <summary>A reward as the game grants it.</summary>
public sealed record RewardItemInmail(int idType, int idRarity, int idItem, int amount)
{
    public const int Currency = 0;
    public const int Weapon = 1;
    public const int Hero = 2;

    /// <summary>The first digit of the item.</summary>
    public int WeaponType => idItem.ToString()[0] - '0';

    /// <summary>The digits after the first.</summary>
    public int WeaponEventType => idItem < 10 ? 0 : int.Parse(idItem.ToString()[1..]);

    public string? HeroName => SkinManager.Instance.CharacterList.Find(hero => hero.SkinID == idItem)?.skinName;

    /// <summary>False for a weapon or hero that the game does not have.</summary>
    public bool Exists =>
        amount >= 0
        && idType switch
        {
            Weapon => idItem >= 0
                && ContentIds.WeaponKinds.All.Contains(WeaponType)
                && WeaponEventType <= ContentIds.EventEditionCount
                && idRarity is >= 0 and < ContentIds.RarityCount,
            Hero => HeroName != null,
            _ => true,
        };
}
