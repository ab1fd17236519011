/*
 * Equips three dungeon bosses with their shots, hazards, effects and clips. Each Equip method
 * registers clips through outfit.Move under the trigger of one of the boss's moves, and returns
 * the boss with its templates filled in. The clips' events name the boss's handlers through
 * nameof, and those handlers must exist on the class returned. Telegraphs take their times from
 * the clips or hazards they announce, so order matters where one value is read from another
 * object.
 */
namespace Vorhelm.Content;

// The bosses that keep their ground: the horror glow, the eyeball creep and the haunt.
public static partial class DungeonEnemies
{
    private static Dungeon_Enemy EquipHorrorGlow(DungeonOutfit outfit, Hue hue)
    {
        // Clips take nine tenths of the spell's time, so each is over before the spell is: with 2
        // seconds for a spell, 1.8.
        const float ClipSeconds = 0.9f * HorrorGlow.SpellSeconds;
        // Used for both the telegraph and the boss's shootAngle, so the marked cone and the volley
        // stay equally wide.
        const float FanAngle = 100;
        var clips = outfit.Clips;
        var fan = clips.Cast.Lasting(ClipSeconds).OnImpact(nameof(HorrorGlow.HandleProjectileAttack));
        outfit.Move(
            HorrorGlow_SpikeAttack.Trigger,
            clips.Smash.Lasting(ClipSeconds).OnImpact(nameof(HorrorGlow.HandleSpikeAttack))
        );
        outfit.Move(
            HorrorGlow_PoisonAttack.Trigger,
            clips.Roar.Lasting(ClipSeconds).OnImpact(nameof(HorrorGlow.HandleMistAttack))
        );
        // The summon trigger plays the projectile fan. Impact is a fraction of the clip, so
        // multiplying by Length gives the cone's seconds: 0.5 of a 1.8 second clip is 0.9.
        outfit.Move(
            PhasedBoss.SummonTrigger,
            outfit.Showing(fan, Telegraph.Cone(11, FanAngle, fan.Impact * fan.Length))
        );
        // The mist is retuned before it is handed over as a template, so these values are in place
        // when the boss receives it.
        var mist = EnemyAttacks.Mist(hue);
        (mist.damageInterval, mist.speed, mist.Owner.LocalScale) = (0.3f, 2.5f, new Vector3(1.5f));
        return new HorrorGlow
        {
            enemyMistSkill = Leftover(mist),
            projectilePrefab = Leftover(BossShots.Orb(hue)),
            FinalBossSkill_02_projectile = Leftover(Hazards.Spikes(hue, ParticleShape.Spark)),
            summonFX = Summoning(outfit, hue),
            numberProjectile = 5,
            shootAngle = FanAngle,
        };
    }

    private static Dungeon_Enemy EquipEyeballCreep(DungeonOutfit outfit, Hue hue)
    {
        // Times both the mark's life and the stamp's landing, so the mark runs out as the foot
        // comes down.
        const float StampWarning = 0.8f;
        const float Wave = Dungeon_EyeBallCreep.ShockwaveRadius;
        const float Landing = Dungeon_EyeBallCreep.LandingRadius;
        // Made before the creep, which takes its lazer effect from the beam's object.
        var beam = outfit.Carry(Gaze(hue));
        var creep = new Dungeon_EyeBallCreep
        {
            projectilePrefab = Leftover(BossShots.Orb(hue, speed: 11)),
            canShake = true,
            roarFX = outfit.Carry(Effects.Slam(hue, Landing).OnCue()),
            lazer = beam.Owner.FindAll<ParticleEffect>()[0],
            shockwavePrefab = Leftover(
                Effect.Pooled("Shockwave", Fx.Shockwave(hue, Wave), Fx.Spikes(hue.Edge, 2, 2.4f, 6))
            ).Owner,
            shockwaveMark = Mark("ShockwaveMark", Telegraph.Circle(Wave, StampWarning), StampWarning, Vector3.One),
            inicatorCircle = new SceneObject("LandingMark").Inactive(),
            jumpCurve = new Curve((0, 0), (1, 1)),
        };
        // Beam and boss refer to each other, so this half of the link has to wait until both
        // exist.
        beam.enemyTarvic = creep;
        // The mark lasts for the creep's own jumpDownTime, which can be read only after the creep
        // is made.
        creep.inicatorCircle.With(Telegraph.Circle(Landing, creep.jumpDownTime));

        var clips = outfit.Clips;
        // Both handlers hang on the same impact, so the area attack and the start of the jump
        // phase fall together.
        var leap = clips.Leap.OnImpact(nameof(creep.HandleRoadAOEAttack)).OnImpact(nameof(creep.StartJumpPhase));
        // The shared base of the three stamps: each marks its shockwaves at the start and lands
        // 0.8 seconds later. The first then calls CastShockwave, the other two SpawnShockwaves.
        var stamp = clips.JumpSlam.LandingAfter(StampWarning).On(0, nameof(creep.MarkShockwaves));
        var nextStamp = stamp.OnImpact(nameof(creep.SpawnShockwaves));
        // The stare is played twice, so each takes half of the beam's duration. Looping is off so
        // that the clip can end and the next can follow.
        var stare = clips.Channel.Looping(false).Lasting(beam.totalDuration / 2);
        var squint = clips.WindUp.Looping(false).Lasting(LazerSkillEBC.WarmUpSeconds);
        outfit.Move(Dungeon_Enemy.RangeTrigger, clips.Shoot.OnImpact(nameof(creep.HandleRangeAttack)));
        outfit.Move(Dungeon_EyeBallCreep.LandTrigger, clips.Land);
        // The beam is fired at the start of the squint, which lasts exactly the beam's warm-up.
        // The ray therefore appears as the first stare begins.
        outfit.Move(
            Dungeon_EyeBallCreep_FireLazeState.Trigger,
            squint.On(0, nameof(creep.HandleFireLazer)),
            stare,
            stare
        );
        // The circle shows the area attack made on leaving the ground, with AoERadius. The landing
        // has its own mark and radius.
        outfit.Move(
            Dungeon_EyeBallCreep_JumpAndShoot.Trigger,
            outfit.Showing(leap, Telegraph.Circle(creep.AoERadius, leap.Impact * leap.Length))
        );
        outfit.Move(
            Dungeon_EyeBallCreep_CastShockWaveState.Trigger,
            stamp.OnImpact(nameof(creep.CastShockwave)),
            nextStamp,
            nextStamp
        );
        return creep;
    }

    private static Dungeon_Enemy EquipHaunt(DungeonOutfit outfit, Hue hue)
    {
        const float SpinWarning = 0.7f;
        var curse = new Dungeon_Haunt_Skill();
        // Strike dresses the curse in place, so its result is not needed here. Leftover is given
        // the same object below.
        Hazards.Strike(curse, Fx.Shockwave(hue, curse.hitRadius), Fx.Pillar(hue, 0.7f, 5).InCircle(7, 3.6f));
        var haunt = new Dungeon_Haunt
        {
            projectilePrefab = Leftover(BossShots.Orb(hue, speed: 10)),
            projectileSpin = Leftover(BossShots.Cyclone(hue)),
            dungeon_Haunt_Skill = Leftover(curse),
            vfxCastSpell = Summoning(outfit, hue),
            teleportEffect = Leftover(
                Effect.Pooled(
                    "Blink",
                    Fx.Shockwave(hue, 3),
                    Fx.Pillar(hue, 1.6f, 8),
                    Fx.Smoke(Hue.Shadow.Body, 2).Raised(2)
                )
            ).Owner,
            teleportDistance = 9,
            model = outfit.Model.Owner,
        };

        var clips = outfit.Clips;
        var turn = clips.Spin.Looping(false);
        // The cyclone is as wide as twice its radius, 3.2 units. The lane has to last through the
        // wind-up and the whole first turn, since the throw comes at that turn's end: with a turn
        // of 1 second, 1.7 seconds.
        var lane = Telegraph.Lane(BossShots.CycloneRange, 2 * BossShots.CycloneRadius, SpinWarning + turn.Length);
        outfit.Move(Dungeon_Enemy.RangeTrigger, clips.Shoot.OnImpact(nameof(haunt.HandleRangeAttack)));
        // The wind-up shows the lane, the end of the first turn throws, and the end of the second
        // closes the attack. The turns must not loop, or they would have no end to hang these
        // events on.
        outfit.Move(
            Dungeon_Haunt_SpinState.Trigger,
            outfit.Showing(clips.WindUp.Looping(false).Lasting(SpinWarning), lane),
            turn.OnEnd(nameof(haunt.HandleSpinAttack)),
            turn.OnEnd(nameof(haunt.HandleEndSpinAttack))
        );
        // The ground is cursed as the cast begins and the spell is handled at its impact, so the
        // curse's own warning already runs during the cast.
        outfit.Move(
            Dungeon_Haunt_CastSpellState.Trigger,
            clips.Cast.On(0, nameof(haunt.CurseGround)).OnImpact(nameof(haunt.HandleCastSpell))
        );
        outfit.Move(Dungeon_Haunt_TeleportState.Trigger, clips.Vanish.OnImpact(nameof(haunt.CastTeleportForward)));
        return haunt;
    }

    // It follows the hero too closely to be sidestepped, so its ticks are weak and it can be outrun.
    private static LazerSkillEBC Gaze(Hue hue)
    {
        const float Height = 1.5f;
        const float WarmUp = LazerSkillEBC.WarmUpSeconds;
        var beam = new LazerSkillEBC { percentDamage = 0.3f, capsuleLength = 8 };
        // The capsule's round end adds its radius to the length, and the lane and the ray are both
        // measured from this sum.
        var reach = beam.capsuleLength + beam.capsuleRadius;
        // Power gathers during the warm-up, and only then do the beam and its glow appear. This is
        // the same time that the lane is shown.
        var ray = Effect.Playing(
            "Ray",
            Fx.Gather(hue, 2.5f, WarmUp).At(0, 0.6f, 1.6f),
            Fx.Beam(hue, reach - 1, 1.3f).At(0, 0.4f, 1).After(WarmUp),
            Fx.Glow(hue, 1.6f).At(0, 0.4f, 1.6f).After(WarmUp)
        );
        var lane = Telegraph.Lane(reach, 2 * beam.capsuleRadius, WarmUp);
        // The beam's object floats 1.5 units up, so its lane is lowered by as much to lie on the
        // ground.
        lane.Owner.LocalPosition -= Vector3.Up * Height;
        return new SceneObject("Beam") { LocalPosition = Vector3.Up * Height }
            .Inactive()
            .With(ray, lane)
            .Add(beam);
    }

    /// <summary>
    /// Carried on the boss's body, so each call adds another effect to the outfit. The horror glow
    /// and the haunt each call it once.
    /// </summary>
    private static ParticleEffect Summoning(DungeonOutfit outfit, Hue hue) =>
        outfit.Carry(
            "Summoning",
            Fx.Circle(hue, 3.4f).For(0.8f),
            Fx.Shockwave(hue, 4.5f),
            Fx.Sparks(hue, 5, 16).Raised(2)
        );

    /// <summary>A pooled telegraph that hides itself.</summary>
    private static SceneObject Mark(string name, GroundDecal telegraph, float seconds, Vector3 scale) =>
        new SceneObject(name) { LocalScale = scale }
            .Inactive()
            .With(
                telegraph,
                new SkillDirectionIndicator { lifetime = seconds, restingScale = scale },
                new DungeonLeftover()
            );
}
