namespace Vorhelm.Game;

/// <summary>The exchange-coin shop.</summary>
[Pending]
public class ShopGachaCoinManager : Manager<ShopGachaCoinManager>
{
    public List<ItemShopGachaCoin> listSilverCoinItem = [];
    public List<ItemShopGachaCoin> listGoldCoinItem = [];

    public void InitDataFirst() { }

    public bool CheckCanBuy(int id, int coinType) => false;

    public string GetTimeLeft() => "";
}
