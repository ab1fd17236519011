/*
 * AddPending shows a tile, adds the amount to a total for its currency and records it in the
 * wallet as owed. When the card closes, SettlePending pays what the wallet still owes, in the shop
 * or on the HUD, and sends icons flying to the counters. The two records have separate jobs:
 * payment goes by TakeOwed, while the totals only decide which icons fly and how many are asked
 * for. A currency that was paid early can therefore still have its flight at closing.
 */
namespace Vorhelm.Game;

// The currencies that are paid when the card closes, so that their counters move as the icons arrive.
public partial class UiRewardPanelShop
{
    private const float CounterDelay = 0.5f;

    /// <summary>
    /// InitRwCurrency also uses this table to choose its route. A currency added here needs a case
    /// in PendingOf, which throws for any other.
    /// </summary>
    private static readonly (CurrencyType Currency, MissionRewardType Icons)[] Deferred =
    [
        (CurrencyType.Crystal, MissionRewardType.Crystal),
        (CurrencyType.WeaponSoul, MissionRewardType.WeaponSoul),
        (CurrencyType.Coin, MissionRewardType.Coin),
        (CurrencyType.Opal, MissionRewardType.Opal),
        (CurrencyType.Runes, MissionRewardType.Runes),
        (CurrencyType.Sapphire, MissionRewardType.Sapphire),
        (CurrencyType.Emerald, MissionRewardType.Emerald),
    ];

    public int numVorhelmium;
    public int numSoul;
    public int numCoin;
    public int numOpal;
    public int numRunes;
    public int numEmerald;
    public int numSapphire;

    private static CurrencyManager Wallet => CurrencyManager.Instance;

    /// <summary>Pays now what would be paid when the card closes.</summary>
    public void PayPending()
    {
        // The totals are left alone, so the icons still fly at closing.
        foreach (var (currency, _) in Deferred)
            PayNow(currency);
    }

    private static bool PassesCap(CurrencyType currency) => currency == CurrencyType.WeaponSoul;

    private static void PayNow(CurrencyType currency)
    {
        // Nothing is added when the wallet owes nothing, so paying the same currency again is
        // harmless.
        if (Wallet.TakeOwed(currency) is > 0 and var owed)
            Wallet.AddCurrency(currency, owed, PassesCap(currency));
    }

    private void AddPending(CurrencyType currency, int amount)
    {
        AddCurrencyTile(currency, amount);
        // PendingOf returns a reference, so this changes the field itself: coin rewards of 300 and
        // 200 leave numCoin at 500.
        PendingOf(currency) += amount;

        // The claim behind the reward is saved already, and the game may end before the card closes.
        Wallet.Owe(currency, amount);
        // With the shop open, the other currencies are paid right away, while coins stay owed
        // until PayPending runs or the card closes.
        if (Shop.ActiveSelf && currency != CurrencyType.Coin)
            PayNow(currency);
    }

    private void SettlePending()
    {
        if (Shop.ActiveSelf)
            SettleInShop();
        else
            SettleOnHud();

        var collection = UIManager.Instance.uiPanelWeaponCollection;
        if (collection.ActiveSelf)
        {
            collection.UpdateUi();
            if (numVorhelmium > 0)
                collection.SpawnItemMissionRewardWpCollect(
                    (int)MissionRewardType.Crystal,
                    numVorhelmium,
                    collection.vorhelmiumCurent.Owner
                );
        }

        // Cleared last, because the steps above read the totals. Amounts left here would fly again
        // at the next closing.
        foreach (var (currency, _) in Deferred)
            PendingOf(currency) = 0;
    }

    private void SettleInShop()
    {
        // Paid first, so that SetCurenncy runs with the wallet already credited. Only crystals and
        // coins have a flight in the shop; the rest are paid without one.
        PayPending();
        FlyInShop(MissionRewardType.Crystal, numVorhelmium, Shop.vorhelmiumCurent);
        FlyInShop(MissionRewardType.Coin, numCoin, Shop.coinCurent);

        static void FlyInShop(MissionRewardType icons, int amount, Text counter)
        {
            if (amount <= 0)
                return;

            Shop.SetCurenncy();
            Shop.SpawnItemMissionRewardShop((int)icons, amount, counter.Owner);
        }
    }

    private void SettleOnHud()
    {
        foreach (var (currency, icons) in Deferred)
        {
            // The total and the debt are tested apart: after PayPending a total of 50 still sends
            // its icons, though nothing is left to add.
            if (PendingOf(currency) > 0)
                UIManager.Instance.GameplayPanel.SpawnItemMissionReward(icons, PendingOf(currency), Owner);
            if (Wallet.TakeOwed(currency) is > 0 and var owed)
                Wallet.AddCurrencyWithDelayUI((int)currency, owed, CounterDelay, PassesCap(currency));
        }
    }

    private ref int PendingOf(CurrencyType currency)
    {
        switch (currency)
        {
            case CurrencyType.Crystal:
                return ref numVorhelmium;
            case CurrencyType.WeaponSoul:
                return ref numSoul;
            case CurrencyType.Coin:
                return ref numCoin;
            case CurrencyType.Opal:
                return ref numOpal;
            case CurrencyType.Runes:
                return ref numRunes;
            case CurrencyType.Sapphire:
                return ref numSapphire;
            case CurrencyType.Emerald:
                return ref numEmerald;
            default:
                throw new ArgumentOutOfRangeException(nameof(currency), currency, "This currency is paid at once.");
        }
    }
}
