namespace Vorhelm.Game;

/// <summary>The defeat screen of a run.</summary>
[Pending]
public class Dungeon_Defeat_Popup : UIPanel
{
    public bool checkRes;
}
