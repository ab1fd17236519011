namespace Vorhelm.Game;

/// <summary>Keeps the mimic chests and their cooldowns.</summary>
[Pending]
public class MimicManager : Manager<MimicManager>
{
    public void Init() { }

    public void SaveAll() { }
}
