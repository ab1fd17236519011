/*
 * Assembles a hero as one scene object: the model, shadow and pick-up range first, then the
 * physics, animator, hitboxes and effects, and the player component over them all. Build is
 * generic so that the same body can carry Player or a type derived from it. The component gets its
 * parts as references, most of them mounted by the local Mount while the initializer runs.
 */
namespace Vorhelm.Content;

/// <summary>Builds a playable hero around its model.</summary>
internal static class HeroTemplate
{
    internal const float BodyRadius = 0.55f;
    private const float BodyHeight = 2.1f;
    /// <summary>
    /// More than six times the body's radius, so things come into range well before the hero
    /// touches them.
    /// </summary>
    private const float PickUpRadius = 3.5f;
    private const float TurnRate = 14;

    // Enough for the enrage blast to miss no one at the end of its rays.
    private const int BlastRays = 49;

    private static readonly Color Silhouette = new Color(0.3f, 0.75f, 1).WithAlpha(0.4f);

    public static T Build<T>(int id)
        where T : Player, new()
    {
        var model = HeroModels.Build(id, isContoured: true);
        // The rim has its fire colour but an alpha of 0, so it does not show until something
        // raises the alpha. The shadow and the player hold this same material.
        model.Material.RimColor = Hue.Fire.Edge.WithAlpha(0);
        var hero = new SceneObject($"Hero {id}") { Tag = Tag.Player, Layer = Layers.Player };
        hero.With(
            model,
            new BlobShadow { Material = model.Material },
            PickUpRange(),
            new SeenThrough { Color = Silhouette }
        );

        // The initializer is evaluated before the outer Add is called, so the collider, body,
        // animator and mounted children are already on the hero when the player component joins
        // it. The bones must carry a RotationLock in the model, since they are read from its
        // joints here.
        return hero.Add(
            new T
            {
                rotationSpeed = TurnRate,
                material = model.Material,
                coll = hero.Add(CapsuleCollider.Standing(BodyRadius, BodyHeight)),
                rb = hero.Add(new Body()),
                anim = hero.Add(new Animator(HeroClips.Unarmed)),
                defaultOverride = HeroClips.Unarmed,
                rootBone = model[Joints.Root].Get<RotationLock>(),
                chestBone = model[Joints.Chest].Get<RotationLock>(),
                backpack = model[Joints.Back],
                R_weaponHolder = model[Joints.HandR],
                L_weaponHolder = model[Joints.HandL],
                meleeHitbox = hero.Add(new WeaponHitbox()),
                hitbox = Mount(new SceneObject("Blast").Add(new Hitbox { rayCount = BlastRays }), 0.7f),
                rangeIndicator = Mount(RangeRing(), 0.1f),
                smokeTrail = Mount(Effects.DustTrail()).Owner.Inactive(),
                vfx_hit = Mount(Effects.Hit(Hue.Blood, 0.8f).OnCue(), 1.2f),
                vfx_levelUp = Mount(Effects.LevelUp().OnCue()),
                vfx_die = Mount(DepartingSoul()),
                vfx_enrage = Mount(Effect.OnCue("EnrageAura", Fx.Aura(Hue.Fire))),
                vfx_enrageAoe = Mount(
                    Effect.OnCue(
                        "EnrageBlast",
                        Fx.Shockwave(Hue.Fire, 6),
                        Fx.Sparks(Hue.Fire, 6, 28),
                        Fx.Pillar(Hue.Fire, 1.3f)
                    )
                ),
            }
        );

        // Hangs a part under the hero and returns it, so that one expression both places the part
        // and fills the field. The height is measured from the hero's own origin: the blast sits
        // at 0.7, and the ring at 0.1.
        TPart Mount<TPart>(TPart part, float height = 0)
            where TPart : Component
        {
            hero.AddChild(part.Owner).LocalPosition = Vector3.Up * height;
            return part;
        }
    }

    /// <summary>
    /// A separate child with its own tag and layer, so that the wide trigger can be told apart from
    /// the hero's solid capsule.
    /// </summary>
    private static SceneObject PickUpRange() =>
        new SceneObject(Tag.PlayerRange) { Tag = Tag.PlayerRange, Layer = Layers.PlayerRange }.With(
            new SphereCollider { Radius = PickUpRadius, IsTrigger = true }
        );

    private static RangeIndicator RangeRing()
    {
        var color = Color.White.WithAlpha(0.45f);
        var line = new LineRenderer
        {
            OnGround = true,
            StartColor = color,
            EndColor = color,
        };
        line.SetWidth(0.1f);
        return new SceneObject("Range")
            .With(line)
            .Add(
                new RangeIndicator
                {
                    lineRenderer = line,
                    enemyLayer = Layers.EnemyMask,
                    segments = 64,
                }
            );
    }

    /// <summary>
    /// Played on cue like the hit and level-up effects, unlike the dust trail, which is switched by
    /// activating its object.
    /// </summary>
    private static ParticleEffect DepartingSoul() =>
        Effect.OnCue(
            "DepartingSoul",
            Fx.Pillar(Hue.Ice, 0.8f, 5).Slower(1.5f),
            Fx.Motes(Hue.Ice, 1.3f, rate: 30).For(0.9f)
        );
}
