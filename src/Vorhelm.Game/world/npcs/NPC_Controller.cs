namespace Vorhelm.Game;

/// <summary>A character that can be rescued and talked to.</summary>
[Pending]
public class NPC_Controller : Component
{
    public void ClearThornPrison(int state) { }

    public void Spawn(Vector3 position, bool onTarget) { }

    public void MoveToPos(Vector3 position) { }
}
