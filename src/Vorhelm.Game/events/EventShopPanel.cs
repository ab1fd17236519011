namespace Vorhelm.Game;

/// <summary>A festival shop's screen: it redraws whole when it opens, and knows whether it is open.</summary>
public abstract class EventShopPanel : UIPanel
{
    public bool isOpen;

    /// <summary>Only keeps a redraw from starting inside another.</summary>
    public bool isRefreshing;

    public override void Open()
    {
        base.Open();
        isOpen = true;
        RefreshShopDisplay();
    }

    public override void Close()
    {
        base.Close();
        isOpen = false;
    }

    public abstract void RefreshShopDisplay();
}
