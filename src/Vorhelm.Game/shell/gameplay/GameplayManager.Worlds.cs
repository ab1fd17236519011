namespace Vorhelm.Game;

public partial class GameplayManager
{
    /// <summary>The world maps, by world id.</summary>
    public ZoneManager[] zoneManagers = new ZoneManager[ContentIds.WorldCount];

    [SetInPlay]
    public ZoneManager currentWorld = null!;

    /// <summary>The gate last entered.</summary>
    public TeleportGate? teleportGate;

    /// <summary>A journey between worlds is under way.</summary>
    public bool justTeleport;

    /// <summary>The seasonal decoration is on.</summary>
    public bool isEvent;

    [Pending]
    public void LoadLastWorldMap()
    {
        currentWorld = zoneManagers[SettingData.Instance.lastWorldMap];
        currentWorld.SetActive(true);
        currentWorld.Init();
    }

    [Pending]
    public void LoadWorldMapWithID(int id) { }
}
