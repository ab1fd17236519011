namespace Vorhelm.Game;

/// <summary>A pool of magma, which reaches as far as it is scaled.</summary>
public sealed class FireMageMagma() : LingeringHazard(reach: 3, interval: 0.2f)
{
    protected override float HitRadius => radius * Owner.LocalScale.X;

    protected override bool HurtsAt(float age) => age < lifetime;
}
