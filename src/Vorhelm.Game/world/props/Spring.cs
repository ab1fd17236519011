namespace Vorhelm.Game;

/// <summary>Throws the hero to a landing point.</summary>
public class Spring : HeroTrigger
{
    public required ParticleEffect fx;
    public required SceneObject destination;

    protected override void OnHeroEntered(Player hero)
    {
        hero.Jump(destination.Position);
        fx.Restart();
    }
}
