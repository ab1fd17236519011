namespace Vorhelm.Game;

/// <summary>A trigger that acts while the hero stands still in it, and lets a hero who only runs through pass.</summary>
public abstract class StandStillTrigger : Component
{
    /// <summary>Below this speed the hero counts as standing.</summary>
    public float stopThreshold = 0.1f;
    public float playerSpeed;
    public bool isInZone;

    /// <summary>Called every frame.</summary>
    protected abstract void OnHeroStands();

    protected virtual void OnHeroEntered() { }

    protected virtual void OnHeroLeft() { }

    protected override void Tick()
    {
        if (!isInZone)
            return;

        playerSpeed = GameplayManager.Instance.CurrentPlayer.rb.Velocity.Length();
        if (playerSpeed < stopThreshold)
            OnHeroStands();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != Tag.Player)
            return;

        isInZone = true;
        OnHeroEntered();
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Tag == Tag.Player)
            Leave();
    }

    protected override void OnDisabled() => Leave();

    private void Leave()
    {
        isInZone = false;
        OnHeroLeft();
    }
}
