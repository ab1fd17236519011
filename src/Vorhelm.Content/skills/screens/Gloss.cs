namespace Vorhelm.Content;

/// <summary>Sweeps a band of light over the images that wear its material, again and again.</summary>
public sealed class Gloss : Component
{
    private const float Period = 2;

    public Material material = new();

    protected override void Tick() => material.SetFloat("_GlowProgress", Maths.Repeat(Time.RealNow, Period));
}
