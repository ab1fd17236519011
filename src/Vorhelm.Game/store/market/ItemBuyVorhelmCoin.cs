namespace Vorhelm.Game;

/// <summary>The card of one item of the exchange.</summary>
[Pending]
public class ItemBuyVorhelmCoin : Component
{
    public int id;
    public int vorhelmCoinType;

    public void UpdateUi() { }
}
