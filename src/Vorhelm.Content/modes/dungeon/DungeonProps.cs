/*
 * Builds a dungeon's props in code from meshes, effects and colliders. The arrival circle plays as
 * soon as it is made, while the spawn marker and the fruit are built inactive. Fruit goes through
 * the shared templates, and BuildFruit makes the object with its damage already set.
 */
namespace Vorhelm.Content;

/// <summary>The small things of a dungeon: the circle that the hero arrives in, the spawn marker and the fruit.</summary>
internal static class DungeonProps
{
    private const float BlastRadius = 4;

    /// <summary>In blows of a common enemy. It is the same for hero and enemies.</summary>
    private const float BlastBlows = 4;

    /// <summary>
    /// One mesh serves the fruit of all levels, which differ only in damage.
    /// </summary>
    private static readonly Mesh FruitModel = MeshBuilder.Make(mesh =>
    {
        mesh.Ball("#d81e3a", 1.5f, 1.35f, 1.5f).Fade("#ff9a24").Glow(0.3f).At(0, 0.75f, 0);
        mesh.Cone("#ffe066", 0.16f, 0.45f, sides: 4).Glow(0.6f).Turn(65).At(0, 1, 0.6f).Around(7);
        mesh.Cone("#3f7a2c", 0.14f, 0.55f, 0.07f, 5).Turn(12).At(0, 1.35f, 0);
        mesh.Leaf("#4fae3c", 0.7f, 1.3f).Turn(-10).At(0, 0.1f, 0.2f).Around(5);
    });

    public static SceneObject Arrival() =>
        Effect.Playing("Arrival", Fx.Circle(Hue.Arcane, 2.2f), Fx.Motes(Hue.Arcane, 2)).Owner;

    public static SceneObject SpawnMarker() =>
        new SceneObject("SpawnMarker")
            .Inactive()
            .With(
                Fixtures.Decal(DecalShape.Circle, 0.6f, "#b040ff", fill: 1).Owner,
                Effect.Playing("Runes", Fx.Circle(Hue.Arcane, 0.7f), Fx.Aura(Hue.Arcane, 0.5f, 0.9f)).Owner,
                new Dungeon_EnemySpawnIndicator()
            );

    /// <summary>
    /// The level is in the key because the damage is fixed when the template is built; without it,
    /// levels would share one damage value.
    /// </summary>
    public static ExplodeFruit Fruit(int level) =>
        Templates.Shared($"DungeonFruit/{level}", () => BuildFruit(LevelCurve.At(level).Damage * BlastBlows));

    private static ExplodeFruit BuildFruit(float damage)
    {
        // Times both warning effects and activeDelay, so the warning ends as the blast begins.
        // Change it only here, or they drift apart.
        const float FuseSeconds = 1.2f;
        var model = Fixtures.Model("Fruit", FruitModel).Owner;
        var fuse = Effect.OnCue(
            "Fuse",
            Fx.Gather(Hue.Fire, 2, FuseSeconds),
            Fx.Circle(Hue.Blood, BlastRadius).For(FuseSeconds)
        );
        // BlastRadius also sizes the warning circle and damageRadius, so the circle on the ground
        // shows the area that is hit.
        var blast = Effects.Explosion(Hue.Fire, BlastRadius).OnCue();
        var touch = Fixtures.Trigger(1.1f);
        return new SceneObject("ExplodeFruit")
            .Inactive()
            .With(model, fuse.Owner, blast.Owner, touch, new DungeonLeftover())
            .Add(
                new ExplodeFruit
                {
                    Mesh = model,
                    coll = touch,
                    delayFx = fuse,
                    activeFx = blast,
                    activeDelay = FuseSeconds,
                    damage = damage,
                    damageRadius = BlastRadius,
                    knockbackForce = 12,
                }
            );
    }
}
