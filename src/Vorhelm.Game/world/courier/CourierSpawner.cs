namespace Vorhelm.Game;

/// <summary>The spot where the courier is hired. It opens the offer once a visit, when the hero stands still.</summary>
public class CourierSpawner : ScreenTrigger
{
    /// <summary>The courier as it waits here.</summary>
    public SceneObject? prefab;
    public required SceneObject spawnPos;

    /// <summary>Its id in the missions that ask to reach something.</summary>
    public int ObjectID;

    protected override void OnStarted()
    {
        if (prefab != null)
            ObjectPooling
                .Instance.Spawn(prefab, spawnPos.Position, spawnPos.Rotation)
                .SetParent(spawnPos, keepWorldPose: true);
    }

    protected override void OnHeroEntered()
    {
        Observer.Instance.Notify(EventName.Misson_ReachObject, ObjectID);
        base.OnHeroEntered();
    }

    protected override void OpenScreen() => UIManager.Instance.petPopup.Open();
}
