/*
 * Builds the projectile templates that bosses throw. Each method passes Shots.Enemy a speed, a
 * lifetime, a radius, a hit effect and the visuals, so a shot's reach is its speed times its
 * lifetime. Stinger and Spear share the Crystal mesh, and HomingShard is a Spear with other
 * settings.
 */
namespace Vorhelm.Content;

/// <summary>Templates of what bosses throw.</summary>
internal static class BossShots
{
    /// <summary>
    /// Range and radius are shared with the lane that warns of the cyclone, so the mark follows
    /// when they change.
    /// </summary>
    public const float CycloneRange = 18;
    public const float CycloneRadius = 1.6f;

    public static EnemyProjectile Cyclone(Hue hue)
    {
        const float Speed = 11;
        var funnel = Effect.Playing(
            "Funnel",
            Fx.Trail(Hue.Sand, 1.4f, rate: 25).Raised(-0.8f),
            Fx.Vortex(hue, 2.6f, 5).Raised(-1)
        );
        // The lifetime is worked out from the range, 18 / 11 or about 1.64 seconds, so a new Speed
        // leaves the reach as it is.
        var cyclone = Shots.Enemy("Cyclone", Speed, CycloneRange / Speed, CycloneRadius, Effects.Hit(hue, 2), funnel);
        cyclone.canPen = cyclone.canKnockUp = true;
        return cyclone;
    }

    /// <summary>
    /// The lifetime is fixed, so a faster orb also flies farther: 14.4 units at speed 9, 17.6 at
    /// speed 11.
    /// </summary>
    public static EnemyProjectile Orb(Hue hue, float speed = 9) =>
        Shots.Enemy(
            "Orb",
            speed,
            1.6f,
            0.5f,
            Effects.Hit(hue),
            Effect.Playing("Body", Fx.Trail(hue, 0.8f, rate: 25), Fx.Orb(hue, 0.5f))
        );

    /// <summary>A slow dart that draws its way on the ground ahead of it.</summary>
    public static EnemyProjectile Stinger(Hue hue)
    {
        var dart = Crystal(hue, 1.7f);
        dart.LocalPosition = Vector3.Up * 0.7f;
        dart.With(Effect.Playing("Glow", Fx.Trail(hue, 0.7f, rate: 25), Fx.Glow(hue)));
        // The lane is part of the shot and so travels with the dart, which covers 7 * 1.8 = 12.6
        // units.
        return Shots.Enemy("Stinger", 7, 1.8f, 0.45f, Effects.Hit(hue), dart, Telegraph.Lane(4, 0.9f));
    }

    public static EnemyProjectile Spear(Hue hue, float speed, float length) =>
        Shots.Enemy(
            "Spear",
            speed,
            1.5f,
            0.35f,
            Effects.Hit(hue, 0.7f),
            Crystal(hue, length),
            Effect.Ribbon(hue, 0.5f, 0.25f)
        );

    /// <summary>Curls round to the point that it is given.</summary>
    public static EnemyProjectile HomingShard(Hue hue)
    {
        // The lifetime set below replaces the Spear's 1.5 seconds, which leaves a path of 15 * 1.1
        // = 16.5 units.
        var shard = Spear(hue, speed: 15, length: 1.3f);
        (shard.canFollowOffset, shard.ignoreY, shard.lifetime) = (true, false, 1.1f);
        return shard;
    }

    /// <summary>
    /// The crystal is turned to lie along the line of flight, then moved back by half its length so
    /// that its middle sits on the shot's origin.
    /// </summary>
    private static SceneObject Crystal(Hue hue, float length) =>
        new SceneObject("Crystal").With(
            new MeshRenderer(
                MeshBuilder.Make(mesh =>
                    mesh.Crystal(hue.Edge.Darker(0.2f), 0.34f, length, 4)
                        .Fade(hue.Body)
                        .Glow(0.6f)
                        .Turn(90)
                        .At(0, 0, -length / 2)
                )
            )
        );
}
