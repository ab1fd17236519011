/*
 * Builds the template objects that heroes and enemies fire. Hero and Enemy both start from
 * Carrier, which makes the inactive object with its body, trigger and visible parts, and then add
 * their own layer and component. Of finds a weapon's shot by its look's name through
 * Templates.Shared, with Build as the way to make it. Build chooses hue, impact, speed, lifetime
 * and mesh by kind and hands them to Hero. The meshes are only what is seen: the trigger's size
 * comes from the radius.
 */
using Kinds = Vorhelm.Game.ContentIds.WeaponKinds;

namespace Vorhelm.Content;

/// <summary>Pooled projectile templates: every weapon's own, and the makings of any other.</summary>
internal static class Shots
{
    // Shots fly level, so their triggers are tall enough to meet small creatures and those on a slope.
    private const float TriggerHeight = 3;

    /// <summary>What a ranged weapon fires, or the crescent that a melee weapon can throw.</summary>
    public static Projectile Of(WeaponLook look) => Templates.Shared($"Shots/{look.Name}", () => Build(look));

    /// <summary>A shot that hurts enemies. The <paramref name="body"/> is what is seen: models, effects, ribbons.</summary>
    public static Projectile Hero(
        string name,
        float speed,
        float lifetime,
        float radius,
        ParticleEffect? impact,
        params ReadOnlySpan<EngineObject> body
    )
    {
        // The body goes in first, so that the search for trail renderers below finds the ribbons
        // in it.
        var shot = Carrier(name, Layers.PlayerAttack, radius, body);
        return shot.Add(
            new Projectile
            {
                speed = speed,
                lifetime = lifetime,
                impactEffectPrefab = impact?.Owner,
                trailRenderers = shot.FindAll<TrailRenderer>(),
            }
        );
    }

    /// <summary>A shot that hurts the hero.</summary>
    public static EnemyProjectile Enemy(
        string name,
        float speed,
        float lifetime,
        float radius,
        ParticleEffect? impact,
        params ReadOnlySpan<EngineObject> body
    ) =>
        Carrier(name, Layers.EnemyAttack, radius, body)
            .Add(
                new EnemyProjectile
                {
                    speed = speed,
                    lifetime = lifetime,
                    explodeVFX = impact?.Owner,
                }
            );

    /// <summary>
    /// Height is the capsule's full length, which can't be less than its diameter. A radius of 0.3
    /// gives the usual 3, and only a radius above 1.5 makes it taller. The body is kinematic and
    /// weightless, so gravity doesn't bend the level flight.
    /// </summary>
    private static SceneObject Carrier(string name, int layer, float radius, ReadOnlySpan<EngineObject> body) =>
        new SceneObject(name) { Layer = layer }
            .Inactive()
            .With(new Body { IsKinematic = true, UseGravity = false })
            .With(
                new CapsuleCollider
                {
                    IsTrigger = true,
                    Radius = radius,
                    Height = MathF.Max(TriggerHeight, radius * 2),
                }
            )
            .With(body);

    private static Projectile Build(WeaponLook look)
    {
        var style = WeaponStyle.Of(look);
        var name = $"{look.Name} Shot";
        // The pattern's three kinds are tested as one group before the tier, so a tier 0 revolver,
        // rifle or shotgun gets the Holy hue, and from tier 1 on they take the style's hue as
        // other kinds do.
        var hue = look.Kind is Kinds.Revolver or Kinds.Rifle or Kinds.Shotgun && style.Tier == 0 ? Hue.Holy : style.Hue;
        var impact = Effects.Hit(hue, (look.Kind is Kinds.Shotgun or Kinds.Rifle ? 0.45f : 0.7f) * style.Size);
        // Speed times lifetime is how far a shot gets: 28 × 0.5 = 14 units for the crossbow, about
        // 15 for the bow, 9.9 for the shotgun and 6.4 for the thrown crescent. Change one and the
        // range moves with it.
        var shot = look.Kind switch
        {
            Kinds.Crossbow => Hero(name, 28, 0.5f, 0.3f, impact, Arrow(style, 0.75f), Effect.Ribbon(hue, 0.26f, 0.12f)),
            Kinds.Bow => Hero(name, 26, 0.58f, 0.35f, impact, Arrow(style, 1.1f), Effect.Ribbon(hue, 0.36f, 0.2f)),
            Kinds.Revolver => Hero(
                name,
                32,
                0.4f,
                0.3f,
                impact,
                Bullet(hue, 0.26f, 0.55f),
                Effect.Ribbon(hue, 0.26f, 0.08f)
            ),
            Kinds.Rifle => Hero(
                name,
                36,
                0.4f,
                0.28f,
                impact,
                Bullet(hue, 0.18f, 0.8f),
                Effect.Ribbon(hue, 0.18f, 0.07f)
            ),
            Kinds.Shotgun => Hero(
                name,
                26,
                0.38f,
                0.28f,
                impact,
                Bullet(hue, 0.22f, 0.32f),
                Effect.Ribbon(hue, 0.2f, 0.07f)
            ),
            _ => Hero(name, 16, 0.4f, 0.9f, impact, Crescent(hue), Effect.Ribbon(hue, 1.3f, 0.14f)),
        };
        // Set after the switch because Hero has no parameter for it. Bow arrows and the crescents
        // of melee kinds get it; the other ranged kinds don't.
        shot.canPen = look.Kind == Kinds.Bow || WeaponKind.RangeOf(look.Kind) == WeaponRangedType.Melee;
        if (style.Reaches(WeaponRarity.Heroic) && look.Kind != Kinds.Shotgun)
            shot.Owner.With(Effect.Playing("Sparkle", Fx.Trail(hue, 0.45f, ParticleShape.Spark)));
        return shot;
    }

    /// <summary>
    /// The arrow is set back by its length, so that it trails behind the shot's origin, where the
    /// trigger is centred.
    /// </summary>
    private static SceneObject Arrow(WeaponStyle style, float length) =>
        Model(mesh =>
            mesh.Group(arrow => WeaponModels.Arrow(arrow, style, length)).Scale(1.6f).Turn(90).At(0, 0, -length)
        );

    private static SceneObject Bullet(Hue hue, float width, float length) =>
        Model(mesh => mesh.Ball(hue.Body, width, width, length, 6).Fade(hue.Core, (0, 0, 1)).Glow());

    /// <summary>
    /// The first five points run along the inner edge from horn to horn and the last three return
    /// along the outer one. The shape is 2.2 wide and 0.42 deep in the middle, a little wider than
    /// the 1.8 that its trigger radius of 0.9 covers.
    /// </summary>
    private static SceneObject Crescent(Hue hue) =>
        Model(mesh =>
            mesh.Slab(
                    hue.Body,
                    0.06f,
                    [
                        (-1.1f, -0.5f),
                        (-0.5f, -0.02f),
                        (0, 0.08f),
                        (0.5f, -0.02f),
                        (1.1f, -0.5f),
                        (0.65f, 0.25f),
                        (0, 0.5f),
                        (-0.65f, 0.25f),
                    ]
                )
                .Fade(hue.Core)
                .Glow()
                .Turn(90)
        );

    private static SceneObject Model(Action<MeshBuilder> draw) =>
        new SceneObject("Model").With(new MeshRenderer(MeshBuilder.Make(draw)));
}
