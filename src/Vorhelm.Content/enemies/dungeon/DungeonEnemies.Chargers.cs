/*
 * Equips the dungeon bosses that rush at the hero: each method registers animation moves on the
 * outfit, hangs effects on the body and returns the boss component with its fields filled. Build
 * runs the method that Recipe picked and hands the result to outfit.Embody, which turns the
 * gathered moves into the animator, so a move added after that would be lost. Clips are tied to
 * boss code by method name: the impact event calls a handler of the component. EquipDash serves
 * all three bosses and adds its moves while the boss's initializer is still running.
 */
namespace Vorhelm.Content;

// The bosses that charge: the demon bee, the rat king and the fire golem.
public static partial class DungeonEnemies
{
    private const float ArrowLength = 13;
    private static readonly Color Earth = "#8a6a4a";

    private static Dungeon_Enemy EquipDemonBee(DungeonOutfit outfit, Hue hue)
    {
        // The roar, set to one second, answers the summon trigger, and its impact event calls
        // HandleRangeAttack; no move is registered here for the range trigger itself.
        outfit.Move(
            PhasedBoss.SummonTrigger,
            outfit.Clips.Roar.Lasting(1).OnImpact(nameof(DemonBee.HandleRangeAttack))
        );
        return new DemonBee
        {
            projectilePrefab = Leftover(BossShots.Orb(hue)),
            demonBee_Lightning = Leftover(Hazards.Lightning(hue)),
            summonFX = Summoning(outfit, hue),
            directionIndicator = EquipDash(outfit, hue, DashStyle.Quick),
            directionIndicator_scale = ArrowScale(DashStyle.Quick),
        };
    }

    private static Dungeon_Enemy EquipRatKing(DungeonOutfit outfit, Hue hue)
    {
        var clips = outfit.Clips;
        var emerge = clips.Emerge.Lasting(RatKing_UndergroundAttackState.EmergeSeconds);
        // A move of two clips becomes two animator states, the second named after the trigger with
        // " 1" added. If the last one loops, it holds until the emerge trigger; if not, it runs to
        // its end first.
        outfit.Move(RatKing_UndergroundAttackState.DigTrigger, clips.Burrow, clips.Buried);
        outfit.Move(RatKing_UndergroundAttackState.EmergeTrigger, emerge.OnImpact(nameof(RatKing.HandleAOEAttack)));
        outfit.Move(PhasedBoss.SummonTrigger, clips.Cast.OnImpact(nameof(RatKing.HandleShootProjectile)));
        // Seconds from the start of lurking to the blow of the emerge clip. Impact is a fraction
        // of the clip, hence the product: 0.25 of a 0.8-second clip adds 0.2. It has to use the
        // retimed emerge, or the blast mark would fill at another moment than the burst.
        var warning = RatKing_UndergroundAttackState.LurkSeconds + emerge.Impact * emerge.Length;
        // Embody sets ShootPosition only where it is null, so the muzzle given here stays. The
        // blast mark and the shockwave both take RatKing.BlastRadius, which keeps the warning as
        // wide as the burst.
        return new RatKing
        {
            // From overhead, or the whole volley would go off on a hero who stands close.
            ShootPosition = outfit.Carry(new SceneObject("Muzzle") { LocalPosition = Vector3.Up * 4 }),
            projectilePrefab = Leftover(Bomb(hue)),
            summonFX = Summoning(outfit, hue),
            undergroundFX_in = outfit.Carry("DigIn", Fx.DustRing(Hue.Sand.Body, 3.5f), Fx.Debris(Earth, 4, 12)),
            groundcrackFX = outfit.Carry(
                "GroundCrack",
                Fx.Trail(Hue.Of(Earth), 2.4f, rate: 20),
                Fx.Spikes(Earth, 1.5f, 1.3f, 7).Every(0.3f),
                Fx.Debris(Earth, 2.5f, 5).Every(0.25f),
                Fx.DustRing(Hue.Sand.Body, 2.2f, 8).Every(0.4f)
            ),
            undergroundFX_out = outfit.Carry(
                "BurstOut",
                Fx.Shockwave(Hue.Sand, RatKing.BlastRadius),
                Fx.Spikes(Earth, 1.2f, 2.4f).InCircle(9, 5.5f).After(0.1f),
                Fx.DustRing(Hue.Sand.Body, 5),
                Fx.Debris(Earth, 7, 18)
            ),
            blastMark = outfit.Carry(Telegraph.Circle(RatKing.BlastRadius, warning).Owner.Inactive()),
            directionIndicator = EquipDash(outfit, Hue.Sand, DashStyle.Quick),
            directionIndicator_scale = ArrowScale(DashStyle.Quick),
        };
    }

    private static Dungeon_Enemy EquipFireGolem(DungeonOutfit outfit, Hue hue)
    {
        var cast = outfit.Clips.Smash.OnImpact(nameof(Dungeon_FireGolem.HandleRangeAttack));
        // The heat starts with the clip, since Showing puts its cue at time 0, and
        // HandleRangeAttack follows at the impact.
        outfit.Move(
            Dungeon_Enemy.RangeTrigger,
            outfit.Showing(cast, Effect.Playing("Heat", Fx.Gather(hue, 4, 0.5f).Raised(3)))
        );
        return new Dungeon_FireGolem
        {
            magmaSkill = Leftover(Magma(hue)),
            directionIndicator = EquipDash(outfit, hue, DashStyle.Heavy),
            directionIndicator_scale = ArrowScale(DashStyle.Heavy),
        };
    }

    /// <summary>Adds the clips of a charge, and returns the template of its arrow.</summary>
    private static SceneObject EquipDash(DungeonOutfit outfit, Hue hue, DashStyle style)
    {
        // Looping is turned off because only a clip that ends passes on to the next one of its
        // move; a looping first stride would never reach the second.
        var stride = outfit.Clips.Charge.Looping(false).Lasting(0.3f);
        var wake = Effect.Playing(
            "Wake",
            Fx.Trail(hue, 2.4f, rate: 90).Raised(1.5f).For(0.5f),
            Fx.DustRing(Hue.Sand.Core, 2.5f)
        );
        // The pace stretches the clip: 1 gives 0.5 seconds, 2 gives a full second.
        outfit.Move(DashState.WindUpTrigger, outfit.Clips.WindUp.Lasting(0.5f * style.WindUpPace));
        // Two strides of 0.3 seconds make a dash animation of 0.6 seconds, after which the
        // animator returns to movement.
        outfit.Move(DashState.DashTrigger, outfit.Showing(stride, wake), stride);
        // The lane is one by one, so its real size comes from ArrowScale. Callers must pass the
        // same style to both, or the arrow's timing and width would belong to different dashes.
        return Mark(
            "DashArrow",
            Telegraph.Lane(1, 1, style.WindUpSeconds),
            style.WindUpSeconds + 0.1f,
            new Vector3(1, 1, 0)
        );
    }

    /// <summary>
    /// Width is twice the hit radius and length is fixed: a radius of 1.5 gives (3, 1, 13).
    /// </summary>
    private static Vector3 ArrowScale(DashStyle style) => new(2 * style.HitRadius, 1, ArrowLength);

    private static Dungeon_FireGolem_MagmaSkill Magma(Hue hue)
    {
        // Radius and delay come from the skill itself, so that the circle is full and the scorch
        // appears after the very delay the skill declares.
        const float Radius = Dungeon_FireGolem_MagmaSkill.Radius;
        const float Delay = Dungeon_FireGolem_MagmaSkill.EruptionDelay;
        var eruption = Effect.Pooled(
            "Eruption",
            Fx.Shockwave(hue, Radius),
            Fx.Pillar(hue, 1.2f, 6),
            Fx.Debris(hue.Edge, 3)
        );
        var lava = Effect.Playing(
            "Lava",
            Fx.Scorch(hue.Edge.Darker(0.7f), Radius).After(Delay),
            Fx.Pool(hue, Radius * 0.7f).For(2)
        );
        // The eruption is not hung on this object; the skill only holds a reference to it as a
        // pooled effect of its own.
        return new SceneObject("Magma")
            .Inactive()
            .With(Telegraph.Circle(Radius, Delay), lava)
            .Add(new Dungeon_FireGolem_MagmaSkill { eruption = eruption.Owner });
    }

    private static RatKing_Projectile Bomb(Hue hue)
    {
        // Both numbers feed the component and its effects alike, so the circle drawn during the
        // delay matches the damage radius and lasts as long as activeDelay.
        const float Radius = 2.4f;
        const float Delay = 0.6f;
        var shell = MeshBuilder.Make(mesh =>
            mesh.Ball("#34304a", 1.1f).At(0, 0.55f, 0).Ball("#d8a030", 0.42f, 0.3f, 0.42f, 6).At(0, 1.1f, 0)
        );
        var fuse = Effect.Playing("Fuse", Fx.Flame(hue, 0.25f).Raised(1.2f));
        var bomb = new RatKing_Projectile
        {
            animationCurve = new Curve((0, 0), (0.3f, 0.35f), (0.7f, 0.7f), (1, 1)),
            Mesh = new SceneObject("Shell").With(new MeshRenderer(shell), fuse),
            activeDelay = Delay,
            damageRadius = Radius,
            delayFx = Effect.OnCue(
                "Fizz",
                Fx.Circle(Hue.Blood, Radius).For(Delay),
                Fx.Gather(hue, Radius, Delay).Raised(0.5f)
            ),
            activeFx = Effects.Explosion(hue, Radius).OnCue(),
            coll = new SphereCollider { IsTrigger = true, Radius = 1 },
        };
        // The parts that the component refers to are also attached here, so that they belong to
        // the bomb's own object.
        return new SceneObject("Bomb") { Layer = Layers.EnemyAttack }
            .Inactive()
            .With(bomb.Mesh, bomb.delayFx, bomb.activeFx, bomb.coll)
            .Add(bomb);
    }
}
