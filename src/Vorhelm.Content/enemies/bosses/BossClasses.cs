/*
 * Turns a boss's class name into a finished boss template. Embody looks the name up in Builders
 * and runs the builder it finds on a new BossOutfit, which holds the figure, its damage and
 * everything gathered for that boss. Most helpers serve the builders: Conjuring and
 * CallingLightning return clips whose effects and telegraphs start with them, UnderHero and
 * StarMark make ground marks, and WithSpikeFan fills in a boss's spike settings.
 */
namespace Vorhelm.Content;

/// <summary>Dresses each class of boss in its clips, telegraphs and skill objects.</summary>
internal static partial class BossClasses
{
    /// <summary>
    /// The keys come from nameof, so renaming a class changes its key, and the class names passed
    /// to Embody must change with it.
    /// </summary>
    private static readonly Dictionary<string, Func<BossOutfit, EnhancedEnemy>> Builders = new()
    {
        [nameof(AncientDragon)] = ElderDragon,
        [nameof(BeeBoss)] = QueenBee,
        [nameof(Beelzebub)] = LordOfFlies,
        [nameof(ButterflyPixie)] = Pixie,
        [nameof(Creeper)] = Crawler,
        [nameof(CyclopsGiant)] = Cyclops,
        [nameof(DarknessDragon)] = ShadowDragon,
        [nameof(DragonBoss)] = Drake,
        [nameof(DragonflyGeneral)] = Dragonfly,
        [nameof(EyeballMage)] = Eyeball,
        [nameof(FallenAngel)] = Angel,
        [nameof(FlameBee)] = Hornet,
        [nameof(FlameMage)] = Pyromancer,
        [nameof(IceQueen)] = QueenOfIce,
        [nameof(KingGoblin)] = Goblin,
        [nameof(MoleKing)] = Mole,
        [nameof(MosquitoCommander)] = Mosquito,
        [nameof(MothCelestial)] = Moth,
        [nameof(NagaBoss)] = Naga,
        [nameof(NightmareBoss)] = Steed,
        [nameof(Petal)] = Flower,
        [nameof(QueenofThornsBoss)] = QueenOfThorns,
        [nameof(SkeletonMage)] = Lich,
        [nameof(WindMage)] = Shaman,
        [nameof(WolfBoss)] = Wolf,
        [nameof(WormBoss)] = Worm,
    };

    /// <summary>
    /// A class name without an entry throws KeyNotFoundException. The match is case-sensitive.
    /// </summary>
    public static EnhancedEnemy Embody(string className, EnemyFigure figure, float attackDamage) =>
        Builders[className](new BossOutfit(figure, attackDamage));

    /// <summary>A clip that draws power in over a circle of runes, and lets it go at its impact.</summary>
    private static AnimationClip Conjuring(this BossOutfit outfit, AnimationClip clip, float seconds, Hue? tone = null)
    {
        // Without a tone the boss's own hue is used. The gathering power and the ripple hang half
        // a unit above its head.
        var (hue, overhead) = (tone ?? outfit.Hue, outfit.Kind.Height + 0.5f);
        var spell = Effect.Playing(
            "Spell",
            Fx.Circle(hue, 3.4f).For(seconds),
            Fx.Gather(hue, 2.6f, seconds).Raised(overhead),
            Fx.Ripple(hue, 3).Raised(overhead).After(seconds),
            Fx.Shockwave(hue, 4).After(seconds)
        );
        // The same seconds set the clip's impact, the length of the rune circle and the delay of
        // the ripple and shockwave, so the release is seen just as the clip lands.
        return outfit.Showing(clip.LandingAfter(seconds), spell);
    }

    /// <summary>A cast of lightning rings, which first marks the hero as its aim.</summary>
    private static AnimationClip CallingLightning(this BossOutfit outfit, AnimationClip clip, string handler)
    {
        const float WindUp = 0.7f;
        const float UntilInnerRing = 0.95f;
        var cast = outfit.Conjuring(clip, WindUp).OnImpact(handler);
        // The mark starts with the clip, so it must outlast the wind-up as well as the wait for
        // the inner ring: 0.7 + 0.95 = 1.65 seconds. The handler itself runs at 0.7.
        return outfit.Showing(cast, UnderHero(Telegraph.Circle(2, WindUp + UntilInnerRing)));
    }

    private static SceneObject UnderHero(GroundDecal mark) => mark.Owner.With(new WorldMark { followsHero = true });

    /// <summary>The marks of <see cref="StrikePatterns.Star"/>.</summary>
    private static SceneObject StarMark(DragonSkill cone, float seconds)
    {
        var tip = StrikePatterns.ConeDistance + cone.coneLength;
        // Atan2 gives half the angle that the cone's far end fills as seen from the star's centre,
        // so it is doubled. An end radius of 3 at a tip distance of 9 gives about 18.4 degrees a
        // side, or 36.9 in all.
        var angle = 2 * MathF.Atan2(cone.endRadius, tip) * Maths.ToDegrees;
        var star = new SceneObject("Star").With(new WorldMark());
        for (var i = 0; i < StrikePatterns.ConeCount; i++)
        {
            // The ray runs one end radius past the tip, to take in the cone's round end.
            var ray = star.AddChild(Telegraph.Cone(tip + cone.endRadius, angle, seconds).Owner);
            // Rays are spread evenly over the full turn. With five cones they would stand at 0,
            // 72, 144, 216 and 288 degrees.
            ray.LocalEuler = new(0, 360f * i / StrikePatterns.ConeCount, 0);
        }
        return star;
    }

    /// <summary>Gives a boss the fan that its clips raise with <see cref="EnhancedEnemy.HandleSpikeAttack"/>.</summary>
    private static T WithSpikeFan<T>(this T boss, Hue hue, float angle, float step, params int[] rings)
        where T : EnhancedEnemy
    {
        boss.spikeSkill = Hazards.Spikes(hue, ParticleShape.Shard);
        (boss.ringCounts, boss.angleRange, boss.distanceStep, boss.delayDecay) = (rings, angle, step, 1);
        return boss;
    }

    /// <summary>
    /// Replaces the part's local position, rather than adding to it, and returns the same part for
    /// chaining.
    /// </summary>
    private static SceneObject At(this SceneObject part, float x, float y, float z)
    {
        part.LocalPosition = new(x, y, z);
        return part;
    }
}
