namespace Vorhelm.Game;

/// <summary>A base of the chapter, which heals the hero in full at every entry.</summary>
public class QuickChapHealBaseZone : HeroTrigger
{
    public bool _respectGameplayPause = true;
    public required ParticleEffect healFX;

    protected override void OnCreated() => Get<Collider>().IsTrigger = true;

    protected override void OnHeroEntered(Player hero)
    {
        var isPaused = _respectGameplayPause && GameplayManager.Instance.isPause;
        if (isPaused || hero.isDead || !QuickChapWorldIntroManager.Instance.IsRunning)
            return;

        hero.Regen();
        healFX.Restart();
    }
}
