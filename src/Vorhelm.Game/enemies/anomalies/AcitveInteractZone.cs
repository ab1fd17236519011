namespace Vorhelm.Game;

/// <summary>The lever that the hero throws, by walking up to it, to use an <see cref="InteractiveZone"/>.</summary>
public class AcitveInteractZone : HeroTrigger
{
    private const float ThrowDelay = 0.25f;
    private const float ThrowSeconds = 1;

    private static readonly Quaternion Thrown = Quaternion.Euler(-80, 0, 0);

    public InteractiveZone interactiveZone = null!;
    public required SceneObject handle;

    /// <summary>The mark on the ground.</summary>
    public required SceneObject interacZone;

    public void Deactive()
    {
        handle.LocalRotation = Thrown;
        interacZone.SetActive(false);
    }

    protected override void OnHeroEntered(Player hero)
    {
        handle.RotateLocalTo(Thrown, ThrowSeconds).SetEase(Ease.InOutBack).SetDelay(ThrowDelay);
        interactiveZone.Activate();
    }
}
