namespace Vorhelm.Game;

/// <summary>The name, icon and colour of every zone, by world and by the zone's number in it.</summary>
public class ZoneInfoManager : Manager<ZoneInfoManager>
{
    /// <summary>For each world, its zones from number 1 on.</summary>
    public required List<List<ZoneInfo>> worlds;

    /// <summary>An unknown world gives the first zone of the first.</summary>
    public ZoneInfo Of(int idWorld, int idZone) => worlds.ElementAtOrDefault(idWorld)?[idZone - 1] ?? worlds[0][0];

    public Sprite GetIconZone(int idWorld, int idZone) => Of(idWorld, idZone).Icon;

    public string GetColorZoneHex(int idWorld, int idZone) => Of(idWorld, idZone).ColorHex;

    public sealed record ZoneInfo(string Name, Sprite Icon, string ColorHex);
}
