namespace Vorhelm.Game;

/// <summary>Knows every base and temporary camp.</summary>
[Pending]
public class BaseManager : Manager<BaseManager>
{
    public List<BaseZoneController> tempBase = [];
    public List<OpenTempCampZone> openTempCampZones = [];

    public void Init() { }

    public BaseZoneController? FindClosestActiveBase(Vector3 position) => null;

    public void CheckMonthlySub() { }
}
