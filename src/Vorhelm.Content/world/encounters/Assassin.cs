/*
 * Puts together the inactive object from which the wandering assassin is made: a contoured model,
 * a health bar, a collider, effects and the behaviour that ties them together. The animation
 * controller comes first because its clips belong to the model, and the bar because the behaviour
 * keeps a reference to it.
 */
namespace Vorhelm.Content;

/// <summary>The wandering assassin's template.</summary>
internal static class Assassin
{
    private const float Scale = 1.3f;
    private const float Height = 3.2f;
    /// <summary>
    /// Shared by the collider, the navigation agent and the muzzle, which therefore sits on the
    /// capsule's front surface.
    /// </summary>
    private const float Radius = 0.7f;
    private const float ChestHeight = 1.1f;

    public static WanderingAssassin Template()
    {
        var model = DungeonModels.WanderingAssassin.BuildContoured(Scale);
        // Two one-shot animations, each started by its trigger. The melee clip calls
        // HandleMeleeAttack at the moment of impact; the name is taken with nameof, so renaming
        // the method carries through.
        var controller = model.Clips.Controller("Assassin", layer =>
            layer
                .Once(
                    WanderingAssassin.MeleeTrigger,
                    model.Clips.Strike.OnImpact(nameof(WanderingAssassin.HandleMeleeAttack))
                )
                .Once(WanderingAssassin.RangeTrigger, model.Clips.Shoot)
        );
        var bar = EnemyBars.Build(Height + 1.2f, isWide: true);
        bar.EnableBossIcon();
        bar.SetActive(true);

        // Made inactive before the behaviours are added, and the agent below starts disabled as
        // well.
        var body = new SceneObject("WanderingAssassin") { Layer = Layers.Enemy, Tag = Tag.Enemy }
            .Inactive()
            .With(model, bar, CapsuleCollider.Standing(Radius, Height), new BlobShadow { Radius = 1 })
            .With(Effect.Playing("Menace", Fx.Circle(Hue.Blood, 1.4f), Fx.Motes(Hue.Blood, 0.9f)).Owner);
        // The initialiser runs before the outer Add, so the agent, animator, state manager and
        // both spots are already on the body when the assassin's behaviour joins it.
        return body.Add(
            new WanderingAssassin
            {
                enemyName = "Wandering Assassin",
                BaseSpeed = 6.5f,
                AttackMeleeCD = 1.6f,
                AttackMeleeDistance = 2.3f,
                AttackRangeCD = 3,
                AttackRangeDistance = 8,
                _agent = body.Add(new NavAgent { Radius = Radius, Enabled = false }),
                anim = body.Add(new Animator(controller)),
                stateManager = body.Add(new StateManager()),
                healthBar = bar,
                MeleePosition = body.AddChild(Fixtures.Spot("Melee", y: ChestHeight)),
                ShootPosition = body.AddChild(Fixtures.Spot("Muzzle", y: ChestHeight, z: Radius)),
                vanishFX = Effect
                    .Pooled("Vanish", Fx.Shockwave(Hue.Blood), Fx.Smoke(Hue.Shadow.Edge, 1.8f, 14).Raised(1))
                    .Owner,
            }
        );
    }
}
