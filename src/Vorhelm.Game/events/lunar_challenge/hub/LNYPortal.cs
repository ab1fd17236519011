namespace Vorhelm.Game;

/// <summary>Moves the hero from one point of the hub to another at once.</summary>
public class LNYPortal : Component
{
    public ParticleEffect fx = null!;
    public SceneObject destination = null!;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != Tag.Player)
            return;

        GameplayManager.Instance.CurrentPlayer.rb.Teleport(destination.Position);
        fx.Play();
    }
}
