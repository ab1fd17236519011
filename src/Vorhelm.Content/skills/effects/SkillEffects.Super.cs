/*
 * Builds the object trees of the strongest skills: a piercing crescent, two beams, a falling
 * sword, a black hole, a wave of pillars and a storm. Most of the work is timing, as each method
 * lines up many emitters on a few local constants, so that the build-up ends when the main phase
 * starts and the finish covers the moment when the rest disappears. These constants shape the
 * particles, and only some are also passed to the component, so a changed duration has to be
 * checked against the component too. Heights and hit shapes come from the helpers that the basic
 * skills use as well.
 */
namespace Vorhelm.Content;

internal static partial class SkillEffects
{
    /// <summary>
    /// Stands alone on purpose: static fields in different parts of a partial class have no defined
    /// order of initialisation between them, so an initialiser here must not read a field such as
    /// Rock from another part.
    /// </summary>
    private static readonly Color Void = "#0b0418";

    private static Component StarCrescent()
    {
        var rose = Hue.Of("#ff5fc8");
        // Flies 11 * 1.2 = 13.2 units. The trigger radius of 2 nearly matches the mesh, whose
        // horns lie 2.1 to each side, so enemies are hit about where the crescent is seen.
        return Piercing(
            lift: 1.2f,
            speed: 11,
            lifetime: 1.2f,
            radius: 2,
            rose,
            Solid(SkillMeshes.StarCrescent),
            Effect.Ribbon(Hue.Arcane, 2.6f, 0.35f),
            Air(Fx.Glow(rose, 2.2f), Fx.Trail(Hue.Holy, 1.1f, ParticleShape.Star, 30))
        );
    }

    private static Component DyingStar()
    {
        const float Length = 9;
        // Reaches only the particles; Supernova is given the radius and length of the capsule but
        // not this time.
        const float Burn = 4;
        var flare = new Hue("#fffbe0", "#ffb02e", "#ff2e6a");
        // All that burns waits for BeamEffect.WindUp, during which only the circle, the gathering
        // sparks and the two orbs show. The four shockwaves start 0, 1, 2 and 3 s into the burn,
        // and the burst comes when it ends. Beam and breath are drawn 1 and 2 units longer than
        // the capsule. The two orbs live through both phases and spin against each other.
        return Template(
            new Supernova { capsuleRadius = 1.8f, capsuleLength = Length },
            Ground(
                1.5f,
                Fx.Circle(flare, 2.6f).For(BeamEffect.WindUp + Burn - 0.3f),
                Fx.Shockwave(flare, 5).Times(4, 1).After(BeamEffect.WindUp)
            ),
            Air(
                Fx.Gather(flare, 4, BeamEffect.WindUp),
                Fx.Beam(flare, Length + 1, 2.4f).For(Burn).After(BeamEffect.WindUp),
                Fx.Breath(flare, Length + 2, 34)
                    .Tuned(ray =>
                        ray with
                        {
                            Form = ParticleForm.Streak,
                            Shape = ParticleShape.Leaf,
                            Size = 0.7f,
                            Length = 3,
                        }
                    )
                    .For(Burn)
                    .After(BeamEffect.WindUp),
                Orb(ParticleShape.Spark, flare.Edge, 12, BeamEffect.WindUp + Burn, spin: 90),
                Orb(ParticleShape.Spark, flare.Core, 9, BeamEffect.WindUp + Burn, spin: -140),
                Fx.Orb(flare, 1.4f).For(Burn).After(BeamEffect.WindUp),
                Fx.Burst(flare, 5, 16).After(BeamEffect.WindUp + Burn)
            )
        );
    }

    private static Component HolySword()
    {
        // In seconds, as the emitters need it. The clip wants a share, hence Landing / 1.2f =
        // 0.167 for the Hit; the divisor must stay equal to the clip's length, or the shockwave
        // and flash miss the landing.
        const float Landing = 0.2f;
        // Does not use Summon, because the sword has to be full size from the first frame. It
        // falls 11 units in 0.2 s, stands until 0.96 s, then narrows to a line at full height, and
        // Show hides the remaining sliver for the last 2 percent.
        var fall = new ClipBuilder("Cast", 1.2f)
            .Key(0, Pose.Rest.Move(Model, 0, 11, 0))
            .Hit(Landing / 1.2f, Pose.Rest)
            .Key(0.8f, Pose.Rest)
            .Key(1, Pose.Rest.Scale(Model, 0, 1, 0))
            .Show(Model, 0, 0.98f);
        return Template(
            new CelestialSmite(),
            new Animator(fall.Build()),
            Solid(SkillMeshes.HolySword),
            Air(
                Fx.Pillar(Hue.Holy, 0.5f, 8).Slower(0.7f),
                Fx.Shockwave(Hue.Holy, 2).After(Landing),
                Fx.Flash(Hue.Holy, 2.6f).Raised(0.4f).After(Landing)
            )
        );
    }

    private static Component Eclipse()
    {
        // Sets the capsule as well as the bolt, so the drawn ray and the hit keep the same length.
        const float Length = 16;
        const float Height = 7;
        const float Shown = 2.6f;
        var corona = new Hue("#ffe9c4", "#ff3a3a", "#3a0420");
        // The bolt starts half a length behind the centre and runs from z -8 to 8. Its five
        // strokes begin 0.2 s apart, the last at WindUp + 0.8, which is when the spikes break out.
        // The slashes come at 0, 0.4 and 0.8 s and the mirrored ones at 0.2 and 0.6 s, so the
        // sides alternate. The Void disc of 3.6 inside the bright one of 4 leaves a thin rim, and
        // both live for Shown so that neither outlasts the other.
        return Template(
            new EclipseStrike { capsuleRadius = 2, capsuleLength = Length },
            Ground(
                1.2f,
                Fx.Scorch(Void, 9).Slower(2.6f),
                Fx.Bolt(corona with { Edge = corona.Body, Core = Void }, Vector3.Forward * Length, 3.4f)
                    .At(0, 1.6f, -Length / 2)
                    .Times(5, 0.2f)
                    .After(BeamEffect.WindUp),
                Fx.Spikes("#5a0a24", 0.9f, 2.2f, 3).InRow(5, 1.5f, 0.05f).At(0, 0, 2.5f).After(BeamEffect.WindUp + 0.8f)
            ),
            Air(
                Fx.Slash(corona, 7, 170, tilt: 60).Times(3, 0.4f).After(BeamEffect.WindUp),
                Fx.Slash(corona, 7, -170, tilt: -60).Times(2, 0.4f).After(BeamEffect.WindUp + 0.2f),
                Fx.Gather(corona, 4, BeamEffect.WindUp).Raised(Height),
                Orb(ParticleShape.Glow, corona.Body, 9, Shown).Raised(Height),
                Orb(ParticleShape.Spark, Hue.Fire.Body, 8, Shown, spin: 50).Raised(Height),
                Orb(ParticleShape.Disc, corona.Core, 4, Shown).Raised(Height),
                Orb(ParticleShape.Disc, Void, 3.6f, Shown).Raised(Height)
            )
        );
    }

    private static Component BlackHole()
    {
        const float Crush = 2.5f;
        const float Height = 1.6f;
        // Pieces start at a radius of 5.5 and travel -5.5, so they move inwards and end at the
        // centre. Change both numbers together, or the debris stops short or shoots past. Gravity
        // is 0 so that nothing falls out of the spiral.
        var swallowed = Fx.Debris("#4a3a6a", count: 40)
            .Tuned(rock =>
                rock with
                {
                    Over = Crush - 0.6f,
                    Radius = 5.5f,
                    Travel = -5.5f,
                    Drag = 0.6f,
                    Lift = 1.8f,
                    Gravity = 0,
                    Swirl = 260,
                }
            );
        // The two gathers of 1.2 s follow each other without a gap and fill 2.4 of the 2.5 s.
        // Burst and flash come 0.05 s before the discs end, which hides their disappearance, and
        // the shockwave follows at Crush itself.
        return Template(
            new BlackHoleCrush(),
            Ground(
                0.5f,
                Fx.Scorch(Void, 6).Slower(3),
                Fx.Circle(Hue.Shadow, 5).For(Crush - 0.3f),
                swallowed,
                Fx.Shockwave(Hue.Arcane, 6.5f).After(Crush)
            ),
            Air(
                Fx.Vortex(Hue.Shadow, 4.8f, 0.8f)
                    .Tuned(arm => arm with { Length = arm.Length * 0.3f })
                    .For(Crush - 0.3f)
                    .Raised(0.6f),
                Fx.Gather(Hue.Arcane, 5, 1.2f).Times(2, 1.2f).Raised(Height),
                Orb(ParticleShape.Disc, Hue.Arcane.Core, 3.9f, Crush).Raised(Height),
                Orb(ParticleShape.Disc, Void, 3.5f, Crush).Raised(Height),
                Fx.Burst(Hue.Arcane, 6, 18).Raised(Height).After(Crush - 0.05f),
                Fx.Flash(Hue.Arcane, 7).Raised(Height).After(Crush - 0.05f)
            )
        );
    }

    private static Component WaveOfLight()
    {
        var dawn = new Hue("#ffffff", "#6af0ff", "#ffd84a");
        // Handed to the component through testSphere and not added as a part, so it is not seen in
        // the template itself. The pillar is capped at 3 particles per emitter, as the wave shows
        // many of these at once.
        var marker = Effect.Pooled(
            "RadiantPillar",
            Fx.Pillar(dawn, 0.7f, 4.5f).Tuned(part => part with { Count = Math.Min(part.Count, 3) }).Raised(-0.9f),
            Fx.Flash(Hue.Holy, 1.8f).Slower(1.6f)
        );
        // The arcs trace the rows of the wave: Range(2, 8) gives rows 2 to 9, with radii of 1.1 *
        // row from 2.2 to 9.9, each 0.2 s after the one before. The 1.1 repeats rowSpacing and
        // must follow it. Dividing by the row keeps outer arcs from growing too long: row 2 keeps
        // its Length, row 4 has half.
        return Template(
            new RadiantWave
            {
                testSphere = marker.Owner,
                rowSpacing = 1.1f,
                fanAngle = 60,
                startSphereRadius = 0.5f,
                radiusStep = 0.08f,
            },
            Air(
                Fx.Circle(Hue.Holy, 2.2f).For(1.8f),
                [
                    .. Enumerable
                        .Range(2, 8)
                        .SelectMany(row =>
                            Fx.Slash(Hue.Holy, 1.1f * row, 75)
                                .Tuned(arc => arc with { Length = arc.Length * 2 / row })
                                .Slower(1.5f)
                                .Raised(0.4f)
                                .After(0.2f * row)
                        ),
                ]
            )
        );
    }

    private static Component Blizzard()
    {
        const float Rage = 4;
        // Collected in one array so that a single After(Rage) delays them all alike and the finish
        // breaks out in one moment, 4 s in.
        Emitter[] shatter =
        [
            .. Fx.Shockwave(Hue.Ice, 8),
            .. Fx.Spikes(Hue.Ice.Body, 1.1f, 3.2f, 3).InCircle(10, 5.5f).Slower(0.65f),
            .. Fx.Spikes(Hue.Ice.Core, 1.8f, 5).Slower(0.65f),
            .. Fx.Flash(Hue.Ice, 9).Raised(1),
        ];
        // The lasting parts stop 0.3 to 0.6 s before Rage, so the storm thins out just before the
        // shatter. Everything hangs under Ground, so Raised counts from the ground here.
        return Template(
            new BlizzardStorm(),
            Ground(
                0.5f,
                Fx.Scorch("#e8f8ff", 8).Slower(4.1f),
                Fx.Circle(Hue.Ice, 7).For(Rage - 0.4f),
                Fx.Vortex(Hue.Ice, 4.5f, 4.5f)
                    .Tuned(wind => wind with { Length = wind.Length * 0.4f })
                    .For(Rage - 0.3f),
                Fx.Rain(Hue.Ice, 6.5f, 26).For(Rage - 0.4f),
                Fx.Motes(Hue.Ice, 7, ParticleShape.Snow, 40)
                    .Tuned(flake => flake with { Swirl = 160, Size = (0.6f, 1.2f) })
                    .For(Rage - 0.6f),
                shatter.After(Rage)
            )
        );
    }
}
