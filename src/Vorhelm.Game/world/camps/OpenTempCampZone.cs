namespace Vorhelm.Game;

/// <summary>The spot where a temporary camp can be opened.</summary>
[Pending]
public class OpenTempCampZone : Component
{
    public BaseZoneController ActiveCamp = Dummy.Of<BaseZoneController>();
    public float cooldownTime;
}
