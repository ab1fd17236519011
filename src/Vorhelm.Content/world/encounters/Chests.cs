/*
 * Builds a chest encounter: the chest, an inactive mimic in the same spot, a gold ring, a hidden
 * lock sign and a burst, all referred to by one MimicEvent. Build takes the index and position
 * from the placement and the reward tiers from its caller. WaveOf then picks the enemies by that
 * index and sets their strength from the nearest pack. DrawAhead goes through the same two models
 * without building a chest.
 */
namespace Vorhelm.Content;

/// <summary>A chest in its ring, with the mimic that it can turn into.</summary>
internal static class Chests
{
    private const float Scale = 1.35f;
    private const float RingRadius = 2.8f;
    private const int WaveSize = 6;

    /// <summary>
    /// The chest's index picks the entry, wrapping at the end: index 4 gives 4 % 3 = 1, the
    /// Butterfly.
    /// </summary>
    private static readonly DungeonEnemyKind[] Waves =
    [
        DungeonEnemyKind.Blossom,
        DungeonEnemyKind.Butterfly,
        DungeonEnemyKind.Dragonfly,
    ];

    /// <summary>Draws the chest and its mimic as the field shows them, on any thread.</summary>
    public static void DrawAhead()
    {
        DungeonModels.Chest.DrawAhead();
        // The contour has to use the same scale as in Build, or the mimic prepared here is not the
        // one the field shows.
        DungeonModels.Mimic.Contoured(Scale).DrawAhead();
    }

    public static SceneObject Build(Kit kit, Placement thing, RewardTiers tiers)
    {
        var name = $"chest_{thing["index"].Whole}";
        var chest = DungeonModels.Chest.Build(Scale);
        var mimic = DungeonModels.Mimic.Contoured(Scale).BuildIdle(Scale).Inactive();
        var ring = Fixtures.Decal(DecalShape.Ring, RingRadius, Theme.Gold, width: 0.5f);
        ring.Owner.With(Fixtures.Decal(DecalShape.Ring, RingRadius + 0.14f, Color.White, fill: 1, width: 0.12f).Owner);
        ring.Owner.With(Effect.Playing("Glitter", Fx.Motes(Hue.Holy, 1.2f, rate: 5).Raised(0.8f)).Owner);
        var clock = Fixtures.Sign("Lock", 4.6f, kit.Chip("lock", "", 240).Scaled(1.2f).As(out var time)).Inactive();
        var burst = Effect.OnCue("Earn", Fx.Pillar(Hue.Holy), Fx.Shockwave(Hue.Holy), Fx.Sparks(Hue.Holy).Raised(1.2f));

        return new SceneObject(name).With(
            Fixtures.Trigger(RingRadius),
            new BlobShadow { Radius = 1.3f },
            new MimicEvent
            {
                MimicEventName = name,
                lid = chest[DungeonModels.Lid],
                chestModel = chest.Owner,
                mimicModel = mimic,
                circleProgress = ring,
                timeHolder = clock,
                timeTxt = time,
                earnFX = burst,
                EnemyPools = WaveOf(thing),
                rewardTiers = tiers,
            },
            Fixtures.Obstacle(0.9f),
            chest.Owner,
            mimic,
            ring.Owner,
            clock,
            burst.Owner
        );
    }

    // For a hero of the place's level, the wave is as strong as the packs around it.
    private static MimicEvent_EnemyPool WaveOf(Placement thing)
    {
        // Both ratios are shares of the hero's health at that level, damage included. A map
        // without any pack fails here, since there is no nearest one to read.
        var level = Encounters.LevelAround(thing);
        return new MimicEvent_EnemyPool
        {
            enemyTypes = DungeonEnemies.Template(Waves[thing["index"].Whole % Waves.Length]),
            enemyAmount = WaveSize,
            HpRatio = level.Health / level.HeroHealth,
            DamageRatio = level.Damage / level.HeroHealth,
        };
    }
}
