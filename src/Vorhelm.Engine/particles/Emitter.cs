namespace Vorhelm.Engine;

public enum ParticleForm
{
    /// <summary>A shape that faces the camera.</summary>
    Sprite,

    /// <summary>A shape that lies on the ground.</summary>
    Ground,

    /// <summary>A shape that points the way it flies, <see cref="Emitter.Length"/> long.</summary>
    Streak,

    /// <summary>A tumbling <see cref="Emitter.Mesh"/>.</summary>
    Mesh,

    /// <summary>A crescent that sweeps through <see cref="Emitter.Arc"/>, its size being its radius.</summary>
    Swipe,

    /// <summary>A wall of light on a circle, its size being its radius, that fades out at <see cref="Emitter.Length"/> high.</summary>
    Column,

    /// <summary>A straight ray along <see cref="Emitter.Line"/>.</summary>
    Beam,

    /// <summary>A jagged, flickering ray along <see cref="Emitter.Line"/>.</summary>
    Bolt,
}

/// <summary>The directions in which particles set out.</summary>
public enum Scatter
{
    Ball,
    Dome,

    /// <summary>Level, within <see cref="Emitter.Arc"/> about the forward axis.</summary>
    Fan,

    /// <summary>Like a fan, evenly spaced.</summary>
    Spokes,

    /// <summary>Within <see cref="Emitter.Arc"/> about the forward axis, also up and down.</summary>
    Cone,

    /// <summary>Upright, in the plane across the forward axis: for portals, and effects seen from the front in widgets.</summary>
    Wheel,
}

/// <summary>One stream of like particles in an effect. Lengths are in the effect's own frame, times in seconds.</summary>
[Shared]
public sealed partial record Emitter
{
    public ParticleForm Form { get; init; }
    public ParticleShape Shape { get; init; }
    public Mesh? Mesh { get; init; }
    public bool Additive { get; init; }

    public int Count { get; init; } = 1;
    public float Delay { get; init; }

    /// <summary>The time over which the <see cref="Count"/> are born; at 0 they come at once.</summary>
    public float Over { get; init; }

    /// <summary>Goes on at the same rate until the effect is stopped.</summary>
    public bool Loops { get; init; }
    public Between Life { get; init; } = 0.5f;

    /// <summary>Particles stay where they were born when the effect moves on.</summary>
    public bool InWorld { get; init; }

    /// <summary>Of particles that stay in the world, none are born while the effect stands still.</summary>
    public bool OnlyWhileMoving { get; init; }
    public Vector3 Offset { get; init; }

    /// <summary>Births are spread along it from the offset; a beam or bolt spans it.</summary>
    public Vector3 Line { get; init; }
    public Scatter Scatter { get; init; }

    /// <summary>Degrees. A swipe goes from left to right, or back when it is negative.</summary>
    public float Arc { get; init; } = 360;

    /// <summary>How far out in its direction a particle is born.</summary>
    public Between Radius { get; init; }

    /// <summary>How much further out it has gone when it dies; inward when negative.</summary>
    public Between Travel { get; init; }

    /// <summary>At 1 it travels evenly; at 3 it darts out and settles; below 1 it gathers speed.</summary>
    public float Drag { get; init; } = 3;

    /// <summary>Upward speed at birth.</summary>
    public Between Lift { get; init; }
    public float Gravity { get; init; }

    /// <summary>It comes to rest at the effect's own height instead of falling on.</summary>
    public bool Lands { get; init; }

    /// <summary>Degrees a second round the effect's axis.</summary>
    public float Swirl { get; init; }

    public Between Size { get; init; } = 1;

    /// <summary>The size at birth and at death as shares of the full size, which is reached at <see cref="Peak"/> of its life.</summary>
    public float StartScale { get; init; } = 1;
    public float EndScale { get; init; } = 1;
    public float Peak { get; init; } = 0.2f;

    /// <summary>A streak's length, a column's height, or the width of a swipe's blade.</summary>
    public float Length { get; init; } = 1;

    /// <summary>A column's top radius as a share of its bottom one.</summary>
    public float Flare { get; init; } = 1;

    /// <summary>Degrees at birth; it tilts a swipe about the forward axis.</summary>
    public Between Roll { get; init; }

    /// <summary>Degrees a second.</summary>
    public Between Spin { get; init; }

    public Color Color { get; init; } = Color.White;
    public Color? EndColor { get; init; }

    /// <summary>The shares of its life over which it appears and vanishes.</summary>
    public float FadeIn { get; init; }
    public float FadeOut { get; init; } = 0.4f;
}
