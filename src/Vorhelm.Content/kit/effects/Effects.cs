/*
 * Composes ready-made effects from the emitter parts of Fx, timed and moved by the EffectParts
 * extensions and wrapped by Effect. Pooled ones must come to an end, so looping parts such as
 * Aura, Motes and Circle pass through For first. Dimensions are multiples of the size or radius
 * argument, which keeps an effect's proportions when it is scaled.
 */
namespace Vorhelm.Content;

/// <summary>The effects that many features share. Each call makes a new one; those that happen once are pooled templates.</summary>
internal static class Effects
{
    private static readonly Color DustColor = "#efe4cd";

    /// <summary>At the point of impact.</summary>
    public static ParticleEffect Hit(Hue? hue = null, float size = 1)
    {
        // A default argument must be a compile-time constant, so null stands for the default hue
        // here and in the other methods that take one.
        var tone = hue ?? Hue.Holy;
        return Effect.Pooled(
            "Hit",
            Fx.Ripple(tone, size * 1.2f),
            Fx.Burst(tone, size * 1.8f, 10),
            Fx.Flash(tone, size * 1.7f)
        );
    }

    /// <summary>At the feet of whatever vanishes.</summary>
    public static ParticleEffect DeathPuff(float size = 1) =>
        Effect.Pooled(
            "DeathPuff",
            Fx.DustRing("#d5cfe6", size * 1.9f, 10),
            Fx.Smoke("#f7f4ff", size * 1.3f).Raised(size * 0.6f),
            Fx.Confetti(Hue.Holy, ParticleShape.Star, size * 2.2f, 6).Raised(size * 0.6f)
        );

    /// <summary>
    /// The second, smaller shockwave starts 0.2 seconds after the first. Slower stretches the
    /// pillar and the stars by 1.4, so the shaft lasts 1.12 seconds instead of 0.8.
    /// </summary>
    public static ParticleEffect LevelUp() =>
        Effect.Pooled(
            "LevelUp",
            Fx.Shockwave(Hue.Holy, 3),
            Fx.Shockwave(Hue.Holy, 2.2f).After(0.2f),
            Fx.Pillar(Hue.Holy, 1.1f).Slower(1.4f),
            Fx.Confetti(Hue.Holy, ParticleShape.Star, 2.8f, 14).Raised(1.2f).Slower(1.4f),
            Fx.Flash(Hue.Holy, 3).Raised(1.2f)
        );

    /// <summary>A landing, a dash, a building set down.</summary>
    public static ParticleEffect Dust(float radius = 1.6f) => Effect.Pooled("Dust", Fx.DustRing(DustColor, radius));

    /// <summary>Puffs at the feet of something that runs.</summary>
    public static ParticleEffect DustTrail() =>
        Effect.Playing(
            "DustTrail",
            Fx.Trail(new Hue(DustColor, DustColor.WithAlpha(0.8f), DustColor), 0.85f, rate: 20)
                .Raised(0.2f)
                .Tuned(puff => puff with { OnlyWhileMoving = true, Lift = 0.7f, StartScale = 0.4f, Peak = 0.25f })
                .Slower(1.3f)
        );

    public static ParticleEffect PickUp(Hue? hue = null)
    {
        var tone = hue ?? Hue.Holy;
        return Effect.Pooled(
            "PickUp",
            Fx.Ripple(tone, 1.1f).Raised(1),
            Fx.Flash(tone, 1.4f).Raised(1),
            Fx.Confetti(tone, ParticleShape.Spark, 1.4f, 8).Raised(1)
        );
    }

    /// <summary>
    /// For turns the loops into single bursts and scales their counts: 22 motes a second over 0.45
    /// seconds make 9.9, rounded up to 10. Without it the effect would not finish and go back to
    /// being inactive.
    /// </summary>
    public static ParticleEffect Heal() =>
        Effect.Pooled(
            "Heal",
            Fx.Aura(Hue.Nature, 1, 1.8f).For(0.4f),
            Fx.Motes(Hue.Nature, 1.2f, ParticleShape.Plus, 22).For(0.45f).Raised(0.6f)
        );

    /// <summary>At the tip of a barrel, pointing ahead.</summary>
    public static ParticleEffect Muzzle(Hue? hue = null, float size = 1)
    {
        var tone = hue ?? Hue.Fire;
        // Factors below 1 in Slower speed a part up: 0.5 halves its times and doubles its Lift.
        // The thrust gets its length from the argument, so Tuned scales its Size separately to
        // make the width follow size.
        return Effect.Pooled(
            "Muzzle",
            Fx.Flash(tone, size * 1.1f).Slower(0.6f),
            Fx.Thrust(tone, size * 1.7f).Slower(0.5f).Tuned(dart => dart with { Size = dart.Size * (size * 0.8f) }),
            Fx.Sparks(tone, size * 2, 4, arc: 50).Slower(0.5f)
        );
    }

    /// <summary>On the ground, out to the radius of its damage.</summary>
    public static ParticleEffect Explosion(Hue? hue = null, float radius = 3)
    {
        var tone = hue ?? Hue.Fire;
        // Order counts for the smoke: After comes before Slower, so its delay is stretched as
        // well, from 0.15 to 0.195 seconds. It therefore rises once the fireball is already under
        // way.
        return Effect.Pooled(
            "Explosion",
            Fx.Scorch(tone.Edge.Darker(0.75f), radius * 0.8f),
            Fx.Shockwave(tone, radius * 1.1f),
            Fx.Smoke("#6d626ccc", radius * 0.6f, 8).Raised(radius * 0.3f).After(0.15f).Slower(1.3f),
            Fx.Fireball(tone, radius * 0.8f).Raised(0.4f),
            Fx.Sparks(tone, radius * 1.5f, 16),
            Fx.Debris("#6e5a4c", radius * 1.1f, 7),
            Fx.Flash(tone, radius * 1.2f).Raised(0.8f).Slower(0.7f)
        );
    }

    /// <summary>Something heavy striking the ground.</summary>
    public static ParticleEffect Slam(Hue? hue = null, float radius = 3.5f)
    {
        var tone = hue ?? Hue.Sand;
        return Effect.Pooled(
            "Slam",
            Fx.Scorch(tone.Edge.Darker(0.6f), radius * 0.55f),
            Fx.Shockwave(tone, radius),
            Fx.DustRing(tone.Body.Lighter(0.4f), radius, 16),
            Fx.Debris(tone.Edge, radius),
            Fx.Flash(tone, radius * 0.8f).Raised(0.3f)
        );
    }

    /// <summary>The arrival of something summoned or teleported.</summary>
    public static ParticleEffect Appear(Hue? hue = null, float radius = 1)
    {
        var tone = hue ?? Hue.Arcane;
        // The circle loops and needs For to end; the pillar ends by itself. Its height follows the
        // radius, so a radius of 1 gives a shaft 4 high, not the default 7.
        return Effect.Pooled("Appear", Fx.Circle(tone, radius * 1.6f).For(0.5f), Fx.Pillar(tone, radius, radius * 4));
    }
}
