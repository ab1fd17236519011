namespace Vorhelm.Game;

/// <summary>The raid menu.</summary>
[Pending]
public class RaidbossPopup : UIPanel
{
    /// <summary>Opens nothing yet: the raid's menus are still to come.</summary>
    public override void Open() { }

    public void HideUI() { }

    public void UnHideUI() { }
}
