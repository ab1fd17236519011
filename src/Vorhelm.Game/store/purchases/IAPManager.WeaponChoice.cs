/*
 * Carries a player's choice of weapons from the selection screen to the grant of a power pack. Buy
 * asks TryOpenPowerPackWeaponSelectInsteadOfBuy first, which opens the selection instead of paying
 * while no choice is pending. If a paid purchase cannot be granted, Deliver hands it to
 * AskForMissingChoice, which parks it in awaitingChoice; the next Buy with a choice made delivers
 * it through TryGrantPaidChoice without a second payment. Only one choice is pending at a time.
 */
namespace Vorhelm.Game;

// The weapons that the player chose for a power pack, kept in memory from the choice to the grant.
public sealed partial class IAPManager
{
    private readonly List<int> _pendingPackWeaponIdTypes = [];

    /// <summary>Paid packs that arrived without a choice, by base product.</summary>
    private readonly Dictionary<string, Purchase> awaitingChoice = [];

    private string _pendingPackProductId = "";
    /// <summary>
    /// -1 means that no rarity was given; GetPendingPackWeaponRarity also answers it for any other
    /// product.
    /// </summary>
    private int _pendingPackWeaponRarity = -1;

    public bool IsPowerPackProduct(string productId) => IAPPack.IsPowerPack(GetBaseProductIdForReward(productId));

    public bool IsAwaitingChoice(string productId) => awaitingChoice.ContainsKey(productId);

    /// <summary>
    /// Replaces whatever was pending. Negative types are dropped, so [3, -1, 5] is kept as [3, 5],
    /// and a list of negatives alone counts as no choice. Pass the base product's id, because the
    /// lookups compare the stored id with that.
    /// </summary>
    public void SetPendingPackWeaponSelection(string productId, List<int> types, int rarity = -1)
    {
        (_pendingPackProductId, _pendingPackWeaponRarity) = (productId, rarity);
        _pendingPackWeaponIdTypes.Clear();
        _pendingPackWeaponIdTypes.AddRange(types.Where(type => type >= 0));
    }

    public bool HasPendingPackWeaponSelection(string productId) =>
        _pendingPackWeaponIdTypes.Count > 0 && _pendingPackProductId == GetBaseProductIdForReward(productId);

    public int GetPendingPackWeaponRarity(string productId) =>
        _pendingPackProductId == GetBaseProductIdForReward(productId) ? _pendingPackWeaponRarity : -1;

    /// <summary>
    /// The id is compared as given, without a lookup of its base product. A choice made for another
    /// product stays pending.
    /// </summary>
    public bool TryConsumePendingPackWeaponSelection(string productId, out List<int> types)
    {
        // The copy has to come before the clearing, which empties the list it is made from.
        types = _pendingPackProductId == productId ? [.. _pendingPackWeaponIdTypes] : [];
        if (types.Count > 0)
            ClearPendingPackWeaponSelection();
        return types.Count > 0;
    }

    public List<Weapon> TryGrantPackWeaponsWithSelection(string productId, int rarity) =>
        TryConsumePendingPackWeaponSelection(productId, out var types)
            ? types.ConvertAll(type => new FixedWeapon(type, rarity).AddToInventory())
            : [];

    /// <summary>
    /// Uses up the whole choice and adds every chosen weapon to the inventory, but returns only the
    /// first.
    /// </summary>
    public Weapon? TryGrantPackWeaponWithSelection(string productId, int rarity) =>
        TryGrantPackWeaponsWithSelection(productId, rarity).FirstOrDefault();

    public void ClearPendingPackWeaponSelection() => SetPendingPackWeaponSelection("", []);

    public void ClearPendingIfPowerPackWeaponSelect(string productId)
    {
        if (IsPowerPackProduct(productId))
            ClearPendingPackWeaponSelection();
    }

    /// <summary>True when the purchase must not start, because its weapons have yet to be chosen.</summary>
    public bool TryOpenPowerPackWeaponSelectInsteadOfBuy(string productId)
    {
        var id = GetBaseProductIdForReward(productId);
        if (!IAPPack.IsPowerPack(id) || HasPendingPackWeaponSelection(id))
            return false;

        // Without a card no selection can be opened. True then blocks the purchase of a pack that
        // needs a choice, and false lets the others go on to the payment.
        if (Shop.GetPowerPackByProductId(id) is not { } card)
        {
            Log.Warning("[IAP] Power pack weapon-select: không tìm thấy ItemBuyPowerPack — " + id);
            return IAPPack.IsPowerPackWeaponSelect(id);
        }

        if (!card.RequiresWeaponSelectBeforeBuy())
            return false;

        card.OpenWeaponSelectBeforePurchase();
        return true;
    }

    /// <summary>
    /// Deliver returns right after this call, so the order stays unfinished at the store while it
    /// is parked.
    /// </summary>
    private void AskForMissingChoice(Purchase purchase)
    {
        var id = GetBaseProductIdForReward(purchase.ProductId);
        if (TryOpenPowerPackWeaponSelectInsteadOfBuy(id))
            awaitingChoice[id] = purchase;
    }

    private bool TryGrantPaidChoice(string productId)
    {
        // Removed before the delivery, because a delivery that fails again parks the purchase anew
        // under the same key.
        if (!awaitingChoice.Remove(GetBaseProductIdForReward(productId), out var paid))
            return false;

        Deliver(paid);
        return true;
    }
}
