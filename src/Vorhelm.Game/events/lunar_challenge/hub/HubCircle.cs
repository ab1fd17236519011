namespace Vorhelm.Game;

/// <summary>
/// A circle of the hub that acts when the hero walks into it, once a visit. A hero switched in while the hero stands
/// in it, or put back in place by a screen as it closes, comes in as a new collider without having left: that is the
/// same visit. The visit ends once the current hero stands clear of the circle, which the circle measures itself,
/// since a hero taken out of the scene while inside sends no exit.
/// </summary>
public abstract class HubCircle : Component
{
    private Collider? area;

    /// <summary>Whether the hero has come in and not yet stood clear.</summary>
    public bool IsVisited { get; private set; }

    protected abstract void OnHeroArrived();

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != Tag.Player || IsVisited)
            return;

        IsVisited = true;
        OnHeroArrived();
    }

    protected override void Tick()
    {
        if (IsVisited && !HoldsHero())
            IsVisited = false;
    }

    private bool HoldsHero()
    {
        area ??= Find<Collider>();
        if (area is null || GameplayManager.Instance?.CurrentPlayer is not { } hero)
            return false;

        var offset = hero.Position - area.WorldCenter;
        var reach = (area.Bounds.Size.X + hero.coll.Bounds.Size.X) / 2;
        return offset.X * offset.X + offset.Z * offset.Z < reach * reach;
    }
}
