namespace Vorhelm.Game;

/// <summary>The shop of the lunar challenge. The fields are the short stored names; use the properties.</summary>
public sealed class ChallengeShopData() : SaveRecord<ChallengeShopData>(SaveKey.ChallengeShopData)
{
    public List<ChallengeShopItem> itm = [];
    public int hs = 1;
    public string lgt = "";
    public string lfrd = "";

    public List<ChallengeShopItem> Items => itm;
    public int HighestStage
    {
        get => hs;
        set => hs = value;
    }
    public string LastGenerateTime
    {
        get => lgt;
        set => lgt = value;
    }
    public string LastFreeResetDate
    {
        get => lfrd;
        set => lfrd = value;
    }

    /// <summary>Reads the slot once; a restore or a wipe clears <c>isLoaded</c> to have it read again.</summary>
    public override void Load()
    {
        if (!isLoaded)
            base.Load();
    }

    public ChallengeShopItem? GetItem(int slotIndex) => itm.ElementAtOrDefault(slotIndex);

    public void ClearItems() => itm.Clear();

    public void ResetPurchaseCounts()
    {
        itm.ForEach(item => item.PurchaseCount = 0);
        Save();
    }
}
