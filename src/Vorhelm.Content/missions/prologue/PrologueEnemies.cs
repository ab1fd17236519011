/*
 * Makes enemy pools for the prologue's map. Pack starts from a catalogue entry and Dragon from a
 * kind defined here; both go through Pool, which registers a template and combines it with the
 * health, damage and count of the placement. BuildDragon assembles the boss from its figure,
 * effects and warning marks, and AddSkills ties its clips to handler methods by name. Lengths
 * shared by clips and effects are constants, so that the two stay in step.
 */
namespace Vorhelm.Content;

/// <summary>The prologue's packs and its dragon. Their map gives their numbers; they drop nothing and stay dead.</summary>
internal static class PrologueEnemies
{
    private const float PackScale = 1.2f;
    private const float PackSight = 10;
    private const float DragonScale = 3.1f;
    private const float SmashWindUp = 0.6f;
    private const float BreathSeconds = 0.7f;
    private const float BoltDelay = 0.2f;

    /// <summary>
    /// Health and damage here are only placeholders in the kind, as Pool passes the map's values,
    /// and Pool also replaces the respawn time. Speed, reach, sight and size are used as written.
    /// </summary>
    private static readonly EnemyKind DragonKind = new(
        "Ancient Dragon",
        Id: 0,
        Health: 1,
        Damage: 1,
        Speed: 6.5f,
        Cooldown: 2.2f,
        Reach: 6.2f,
        Sight: 15,
        Respawn: 0,
        Radius: 4,
        Height: 6.5f,
        AttackStyle.Melee,
        Shots: 0,
        Hue.Blood.Body
    );

    public static EnemyPool Pack(Placement thing)
    {
        var kind = thing["enemy"].OneOf(EnemyCatalogue.Kinds, "enemy");
        // The copy leaves the catalogue's entry untouched for the regular worlds. Height grows
        // with the figure: 2 becomes 2.4 at a scale of 1.2.
        kind = kind with { Sight = PackSight, Height = kind.Height * PackScale };
        return Pool(thing, kind, thing["count"].Whole, () =>
            new EnemyFigure(kind, CreatureModels.Named(kind.Name), PackScale).Embody(new EnhancedEnemy())
        );
    }

    public static EnemyPool Dragon(Placement thing) =>
        Pool(thing, DragonKind, count: 1, () => BuildDragon(thing["breaths"].Whole));

    private static EnemyPool Pool(Placement thing, EnemyKind kind, int count, Func<EnhancedEnemy> build)
    {
        // The path depends on the kind's name alone, so packs of one kind use the same template.
        // What differs between them belongs in the pool's data below, not in the build function.
        var path = $"Prologue/{kind.Name}";
        Templates.Register(path, () =>
        {
            var enemy = build();
            enemy.Owner.Name = QuickChapAnalytics.EnemyPrefix + kind.Name;
            return enemy;
        });
        // An infinite respawn time is what keeps the dead from returning.
        var lasting = kind with { Respawn = float.PositiveInfinity };
        return new EnemyPool
        {
            enemyData = lasting.Numbers(thing["health"].Number, thing["damage"].Number, exp: 0),
            findTemplate = () => Templates.Load<EnhancedEnemy>(path)!,
            amount = count,
        };
    }

    private static QuickChapAncientDragon BuildDragon(int breaths)
    {
        // The same radii are used for the quakes and for the marks, so entry by entry the warning
        // on the ground has the size of the blow that follows.
        var radii = Enumerable.Range(0, QuickChapAncientDragon.SmashCount).Select(QuickChapAncientDragon.SmashRadius);
        var dragon = new QuickChapAncientDragon
        {
            ignorKnockback = true,
            breathsBeforeLightning = breaths,
            lightning = Templates.Shared("Prologue/Bolt", Bolt),
            skill = [.. radii.Select(Quake)],
            smashMarks = [.. radii.Select(radius => Telegraph.Circle(radius, SmashWindUp).Owner.Inactive())],
            breathFX = Effect.OnCue("Breath", Fx.Breath(Hue.Fire, 8, 50).For(BreathSeconds).At(0, 2, 3.5f)),
        };

        var design = BossModels.QuickChapAncientDragon;
        // The breath clip calls HandleBreath on its impact, and below it is supplied as the
        // dragon's ordinary attack, in place of a melee swing.
        var breath = design.Clips.Shoot.Lasting(1.2f).OnImpact(nameof(dragon.HandleBreath));
        new EnemyFigure(DragonKind, design, DragonScale).Embody(
            dragon,
            layer => AddSkills(layer, design.Clips),
            dressAttack: _ => breath
        );
        var aura = Effect.Playing("Aura", Fx.Circle(Hue.Blood, 5), Fx.Motes(Hue.Fire, 6, rate: 30));
        // Comes after Embody, which puts the dragon on its figure and so gives it an owner to
        // attach the effects and marks to.
        dragon.Owner.With([dragon.breathFX, aura, .. dragon.skill, .. dragon.smashMarks]);
        return dragon;
    }

    private static void AddSkills(AnimatorLayer layer, ClipSet clips)
    {
        // The marks are announced as the clip starts and the blow lands after SmashWindUp, the
        // same 0.6 seconds the marks were built with. Changing only one of the two would make the
        // warning end early or late.
        var smash = clips
            .Smash.LandingAfter(SmashWindUp)
            .On(0, nameof(QuickChapAncientDragon.AnnounceSmash))
            .OnImpact(nameof(QuickChapAncientDragon.HandleSmashSkill));
        var cast = clips.Cast.LandingAfter(0.5f).OnImpact(nameof(QuickChapAncientDragon.HandleCastSkill));
        layer
            .Once(QuickChapAncientDragon.SmashTrigger, smash, restarts: true)
            .Once(QuickChapAncientDragon.CastTrigger, cast)
            .Once(QuickChapAncientDragon.RoarTrigger, clips.Roar.Lasting(3));
    }

    /// <summary>
    /// The number of spikes grows with the circle: a radius of 5.5 gives 7 spikes, spread over a
    /// circle of 4.4.
    /// </summary>
    private static ParticleEffect Quake(float radius) =>
        Effect.OnCue(
            "Quake",
            Fx.Shockwave(Hue.Fire, radius),
            Fx.Spikes(Hue.Fire.Edge, 1.2f, 3).InCircle((int)radius + 2, radius * 0.8f),
            Fx.Debris(Hue.Shadow.Edge, radius, 14)
        );

    /// <summary>
    /// The ripple shows first and the lightning follows after half of BoltDelay, 0.1 seconds. The
    /// template is built inactive.
    /// </summary>
    private static DemonBee_Lightning Bolt() =>
        Effect
            .Playing("Bolt", Fx.Ripple(Hue.Arcane, 1.2f), Fx.Lightning(Hue.Arcane, 16).After(BoltDelay / 2))
            .Owner.Inactive()
            .Add(new DemonBee_Lightning());
}
