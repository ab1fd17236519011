namespace Vorhelm.Game;

/// <summary>The state of every zone of every world.</summary>
public sealed class ZoneData() : SaveRecord<ZoneData>(SaveKey.ZoneData)
{
    /// <summary>Older saves list zones by index in these, and are converted to the lists by name.</summary>
    [Positional]
    public List<ZoneStatus> zoneStatus = [];

    [Positional]
    public List<ZoneStatus> zoneStatus1 = [];

    [Positional]
    public List<ZoneStatus> zoneStatus2 = [];

    [Positional]
    public List<ZoneStatus> zoneStatus3 = [];
    public List<ZoneEntry> world_01_data = [];
    public List<ZoneEntry> world_02_data = [];
    public List<ZoneEntry> world_03_data = [];
    public List<ZoneEntry> world_04_data = [];
    public List<InteractiveZoneData> world_01_InteractiveZone = [];
    public List<InteractiveZoneData> world_02_InteractiveZone = [];
    public List<InteractiveZoneData> world_03_InteractiveZone = [];
    public List<InteractiveZoneData> world_04_InteractiveZone = [];

    public List<ZoneEntry> ZonesOf(int world) =>
        Pick(world, world_01_data, world_02_data, world_03_data, world_04_data);

    public List<InteractiveZoneData> InteractiveZonesOf(int world) =>
        Pick(
            world,
            world_01_InteractiveZone,
            world_02_InteractiveZone,
            world_03_InteractiveZone,
            world_04_InteractiveZone
        );

    private static List<T> Pick<T>(int world, params ReadOnlySpan<List<T>> lists) =>
        world >= 0 && world < lists.Length ? lists[world] : [];
}

/// <summary>How far a zone has been opened.</summary>
public enum ZoneStatus
{
    NotActive,
    AvailableToActive,
    Active,
}

/// <summary>One zone, by name.</summary>
public sealed class ZoneEntry
{
    public string zoneName = "";
    public ZoneStatus status;
}

/// <summary>Whether an interactive spot can be used.</summary>
public enum InteractiveZoneStatus
{
    Active,
    Inactive,
}

/// <summary>One interactive spot, by name.</summary>
public sealed class InteractiveZoneData
{
    public string zoneName = "";
    public InteractiveZoneStatus status;
}
