namespace Vorhelm.Game;

/// <summary>A button for one or ten draws. It asks for tickets while there are enough, and else for premium currency.</summary>
public sealed class GachaDrawButton : Component
{
    public const int PricePerDraw = 160;

    public required int count;
    public required Button button;
    public required Text txtGachaTicket;
    public required SceneObject vorhelmiumBuyTxt;
    public required SceneObject notiVorhelmiumBuy;

    public int Price => count * PricePerDraw;

    public void ShowPrice(float tickets, bool isActive)
    {
        var takesTickets = tickets >= count;
        txtGachaTicket.Value = $"{tickets}/{count}";
        txtGachaTicket.Owner.Parent!.SetActive(isActive && takesTickets);
        notiVorhelmiumBuy.SetActive(isActive && takesTickets);
        vorhelmiumBuyTxt.SetActive(isActive && !takesTickets);
    }
}
