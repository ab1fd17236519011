/*
 * Builds what shows the hero's state: a billboard with a health bar and an enrage bar, and tints
 * over the screen for hits, enrage and low health. Build creates the pieces and hands their fills,
 * groups and animator to PlayerHealthBar and LowHpWarning, which hold them from then on. The tints
 * come from EdgeTint, and Fading makes two of them start out transparent.
 */
namespace Vorhelm.Content;

/// <summary>The bars over the hero's head, and the tints round the screen's edge.</summary>
internal static class HeroHealthDisplay
{
    private const float BarHeight = 3.5f;
    private const float BarWidth = 220;
    private const int EnrageSegments = 4;
    private const string EnrageBarName = "EnrageBar";

    /// <summary>How strongly the low-health edge shows before its pulse adds to it.</summary>
    private const float SteadyWarning = 0.45f;

    private static readonly Color WarningRed = "#ff1010";

    /// <summary>
    /// The clip finds its target by name, so "Segments" must stay the name of the row under the
    /// enrage bar, where Build adds the animator.
    /// </summary>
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
        // The row sits inside a stack so that the animator on the stack can scale the row as its
        // child. The width is 220 * 1.25 = 275, wider than the health bar above it.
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
                        hitOverlay = Fading(EdgeTint(scene, kit, "HitTint", Theme.Red)),
                        enrageOverlay = Fading(EdgeTint(scene, kit, "EnrageTint", Theme.Orange.WithAlpha(0.7f))),
                        anim = enrage.Add(new Animator(RunningOut)),
                        enrageHolder = enrage.Owner,
                        CG_enrage = enrageGroup,
                        character = [.. segments.Reverse().Select(segment => segment.Fill)],
                    }
                )
        );

        // The first warning shows for a quarter of a second, a fraction of its pulse, so the edge that it flashes is
        // red from the start and the pulse deepens it.
        var pulse = kit.Image(Skins.Vignette).Named("Pulse").Tinted(WarningRed).Fill();
        // The pulse has a Group of its own, so changing that group's alpha leaves the steady tint
        // beneath it at 0.45.
        pulse.BlocksInput = false;
        var warning = EdgeTint(scene, kit, "LowHealthTint", WarningRed.WithAlpha(SteadyWarning), Skins.DeepVignette);
        warning.Owner.With(pulse);
        scene.Manager(
            new LowHpWarning
            {
                lowHpWarningUI = warning.Owner.Inactive(),
                lowHpWarningCanvasGroup = pulse.Add(new Group { Alpha = 0, BlocksInput = false }),
            }
        );
    }

    /// <summary>
    /// Each tint blocks no input, so that a cover over the whole window does not swallow touches.
    /// Each also moves to the first place among its siblings, so one built later comes before those
    /// built earlier: low health, then enrage, then hit.
    /// </summary>
    private static Image EdgeTint(SceneBuilder scene, Kit kit, string name, Color color, Sprite? vignette = null)
    {
        var tint = kit.Image(vignette ?? Skins.Vignette).Named(name).Tinted(color).Fill().With(new CoverWindow());
        tint.BlocksInput = false;
        scene.Hud(tint).Owner.SiblingIndex = 0;
        return tint;
    }

    /// <summary>
    /// The alpha of 0 hides the tint while its object stays active; the low-health tint is hidden
    /// by being inactive instead.
    /// </summary>
    private static Group Fading(Image tint) => tint.Add(new Group { Alpha = 0, BlocksInput = false });
}
