/*
 * Runs the market's daily cycle and answers questions about its slots. Init loads the saved data
 * and resets the market if its time has come; until then Tick does nothing. Tick counts down while
 * the shop panel is active and calls ResetShop at zero, which draws stock, sets the next deadline,
 * saves and then tells onShopReset. The deadline lives twice, as nextResetTime and as text in
 * ShopDailyData, and CalculateNextReset keeps the two equal.
 */
using System.Globalization;

namespace Vorhelm.Game;

/// <summary>The daily market: nine offers that are drawn anew at midnight, server time, and on a reroll.</summary>
public sealed partial class ShopDailyManager : Manager<ShopDailyManager>
{
    private const int FirstGatedSlot = 6;

    /// <summary>The levels that open the last three slots.</summary>
    private static readonly int[] SlotGates = [25, 35, 50];

    public DateTime nextResetTime;
    /// <summary>
    /// In seconds, and only updated by Tick, so it stands still while the shop panel is inactive.
    /// </summary>
    public float timeUntilReset;
    public bool isInitialized;

    public Listeners onShopReset { get; } = new();
    public Listeners onShopRefreshed { get; } = new();

    protected override bool KeepsFirst => true;

    private static ShopDailyData Data => ShopDailyData.Instance;

    private static DateTime Now => WorldTimeAPI.Instance.Currentdatetime;

    /// <summary>
    /// Slots outside the gated range need level 0: slot 2 looks up index -4 and gets the default,
    /// while slot 7 looks up index 1 and gets 35.
    /// </summary>
    public static int GetRequiredLevelForSlot(int slot) => SlotGates.ElementAtOrDefault(slot - FirstGatedSlot);

    public static bool IsSlotLocked(int slot) => CharacterLevelsData.Instance.level < GetRequiredLevelForSlot(slot);

    public void Init()
    {
        if (isInitialized)
            return;

        Data.Load();
        // A saved time that cannot be parsed counts as due, so a player without one gets stock at
        // once.
        if (!WorldTimeAPI.TryParseDateTime(Data.NextResetTime, out var due) || Now >= due)
            ResetShop();
        CalculateNextReset();
        isInitialized = true;
        UIManager.Instance.uiPanelShop.uiPanelDailyMarket.CheckAndUpdateFreeAdsNotice();
        Log.Info($"[ShopDaily] Initialized. Next reset: {WorldTimeAPI.ParseString(nextResetTime)}");
    }

    public int GetItemCount() => Data.Items.Count;

    public ShopDailyItem? GetItemAt(int index) => Data.GetItem(index);

    public List<ShopDailyItem> GetCurrentItems() => Data.Items;

    /// <summary>
    /// At level 40 the gates 25 and 35 are passed, which gives 6 + 2 = 8 slots.
    /// </summary>
    public int GetUnlockedSlotCount(int level) => FirstGatedSlot + SlotGates.Count(gate => level >= gate);

    public string GetTimeUntilReset() =>
        LimitOfferManager.Instance.ConvertTimeSpanToString(TimeSpan.FromSeconds(MathF.Max(timeUntilReset, 0)));

    public string GetWeaponTypeName(int weaponType) =>
        WeaponManager.Present?.baseData.ElementAtOrDefault(weaponType)?.name ?? "Weapon";

    public string GetRarityName(int rarity) =>
        rarity is >= 0 and <= (int)WeaponRarity.Ancient ? $"{(WeaponRarity)rarity}" : "Unknown";

    /// <summary>
    /// The deadline stays as it was: a refresh at noon still leaves the reset at the coming
    /// midnight.
    /// </summary>
    public void ForceRefreshShop()
    {
        ResetShop();
        Log.Info("[ShopDaily] Force refreshed shop");
    }

    protected override void Tick()
    {
        // A reset that falls due while the shop is closed waits for the first tick with the shop
        // open.
        if (!isInitialized || !UIManager.Instance.uiPanelShop.ActiveSelf)
            return;

        timeUntilReset = (float)(nextResetTime - Now).TotalSeconds;
        if (timeUntilReset <= 0)
            ResetShop();
    }

    /// <summary>
    /// Dropping the kind leaves the text without a "Z" or an offset, and the invariant culture
    /// keeps it the same on every device.
    /// </summary>
    private static string RoundTrip(DateTime time) =>
        DateTime.SpecifyKind(time, DateTimeKind.Unspecified).ToString("o", CultureInfo.InvariantCulture);

    private void ResetShop()
    {
        Log.Info("[ShopDaily] Resetting shop...");
        Data.ResetForNewPeriod();
        GenerateStock();
        CalculateNextReset();
        // Saved after the new deadline is set, so that stock and deadline are stored together.
        Data.Save();
        onShopReset.Invoke();
    }

    // A stored reset never moves back: a clock that reads an earlier day cannot bring the market round again.
    private void CalculateNextReset()
    {
        // Day 5 at 14:00 gives day 6 at 00:00. If the stored deadline is day 7, day 7 stays.
        nextResetTime = Now.Date.AddDays(1);
        if (WorldTimeAPI.TryParseDateTime(Data.NextResetTime, out var due) && due > nextResetTime)
            nextResetTime = due;
        Data.NextResetTime = RoundTrip(nextResetTime);
        Log.Info($"[ShopDaily] Next reset calculated: {WorldTimeAPI.ParseString(nextResetTime)} UTC");
    }
}
