/*
 * Links each skill's prefab path to the method that builds its template, and holds the helpers
 * that those methods share. Register hands a factory for each path to Templates; when called, it
 * runs the build method, names the root and makes it inactive. A build method usually makes a
 * Model joint with Solid, adds particles with Air and Ground, and joins them to the skill's
 * component in Template. Sensor and Piercing add what is needed to hit enemies.
 */
namespace Vorhelm.Content;

/// <summary>The templates of the skills' effects. Sizes and moments match the hits that their components deal.</summary>
internal static partial class SkillEffects
{
    /// <summary>The joint that a template's clip moves.</summary>
    private const string Model = "Model";

    /// <summary>The height above the ground at which rays and shots look for enemies, so that they miss no small one.</summary>
    private const float HitHeight = 0.6f;

    private static readonly Color Rock = "#8a6240";
    private static readonly Color Dust = "#e6cfa4";

    /// <summary>
    /// Adds factories only and builds no object itself. A new skill needs its build method and a
    /// row here, under the path by which it is looked up.
    /// </summary>
    public static void Register()
    {
        (string Path, Func<Component> Build)[] templates =
        [
            (Basic_PiercingArrow.Prefab, PiercingArrow),
            (Basic_QuickDraw.Prefab, QuickDraw),
            (Basic_ShrapnelBurst.Prefab, ShrapnelBurst),
            (Basic_FlameCleave.Prefab, FlameCleave),
            (Basic_BladeDance.Prefab, BladeDance),
            (Basic_ShadowThrust.Prefab, ShadowThrust),
            (Basic_EarthShatter.Prefab, EarthShatter),
            (Basic_OverwatchShot.Prefab, Overwatch),
            (Basic_ArrowBarrage.Prefab, Barrage),
            (Basic_LancerFlurry.Prefab, Lance),
            (Advance_CrushingQuake.Prefab, Quake),
            (Advance_LightningTempest.Prefab, Lightning),
            (Advance_FanOWind.Prefab, Gust),
            (Advance_EarthSpear.Prefab, RockSpear),
            (Advance_BlazingArrow.Prefab, FireBow),
            (Advance_StarDrop.Prefab, FallingStar),
            (Advance_StormShuriken.Prefab, Shuriken),
            (Advance_LunarBeam.Prefab, Moon),
            (Super_StarfallCleave.Prefab, StarCrescent),
            (Super_Supernova.Prefab, DyingStar),
            (Super_CelestialSmite.Prefab, HolySword),
            (Super_EclipseStrike.Prefab, Eclipse),
            (Super_BlackHoleCrush.Prefab, BlackHole),
            (Super_RadiantWave.Prefab, WaveOfLight),
            (Super_BlizzardStorm.Prefab, Blizzard),
        ];
        // The root is named after the second segment of the path, so "a/b" gives "b". A path
        // without a slash registers without complaint and throws IndexOutOfRangeException only
        // when its template is built.
        foreach (var (path, build) in templates)
            Templates.Register(path, () => build().Named(path.Split('/')[1]).Inactive().Owner);
    }

    /// <summary>
    /// The effect is added last, when all parts are already in place, and returned with its own
    /// type, so callers can still set its fields or use it as the prefab of another component.
    /// </summary>
    private static T Template<T>(T effect, params ReadOnlySpan<EngineObject> parts)
        where T : Component => new SceneObject("Skill").With(parts).Add(effect);

    /// <summary>
    /// The object must bear this name, because clips find the joint they move by it. The root is
    /// called otherwise, so a mesh put there directly would not follow the clip.
    /// </summary>
    private static MeshRenderer Solid(Mesh mesh) => new SceneObject(Model).Add(new MeshRenderer(mesh));

    /// <summary>Particles at the template's own height.</summary>
    private static ParticleEffect Air(params Emitter[][] parts) => Effect.Playing("Air", parts);

    /// <summary>Particles on the ground under a template that is placed so high.</summary>
    private static ParticleEffect Ground(float lift, params Emitter[][] parts) =>
        Effect.Playing("Ground", parts).Shifted(0, -lift, 0);

    private static SceneObject Muzzle(float ahead) => new("Muzzle") { LocalPosition = Vector3.Forward * ahead };

    /// <summary>
    /// Moves the whole object that holds the part. It sets the position and does not add to it, so
    /// a second call replaces the first; calling it on the result of Ground would undo the drop to
    /// the ground.
    /// </summary>
    private static T Shifted<T>(this T part, float x, float y, float z)
        where T : Component
    {
        part.Owner.LocalPosition = new Vector3(x, y, z);
        return part;
    }

    /// <summary>The trigger of a template that flies so high.</summary>
    private static SphereCollider Sensor(Component effect, float lift, float radius)
    {
        // The layer belongs to the object, so it applies to whatever else sits on it.
        effect.Owner.Layer = Layers.PlayerAttack;
        return effect.Add(
            new SphereCollider
            {
                IsTrigger = true,
                Radius = radius,
                Center = Vector3.Down * (lift - HitHeight),
            }
        );
    }

    /// <summary>
    /// A projectile that passes through enemies and looks for them at HitHeight. Its reach is speed
    /// * lifetime.
    /// </summary>
    private static Projectile Piercing(
        float lift,
        float speed,
        float lifetime,
        float radius,
        Hue hue,
        params ReadOnlySpan<EngineObject> body
    )
    {
        // The hit effect grows with the shot: a radius of 0.5 gives a size of 0.85, a radius of 2
        // gives 1.6.
        var shot = Shots.Hero("SkillShot", speed, lifetime, radius, Effects.Hit(hue, 0.6f + radius * 0.5f), body);
        shot.canPen = true;
        // Replaces the centre of the collider that the shot already has; with a lift of 2 it lies
        // 1.4 below the shot.
        shot.Get<Collider>().Center = Vector3.Down * (lift - HitHeight);
        return shot;
    }

    /// <summary>A clip in which the model pops into being.</summary>
    private static ClipBuilder Summon(float seconds, float popShare, Pose? stance = null) =>
        new ClipBuilder("Cast", seconds, stance)
            .Key(0, Pose.Rest.Scale(Model, 0))
            .Key(popShare, Pose.Rest, Ease.OutBack);

    /// <summary>
    /// EndColor is cleared too, or the particles would still change towards their former colour.
    /// </summary>
    private static Emitter[] Tinted(this Emitter[] part, Color color) =>
        part.Tuned(emitter => emitter with { Color = color, EndColor = null });

    /// <summary>The same moment again and again.</summary>
    private static Emitter[] Times(this Emitter[] part, int count, float interval) =>
        part.InRow(count, spacing: 0, interval);

    /// <summary>A round shape that swells, stays and shrinks away.</summary>
    private static Emitter[] Orb(ParticleShape shape, Color color, float size, float seconds, float spin = 0) =>
        [
            new()
            {
                // The time is given as Life, so the size curve stretches over all of it and orbs
                // made with equal seconds swell and vanish together.
                Shape = shape,
                Color = color,
                Size = size,
                Life = seconds,
                Spin = spin,
                StartScale = 0,
                Peak = 0.18f,
                EndScale = 0.85f,
                FadeOut = 0.06f,
            },
        ];
}
