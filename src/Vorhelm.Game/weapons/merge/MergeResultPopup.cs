namespace Vorhelm.Game;

/// <summary>The result of one merge.</summary>
[Pending]
public class MergeResultPopup : UIPanel
{
    public void Open(Weapon baseWeapon, Weapon targetWeapon) { }
}
