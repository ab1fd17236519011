namespace Vorhelm.Game;

/// <summary>The raid menu.</summary>
[Pending]
public class RaidbossPopup : UIPanel
{
    public void HideUI() { }

    public void UnHideUI() { }
}
