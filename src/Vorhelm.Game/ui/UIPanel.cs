namespace Vorhelm.Game;

/// <summary>The base of every screen and popup. It is open exactly while its object is active.</summary>
public class UIPanel : Component
{
    /// <summary>Raised by every <see cref="Close"/>, after the object is inactive.</summary>
    public event Action<UIPanel>? OnClosed;

    public virtual void Open()
    {
        SetActive(true);
        if (MinimapController.Present is { isOpen: true } minimap)
            minimap.Close();
    }

    public virtual void Close()
    {
        SetActive(false);
        OnClosed?.Invoke(this);
    }
}
