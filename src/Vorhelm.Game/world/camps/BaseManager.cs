namespace Vorhelm.Game;

/// <summary>Knows every base and temporary camp.</summary>
[Pending]
public class BaseManager : Manager<BaseManager>
{
    /// <summary>Every base of every world, the camps' too.</summary>
    public List<BaseZoneController> baseZoneControllers = [];
    public List<BaseZoneController> tempBase = [];
    public List<OpenTempCampZone> openTempCampZones = [];

    public void Init() { }

    public BaseZoneController? FindClosestActiveBase(Vector3 fromPosition)
    {
        BaseZoneController? closest = null;
        var shortest = float.MaxValue;
        foreach (var candidate in baseZoneControllers)
        {
            var distance = Vector3.DistanceSquared(candidate.Position, fromPosition);
            if (candidate.ActiveInHierarchy && distance < shortest)
                (closest, shortest) = (candidate, distance);
        }

        return closest;
    }

    public void CheckMonthlySub() { }
}
