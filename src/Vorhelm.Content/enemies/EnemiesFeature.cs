/*
 * Registers the enemy catalogues and gives the scene its fight managers, texts and two pooled
 * effects. The effects go to the game as their owning scene objects, and their delays make the
 * layers of each follow one another.
 */
namespace Vorhelm.Content;

/// <summary>Adds what all enemies share to a scene: the texts and effects of a fight, and the bosses' bookkeeping.</summary>
public static class EnemiesFeature
{
    public static void Build(SceneBuilder scene)
    {
        EnemyCatalogue.Register();
        DungeonEnemies.Register();
        scene.Manager(new BossDataManager());
        scene.Manager(CombatFeedback.Indicators());
        scene.Game.DamageText = CombatFeedback.DamageNumber();
        scene.Game.FloatingText = CombatFeedback.FloatingText();
        scene.Game.bossSlainFX = BossSlain().Owner;
        scene.Game.LootDropFX = LootDrop().Owner;
    }

    private static ParticleEffect BossSlain() =>
        Effect.Pooled(
            "BossSlain",
            Fx.Shockwave(Hue.Holy, 9),
            Fx.Shockwave(Hue.Fire, 6).After(0.1f),
            Fx.Burst(Hue.Holy, 7, 16).Raised(2),
            Fx.Flash(Hue.Holy, 7).Raised(2),
            Fx.Confetti(Hue.Holy, ParticleShape.Star, 7, 24).Raised(2).Slower(1.6f)
        );

    /// <summary>
    /// The gather lasts 0.25, and the ring and sparks wait just that long, so they burst out as it
    /// closes. The pillar starts at 0.2 and overlaps its end.
    /// </summary>
    private static ParticleEffect LootDrop() =>
        Effect.Pooled(
            "LootDrop",
            Fx.Gather(Hue.Arcane, 3, 0.25f).Raised(1),
            Fx.Pillar(Hue.Arcane, 1.3f, 10).After(0.2f).Slower(1.5f),
            Fx.Shockwave(Hue.Arcane, 4).After(0.25f),
            Fx.Confetti(Hue.Arcane, ParticleShape.Spark, 3.5f, 16).Raised(1).After(0.25f)
        );
}
