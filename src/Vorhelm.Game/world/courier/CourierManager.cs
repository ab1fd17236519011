namespace Vorhelm.Game;

/// <summary>Summons the one courier, and shows the time that it has left.</summary>
public class CourierManager : Manager<CourierManager>
{
    public const float HireSeconds = 300;

    private const float RestoreDelay = 0.1f;

    public Courier? currentCourier;
    public required SceneObject courierTimeIcon;
    public required Text timeLeft;

    /// <summary>Templates, of which the first is summoned.</summary>
    public required IReadOnlyList<Courier> adsCourier;
    public required List<CourierSpawner> courierSpawners;

    private static Vector3 HeroBack => GameplayManager.Instance.CurrentPlayer.backpack.Position;

    public void Init()
    {
        DeliverLeftoverLoad();
        var saved = CourierData.Instance.courierInfo;
        if (!saved.haveActiveCourier)
            return;

        var secondsLeft = saved.timeLeft - (float)GameplayManager.Instance.Get_TimeOffline();
        CallAfter(RestoreDelay, () => SpawnCourier(secondsLeft));
    }

    public void SpawnCourier(float _time)
    {
        if (currentCourier != null)
            return;

        var courier = ObjectPooling.Instance.Spawn(adsCourier[0], HeroBack);
        Scenes.KeepAcrossLoads(courier.Owner);
        courier.totalTime = courier.currentTime = _time;
        SetCourier(courier);
    }

    /// <summary>Brings the courier along into another world.</summary>
    public void TeleportCourier() => currentCourier?.TeleportTo(HeroBack);

    /// <summary>Without a courier, the spots offer one again.</summary>
    public void SetCourier(Courier? courier)
    {
        currentCourier = courier;
        IndicatorSystem.Instance.target_pet = courier?.Owner;
        courierTimeIcon.SetActive(courier != null);
        courierSpawners.ForEach(spot => spot.SetActive(courier is null));
    }

    protected override void Tick()
    {
        if (currentCourier != null)
            timeLeft.ShowMinutes(currentCourier.currentTime);
    }

    protected override void OnDisabled()
    {
        currentCourier.OrNull()?.Owner.Destroy();
        currentCourier = null;
    }

    // A courier that was on its way when the game closed has arrived in the meantime.
    private static void DeliverLeftoverLoad()
    {
        var load = CurrencyData.Instance.courierLoad;
        while (load is [var entry, ..])
        {
            load.Remove(entry);
            CurrencyManager.Instance.AddCurrency(entry.id, entry.number);
        }
    }
}
