/*
 * Builds the bosses that slam, spin, leap and dig. A method creates the boss, ties animator
 * triggers to clips through outfit.Skill, and then has Embody put the outfit on it, so skills and
 * carried effects are added before that call. The clips call the boss's handlers by name at the
 * moment of impact, which is when a skill takes effect. Warnings on the ground are given the same
 * wind-up as the clip, so they end as the blow lands. Smasher, Spinner and ShootingSlammer hold
 * the patterns that several bosses share.
 */
using static Vorhelm.Game.SkilledBoss;

namespace Vorhelm.Content;

// The bosses that pound, spin and dig.
internal static partial class BossClasses
{
    private const float SmashWindUp = 0.7f;

    /// <summary>
    /// The smash calls HandleSpikeAttack, and WithSpikeFan supplies the spikes for it after Embody.
    /// The dust waits 0.5 for the body to come down.
    /// </summary>
    private static Creeper Crawler(BossOutfit outfit)
    {
        var boss = new Creeper();
        var dust = Effect.Playing("Dust", Fx.DustRing(outfit.Hue.Core, 4, 16).After(0.5f));
        outfit.Skill(SmashTrigger, outfit.Showing(outfit.Clips.Smash, dust).OnImpact(nameof(boss.HandleSpikeAttack)));
        return outfit.Embody(boss).WithSpikeFan(Hue.Of(outfit.Hue.Edge), angle: 80, step: 3.6f, 1, 3, 4);
    }

    private static WolfBoss Wolf(BossOutfit outfit) => Smasher(outfit, new WolfBoss());

    /// <summary>
    /// The lightning cast is passed as the finale, so it follows the last smash and not the ones
    /// before.
    /// </summary>
    private static AncientDragon ElderDragon(BossOutfit outfit)
    {
        var boss = new AncientDragon { Lightning = Hazards.Lightning(outfit.Hue) };
        return Smasher(outfit, boss, outfit.CallingLightning(outfit.Clips.Cast, nameof(boss.HandleCastSkill)));
    }

    // Each smash starts the clip over before its end, so only the last leads on to the finale.
    private static T Smasher<T>(BossOutfit outfit, T boss, AnimationClip? finale = null)
        where T : SmashingBoss
    {
        var hue = outfit.Hue;
        for (var i = 0; i < SmashingBoss.SmashCount; i++)
        {
            // One radius feeds the warning, the shockwave and the debris, so what the player sees
            // marked is what the smash covers. The spikes stand 1.5 inside it and grow in number
            // with i, 8 and then 13.
            var radius = SmashingBoss.RadiusOf(i);
            var spikes = Fx.Spikes(hue.Body, 1.2f, 2.4f + 0.5f * i, 3).InCircle(8 + 5 * i, radius - 1.5f).After(0.08f);
            // smashCues and skill are filled in step: entry i of both belongs to smash i, so
            // neither may skip a turn.
            boss.smashCues.Add(outfit.Cue(Telegraph.Circle(radius, SmashWindUp)));
            boss.skill.Add(outfit.Carry("Smash", Fx.Shockwave(hue, radius), spikes, Fx.Debris(hue.Edge, radius)));
        }
        // The announcement comes at the clip's start and the impact SmashWindUp later, the same
        // time the cue lasts. As the clip starts over for each smash, each is announced afresh.
        var smash = outfit.Clips.Smash.LandingAfter(SmashWindUp).On(0, nameof(boss.AnnounceSmash));
        outfit.Skill(SmashTrigger, smash.OnImpact(nameof(boss.HandleSmashSkill)), finale);
        return outfit.Embody(boss);
    }

    private static DragonBoss Drake(BossOutfit outfit)
    {
        const float Leap = 1.2f;
        // The breath deals a twentieth of the attack damage, so 200 would give it 10.
        const float BurnShare = 0.05f;
        var hue = outfit.Hue;
        var boss = new DragonBoss
        {
            SkillPrefab = Hazards.Breath(hue, BurnShare * outfit.AttackDamage),
            LightningPrefab = Hazards.Thunderbolt(Hue.Storm),
            pulseVFX = outfit.Carry("Pulse", Fx.Shockwave(hue, 3.2f).Slower(0.5f), Fx.Sparks(hue, 4)),
        };
        var leap = outfit.Clips.JumpSlam.LandingAfter(Leap).OnImpact(nameof(boss.HandleCastSkill));
        // Reads SkillPrefab and pulseRadius from the boss, so the boss must be filled in first.
        // Both marks last as long as the leap.
        var marks = outfit.Showing(leap, StarMark(boss.SkillPrefab, Leap), Telegraph.Circle(boss.pulseRadius, Leap));
        outfit.Skill(DragonBoss_FireBreath.Trigger, marks);
        outfit.Skill(CastSpellTrigger, outfit.Conjuring(outfit.Clips.Cast, 1, Hue.Storm));
        return outfit.Embody(boss);
    }

    private static MoleKing Mole(BossOutfit outfit)
    {
        const float Leap = 0.9f;
        var boss = new MoleKing { WaveSkill = Hazards.Fissure(outfit.Hue) };
        var leap = outfit.Clips.JumpSlam.LandingAfter(Leap).OnImpact(nameof(boss.HandleSpawnSkills));
        // The star mark is made from WaveSkill itself, so the warning follows any change to the
        // fissure.
        outfit.Skill(CastSpellTrigger, outfit.Showing(leap, StarMark(boss.WaveSkill, Leap)));
        return outfit.Embody(boss);
    }

    private static WormBoss Worm(BossOutfit outfit)
    {
        var boss = new WormBoss { wormBossSkill = Hazards.Geyser(outfit.Hue) };
        // The handler runs on the dive's impact, while the worm goes under; the emerging clip with
        // its sand follows on. Together the two take 1.4 seconds.
        var dive = outfit.Clips.Burrow.Lasting(0.7f).OnImpact(nameof(boss.HandleSpawnSkills));
        var sand = Effect.Playing("Sand", Fx.DustRing(outfit.Hue.Body, 4, 18), Fx.Debris(outfit.Hue.Edge, 5, 14));
        outfit.Skill(CastSpellTrigger, dive, then: outfit.Showing(outfit.Clips.Emerge.Lasting(0.7f), sand));
        return outfit.Embody(boss);
    }

    /// <summary>
    /// This boss keeps its circle as an inactive object of its own, so Spinner gets no marks. The
    /// dragonfly instead passes a timed circle that is shown with the wind-up.
    /// </summary>
    private static NightmareBoss Steed(BossOutfit outfit) =>
        Spinner(outfit, new NightmareBoss { circleIndicator = Telegraph.Circle(SpinAttack.Radius).Owner.Inactive() });

    private static DragonflyGeneral Dragonfly(BossOutfit outfit) =>
        Spinner(outfit, new DragonflyGeneral(), Telegraph.Circle(SpinAttack.Radius, SpinAttack.ChargeSeconds));

    /// <summary>
    /// Uses two triggers, one for the charge and one for the spin, so the boss's own logic decides
    /// when the first gives way to the second.
    /// </summary>
    private static T Spinner<T>(BossOutfit outfit, T boss, params ReadOnlySpan<EngineObject> marks)
        where T : ZoneBoss
    {
        var (hue, spin) = (outfit.Hue, outfit.Clips.Spin);
        var blades = Effect.Playing(
            "Blades",
            Fx.Slash(hue, SpinAttack.Radius, -400).Raised(1).Slower(1.3f),
            Fx.Slash(hue, SpinAttack.Radius * 0.7f, -500, tilt: 8).Raised(2.2f).After(0.1f),
            Fx.DustRing(hue.Core, SpinAttack.Radius).Slower(0.6f)
        );
        // Plays once and lasts 0.2 longer than the charge, so the pose does not run out before the
        // spin is due.
        var windUp = outfit.Clips.WindUp.Looping(false).Lasting(SpinAttack.ChargeSeconds + 0.2f);
        outfit.Skill(ChargeSpellTrigger, outfit.Showing(windUp, marks));
        outfit.Skill(CastSpellTrigger, outfit.Showing(spin, blades));
        return outfit.Embody(boss);
    }

    private static Petal Flower(BossOutfit outfit)
    {
        // Shared by the damage area, the shockwave and the warning circle, so the three stay
        // equal.
        const float Radius = 5;
        var hue = outfit.Hue;
        var boss = new Petal
        {
            AoERadius = Radius,
            roarFX = outfit.Carry(
                "Bloom",
                Fx.Shockwave(hue, Radius),
                Fx.Pillar(hue, 0.7f, 5).InCircle(6, Radius - 1),
                Fx.Confetti(Hue.Of("#ff6aa8"), ParticleShape.Leaf, Radius * 1.4f, 50).Raised(2).Slower(1.3f)
            ),
        };
        var burst = outfit.Clips.Smash.LandingAfter(SmashWindUp).OnImpact(nameof(boss.HandleCastSkill));
        outfit.Skill(SmashTrigger, outfit.Showing(burst, Telegraph.Circle(Radius, SmashWindUp)));
        return outfit.Embody(boss);
    }

    private static CyclopsGiant Cyclops(BossOutfit outfit) =>
        outfit.Embody(new CyclopsGiant(), RaisingSpikes).WithSpikeFan(outfit.Hue, angle: 0, step: 3.6f, 1, 1, 1, 1);

    private static KingGoblin Goblin(BossOutfit outfit) =>
        outfit.Embody(new KingGoblin(), RaisingSpikes).WithSpikeFan(Hue.Holy, angle: 310, step: 4, 0, 7, 11);

    private static DarknessDragon ShadowDragon(BossOutfit outfit) =>
        ShootingSlammer(outfit, new DarknessDragon(), BossShots.Orb(Hue.Shadow), count: 5, angle: 100);

    private static FallenAngel Angel(BossOutfit outfit) =>
        ShootingSlammer(
            outfit,
            new FallenAngel(),
            BossShots.Spear(Hue.Blood, speed: 10, length: 2.6f),
            count: 13,
            angle: 332
        );

    /// <summary>
    /// Handed to Embody as a function, which applies it to the boss's slam clip. The slam thereby
    /// raises the spikes and needs no trigger of its own.
    /// </summary>
    private static AnimationClip RaisingSpikes(AnimationClip slam) =>
        slam.OnImpact(nameof(EnhancedEnemy.HandleSpikeAttack));

    /// <summary>
    /// Makes the slam fire a fan of shots and marks the path of each beforehand. The marks are
    /// worked out from the same count and angle that the boss shoots with.
    /// </summary>
    private static T ShootingSlammer<T>(BossOutfit outfit, T boss, EnemyProjectile shot, int count, float angle)
        where T : EnhancedEnemy
    {
        (boss.projectilePrefab, boss.numberOfProjectile, boss.ShootRadius) = (shot, count, angle);
        outfit.Embody(boss, slam =>
        {
            var lanes = new SceneObject("Lanes");
            for (var i = 0; i < count; i++)
            {
                // Speed times lifetime is how far a shot flies, and Impact times Length is the
                // time until the slam lands, so a lane shows the full path and lasts until the
                // shots leave.
                var lane = lanes.AddChild(
                    Telegraph.Lane(shot.speed * shot.lifetime, 1, slam.Impact * slam.Length).Owner
                );
                // Spreads the lanes evenly about straight ahead: 5 over 100 degrees stand at -50,
                // -25, 0, 25 and 50. Count must be at least 2, as it is divided by count - 1.
                lane.LocalEuler = new(0, angle * i / (count - 1) - angle / 2, 0);
            }
            return outfit.Showing(slam, lanes).OnImpact(nameof(boss.HandleRangeAttack));
        });
        // From in front of it, the whole fan would start inside a hero who stands there.
        boss.ShootPosition.LocalPosition *= Vector3.Up;
        return boss;
    }
}
