/*
 * Holds the offers on sale, the highest stage and two dates, and saves them as one record. The
 * properties read and write the stored fields directly, so a change made through them stays in
 * memory until Save is called. StateDomains sets the allowed ranges, and works on the fields
 * because a property like these cannot be passed by ref.
 */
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

    /// <summary>
    /// Looks up by position in the list, not by the offer's si; an index outside the list gives
    /// null.
    /// </summary>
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
            domain.Within(ref item.si, 0, ChallengeShopManager.SlotCount - 1);
            domain.Within(ref item.tr, 0, ChallengeShopManager.TierCount);
            domain.Within(ref item.r, 0, ContentIds.RarityCount - 1);
            domain.Within(ref item.wt, 0, ChallengeShopManager.WeaponKindCount - 1);
            domain.Within(ref item.sid, 0, ContentIds.SkillCounts.Basic - 1);
            domain.Count(ref item.q);
            domain.Count(ref item.p);
            domain.Count(ref item.pl);
            // pl is checked first because it is the upper bound here: with pl 3, a pct of 4 is out
            // of range.
            domain.Within(ref item.pct, 0, item.pl);
            domain.Within(ref item.mrs, 0, LNYChallengeData.StageCount);
        });
        domain.Within(ref hs, 1, LNYChallengeData.StageCount, 1);
        domain.Date(ref lgt);
        domain.Date(ref lfrd);
    }
}
