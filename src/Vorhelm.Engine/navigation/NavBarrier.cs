namespace Vorhelm.Engine;

/// <summary>Closes the ground under its object's collider to paths and agents, for as long as it is active.</summary>
public sealed class NavBarrier : Component, IPlacementWatcher
{
    protected override void OnEnabled()
    {
        Owner.Watch(this);
        NavWorld.Current.Add(this);
    }

    protected override void OnDisabled()
    {
        Owner.Unwatch(this);
        NavWorld.Current.Remove(this);
    }

    void IPlacementWatcher.OnPlacementChanged() => NavWorld.Current.NoteBarrierChange();
}
