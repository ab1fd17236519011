namespace Vorhelm.Content;

/// <summary>The bars over the hero's head, and the tints round the screen's edge.</summary>
internal static class HeroHealthDisplay
{
    private const float BarHeight = 3.5f;
    private const float BarWidth = 220;
    private const int EnrageSegments = 4;
    private const string EnrageBarName = "EnrageBar";

    private static readonly AnimatorController RunningOut = new(
        "HealthBar",
        new AnimatorLayer().While(
            PlayerHealthBar.RunningOut,
            new ClipBuilder("runningOut", 0.4f).Bounce(Pose.Rest.Scale("Segments", 1.15f)).Loop()
        )
    );

    public static void Build(SceneBuilder scene)
    {
        var kit = new Kit();
        var health = kit.Bar(Theme.Green, 1, height: 34).Sized(BarWidth, 34).At(Align.Center, 0, 0);
        var segments = Enumerable.Range(0, EnrageSegments).Select(_ => kit.Bar(Theme.Orange, 1, height: 28)).ToArray();
        var enrage = kit.Stack(kit.Row(segments).Gap(4).Named("Segments").Fill())
            .Named(EnrageBarName)
            .Sized(BarWidth * 1.25f, 28)
            .At(Align.Center, 0, -30)
            .Fading(out var enrageGroup)
            .Inactive();

        var bars = Canvas.Billboard("Bars").With(health, enrage);
        bars.Get<Canvas>().SortingOrder = CombatFeedback.AboveNumbers;
        bars.LocalPosition = Vector3.Up * BarHeight;
        scene.Manager(
            new SceneObject("Hero health bar")
                .With(bars)
                .Add(
                    new PlayerHealthBar
                    {
                        _healthbarSprite = health.Fill,
                        _healthbarSprite2 = health.Trail,
                        hitOverlay = EdgeTint(scene, kit, "HitTint", Theme.Red),
                        enrageOverlay = EdgeTint(scene, kit, "EnrageTint", Theme.Orange.WithAlpha(0.7f)),
                        anim = enrage.Add(new Animator(RunningOut)),
                        enrageHolder = enrage.Owner,
                        CG_enrage = enrageGroup,
                        character = [.. segments.Reverse().Select(segment => segment.Fill)],
                    }
                )
        );

        var warning = EdgeTint(scene, kit, "LowHealthTint", "#ff1010");
        scene.Manager(
            new LowHpWarning { lowHpWarningUI = warning.Owner.Inactive(), lowHpWarningCanvasGroup = warning }
        );
    }

    private static Group EdgeTint(SceneBuilder scene, Kit kit, string name, Color color)
    {
        var tint = kit.Image(Skins.Vignette).Named(name).Tinted(color).Fill().With(new CoverWindow());
        tint.BlocksInput = false;
        scene.Hud(tint).Owner.SiblingIndex = 0;
        return tint.Add(new Group { Alpha = 0, BlocksInput = false });
    }
}
