namespace Vorhelm.Game;

/// <summary>Takes the gem that the hero carries.</summary>
public class GemAltar : HeroTrigger
{
    public int ObjectID;

    protected override void OnHeroEntered(Player hero)
    {
        BossesGemManager.Instance.ActiveCurrentBossgem();
        Observer.Instance.Notify(EventName.Misson_ReachObject, ObjectID);
    }
}
