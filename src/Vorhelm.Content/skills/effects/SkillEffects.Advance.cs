/*
 * Makes the components of eight skills, one method for each. Most hand their skill component,
 * model and effects to Template, while Gust is just the projectile that Piercing returns. Timing
 * lives in two places: clips place their poses by shares of their length and call the skill's
 * methods by name, whereas effects count their own delays with After, For and Times. A change to
 * one usually needs a matching change to the other.
 */
namespace Vorhelm.Content;

internal static partial class SkillEffects
{
    private static Component Quake()
    {
        // The warning leads up to this moment: shockwaves come every 0.5 from 0 to 2, the cracks
        // every 0.3 from 0.5 to 2.3, and the pool is over 0.3 before it.
        const float Eruption = 2.6f;
        // Delays in this set count from the eruption, since the whole set is shifted by it below;
        // the outer spikes thus rise 0.1 after the inner ones.
        Emitter[] eruption =
        [
            .. Fx.Scorch("#2a1206", 7),
            .. Fx.Shockwave(Hue.Fire, 7.5f),
            .. Fx.Spikes(Rock, 1.1f, 2.8f, 3).InCircle(9, 5).After(0.1f),
            .. Fx.Spikes(Rock.Darker(0.2f), 1, 2.2f, 3).InCircle(5, 2.6f),
            .. Fx.DustRing(Dust, 7, 22),
            .. Fx.Fireball(Hue.Fire, 2.6f).Raised(0.5f),
            .. Fx.Debris(Rock, 7, 26),
            .. Fx.Flash(Hue.Fire, 8).Raised(1),
        ];
        // Seven bolts of length 6.5, spread evenly at about 51.4 degrees from each other and
        // lifted slightly off the ground.
        var cracks = Enumerable
            .Range(0, 7)
            .SelectMany(crack => Fx.Bolt(Hue.Fire, Vector3.Heading(crack * 360f / 7) * 6.5f, 0.55f).Raised(0.15f))
            .ToArray();
        return Template(
            new CrushingQuake(),
            Ground(
                0.5f,
                Fx.Pool(Hue.Fire, 1.6f).For(Eruption - 0.3f),
                Fx.Shockwave(Hue.Sand, 7).Times(5, 0.5f),
                cracks.Times(7, 0.3f).After(0.5f),
                Fx.Debris(Rock, 6, 7).Times(5, 0.5f),
                eruption.After(Eruption)
            )
        );
    }

    /// <summary>
    /// The bolt comes first at 0.14, then the scorch and the shockwave at 0.18 and the sparks at
    /// 0.2, so the marks on the ground follow the strike.
    /// </summary>
    private static Component Lightning() =>
        Template(
            new LightningTempest(),
            Air(
                Fx.Smoke("#3c3a6ecc", 1.7f, 7).Raised(7).Slower(1.2f),
                Fx.Scorch("#14103a", 1.6f).After(0.18f),
                Fx.Shockwave(Hue.Storm, 2.2f).After(0.18f),
                Fx.Lightning(Hue.Storm, 7.5f).Slower(1.3f).After(0.14f),
                Fx.Sparks(Hue.Storm, 3, 12).After(0.2f)
            )
        );

    /// <summary>
    /// At speed 13 for a lifetime of 1 the crescent covers 13, so its range changes with either
    /// number.
    /// </summary>
    private static Component Gust()
    {
        var mint = Hue.Of("#4af0c8");
        return Piercing(
            lift: 1.2f,
            speed: 13,
            lifetime: 1,
            radius: 1.3f,
            mint,
            Solid(SkillMeshes.WindCrescent),
            Air(Fx.Vortex(mint, 1.5f, 2.4f).Raised(-0.8f), Fx.Trail(Hue.Nature, 0.8f, ParticleShape.Leaf, 24))
        );
    }

    private static Component RockSpear()
    {
        // Zero height squashes the spear flat; the clip starts and ends in this pose.
        var buried = Pose.Rest.Scale(Model, 0.3f, 0, 0.3f);
        // Positions are shares of 1.7: the spear appears at 0.2, which is 0.34 in, about when the
        // circle of 0.35 ends, and strikes at 0.26, about 0.44 in. The impact calls both PlayVFX
        // and CastHitBox, so moving the hit moves the burst and the damage together. The nameof
        // keeps these names right when a method is renamed.
        var clip = new ClipBuilder("Cast", 1.7f)
            .Hold(0, 0.2f, buried)
            .Hit(0.26f, Pose.Rest.Scale(Model, 0.9f, 1.15f, 0.9f))
            .Hold(0.34f, 0.8f, Pose.Rest)
            .Key(1, buried)
            .Show(Model, 0.2f)
            .Build()
            .OnImpact(nameof(EarthSpear.PlayVFX))
            .OnImpact(nameof(EarthSpear.CastHitBox))
            .OnEnd(nameof(EarthSpear.EndAnim));
        var burst = Effects.Slam(Hue.Sand, 4.4f).OnCue();
        // The burst is both the skill's vfx field and a part of the template, so that PlayVFX has
        // an effect that belongs to this object. It is made with OnCue and waits for that call.
        return Template(
            new EarthSpear { vfx = burst },
            new Animator(clip),
            Solid(SkillMeshes.RockSpear),
            burst,
            Air(Fx.Circle(Hue.Nature, 4).For(0.35f))
        );
    }

    private static Component FireBow()
    {
        var muzzle = Muzzle(1);
        var blast = Effects.Muzzle(Hue.Fire, 3).OnCue().Shifted(0, 0, 1);
        // Given to the skill as a prefab and not added to the template, unlike the muzzle and the
        // blast, which are both. It covers 22 * 0.9, or 19.8.
        var arrow = Piercing(
            lift: 1,
            speed: 22,
            lifetime: 0.9f,
            radius: 1.5f,
            Hue.Fire,
            Solid(SkillMeshes.FireArrow),
            Effect.Ribbon(Hue.Fire, 2, 0.4f),
            Air(Fx.Glow(Hue.Fire, 2.2f), Fx.Trail(Hue.Fire, 2.2f, ParticleShape.Flame, 90))
        );
        // The added last key shrinks the bow to nothing by the end of the recoil, when EndAnim is
        // called.
        var clip = Recoil(1.2f).Key(1, Pose.Rest.Scale(Model, 0)).Build();
        return Template(
            new BlazingArrow
            {
                projectilePrefab = arrow,
                muzzlePos = muzzle,
                muzzleFX = blast,
            },
            new Animator(clip.OnImpact(nameof(BlazingArrow.Shoot)).OnEnd(nameof(BlazingArrow.EndAnim))),
            Solid(SkillMeshes.FireBow),
            muzzle,
            blast,
            Air(
                Fx.Flame(Hue.Fire, 0.9f).For(0.6f).At(-2.7f, 0, -0.5f),
                Fx.Flame(Hue.Fire, 0.9f).For(0.6f).At(2.7f, 0, -0.5f),
                Fx.Gather(Hue.Fire, 3, 0.7f)
            )
        );
    }

    private static Component FallingStar()
    {
        const float Landing = 0.9f;
        // The clip is 0.95 long and hits at a share of 0.95, so the star lands at about 0.9, in
        // time with the effects delayed by Landing. The match holds only near this length: with a
        // Landing of 2 the hit would come at about 1.95. The star is shown until just after the
        // hit.
        var fall = new ClipBuilder("Cast", Landing + 0.05f)
            .Key(0, Pose.Rest.Move(Model, 6, 14, 2).Turn(Model, 0, 400))
            .Hit(0.95f, Pose.Rest)
            .Show(Model, 0, 0.96f);
        return Template(
            new StartDrop(),
            new Animator(fall.Build()),
            Solid(SkillMeshes.Star)
                .With(
                    Effect.Ribbon(Hue.Arcane, 1.3f, 0.3f),
                    Air(Fx.Glow(Hue.Holy, 1.6f), Fx.Trail(Hue.Arcane, 0.8f, ParticleShape.Star, 30))
                ),
            Air(
                Fx.Circle(Hue.Arcane, 2).For(0.5f),
                Fx.Shockwave(Hue.Arcane, 2.8f).After(Landing),
                Fx.Confetti(Hue.Holy, ParticleShape.Star, 3.4f, 12).After(Landing),
                Fx.Flash(Hue.Holy, 4).Raised(0.6f).After(Landing)
            )
        );
    }

    /// <summary>
    /// One full turn in 0.7 at an even pace, so the loop joins without a visible stop. Twelve
    /// slashes at 0.2 and six bolts at 0.4 both fill 2.4; the second side's bolts start 0.2 later,
    /// so the two sides take turns.
    /// </summary>
    private static Component Shuriken() =>
        Template(
            new StormShuriken(),
            new Animator(new ClipBuilder("Cast", 0.7f).Add(Pose.Rest.Turn(Model, 0, 360), share => share).Loop()),
            Solid(SkillMeshes.Shuriken),
            Air(
                Fx.Slash(Hue.Storm, 5.6f, 260)
                    .Tuned(swipe => swipe with { Length = swipe.Length * 0.3f })
                    .Times(12, 0.2f),
                Fx.Bolt(Hue.Storm, new Vector3(5.5f, 0, 0), 0.4f).Times(6, 0.4f),
                Fx.Bolt(Hue.Storm, new Vector3(-5.5f, 0, 0), 0.4f).Times(6, 0.4f).After(0.2f)
            )
        );

    private static Component Moon()
    {
        // The moon, its glow, the gathering light and the length of the beam share this height, so
        // the beam keeps spanning from the moon to the ground.
        const float Height = 6;
        // The circle and the glow last for WindUp + Burn and so go out with the beam. The last
        // pillar starts 0.75 into the burn and the last shockwave 1.0 into it, both before it
        // ends. WindUp is read from the skill itself, which keeps the effects in step with it.
        const float Burn = 1.2f;
        var moonlight = new Hue("#ffffff", "#b8ccff", "#6a6cf0");
        // The moon holds its pose until nine tenths of the clip and then shrinks away.
        var rise = Summon(4.6f, 0.2f).Key(0.9f, Pose.Rest).Key(1, Pose.Rest.Scale(Model, 0));
        return Template(
            new LunarBeam(),
            new Animator(rise.Build()),
            Solid(SkillMeshes.Moon).Shifted(0, Height, 0),
            Ground(
                0.5f,
                Fx.Circle(moonlight, 3).For(LunarBeam.WindUp + Burn),
                Fx.Glow(moonlight, 2.6f).For(LunarBeam.WindUp + Burn).Raised(Height),
                Fx.Gather(moonlight, 3.2f, 1.7f).Raised(Height).After(1),
                Fx.Pillar(moonlight, 2.5f, Height + 2).Times(4, 0.25f).After(LunarBeam.WindUp),
                Fx.Beam(moonlight, 0, 2)
                    .Tuned(ray => ray with { Line = Vector3.Up * Height })
                    .For(Burn)
                    .After(LunarBeam.WindUp),
                Fx.Shockwave(moonlight, 3.4f).Times(5, 0.2f).After(LunarBeam.WindUp + 0.2f),
                Fx.Motes(moonlight, 3, rate: 5).For(10.5f)
            )
        );
    }
}
