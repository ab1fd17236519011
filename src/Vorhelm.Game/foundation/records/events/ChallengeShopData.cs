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

    protected override void StateDomains(RecordDomain domain)
    {
        domain.Each(itm, item =>
        {
            domain.NotNegative(ref item.si);
            domain.Within(ref item.r, 0, ContentIds.RarityCount - 1);
            domain.Within(ref item.wt, 0, ChallengeShopManager.WeaponKindCount - 1);
            domain.NotNegative(ref item.sid);
            domain.NotNegative(ref item.q);
            domain.NotNegative(ref item.p);
            domain.NotNegative(ref item.pl);
            domain.NotNegative(ref item.pct);
            domain.Within(ref item.mrs, 0, LNYChallengeData.StageCount);
        });
        domain.Within(ref hs, 1, LNYChallengeData.StageCount, 1);
        domain.Date(ref lgt);
        domain.Date(ref lfrd);
    }
}
