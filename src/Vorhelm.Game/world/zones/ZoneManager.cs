namespace Vorhelm.Game;

/// <summary>One world map and its zones.</summary>
[Pending]
public class ZoneManager : Component
{
    public int ID;
    public ForgeZone forgeZone = Dummy.Of<ForgeZone>();
    public SceneObject gemAltar = Dummy.Of<SceneObject>();
    public SceneObject HQ = Dummy.Of<SceneObject>();
    public SceneObject challengeModeMirror = Dummy.Of<SceneObject>();
    public TeleportGate teleportGate = Dummy.Of<TeleportGate>();
    public Fairy fairy = Dummy.Of<Fairy>();
    public Dungeon_GateEntrance dungeon = Dummy.Of<Dungeon_GateEntrance>();
    public List<Dungeon_GateEntrance> dungeon_GateEntrances = [];

    public void Init() { }

    public void InitInteractiveZone() { }

    public void InitAllDungeonGate() { }

    public void EnableChallenge() { }

    public void EnableEventDecor(bool show) { }

    public ZoneStatus CheckUnlockedZone(string zoneName) => ZoneStatus.NotActive;
}
