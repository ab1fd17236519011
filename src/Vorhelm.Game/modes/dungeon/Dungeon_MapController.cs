namespace Vorhelm.Game;

/// <summary>The rooms of a dungeon.</summary>
[Pending]
public class Dungeon_MapController : Component
{
    public int currentRoom;
    public Component[] Rooms = [];
    public SceneObject? BossRoomCenter;

    public void CheckFinishWave() { }
}
