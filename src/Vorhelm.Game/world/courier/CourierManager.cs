namespace Vorhelm.Game;

/// <summary>Summons the courier pet.</summary>
[Pending]
public class CourierManager : Manager<CourierManager>
{
    public Courier? currentCourier;

    public void Init() { }

    public void SpawnCourier(float time) { }

    public void TeleportCourier() { }
}
