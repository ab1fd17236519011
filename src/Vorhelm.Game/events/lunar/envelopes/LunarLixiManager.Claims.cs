/*
 * Decides which of the three free and three paid envelopes may be opened, and hands out what they
 * hold. Both claim methods take the same path: check the day, set its claimed flag, pass the
 * reward to the shared presenter, then save. The queries use the same checks, so they list just
 * the days a claim would accept. Claimed flags and the purchase flag live in the save data, while
 * the day reached is read from currentDay.
 */
namespace Vorhelm.Game;

// What each envelope holds, and when it may be opened. Days need not be claimed in order.
public sealed partial class LunarLixiManager
{
    private const int MythicWeapons = 2;

    private static readonly int[] AllDays = [1, 2, 3];

    private static UiRewardPanelShop Presenter => UiRewardPanelShop.Current;

    /// <summary>
    /// Trusts the saved flag first and asks the store record only while it is unset. A purchase
    /// found there is written to the save, so later calls return at the first check.
    /// </summary>
    public bool HasBoughtLunarPack()
    {
        if (Saved.hasBoughtPack)
            return true;

        if (lunarPackProductId.Length == 0 || IAPManager.Instance.GetIapInfo(lunarPackProductId) is not { isBuy: true })
            return false;

        Saved.hasBoughtPack = true;
        Saved.Save();
        return true;
    }

    public bool CanClaimFreeReward3Day(int day) => IsReached(day) && !FreeClaimed(day);

    /// <summary>
    /// The purchase is asked about first, so even a query for a day not yet reached can write the
    /// purchase flag to the save.
    /// </summary>
    public bool CanClaimPaidReward3Day(int day) => HasBoughtLunarPack() && IsReached(day) && !PaidClaimed(day);

    /// <summary>Adds the envelope to the reward presenter, which the caller opens.</summary>
    public bool ClaimFreeReward3Day(int day)
    {
        if (!CanClaimFreeReward3Day(day))
            return false;

        // Set before the reward is passed on, so a repeated claim for this day fails the check
        // above.
        SetFreeClaimed(day);
        switch (day)
        {
            case 1:
                Presenter.InitRwVorhelmium(300);
                break;
            case 2:
                Presenter.InitRwSoul(50);
                break;
            default:
                Presenter.InitRwTicketLimit(3);
                break;
        }

        Saved.Save();
        Log.Info($"[LunarLixiManager] Claimed free reward day {day}");
        return true;
    }

    /// <inheritdoc cref="ClaimFreeReward3Day"/>
    public bool ClaimPaidReward3Day(int day)
    {
        if (!CanClaimPaidReward3Day(day))
            return false;

        SetPaidClaimed(day);
        switch (day)
        {
            case 1:
                Presenter.InitRwVorhelmium(1000);
                break;
            case 2:
                // Select is lazy, but the spread runs it once while filling the list: two separate
                // draws, and reading the list again draws nothing new.
                List<Weapon> weapons =
                [
                    .. Enumerable
                        .Range(0, MythicWeapons)
                        .Select(_ => GachaManager.Instance.GachaWeaponFromRairity((int)WeaponRarity.Mythic)),
                ];
                Presenter.InitRwWeapon(weapons);
                break;
            default:
                Presenter.InitRwTicketLimit(10);
                break;
        }

        Saved.Save();
        Log.Info($"[LunarLixiManager] Claimed paid reward day {day}");
        return true;
    }

    public List<int> GetClaimableFreeRewardDays() => [.. AllDays.Where(CanClaimFreeReward3Day)];

    public List<int> GetClaimablePaidRewardDays() => [.. AllDays.Where(CanClaimPaidReward3Day)];

    public Dictionary<int, (bool Free, bool Paid)> GetAllClaimableRewards() =>
        AllDays.ToDictionary(day => day, day => (CanClaimFreeReward3Day(day), CanClaimPaidReward3Day(day)));

    public bool HasAnyClaimableReward() =>
        AllDays.Any(day => CanClaimFreeReward3Day(day) || CanClaimPaidReward3Day(day));

    public bool HasClaimedAllFreeRewards3Day() => AllDays.All(FreeClaimed);

    public bool HasClaimedAllPaidRewards3Day() => AllDays.All(PaidClaimed);

    /// <summary>Any day outside 1 to 3 counts as not claimed.</summary>
    public static bool FreeClaimed(int day) =>
        day switch
        {
            1 => Saved.hasClaimedFreeDay1,
            2 => Saved.hasClaimedFreeDay2,
            3 => Saved.hasClaimedFreeDay3,
            _ => false,
        };

    /// <inheritdoc cref="FreeClaimed"/>
    public static bool PaidClaimed(int day) =>
        day switch
        {
            1 => Saved.hasClaimedPaidDay1,
            2 => Saved.hasClaimedPaidDay2,
            3 => Saved.hasClaimedPaidDay3,
            _ => false,
        };

    /// <summary>
    /// With currentDay at 2, days 1 and 2 pass and day 3 does not; 0 and 4 fail the range whatever
    /// currentDay is.
    /// </summary>
    private bool IsReached(int day) => day is >= 1 and <= Days && currentDay >= day;

    /// <summary>
    /// Treats any day but 1 and 2 as day 3, so the caller must have checked the range.
    /// </summary>
    private static void SetFreeClaimed(int day)
    {
        if (day == 1)
            Saved.hasClaimedFreeDay1 = true;
        else if (day == 2)
            Saved.hasClaimedFreeDay2 = true;
        else
            Saved.hasClaimedFreeDay3 = true;
    }

    private static void SetPaidClaimed(int day)
    {
        if (day == 1)
            Saved.hasClaimedPaidDay1 = true;
        else if (day == 2)
            Saved.hasClaimedPaidDay2 = true;
        else
            Saved.hasClaimedPaidDay3 = true;
    }
}
