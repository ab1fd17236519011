namespace Vorhelm.Game;

/// <summary>The windows of timed offers and events.</summary>
[Pending]
public class LimitOfferManager : Manager<LimitOfferManager>
{
    public List<LimitedOfferData> offerList = [];

    public void InitOffer() { }

    public bool IsOfferActive(LimitedOfferData offer) => false;

    public bool CheckOfferIsBuy(string id) => false;

    public bool CanBuyLimitedOffer(string productId) => false;

    public string GetRemainingTimeTextByIapId(string productId) => "";
}
