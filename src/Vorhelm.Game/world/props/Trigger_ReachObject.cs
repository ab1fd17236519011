namespace Vorhelm.Game;

/// <summary>Tells the missions that the hero has reached a place.</summary>
public class Trigger_ReachObject : HeroTrigger
{
    public int id;

    protected override void OnHeroEntered(Player hero) => Observer.Instance.Notify(EventName.Misson_ReachObject, id);
}
