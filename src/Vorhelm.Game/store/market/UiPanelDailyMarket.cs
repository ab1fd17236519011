namespace Vorhelm.Game;

/// <summary>The daily market's section of the shop.</summary>
[Pending]
public class UiPanelDailyMarket : UIPanel
{
    public bool isOpen;
}
