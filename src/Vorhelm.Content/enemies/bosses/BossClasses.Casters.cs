/*
 * Builds the bosses that cast spells and shoot. A method picks a hazard or projectile for the
 * boss's fields, ties a casting clip to a trigger, and lets Embody join them. Most casts name the
 * handler that the clip calls on the boss, so the spell leaves with the gesture and not with the
 * trigger. The eyeball's beams and the moth's turrets are separate parts that the outfit carries
 * along, built by local functions that take a side of -1 or 1.
 */
using static Vorhelm.Game.SkilledBoss;

namespace Vorhelm.Content;

// The bosses that conjure and shoot.
internal static partial class BossClasses
{
    private const float SpellWindUp = 0.7f;

    private static BeeBoss QueenBee(BossOutfit outfit)
    {
        // Taken from the boss's own cyclone state, so the lane, the clip and the wind keep time
        // with it.
        const float Charge = BeeBoss_Cyclone.ChargeSeconds;
        // Twice the radius is the cyclone's full width, so the lane covers the whole strip it
        // sweeps.
        var lane = Telegraph.Lane(BossShots.CycloneRange, 2 * BossShots.CycloneRadius, Charge);
        var wind = Effect.Playing("Wind", Fx.Vortex(outfit.Hue, 3.6f, 4).For(Charge - 0.2f));
        outfit.Skill(CastTrigger, outfit.Showing(outfit.Clips.Shoot.LandingAfter(Charge), wind));
        // The lane is handed over inactive, so it stays hidden until the boss turns it on.
        return outfit.Embody(
            new BeeBoss { directionIndicator = lane.Owner.Inactive(), projectilePrefab = BossShots.Cyclone(Hue.Storm) }
        );
    }

    private static Beelzebub LordOfFlies(BossOutfit outfit)
    {
        var boss = new Beelzebub();
        var plague = Effect.Playing("Plague", Fx.Fumes(Hue.Poison.Edge.WithAlpha(0.6f), 3.5f, 24).For(1));
        // HandleSpikeAttack runs at the cast's impact and uses the fan that WithSpikeFan adds
        // below; the plague cloud is only for show.
        var cast = outfit.Conjuring(outfit.Clips.Cast, SpellWindUp).OnImpact(nameof(boss.HandleSpikeAttack));
        outfit.Skill(CastSpellTrigger, outfit.Showing(cast, plague));
        return outfit.Embody(boss).WithSpikeFan(Hue.Shadow, angle: 288, step: 4, 5, 7, 9);
    }

    private static ButterflyPixie Pixie(BossOutfit outfit)
    {
        var boss = new ButterflyPixie { Lightning = Hazards.Lightning(outfit.Hue) };
        outfit.Skill(CastTrigger, outfit.CallingLightning(outfit.Clips.Cast, nameof(boss.HandleCastSkill)));
        return outfit.Embody(boss);
    }

    private static WindMage Shaman(BossOutfit outfit)
    {
        var boss = new WindMage { Lightning = Hazards.Lightning(Hue.Storm) };
        var gale = Effect.Playing("Gale", Fx.Vortex(outfit.Hue, 3.4f, 5).For(1));
        // Showing wraps the lightning clip, so the gale plays with the same cast and the handler
        // still runs.
        outfit.Skill(
            CastTrigger,
            outfit.Showing(outfit.CallingLightning(outfit.Clips.Cast, nameof(boss.HandleCastSkill)), gale)
        );
        return outfit.Embody(boss);
    }

    private static FlameBee Hornet(BossOutfit outfit)
    {
        var boss = new FlameBee
        {
            Lightning = Hazards.Lightning(outfit.Hue),
            cloneLightning = Hazards.Lightning(Hue.Shadow),
            cloneMaterial = new Material { Tint = "#7060c0", Emission = "#281050" },
        };
        var cast = outfit.CallingLightning(outfit.Clips.Cast, nameof(boss.HandleSpawnSkills));
        // Adds SelfClone to a clip already set to call HandleSpawnSkills, so one cast both throws
        // lightning and makes the clone. The clone has its own lightning and material to tell it
        // apart.
        outfit.Skill(CastSpellTrigger, cast.OnImpact(nameof(boss.SelfClone)));
        return outfit.Embody(boss);
    }

    private static FlameMage Pyromancer(BossOutfit outfit)
    {
        var boss = new FlameMage { FlameSkill = Hazards.Meteor(Hue.Fire) };
        // The wind-up is both the conjuring time and the wait for the handler, so the meteors
        // start as the gesture ends.
        outfit.Skill(
            CastSpellTrigger,
            outfit.Conjuring(outfit.Clips.Cast, SpellWindUp).OnImpact(nameof(boss.HandleSpawnSkills))
        );
        return outfit.Embody(boss);
    }

    private static SkeletonMage Lich(BossOutfit outfit)
    {
        // The field has the same name as the worm boss's, but here it holds an arcane geyser.
        var boss = new SkeletonMage { wormBossSkill = Hazards.Geyser(Hue.Arcane) };
        var cast = outfit.Conjuring(outfit.Clips.Cast, SpellWindUp, Hue.Arcane);
        outfit.Skill(CastSpellTrigger, cast.OnImpact(nameof(boss.HandleSpawnSkills)));
        return outfit.Embody(boss);
    }

    private static NagaBoss Naga(BossOutfit outfit)
    {
        // Winds up for 1 second, longer than the SpellWindUp of the other conjurers.
        outfit.Skill(CastSpellTrigger, outfit.Conjuring(outfit.Clips.Cast, 1, Hue.Poison));
        return outfit.Embody(new NagaBoss { ToxinPrefab = Hazards.Venom(Hue.Poison) });
    }

    private static MosquitoCommander Mosquito(BossOutfit outfit)
    {
        var boss = new MosquitoCommander();
        outfit.Skill(
            CastTrigger,
            outfit.Conjuring(outfit.Clips.Cast, SpellWindUp).OnImpact(nameof(boss.HandleCastSkill))
        );
        // Assigned after Embody, so the stinger is what stays in the field even if Embody writes
        // to it.
        outfit.Embody(boss).projectilePrefab = BossShots.Stinger(Hue.Blood);
        return boss;
    }

    private static EyeballMage Eyeball(BossOutfit outfit)
    {
        // Channel is made to play once and stretched to the laser state's length, so the stare and
        // the circle end together.
        var stare = outfit.Clips.Channel.Looping(false).Lasting(EyeballMage_Lazer.Seconds);
        // One unit wider than the beams are long, which leaves a margin around their tips.
        var reach = Telegraph.Circle(EyeballMageLazer.DefaultLength + 1, EyeballMage_Lazer.Seconds);
        outfit.Skill(ChargeSpellTrigger, outfit.Showing(stare, reach));
        return outfit.Embody(new EyeballMage { lazer_00 = Beam(-1), lazer_01 = Beam(1) });

        EyeballMageLazer Beam(float side)
        {
            // The ray is held back by WarmUp, and the gathering light fills that time, so the
            // player sees where the beam will come from.
            var ray = Fx.Beam(outfit.Hue, EyeballMageLazer.DefaultLength, 1.1f).For(EyeballMageLazer.totalDuration);
            var effect = outfit.Carry(
                "Lazer",
                Fx.Gather(outfit.Hue, 1.4f, EyeballMageLazer.WarmUp),
                ray.After(EyeballMageLazer.WarmUp)
            );
            // The laser component sits on the effect's own object, 2.2 to the given side, so
            // moving or turning that object takes the beam with it.
            return effect.Owner.At(2.2f * side, 2.6f, 0.9f).Add(new EyeballMageLazer { lazerFX = effect });
        }
    }

    private static MothCelestial Moth(BossOutfit outfit)
    {
        // Both turrets fire this one projectile template, so a change to it shows on either side.
        var shot = BossShots.Orb(Hue.Arcane);
        var boss = new MothCelestial
        {
            Lightning = Hazards.Lightning(outfit.Hue),
            support_00 = Turret(-1),
            support_01 = Turret(1),
        };
        outfit.Skill(CastSpellTrigger, outfit.CallingLightning(outfit.Clips.Cast, nameof(boss.HandleSpawnSkills)));
        return outfit.Embody(boss);

        // A turret has its own model and animator, apart from the boss's. Its model follows the
        // boss's scale, but its place beside the boss is a fixed offset.
        MothCelestialSupport Turret(float side)
        {
            var model = BossModels.MothTurret.Build(outfit.Scale);
            // The event calls HandleRangeAttack by name, so the support component is added to the
            // object that also has the animator.
            var fire = model.Clips.Shoot.OnImpact(nameof(MothCelestialSupport.HandleRangeAttack));
            var turret = outfit.Carry(new SceneObject("Turret").At(3 * side, 1.8f, 1).With(model));
            // Setting the Attack trigger plays the shot once; its impact then calls back into the
            // support component below.
            var animator = turret.Add(
                new Animator(model.Clips.Controller("Turret", layer => layer.Once(EnhancedEnemy.Attack, fire)))
            );
            return turret.Add(
                new MothCelestialSupport
                {
                    animator = animator,
                    projectilePrefab = shot,
                    numberOfProjectile = 3,
                    ShootRadius = 60,
                }
            );
        }
    }
}
