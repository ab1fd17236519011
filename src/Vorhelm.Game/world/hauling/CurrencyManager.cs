namespace Vorhelm.Game;

/// <summary>The wallet: every grant and every spend of the game goes through it.</summary>
public partial class CurrencyManager : Manager<CurrencyManager>
{
    /// <summary>How long an icon takes to fly to its counter, and so how long a delayed refresh usually waits.</summary>
    public const float FlyInSeconds = 0.75f;

    private static List<Currency> Wallet => CurrencyData.Instance.Currency;

    private static float SoulCap => CharacterStatsManager.Instance.GetWeaponSoulLimit();

    /// <summary>No more weapon souls fit.</summary>
    public bool IsFullOfSouls => Balance(CurrencyType.WeaponSoul) >= SoulCap;

    /// <summary>Gives every currency its entry, pays what the last launch still owed, and shows the amounts.</summary>
    public void Init()
    {
        foreach (var type in Enum.GetValues<CurrencyType>())
        {
            if (type is not (CurrencyType.Topaz or CurrencyType.DarkEther))
                AddCurrency((int)type, TakeOwed(type), overlimit: type == CurrencyType.WeaponSoul);
        }
    }

    /// <summary>The live entry, for reading.</summary>
    public Currency GetCurrency(int id)
    {
        if (id >= Wallet.Count)
        {
            GrowTo(id);
            CurrencyData.Instance.Save();
        }

        return Wallet[id];
    }

    public float Balance(CurrencyType type) => GetCurrency((int)type).num;

    public bool CanAfford(CurrencyType type, float amount) => (int)type < Wallet.Count && Balance(type) >= amount;

    public void AddCurrency(int id, float number, bool overlimit = false)
    {
        AddCurrency((CurrencyType)id, number, overlimit);
        SendPremiumToCloud((CurrencyType)id);
    }

    /// <summary>Unlike the overload by id, this never starts a cloud save.</summary>
    public void AddCurrency(CurrencyType type, float number, bool overlimit = false)
    {
        Credit(type, number, overlimit);
        RefreshOpenForge(type);
        NotifyGameplayPriorityCurrency((int)type, number);
        UpdateUI((int)type);
        CurrencyData.Instance.Save();
    }

    /// <summary>Credits and saves at once; only the counters wait. This overload never starts a cloud save.</summary>
    public void AddCurrencyWithDelayUI(int id, float number, float timeDelay, bool overlimit = false)
    {
        Credit((CurrencyType)id, number, overlimit);
        NotifyGameplayPriorityCurrency(id, number);
        FunctionManager.Instance.DelayFunction(timeDelay, () =>
        {
            UpdateUI(id);
            RefreshOpenForge((CurrencyType)id);
        });
        CurrencyData.Instance.Save();
    }

    public void AddCurrencyWithDelayUI(CurrencyType type, float number, float timeDelay, bool overlimit = false)
    {
        AddCurrencyWithDelayUI((int)type, number, timeDelay, overlimit);
        SendPremiumToCloud(type);
    }

    /// <summary>Saves a reward that is to be paid later: by whoever calls <see cref="TakeOwed"/>, or at the next launch.</summary>
    public void Owe(CurrencyType type, int amount)
    {
        if (amount <= 0)
            return;

        var owed = CurrencyData.Instance.owed;
        owed[type] = owed.GetValueOrDefault(type) + amount;
        CurrencyData.Instance.Save();
    }

    /// <summary>Strikes out what is owed and returns it, for the caller to credit; that credit saves both.</summary>
    public int TakeOwed(CurrencyType type) => CurrencyData.Instance.owed.Remove(type, out var amount) ? amount : 0;

    /// <summary>Strikes out part of what is owed, just before it is paid in another way.</summary>
    public void Unowe(CurrencyType type, int amount) => Owe(type, TakeOwed(type) - amount);

    /// <summary>Spends, down to nothing. Callers test the price first.</summary>
    public void SubCurrency(int id, float number)
    {
        GrowTo(id);
        Wallet[id].num = MathF.Max(0, Wallet[id].num - number);
        UpdateUI(id);
        CurrencyData.Instance.Save();
        SendPremiumToCloud((CurrencyType)id);
    }

    public void SubCurrency(CurrencyType type, float number) => SubCurrency((int)type, number);

    /// <summary>Spends as much of a price as the wallet holds, and returns what that was.</summary>
    public float SpendUpTo(CurrencyType type, float price)
    {
        var paid = Math.Clamp(Balance(type), 0, price);
        if (paid > 0)
            SubCurrency(type, paid);
        return paid;
    }

    public void SetNumberCurrency(int id, float num)
    {
        Wallet[id].num = num;
        CurrencyData.Instance.Save();
    }

    /// <summary>Turns the essences that were carried home into coins, one for one.</summary>
    public void CaculateCurrencyInBase()
    {
        // Emptied before the credit, whose save then never holds both.
        var essences = GetCurrency((int)CurrencyType.Essences);
        var amount = essences.num;
        essences.num = 0;
        AddCurrencyWithDelayUI((int)CurrencyType.Coin, amount, FlyInSeconds);
        CargoManager.Instance.UpdateUI();
    }

    /// <summary>The rarity frame that reward tiles draw behind a currency.</summary>
    public int GetCurrencyFrameId(int currencyId) =>
        (CurrencyType)currencyId switch
        {
            CurrencyType.Coin or CurrencyType.Essences or CurrencyType.Topaz or CurrencyType.DarkEther => 0,
            CurrencyType.Runes or CurrencyType.Opal or CurrencyType.WeaponSoul or CurrencyType.PickAxe => 2,
            CurrencyType.Emerald or CurrencyType.Sapphire or CurrencyType.Ruby => 2,
            CurrencyType.CoreEnergy or CurrencyType.SweepTicket or CurrencyType.SkipAdsTicket => 3,
            var other => Enum.IsDefined(other) ? 5 : 0,
        };

    private static void GrowTo(int id)
    {
        while (Wallet.Count <= id)
            Wallet.Add(new Currency());
    }

    private static void Credit(CurrencyType type, float number, bool overlimit)
    {
        GrowTo((int)type);
        var entry = Wallet[(int)type];
        var isCapped = type == CurrencyType.WeaponSoul && !overlimit && entry.num <= SoulCap;
        entry.num = isCapped ? MathF.Min(entry.num + number, SoulCap) : entry.num + number;
        if (number > 0)
            MarkReceived(type);
    }

    private static void MarkReceived(CurrencyType type)
    {
        var data = CurrencyData.Instance;
        data.firstTimeRunes |= type == CurrencyType.Runes;
        data.firstTimeOpal |= type == CurrencyType.Opal;
        data.firstTimeEmerald |= type == CurrencyType.Emerald;
        data.firstTimeSapphire |= type == CurrencyType.Sapphire;
        data.firstTimeRuby |= type == CurrencyType.Ruby;
    }

    // The bundle is built from the saved files, so this follows the local save.
    private static void SendPremiumToCloud(CurrencyType type)
    {
        if (type == CurrencyType.Crystal)
            DataManager.SaveAllDataToCloud(false).Forget();
    }
}
