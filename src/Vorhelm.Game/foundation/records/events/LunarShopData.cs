namespace Vorhelm.Game;

/// <summary>What the lunar shop has sold and handed out. It stays on the device. The fields are the short stored names.</summary>
public sealed class LunarShopData() : SaveRecord<LunarShopData>(SaveKey.LunarShopData)
{
    public List<LunarShopItemState> st = [];
    public long eet;
    public long lct;

    public List<LunarShopItemState> States => st;

    public long EventEndTime
    {
        get => eet;
        set => eet = value;
    }

    protected override bool MayWrite => isLoaded;

    /// <summary>Reads the slot once; <see cref="Delete"/> clears <c>isLoaded</c> to have it read again.</summary>
    public override void Load()
    {
        if (!isLoaded)
            base.Load();
    }

    /// <summary>Empties the slot and this record, which then writes nothing until it is loaded again.</summary>
    public void Delete()
    {
        DataManager.SaveDataToLocal(key, "");
        st.Clear();
        isLoaded = false;
        (eet, lct) = (0, 0);
    }

    public LunarShopItemState? GetState(int itemId) => st.Find(state => state.i == itemId);

    public void ClearStates() => st.Clear();

    protected override void StateDomains(RecordDomain domain)
    {
        domain.Each(st, state =>
        {
            domain.Count(ref state.i);
            domain.Count(ref state.pc);
            domain.UnixTime(ref state.lact, inMilliseconds: false);
            domain.UnixTime(ref state.lrd, inMilliseconds: false);
        });
        domain.UnixTime(ref eet, inMilliseconds: false);
        // Kept for the stored form, never set: it only goes back to 0 with the record.
        domain.Within(ref lct, 0, 0);
    }
}

/// <summary>One item's progress in the lunar shop.</summary>
public sealed class LunarShopItemState
{
    /// <summary>The item's position.</summary>
    public int i;

    /// <summary>Purchases so far.</summary>
    public int pc;

    /// <summary>Today's free claim is used.</summary>
    public bool huf;

    /// <summary>An ad claim was used since the last daily reset.</summary>
    public bool hua;

    /// <summary>Unix seconds of the last ad claim.</summary>
    public long lact;

    /// <summary>Unix seconds of the last daily reset.</summary>
    public long lrd;
}
