/*
 * Passes trigger events on only for the player's tag. The engine callbacks are sealed, so
 * subclasses react through OnHeroEntered, which they must supply, and OnHeroLeft, which they may.
 */
namespace Vorhelm.Game;

/// <summary>A trigger that only the hero sets off.</summary>
public abstract class HeroTrigger : Component
{
    protected abstract void OnHeroEntered(Player hero);

    protected virtual void OnHeroLeft() { }

    protected sealed override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == Tag.Player)
            OnHeroEntered(GameplayManager.Instance.CurrentPlayer);
    }

    protected sealed override void OnTriggerExit(Collider other)
    {
        if (other.Tag == Tag.Player)
            OnHeroLeft();
    }
}
