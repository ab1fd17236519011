namespace Vorhelm.Game;

/// <summary>Decides which hero pack to offer.</summary>
[Pending]
public class PackSkin3DController : UIPanel
{
    public int openType;
    public bool isShowFirstTime;
    public bool isFromShop;

    public void ShowPackById(int id) { }

    public void ShowPackHeroId() { }

    public void CheckShow() { }
}
