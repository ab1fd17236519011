/*
 * Builds the templates of strikes, puddles and breaths that bosses leave behind. Strike and Puddle
 * read radii and times from the hazard they are given and fit the visuals to them, so those values
 * must be set before the call. Everything ends in Embody, which puts the visuals and then the
 * hazard on an inactive object and returns the hazard.
 */
namespace Vorhelm.Content;

/// <summary>Templates of what bosses leave on the ground. Each strike carries the mark that announces it.</summary>
internal static class Hazards
{
    public static DemonBee_Lightning Lightning(Hue hue) =>
        Strike(
            new DemonBee_Lightning(),
            Fx.Scorch(hue.Edge.Darker(0.6f), 1.2f),
            Fx.Lightning(hue),
            Fx.Sparks(hue, 2, 5)
        );

    public static DragonLightningSkill Thunderbolt(Hue hue) =>
        Strike(
            new DragonLightningSkill(),
            Fx.Scorch(hue.Edge.Darker(0.7f), 2),
            Fx.Shockwave(hue, 2.2f),
            Fx.Pillar(hue, 0.8f, 9).Slower(0.6f),
            Fx.Lightning(hue, 14),
            Fx.Sparks(hue, 3.5f)
        );

    public static WormBossSkill Geyser(Hue hue) =>
        Strike(
            new WormBossSkill(),
            Fx.Shockwave(hue, 2.2f),
            Fx.Spikes(hue.Edge, 1.5f, 2.6f),
            Fx.Pillar(hue, 1.1f, 6),
            Fx.Debris(hue.Edge.Darker(0.3f), 2.5f, 7)
        );

    /// <summary>Spikes that burst up in a spray of leaves, snow or sparks.</summary>
    public static FinalBossSkill_02_projectile Spikes(Hue hue, ParticleShape spray, float height = 3) =>
        Strike(
            new FinalBossSkill_02_projectile(),
            Fx.Spikes(Color.Lerp(hue.Body, hue.Edge, 0.3f), 1.4f, height),
            Fx.Confetti(hue, spray, 2, 4)
        );

    public static FireMageSkill Meteor(Hue hue)
    {
        const float Height = 16;
        var blast = new FireMageSkill { fireMageMagma = Puddle(new FireMageMagma(), hue) };
        // The rock's fall takes exactly the strike's delay, so it reaches the ground as the damage
        // is due.
        var fall = blast.delayDamageTimer;
        // One ball is thrown once and sinks at Height / fall: with a delay of 2 seconds, 8 units a
        // second from a height of 16.
        var rock = Fx.Orb(hue, 0.9f)
            .Tuned(ball => ball with { Loops = false, Over = 0, Life = fall, Lift = -Height / fall, FadeIn = 0.2f })
            .Raised(Height);
        Strike(
            blast,
            Fx.Shockwave(hue, blast.hitRadius),
            Fx.Fireball(hue, 3.4f).Raised(0.5f).Slower(0.9f),
            Fx.Burst(hue, 5, 12),
            Fx.Flash(hue, 5).Raised(1)
        );
        // The rock is added apart from the impact effects because Strike holds those back until
        // the blow, while the rock has to be seen during the wait.
        blast.Owner.With(Effect.Playing("Rock", rock));
        return blast;
    }

    public static NagaToxin Venom(Hue hue) =>
        Puddle(new NagaToxin(), hue, Fx.Fumes(hue.Body.WithAlpha(0.45f), 1.4f, 5));

    /// <summary>A dragon's breath, which leaves a row of fires that each deal <paramref name="burnDamage"/> a tick.</summary>
    public static DragonSkill Breath(Hue hue, float burnDamage)
    {
        var fire = new DragonBurnZone { damage = burnDamage, radius = 1.5f };
        // The flames stop half a second before the zone's lifetime is over, which leaves the last
        // of them time to die down.
        Embody(fire, Effect.Playing("Fire", Fx.Flame(hue, 0.75f).For(fire.lifetime - 0.5f)));
        var cone = new DragonSkill
        {
            burnZonePrefab = fire,
            steps = 4,
            startRadius = 1,
        };
        // The visible breath is drawn 2 units longer than the cone.
        return Embody(cone, Effect.Playing("Breath", Fx.Breath(hue, cone.coneLength + 2, 32).For(0.5f).Raised(0.8f)));
    }

    /// <summary>A crack that races outward, throwing up ever taller rocks.</summary>
    public static DragonSkill Fissure(Hue hue)
    {
        // Each rock bursts up 2.4 units farther out, 0.03 seconds later and half a unit taller
        // than the one before. The first is 2 high at the origin, the fifth 4 high at 9.6 units
        // after 0.12 seconds.
        var rocks = Enumerable
            .Range(0, 5)
            .SelectMany(i => Fx.Spikes(hue.Edge, 0.8f + 0.45f * i, 2 + 0.5f * i).At(0, 0, 2.4f * i).After(0.03f * i));
        // The dust repeats the rocks' count, spacing and delay, so change these numbers together
        // or the two drift apart.
        var dust = Fx.Smoke(hue.Core, 1.3f, 3).InRow(5, 2.4f, 0.03f);
        return Embody(new DragonSkill { startRadius = 1 }, Effect.Playing("Fissure", [.. rocks], dust));
    }

    /// <summary>
    /// The circle and the impact both use the strike's own radius and delay, so the mark covers the
    /// area that is hit and the impact shows when the mark has run its time. Changing either value
    /// on the strike afterwards would leave the visuals behind.
    /// </summary>
    public static T Strike<T>(T strike, params Emitter[][] impact)
        where T : DelayedStrike =>
        Embody(
            strike,
            Telegraph.Circle(strike.hitRadius, strike.delayDamageTimer),
            Effect.Playing("Impact", [.. impact.Select(part => part.After(strike.delayDamageTimer))])
        );

    /// <summary>
    /// The visuals end before the hazard does: with a lifetime of 5 seconds the pool lasts 4.6 and
    /// what rises above it 4.
    /// </summary>
    private static T Puddle<T>(T puddle, Hue hue, params Emitter[] above)
        where T : LingeringHazard =>
        Embody(
            puddle,
            Effect.Playing(
                "Puddle",
                Fx.Pool(hue, puddle.radius).For(puddle.lifetime - 0.4f),
                above.For(puddle.lifetime - 1),
                Fx.Sparks(hue, puddle.radius, 8)
            )
        );

    /// <summary>
    /// The object takes the name of the hazard's type. Add comes last because its result, the
    /// hazard itself, is what callers store as a template.
    /// </summary>
    private static T Embody<T>(T hazard, params ReadOnlySpan<EngineObject> body)
        where T : Hazard => new SceneObject(typeof(T).Name).Inactive().With(body).Add(hazard);
}
