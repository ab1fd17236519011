namespace Vorhelm.Engine;

/// <summary>The white figures that particles, shadows and ribbons are tinted from. Pointed ones point up.</summary>
public enum ParticleShape
{
    Glow,
    Disc,
    Ring,
    Spark,
    Star,
    Smoke,
    Shard,
    Flame,
    Leaf,
    Square,
    Slash,
    Snow,
    Plus,
    Shadow,

    /// <summary>An upright stripe with firm edges.</summary>
    Band,

    /// <summary>An upright stripe that fades to its edges.</summary>
    Beam,
}
