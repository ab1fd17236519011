namespace Vorhelm.Game;

/// <summary>A dungeon's gate in the world.</summary>
[Pending]
public class Dungeon_GateEntrance : Component
{
    public void InitDungeonGate() { }

    /// <summary>Plays the unlocking of its entrance.</summary>
    public void StartUnlock() { }

    public void HandleOpenDungeon() { }
}
