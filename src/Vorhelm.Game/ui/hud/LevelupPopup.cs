namespace Vorhelm.Game;

/// <summary>The level-up banner.</summary>
[Pending]
public class LevelupPopup : UIPanel
{
    public void LevelUp() { }
}
