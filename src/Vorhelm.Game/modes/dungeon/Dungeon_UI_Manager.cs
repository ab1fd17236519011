namespace Vorhelm.Game;

/// <summary>The screens of a run.</summary>
[Pending]
public class Dungeon_UI_Manager : Manager<Dungeon_UI_Manager>
{
    public Dungeon_Defeat_Popup dungeon_Defeat_Popup = Dummy.Of<Dungeon_Defeat_Popup>();
}
