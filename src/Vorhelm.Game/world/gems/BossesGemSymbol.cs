namespace Vorhelm.Game;

/// <summary>A gem's place on the altar, chained until the gem is brought.</summary>
public class BossesGemSymbol : Component
{
    private const float DissolveDelay = 1;
    private const float DissolveSeconds = 1;

    public required ParticleEffect glowfx;
    public required SceneObject chain;
    public required Renderer _meshrender;
    public required ParticleEffect breakFX;

    private bool isLit;

    public void EnableSymbol()
    {
        Light();
        chain.SetActive(false);
    }

    public void ActiveSymbol()
    {
        Light();
        breakFX.Play();
        UnlockShow
            .Dissolve(_meshrender.Material, DissolveSeconds)
            .SetDelay(DissolveDelay)
            .OnComplete(() => chain.SetActive(false));
    }

    // An effect stops with its altar, which is away while another world is shown or before it is built.
    protected override void OnEnabled()
    {
        if (isLit)
            glowfx.Play();
    }

    private void Light()
    {
        isLit = true;
        glowfx.Play();
    }
}
