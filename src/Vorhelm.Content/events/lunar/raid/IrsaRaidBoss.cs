namespace Vorhelm.Content;

/// <summary>
/// The raid's boss as she stands in her arena: her body and clips, the six blade effects of her slash and seven more, the
/// direction marker, four kinds of projectile, the killer-instinct spell and six clones around the arena. Every attack
/// is marked on the ground before it lands.
/// </summary>
internal static class IrsaRaidBoss
{
    private const float BodyRadius = 0.95f;
    private const float BodyHeight = 3.6f;
    private const float ChaseSpeed = 6;
    private const int MantraProjectiles = 13;
    private const int Clones = 6;
    private const float CloneRing = 9;
    private const float CloneRadius = 0.7f;
    private const float CloneHeight = 2.8f;

    // Six lanes 60 degrees apart, so that each of the spell's four turns lays a new star.
    private const int SpellLanes = 6;
    private const float SpellLane = 14;
    private const float SpellLaneWidth = 1.4f;
    private const float SlashReach = 4;
    private const float BurstReach = 6;
    private const float MarkerLength = 14;
    private const float MarkerWidth = 2.4f;
    private const float IntroSeconds = 2.4f;
    private const float SlashSeconds = 3.8f;
    private const float CastLanding = 0.8f;
    private const float MantraWindUp = 2;
    private const float CloneAim = 0.6f;

    private static Hue Silk => IrsaFigure.Silk;

    /// <summary>
    /// Makes <paramref name="boss"/>, already standing in the arena, its boss: places her clones round the arena's
    /// <paramref name="centre"/> and adds the arena's component there, which puts the hero at <paramref name="playerPos"/>.
    /// </summary>
    public static RaidbossArena Stand(SceneObject arena, SceneObject playerPos, IrsaBoss boss, Vector3 centre)
    {
        boss.clones = [.. Enumerable.Range(0, Clones).Select(i => PlaceClone(arena, centre, i))];

        // The arena's component stands at its centre, where she casts killer instinct.
        var ring = arena.AddChild(new SceneObject("Ring") { LocalPosition = centre });
        var raidArena = ring.Add(new RaidbossArena { playerPos = playerPos, raidboss = boss });
        boss.raidbossArena = raidArena;
        return raidArena;
    }

    /// <summary>Her body, active, to be set on the arena's boss spot before <see cref="Stand"/>.</summary>
    public static IrsaBoss Body()
    {
        var model = IrsaFigure.Dancer.BuildContoured(IrsaFigure.Scale);
        var body = EnemyFigure.Body("IrsaBoss", model, BodyRadius, BodyHeight);

        // Her shadow is cast from her model, so that it goes with her when she vanishes.
        var shadow = body.Get<BlobShadow>();
        shadow.Enabled = false;
        model.Owner.Add(
            new BlobShadow
            {
                Radius = shadow.Radius,
                Strength = shadow.Strength,
                Color = shadow.Color,
            }
        );
        body.Get<NavAgent>().Speed = ChaseSpeed;
        var cues = body.Add(new ClipCues());
        // Her rings leave from her middle, so that a hero at her side is struck by one shot and not by all of them.
        var muzzle = body.AddChild(EnemyFigure.AimPoint("Muzzle", 0));
        foreach (var hand in new[] { Joints.HandR, Joints.HandL })
            model[hand].AddChild(Effect.Ribbon(Silk, 0.5f, 0.35f).Owner).LocalPosition = new Vector3(0, 0, 1.2f);

        var slashes = Enumerable
            .Range(0, 6)
            .Select(i => Carry(body, $"Slash{i}", Fx.Slash(Silk, SlashReach + 0.4f, 200, tilt: i % 2 == 0 ? 20 : -20)))
            .ToList();
        var boss = new IrsaBoss
        {
            coll = body.Get<CapsuleCollider>(),
            rb = body.Get<Body>(),
            navMeshAgent = body.Get<NavAgent>(),
            anim = null!,
            stateManager = body.Get<StateManager>(),
            speed = ChaseSpeed,
            numberOfProjectile = MantraProjectiles,
            directionIndicator = Marker(),
            directionIndicator_scale = Vector3.One,
            directionIndicator_InitialScale = new Vector3(1, 1, 0.1f),
            windSlashProjectile = WindBlade(),
            windMantraPojectile = MantraOrb(),
            ShootPosition = muzzle,
            killerInstinceSpell = Spell(),
            blinkFX = Carry(body, "Blink", Fx.Flash(Silk, 4), Fx.Confetti(Silk, ParticleShape.Leaf, 4, 24)),
            model = [model.Owner],
            stunFX = Carry(
                body,
                "Stun",
                Fx.Motes(Hue.Holy, 1.4f, ParticleShape.Star, 12).For(5).Raised(BodyHeight + 0.3f)
            ),
            impactFX = Carry(body, "Impact", Fx.Shockwave(Silk, 5), Fx.DustRing(Silk.Edge, 3)),
            windSlash_castFX = Carry(body, "SlashCast", Fx.Sparks(Silk, 3)),
            windSlashImpactFX = Carry(body, "SlashImpact", Fx.Shockwave(Silk, SlashReach), Fx.Ripple(Silk, 3)),
            KillerInstince_castFX = Carry(body, "InstinctCast", Fx.Pillar(IrsaFigure.Blades, 1.4f, 8)),
            WindMantra_castFX = Carry(
                body,
                "MantraCast",
                Fx.Vortex(Silk, 2.2f, 3).For(3),
                Fx.Circle(Silk, BurstReach).For(3),
                Fx.Ripple(Silk, BurstReach - 1).Every(0.6f).For(3)
            ),
            windSlash_particles = [.. slashes],
        };
        body.Add(boss);
        boss.anim = body.Add(new Animator(Controller(model.Clips, cues, body)));
        body.SetActive(true);
        return boss;
    }

    private static AnimatorController Controller(ClipSet clips, ClipCues cues, SceneObject body) =>
        clips.Controller("IrsaBoss", layer =>
            layer
                .Once(
                    Raidboss.IntroTrigger,
                    clips
                        .Roar.Lasting(IntroSeconds)
                        .OnImpact(nameof(IrsaBoss.ArenaImpact))
                        .OnEnd(nameof(Raidboss.AssignTarget))
                )
                .Until(IrsaBoss.ChargeTrigger, clips.WindUp)
                .Once(
                    IrsaBoss.SlashTrigger,
                    Showing(
                            cues,
                            body,
                            clips.Spin.Looping(false).Lasting(SlashSeconds),
                            Telegraph.Circle(SlashReach, 3.333f)
                        )
                        .On(0.1f, nameof(IrsaBoss.HandleRangeAttack))
                        .On(3.333f / SlashSeconds, nameof(IrsaBoss.WindSlashImpact))
                )
                .Once(
                    IrsaBoss.KillerInstinceTrigger,
                    Showing(
                        cues,
                        body,
                        clips.Cast.LandingAfter(CastLanding).OnImpact(nameof(IrsaBoss.KillerInstince)),
                        Telegraph.Circle(BurstReach, CastLanding)
                    )
                )
                .Until(
                    IrsaBoss.WindMantraTrigger,
                    Showing(cues, body, clips.Channel, Telegraph.Circle(BurstReach, MantraWindUp))
                )
                .Once(
                    IrsaBoss.WindMantraEndTrigger,
                    clips.Smash.LandingAfter(0.35f).OnImpact(nameof(IrsaBoss.ArenaImpact))
                )
        );

    /// <summary>The clip, with these shown on the ground from its start. Each mark fills and hides by itself.</summary>
    private static AnimationClip Showing(ClipCues cues, SceneObject body, AnimationClip clip, GroundDecal mark)
    {
        var cue = body.AddChild(new SceneObject("Cue").Inactive().With(mark));
        cues.cues.Add(cue);
        return clip.On(0, nameof(ClipCues.Cue), cues.cues.Count - 1);
    }

    private static ParticleEffect Carry(SceneObject body, string name, params Emitter[][] effect)
    {
        var carried = Effect.OnCue(name, effect);
        body.AddChild(carried.Owner);
        return carried;
    }

    // Pooled, and sent back to the pool by itself once the dash has gone.
    private static SceneObject Marker()
    {
        var lane = Telegraph.Lane(MarkerLength, MarkerWidth).Owner.Inactive();
        lane.LocalScale = new Vector3(1, 1, 0.1f);
        return lane.With(new SwitchOff { Seconds = 1.6f });
    }

    private static EnemyProjectile WindBlade() =>
        Shots.Enemy(
            "WindBlade",
            16,
            1.1f,
            0.9f,
            Effects.Hit(Silk),
            Effect.Playing("Blade", Fx.Trail(Silk, 1.3f, rate: 25), Fx.Glow(Silk, 0.9f)),
            Telegraph.Lane(5, 1.6f)
        );

    // Each orb of the ring draws its way on the ground ahead of it.
    private static EnemyProjectile MantraOrb() =>
        Shots.Enemy(
            "MantraOrb",
            10,
            1.6f,
            0.5f,
            Effects.Hit(Silk),
            Effect.Playing("Body", Fx.Trail(Silk, 1, rate: 25), Fx.Orb(Silk, 0.7f), Fx.Glow(Silk, 0.9f)),
            Telegraph.Lane(3.5f, 1)
        );

    // A star of lanes at the arena's centre, which fill before their blades fly.
    private static KillerInstince Spell()
    {
        var spell = new SceneObject("KillerInstince").Inactive();
        var origins = new List<SceneObject>();
        var lanes = new List<Renderer?>();
        for (var i = 0; i < SpellLanes; i++)
        {
            var origin = spell.AddChild(new SceneObject($"Origin{i}"));
            origin.LocalEuler = new Vector3(0, 360f * i / SpellLanes, 0);
            origin.LocalPosition = origin.LocalRotation * new Vector3(0, 1.1f, 1.5f);
            var lane = Telegraph.Lane(SpellLane, SpellLaneWidth);
            lane.Material.Tint = IrsaFigure.Blades.Body;
            lane.Owner.LocalPosition = origin.LocalRotation * new Vector3(0, 0.05f, 1.5f);
            lane.Owner.LocalRotation = origin.LocalRotation;
            spell.AddChild(lane.Owner);
            (origins, lanes) = ([.. origins, origin], [.. lanes, lane]);
        }
        spell.With(Effect.Playing("Sigil", Fx.Circle(IrsaFigure.Blades, 2).For(7), Fx.Glow(IrsaFigure.Blades, 1.2f)));
        return spell.Add(
            new KillerInstince
            {
                meshRenderers = [.. lanes],
                shootPos = [.. origins],
                killerInstinceProjectile = BossShots.Spear(IrsaFigure.Blades, speed: 15, length: 1.6f),
            }
        );
    }

    private static IrsaClone PlaceClone(SceneObject arena, Vector3 centre, int index)
    {
        // Half a step round, so that none stands on the hero's start due south of the centre.
        var angle = 360f * (index + 0.5f) / Clones;
        var model = IrsaFigure.Clone.BuildContoured(IrsaFigure.CloneScale);
        model.Material.Emission = Silk.Body.Darker(0.55f);
        var body = new SceneObject($"IrsaClone{index}") { Layer = Layers.Enemy, Tag = Tag.Enemy }
            .Inactive()
            .With(model, CapsuleCollider.Standing(CloneRadius, CloneHeight), new BlobShadow { Radius = 0.9f });
        body.LocalEuler = new Vector3(0, angle + 180, 0);
        body.LocalPosition = centre + Quaternion.Euler(0, angle, 0) * new Vector3(0, 0, CloneRing);
        var muzzle = body.AddChild(EnemyFigure.AimPoint("Muzzle", CloneRadius));
        var cues = body.Add(new ClipCues());
        var shot = Showing(cues, body, model.Clips.Shoot.LandingAfter(CloneAim), Telegraph.Lane(8, 1.2f, CloneAim))
            .OnImpact(nameof(IrsaClone.HandleRangeAttack));
        var clone = new IrsaClone
        {
            projectilePrefab = BossShots.Spear(Silk, speed: 12, length: 1.1f),
            ShootPosition = muzzle,
            anim = body.Add(
                new Animator(model.Clips.Controller("IrsaClone", layer => layer.Once(IrsaClone.ShootTrigger, shot)))
            ),
            spawnFX = Carry(body, "Arrive", Fx.Flash(Silk, 2.5f), Fx.Confetti(Silk, ParticleShape.Leaf, 2)),
            shootFX = Carry(body, "Shot", Fx.Sparks(Silk, 1.2f)),
            cantargetFX = Carry(
                body,
                "Marked",
                Fx.Circle(Hue.Holy, 1.4f),
                Fx.Motes(Hue.Holy, 1, ParticleShape.Star, 8).Raised(CloneHeight + 0.4f)
            ),
        };
        body.Add(clone);
        arena.AddChild(body);
        return clone;
    }
}
