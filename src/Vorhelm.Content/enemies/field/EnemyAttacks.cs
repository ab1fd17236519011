/*
 * Builds what enemies attack with and links it to their animation. Equip chooses by the kind's
 * style, fills the fields which that attack needs and returns a clip whose events call the
 * matching handler; EnemyFigure then puts the clip under the attack trigger. Projectiles, spikes
 * and mists are shared templates, one per kind name, while a slam's effects are built for the
 * enemy and hung on it. Dungeon enemies use the shot and mist builders directly.
 */
namespace Vorhelm.Content;

/// <summary>The plain attacks: each style's clip, and what it throws.</summary>
internal static class EnemyAttacks
{
    private const float ShotSpeed = 10;
    private const float DegreesBetweenShots = 22;
    private const float SlamWindUp = 0.8f;
    private const float SlamOverreach = 0.5f;
    /// <summary>
    /// Three full damage intervals of 0.7 seconds fit into this time.
    /// </summary>
    private const float MistSeconds = 2.2f;
    private const float MistScale = 0.8f;

    /// <summary>Gives the enemy what its kind attacks with, and returns the clip whose events use it.</summary>
    public static AnimationClip Equip(EnhancedEnemy enemy, EnemyKind kind, ClipSet clips)
    {
        var hue = Hue.Of(kind.Color);
        switch (kind.Style)
        {
            case AttackStyle.Slam:
                // The circle reaches half a unit past the kind's reach, so a reach of 3 gives a
                // radius of 3.5.
                EquipSlam(enemy, hue, kind.Reach + SlamOverreach);
                // LandingAfter takes the same wind-up as the telegraph's fill, so both must change
                // together. Events at one moment are listed in the order they are meant to run:
                // hide before show at the start, so that the mark is left on.
                return clips
                    .Smash.LandingAfter(SlamWindUp)
                    .On(0, nameof(enemy.HideHoldObject))
                    .On(0, nameof(enemy.ShowHoldObject))
                    .OnImpact(nameof(enemy.HideHoldObject))
                    .OnImpact(nameof(enemy.HandleRoadAOEAttack));
            case AttackStyle.Ranged:
                enemy.projectilePrefab = Templates.Shared($"EnemyShots/{kind.Name}", () => Shot(hue, kind.Reach));
                enemy.numberOfProjectile = kind.Shots;
                // The whole fan, counted by the gaps between shots: one shot gives 0, three give
                // 44 degrees.
                enemy.ShootRadius = DegreesBetweenShots * (kind.Shots - 1);
                return clips.Shoot.OnImpact(nameof(enemy.HandleRangeAttack));
            case AttackStyle.Spikes:
                enemy.spikeSkill = Templates.Shared($"EnemySpikes/{kind.Name}", () => Spike(hue));
                // One entry of 1 per shot: three shots give 1, 1, 1.
                enemy.ringCounts = [.. Enumerable.Repeat(1, kind.Shots)];
                return clips.Smash.OnImpact(nameof(enemy.HandleSpikeAttack));
            case AttackStyle.Mist:
                enemy.enemyMistSkill = Templates.Shared($"EnemyMists/{kind.Name}", () => Mist(hue));
                return clips.Cast.OnImpact(nameof(enemy.HandleMistAttack));
            default:
                return clips.Strike.OnImpact(nameof(enemy.HandleMeleeAttack));
        }
    }

    /// <summary>A red mark that fills, and then the spikes that it announced.</summary>
    public static FinalBossSkill_02_projectile Spike(Hue hue)
    {
        // The mark's fill and the delay of the eruption use the skill's own constant, so the
        // spikes rise when the circle is full.
        const float Radius = FinalBossSkill_02_projectile.Radius;
        const float Delay = FinalBossSkill_02_projectile.StrikeDelay;
        var eruption = Effect.Playing(
            "Eruption",
            Fx.DustRing(hue.Core, Radius, 8).After(Delay),
            Fx.Spikes(hue.Body, Radius * 0.6f, 2.2f).After(Delay)
        );
        return new SceneObject("Spike")
            .Inactive()
            .With(Telegraph.Circle(Radius, Delay), eruption)
            .Add(new FinalBossSkill_02_projectile());
    }

    /// <summary>
    /// The enemy must already sit on its object, since the effects are attached to its Owner;
    /// EnemyFigure.Embody sees to that before it calls Equip.
    /// </summary>
    private static void EquipSlam(EnhancedEnemy enemy, Hue hue, float radius)
    {
        enemy.AoERadius = radius;
        enemy.roarFX = Effects.Slam(hue, radius).OnCue();
        enemy.holdGameobject = Telegraph.Circle(radius, SlamWindUp).Owner.Inactive();
        enemy.Owner.With(enemy.roarFX, enemy.holdGameobject);
    }

    /// <summary>
    /// The lifetime lets a shot fly half as far again as the reach: a reach of 8 gives 1.2 seconds,
    /// or 12 units at speed 10.
    /// </summary>
    public static EnemyProjectile Shot(Hue hue, float reach) =>
        Shots.Enemy(
            "EnemyShot",
            ShotSpeed,
            lifetime: 1.5f * reach / ShotSpeed,
            radius: 0.35f,
            Effects.Hit(hue, 0.7f),
            Effect.Playing("Body", Fx.Trail(hue, 0.55f), Fx.Orb(hue, 0.35f))
        );

    public static EnemyMistSkill Mist(Hue hue)
    {
        // Both emitters run for 1.8 seconds, 0.4 less than the skill's lifetime, which leaves the
        // last particles time to fade.
        var cloud = Effect.Pooled(
            "Mist",
            Fx.Fumes(hue.Body.WithAlpha(0.75f), 1.5f, 16).For(MistSeconds - 0.4f),
            Fx.Motes(hue, 1.8f).For(MistSeconds - 0.4f)
        );
        cloud.Owner.LocalScale = new Vector3(MistScale);
        // Every tick costs a whole attack's damage, so they are few.
        return cloud.Owner.Add(
            new EnemyMistSkill
            {
                speed = 1.8f,
                damageInterval = 0.7f,
                lifetime = MistSeconds,
            }
        );
    }
}
