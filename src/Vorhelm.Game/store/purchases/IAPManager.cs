namespace Vorhelm.Game;

/// <summary>Buys products and grants them.</summary>
[Pending]
public class IAPManager : Manager<IAPManager>
{
    public void InitializePurchasing() { }

    public void Buy(string productId) { }

    public void RestoringPurchases() { }

    public void HandleIAP(string productId) { }

    public IAP? GetIapInfo(string productId) => null;

    public int GetPurchaseCount(string productId) => 0;

    public string GetPriceString(string productId) => "…";

    public string GetPriceOldString(string productId) => "…";

    public bool CheckPackOnly(string productId) => false;

    public bool CheckFirstOpenPackZone(int zone) => false;

    public void EnsureLimitedSaleStarted(string productId) { }

    public bool IsLimitedSalePackEnabled(string productId) => true;

    public bool IsLimitedSaleActive(string productId) => false;

    public string GetProductIdForDisplay(string productId) => productId;

    public float GetLimitedSaleDiscountPercent(string productId) => 0;

    public double GetLimitedSaleRemainingSeconds(string productId) => 0;

    public void SetPendingPackWeaponSelection(string productId, List<int> types, int rarity) { }

    public bool HasPendingPackWeaponSelection(string productId) => false;

    public int GetPendingPackWeaponRarity(string productId) => -1;

    public List<Weapon> TryGrantPackWeaponsWithSelection(string productId, int rarity) => [];
}
