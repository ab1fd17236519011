/*
 * Builds the object trees of the basic skills: flying arrows and shots, blasts around a point,
 * swung weapons, and guns that fire a projectile of their own. Each parameterless method returns a
 * component on the root object, from which Register reaches the Owner. The lift passed to Sensor,
 * Piercing, SummonedWeapon or Ground is the height of the template above the ground, and hit tests
 * and ground particles are lowered by it. Clip keys are shares of the clip's length while particle
 * delays are seconds, so moments that belong together have to be converted by hand.
 */
namespace Vorhelm.Content;

internal static partial class SkillEffects
{
    private static Component PiercingArrow()
    {
        var arrow = Template(
            new Basic_PiechingArrow_Projectile
            {
                speedCurve = new Curve((0, 0.08f), (0.2f, 0.25f), (0.5f, 0.9f), (1, 1)),
            },
            Solid(SkillMeshes.GreenArrow),
            Effect.Ribbon(Hue.Nature, 1.3f, 0.35f),
            Air(
                Fx.Glow(Hue.Nature, 1.5f),
                Fx.Trail(Hue.Nature, 1.8f, ParticleShape.Ring, 22),
                Fx.Trail(Hue.Nature, 0.9f, ParticleShape.Leaf, 60)
            )
        );
        // The trigger lands on the projectile's own object, centred 1.25 - 0.6 = 0.65 below it.
        // Handing back the collider is enough, because it shares its Owner with the projectile.
        return Sensor(arrow, lift: 1.25f, radius: 1.3f);
    }

    private static Component QuickDraw()
    {
        var shot = Template(
            new Basic_QuickDraw_Projectiles(),
            Effect.Ribbon(Hue.Fire, 0.9f, 0.25f),
            Air(
                Fx.Orb(Hue.Fire, 0.5f),
                Fx.Trail(Hue.Holy, 0.9f, ParticleShape.Spark),
                Fx.Flash(Hue.Fire, 3).Tuned(flash => flash with { InWorld = true })
            )
        );
        return Sensor(shot, lift: 2, radius: 0.9f);
    }

    private static Component ShrapnelBurst() =>
        Template(
            new Basic_ShrapnelBurst_Projectile(),
            Ground(
                1.25f,
                Fx.Scorch("#241c22", 3),
                Fx.Shockwave(Hue.Steel, 5).After(0.05f),
                Fx.Debris("#56607a", 5.5f, 22)
            ),
            Air(
                Fx.Smoke("#5a5262dd", 2.4f, 12).After(0.08f),
                Fx.Fireball(Hue.Fire, 1.7f),
                Fx.Burst(Hue.Steel, 4.5f, 16).Tuned(ray => ray with { Shape = ParticleShape.Shard, Size = 0.6f }),
                Fx.Sparks(Hue.Holy, 6, 36),
                Fx.Flash(Hue.Holy, 4)
            )
        );

    /// <summary>
    /// The ten flames light up one after another, 0.02 s apart, so the last starts at 0.08 + 9 *
    /// 0.02 = 0.26 s and the fire seems to follow the slash.
    /// </summary>
    private static Component FlameCleave() =>
        Template(
            new Basic_FlameCleave_Projectile(),
            Ground(
                1.25f,
                Fx.Scorch("#4a1408", 4.5f),
                Fx.Flame(Hue.Fire, 1.1f).For(0.45f).InCircle(10, 4.2f, 0.02f).After(0.08f)
            ),
            Air(
                Fx.Slash(Hue.Fire, 4.8f, 340).Slower(1.4f),
                Fx.Slash(Hue.Fire, 3, 300).After(0.08f),
                Fx.Sparks(Hue.Fire, 6, 26).After(0.1f)
            )
        );

    private static Component BladeDance()
    {
        // The ring pops in during the first 0.12 of 1.3 s, holds until 0.8 (1.04 s) and shrinks to
        // nothing at the end. The added turn is weighted by the share itself, so the spin of 800
        // degrees runs evenly through all of these phases.
        var whirl = Summon(1.3f, 0.12f)
            .Key(0.8f, Pose.Rest)
            .Key(1, Pose.Rest.Scale(Model, 0))
            .Add(Pose.Rest.Turn(Model, 0, 800), share => share);
        // The slashes start at 0.1, 0.3, 0.5 and 0.7 s and the sparks 0.1 s after each, so the
        // last of them begins before the ring starts to shrink at 1.04 s.
        return Template(
            new Basic_BladeDance_Projectile(),
            new Animator(whirl.Build()),
            Solid(SkillMeshes.BladeRing).Shifted(0, 1, 0),
            Air(
                Fx.Circle(Hue.Ice, 4.8f).For(0.8f),
                Fx.Slash(Hue.Steel, 4.6f, 300).Raised(0.9f).Times(4, 0.2f).After(0.1f),
                Fx.Sparks(Hue.Ice, 5, 8).Raised(1).Times(4, 0.2f).After(0.2f)
            )
        );
    }

    private static Component ShadowThrust()
    {
        // Put together step by step instead of through Template, because the projectile takes the
        // finished collider in coll, and Sensor can only make that once the root has a component.
        var body = new SceneObject("Skill").With(
            Effect.Ribbon(Hue.Shadow, 0.9f, 0.3f),
            Air(Fx.Glow(Hue.Arcane, 1.3f), Fx.Trail(Hue.Shadow, 1.1f), Fx.Ripple(Hue.Arcane, 2).After(0.9f))
        );
        // The mesh sits on the root itself, not on a Model joint, so that Sensor sets the layer
        // and adds the trigger on the object that also gets the projectile.
        var blade = body.Add(new MeshRenderer(SkillMeshes.ShadowBlade));
        var sensor = Sensor(blade, lift: 2, radius: 0.9f);
        // The template is finished with its trigger off. The projectile holds it through coll, and
        // the thrust touches nothing until it is enabled.
        sensor.Enabled = false;
        return body.Add(
            new ShadowThrustProjectile
            {
                coll = sensor,
                speed = 18,
                rotationSpeed = 14,
            }
        );
    }

    private static Component EarthShatter()
    {
        // This pose serves both the hit and the last key, so the axe stays where it struck. In a
        // clip of 0.8 s it is full size at 0.16 s, furthest back at 0.36 s and down at 0.62 * 0.8
        // = 0.496 s.
        var down = Pose.Rest.Turn(Model, 100).Scale(Model, 1.3f);
        var chop = Summon(0.8f, 0.2f).Key(0.45f, Pose.Rest.Turn(Model, -55)).Hit(0.62f, down).Key(1, down);
        // The lift and the first argument of Ground are the same height and have to change
        // together, or the impact particles leave the ground.
        return SummonedWeapon(
            SkillMeshes.Axe,
            lift: 2,
            chop,
            Air(Fx.Slash(Hue.Fire, 4.8f, -150, tilt: 70)),
            Ground(
                2,
                Fx.Bolt(Hue.Fire, Vector3.Forward * 7.5f, 2.2f).Slower(3).Raised(0.2f),
                Fx.Spikes(Rock, 1.5f, 2.4f, 4).InRow(5, 1.3f, 0.04f).At(0, 0, 1.8f),
                Fx.Shockwave(Hue.Fire, 3.6f).At(0, 0, 3.5f),
                Fx.Smoke(Dust, 1.1f, 4).InRow(4, 1.6f, 0.05f).At(0, 0.3f, 2),
                Fx.Debris(Rock, 3.5f, 12).At(0, 0, 3.5f),
                Fx.Flash(Hue.Fire, 4).At(0, 0.5f, 3.5f)
            )
        );
    }

    private static Component Lance()
    {
        // The lance is drawn back to -1 and then thrust to 7, which is 8 units between the shares
        // 0.5 and 0.66 of 0.75 s, so in 0.12 s. It then rests there until the clip ends.
        var home = Pose.Rest.Move(Model, 0, 0, 7);
        var thrust = Summon(0.75f, 0.25f).Key(0.5f, Pose.Rest.Move(Model, 0, 0, -1)).Hit(0.66f, home).Key(1, home);
        return SummonedWeapon(
            SkillMeshes.Lance,
            lift: 1,
            thrust,
            Air(Fx.Thrust(Hue.Water, 10).Slower(1.3f)),
            Air(Fx.Burst(Hue.Water, 2.2f), Fx.Ripple(Hue.Ice, 1.8f), Fx.Flash(Hue.Ice, 2.5f)).Shifted(0, 0, 9)
        );
    }

    /// <summary>
    /// Shared frame for weapons that appear, strike once and go. The strike must contain a Hit,
    /// since both impact events take their moment from it, and the sweep and impact must be fresh
    /// effects because they become parts of this one template.
    /// </summary>
    private static SkillWeapon SummonedWeapon(
        Mesh mesh,
        float lift,
        ClipBuilder strike,
        ParticleEffect sweep,
        ParticleEffect impact
    )
    {
        var model = Solid(mesh);
        // Brought to HitHeight above the ground: a lift of 2 puts it at -1.4, a lift of 1 at -0.4.
        var hitbox = new SceneObject("Hitbox")
            .Add(new Hitbox { layerMask = Layers.EnemyMask })
            .Shifted(0, HitHeight - lift, 0);
        // The clip drives the weapon by method name, and nameof keeps these names in step with
        // SkillWeapon. PlayVFX has its own moment, apart from the hit, while Impact and CastHitbox
        // share the moment of the Hit.
        var clip = strike
            .Build()
            .On(0.5f, nameof(SkillWeapon.PlayVFX))
            .OnImpact(nameof(SkillWeapon.Impact))
            .OnImpact(nameof(SkillWeapon.CastHitbox))
            .OnEnd(nameof(SkillWeapon.EndAnim));
        var weapon = new SkillWeapon
        {
            hitbox = hitbox,
            meshRenderer = model,
            vfx = sweep.OnCue(),
            vfx_impact = impact.OnCue(),
        };
        return Template(weapon, new Animator(clip), model, hitbox, sweep, impact);
    }

    private static Component Overwatch()
    {
        var teal = Hue.Of("#2fe6d8");
        // The muzzle, the blast and the sight line all use 2.8, the front end of the rifle's
        // barrel. Change them together with the mesh.
        var (rifle, muzzle) = (Solid(SkillMeshes.Rifle), Muzzle(2.8f));
        var blast = Effects.Muzzle(teal, 2.6f).OnCue().Shifted(0, 0, 2.8f);
        // At 45 units per second for 0.4 s the bullet reaches 18 units. Its lift equals the one
        // given to Ground below.
        var bullet = Piercing(
            lift: 1.5f,
            speed: 45,
            lifetime: 0.4f,
            radius: 0.8f,
            teal,
            Effect.Ribbon(teal, 1, 0.3f),
            Air(Fx.Orb(teal, 0.45f), Fx.Trail(teal, 1.6f, ParticleShape.Ring, 30))
        );
        // Shown from 0.15 to 0.65 s, so the aiming line goes out just before the shot, which
        // Recoil puts at 0.6 * 1.1 = 0.66 s.
        var sight = Fx.Beam(Hue.Blood, 12, 0.14f).For(0.5f).At(0, 0, 2.8f).After(0.15f);
        return Template(
            new OverwatchShot
            {
                projectilePrefab = bullet,
                muzzlePos = muzzle,
                vfx = blast,
                skinnedMeshRenderer = rifle,
            },
            new Animator(
                Recoil(1.1f).Build().OnImpact(nameof(OverwatchShot.Shoot)).OnEnd(nameof(OverwatchShot.EndAnim))
            ),
            rifle,
            muzzle,
            blast,
            Air(sight),
            Ground(1.5f, Fx.Circle(teal, 2).For(1))
        );
    }

    private static Component Barrage()
    {
        var muzzle = Muzzle(0.8f);
        var arrow = Piercing(
            lift: 2,
            speed: 24,
            lifetime: 0.55f,
            radius: 0.5f,
            Hue.Holy,
            Solid(SkillMeshes.GoldArrow),
            Effect.Ribbon(Hue.Holy, 0.35f, 0.22f)
        );
        // Piercing has just set this to true; these arrows use only its height and hit effect.
        arrow.canPen = false;
        // Sparks and flash wait 0.54 s because the hit of the clip falls at 0.6 * 0.9 s. Recoil's
        // own keys stop at 0.85, which leaves room for the key at 1 that shrinks the crossbow
        // away.
        return Template(
            new ArrowBarrage { projectilePrefab = arrow, muzzlePos = muzzle },
            new Animator(Recoil(0.9f).Key(1, Pose.Rest.Scale(Model, 0)).Build().OnImpact(nameof(ArrowBarrage.Shoot))),
            Solid(SkillMeshes.Crossbow),
            muzzle,
            Air(
                Fx.Gather(Hue.Holy, 2, 0.5f),
                Fx.Sparks(Hue.Holy, 6, 16, arc: 60).After(0.54f),
                Fx.Flash(Hue.Holy, 3).After(0.54f)
            )
        );
    }

    /// <summary>Appears, takes aim and kicks back at its impact.</summary>
    private static ClipBuilder Recoil(float seconds) =>
        Summon(seconds, 0.25f)
            .Hit(0.6f, Pose.Rest)
            .Key(0.67f, Pose.Rest.Move(Model, 0, 0.2f, -0.9f).Turn(Model, -12), Ease.OutQuad)
            .Key(0.85f, Pose.Rest);
}
